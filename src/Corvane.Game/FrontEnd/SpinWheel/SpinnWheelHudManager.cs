using Corvane.Engine.Input;
using Corvane.Engine.Ui;

namespace Corvane.Game.FrontEnd.SpinWheel;

/// <summary>The slot machine's lever bar: taps fill it, time drains it, and a full one pulls the lever.</summary>
public sealed class SpinnWheelHudManager : Component
{
    private const float DrainRate = 0.5f;

    /// <summary>Kept for the next physics step, since not every frame has one.</summary>
    private bool wasPressed;

    public required Picture Filler { get; init; }
    public float Speed { get; init; } = 5;

    /// <summary>Alternates, so that the bar drains in every second step.</summary>
    public int count { get; private set; }

    public EventList OnPushed { get; } = [];

    protected override void OnEnabled() => (Filler.Fill, wasPressed) = (0, false);

    protected override void OnFrame() =>
        wasPressed |= Clock.Scale > 0 && (Controls.PointerPressed || Controls.WasPressed(Key.Space));

    protected override void OnPhysicsStep()
    {
        if (Filler.Fill >= 1)
        {
            SpinningWheelManager.Instance?.SpinMachine();
            Filler.Fill = 0;
            Object.SetActive(false);
        }
        else if (wasPressed)
        {
            Filler.Fill += Clock.PhysicsStep * Speed;
            OnPushed.Invoke();
        }
        else if ((count = 1 - count) == 0)
            Filler.Fill -= Clock.PhysicsStep * DrainRate;
        wasPressed = false;
    }
}
