namespace Corvane.Engine.Ui;

/// <summary>
/// Slides content that is larger than its own box, by drag, wheel or bar, and lets it run on after a flick. The content
/// hangs on the top of the box, or on its left when it scrolls sideways.
/// </summary>
public sealed class ScrollView : Control, IDragListener, IWheelListener
{
    private const float Friction = 6;
    private const float UnitsPerNotch = 110;
    private const float SlowestSpeed = 4;
    private const float FlickMemory = 0.5f;

    private float speed;
    private float draggedThisFrame;
    private bool isDragged;

    public required UiBox Content { get; init; }
    public bool Horizontal { get; init; }
    public ScrollBar? Bar { get; init; }

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    public float Position
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            Bar?.Value = field;
        }
    }

    private int Axis => Horizontal ? 0 : 1;

    /// <summary>The way that the content moves when it goes towards its end.</summary>
    private float Onwards => Horizontal ? -1 : 1;

    private float Range => MathF.Max(0, Content.Area.Size[Axis] - Box.Area.Size[Axis]);

    void IDragListener.OnDragged(PointerNews pointer)
    {
        var moved = Box.FromScreen(pointer.Position) - Box.FromScreen(pointer.Position - pointer.Motion);
        draggedThisFrame += (moved ?? default)[Axis] * Onwards;
        isDragged = true;
    }

    void IDragListener.OnDragEnded(PointerNews pointer) => isDragged = false;

    // With this push, friction stops it after just the notches' distance.
    void IWheelListener.OnWheel(Vector2 notches) => speed += (notches.X - notches.Y) * UnitsPerNotch * Friction;

    protected override void OnCreated()
    {
        base.OnCreated();
        Bar?.OnChanged.Listen(value => Position = value);
        Position = Bar?.Value ?? Position;
    }

    protected override void OnEnabled() => (speed, isDragged) = (0, false);

    protected override void OnPressed(PointerNews pointer) => speed = 0;

    protected internal override void OnLateFrame()
    {
        var distance = draggedThisFrame;
        if (isDragged || distance != 0)
            speed = float.Lerp(distance / Clock.RealFrameTime, speed, FlickMemory);
        else if (MathF.Abs(speed) > SlowestSpeed)
            (distance, speed) = (speed * Clock.RealFrameTime, speed * (1 - Friction * Clock.RealFrameTime));
        draggedThisFrame = 0;
        if (distance != 0 && Range > 0)
            Position += distance / Range;
        Content.Offset = Content.Offset.WithElement(Axis, Position * Range * Onwards);
        Bar?.HandleShare = Range > 0 ? Box.Area.Size[Axis] / Content.Area.Size[Axis] : 1;
    }
}
