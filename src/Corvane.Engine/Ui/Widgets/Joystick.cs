using Corvane.Engine.Input;

namespace Corvane.Engine.Ui;

/// <summary>An on-screen stick that sets the move axes of <see cref="TouchAxes"/> while it is held.</summary>
public sealed class Joystick : Control, IDragListener
{
    private const float DeadZone = 0.08f;

    /// <summary>The share of the box's width that the knob can travel from the middle.</summary>
    private const float Reach = 0.34f;

    private Vector2 tilt;

    /// <summary>Follows the pointer, and the keys while no pointer holds it.</summary>
    public UiBox? Knob { get; init; }

    /// <summary>Lets it go forwards and backwards only.</summary>
    public bool BlocksSideways { get; set; }

    private float Travel => Box.Area.Width * Reach;

    void IDragListener.OnDragged(PointerNews pointer)
    {
        if (IsPressed)
            OnPressed(pointer);
    }

    protected override void OnPressed(PointerNews pointer)
    {
        var wanted = Limited(((Box.FromScreen(pointer.Position) ?? Box.Area.Centre) - Box.Area.Centre) / Travel);
        TouchAxes.Move = tilt = wanted.Length() < DeadZone ? Vector2.Zero : wanted;
    }

    protected override void OnReleased() => TouchAxes.Move = tilt = Vector2.Zero;

    protected internal override void OnFrame()
    {
        TouchAxes.LimitKeys(BlocksSideways ? new Vector2(0, 1) : Vector2.One);
        Knob?.Offset = (IsPressed ? tilt : Limited(Controls.KeyAxes)) * Travel;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        TouchAxes.LimitKeys(Vector2.Zero);
    }

    protected override void OnDestroyed() => TouchAxes.LimitKeys(Vector2.One);

    private Vector2 Limited(Vector2 axes)
    {
        if (BlocksSideways)
            axes.X = 0;
        return axes / MathF.Max(1, axes.Length());
    }
}
