namespace Corvane.Engine.Diagnostics;

/// <summary>Keeps one failing component from taking the frame down with it.</summary>
public sealed class Faults
{
    private Exception? unreported;

    /// <summary>The level being played, which every report names.</summary>
    public static string Level
    {
        get => World.Shared<Faults>().level;
        set => World.Shared<Faults>().level = value;
    }

    private string level = "none";

    /// <summary>Makes a call on behalf of a component and reports what it throws.</summary>
    public static void Guard<T>(Component? culprit, T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception exception)
        {
            Report(culprit, exception);
        }
    }

    public static void Report(Component? culprit, Exception exception)
    {
        var who = culprit is null ? "A call" : $"{culprit.GetType().Name} on {culprit.Object.Path}";
        var text = $"{who} failed (scene {Scenes.ActiveName}, level {Level}): {exception.Message}";
        Log.Error(text, exception);
        World.Shared<Faults>().unreported ??= new InvalidOperationException(text, exception);
    }

    /// <summary>Throws the first fault since the last time of asking, if there was one.</summary>
    internal void ThrowIfAny()
    {
        if (unreported is not { } fault)
            return;
        unreported = null;
        throw fault;
    }
}
