namespace Corvane.Engine.Animation;

/// <summary>The condition of a transition: <c>When.Triggered("Jump") &amp; When.On("Grounded")</c>.</summary>
public sealed class When
{
    private readonly Func<Parameters, bool> holds;
    private readonly string[] triggers;

    private When(Func<Parameters, bool> holds, params string[] triggers) =>
        (this.holds, this.triggers) = (holds, triggers);

    public static When Always { get; } = new(_ => true);

    public static When On(string name) => new(parameters => parameters.GetFloat(name) != 0);

    public static When Off(string name) => Is(name, 0);

    /// <summary>Has been set to false, as opposed to never set.</summary>
    public static When Cleared(string name) => new(parameters => parameters.GetFloat(name, unset: 1) == 0);

    public static When Is(string name, int value) => new(parameters => parameters.GetFloat(name) == value);

    public static When Above(string name, float value) => new(parameters => parameters.GetFloat(name) > value);

    public static When Below(string name, float value) => new(parameters => parameters.GetFloat(name) < value);

    /// <summary>A trigger stays set until a transition that asks for it is taken.</summary>
    public static When Triggered(string name) => new(On(name).holds, name);

    public static When operator &(When a, When b) =>
        new(parameters => a.holds(parameters) && b.holds(parameters), [.. a.triggers, .. b.triggers]);

    public static When operator |(When a, When b) =>
        new(parameters => a.holds(parameters) || b.holds(parameters), [.. a.triggers, .. b.triggers]);

    /// <summary>Whether a state may be entered anew by this condition without doing so on every frame.</summary>
    internal bool IsMomentary => triggers.Length > 0;

    /// <summary>If the condition holds, uses up its triggers.</summary>
    internal bool TryTake(Parameters parameters)
    {
        if (!holds(parameters))
            return false;
        foreach (var trigger in triggers)
            parameters.Set(trigger, 0);
        return true;
    }
}
