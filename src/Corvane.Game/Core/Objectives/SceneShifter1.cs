namespace Corvane.Game.Core.Objectives;

/// <summary>Moves on to the next scene a second after its first run.</summary>
public sealed class SceneShifter1 : Component
{
    public const float DelaySeconds = 1;

    protected override void OnFirstRun() =>
        CallAfter(DelaySeconds, () => Scenes.LoadInBackground(Scenes.ActiveIndex + 1));
}
