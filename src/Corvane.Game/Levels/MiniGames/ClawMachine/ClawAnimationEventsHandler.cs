namespace Corvane.Game.Levels.MiniGames.ClawMachine;

/// <summary>Passes on the two moments of the claw's animation.</summary>
public sealed class ClawAnimationEventsHandler : Component
{
    public EventList OnClawDown { get; } = [];
    public EventList OnClawUp { get; } = [];

    public void ClawDown() => OnClawDown.Invoke();

    public void ClawUp() => OnClawUp.Invoke();
}
