namespace Corvane.Engine.Ui;

/// <summary>A button for holding, or for acting on the press instead of the release.</summary>
public sealed class PointerEvents : Control
{
    public EventList OnDown { get; } = [];
    public EventList OnUp { get; } = [];

    protected override void OnPressed(PointerNews pointer) => OnDown.Invoke();

    protected override void OnReleased() => OnUp.Invoke();
}
