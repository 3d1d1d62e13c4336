namespace Corvane.Engine.Ui;

/// <summary>The way in which a slider's value grows.</summary>
public enum SlideDirection
{
    Right,
    Up,
    Down,
}

/// <summary>A value between two limits, shown along its box and set by pressing or dragging there.</summary>
public class Slider : Control, IDragListener
{
    private float value;

    public float Min { get; set; }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public bool WholeNumbers { get; init; }
    public SlideDirection Direction { get; init; }

    /// <summary>Filled as far as the value.</summary>
    public Picture? Filler { get; set; }

    /// <summary>Anchored along its parent at the value.</summary>
    public UiBox? Handle { get; set; }

    public EventList<float> OnChanged { get; } = [];

    /// <summary>Kept within the limits. A change raises <see cref="OnChanged"/>, also when code makes it.</summary>
    public float Value
    {
        get => Limit(value);
        set
        {
            var before = Value;
            // While it is being set up, its limits may be yet to come.
            this.value = Object is null ? value : Limit(value);
            Show();
            if (Object is not null && Value != before)
                OnChanged.Invoke(Value);
        }
    }

    /// <summary>The value from 0 to 1.</summary>
    public float Fraction
    {
        get => Scalar.Fraction(Min, Max, Value);
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    /// <summary>The share of the track that the handle covers.</summary>
    internal float HandleShare
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    private int Axis => Direction == SlideDirection.Right ? 0 : 1;

    void IDragListener.OnDragged(PointerNews pointer)
    {
        if (IsPressed)
            OnPressed(pointer);
    }

    protected override void OnEnabled() => Show();

    protected override void OnPressed(PointerNews pointer)
    {
        if (Box.FromScreen(pointer.Position) is not { } point)
            return;
        var along = Scalar.Fraction(Box.Area.Min[Axis], Box.Area.Max[Axis], point[Axis]);
        Fraction = Directed(Scalar.Fraction(HandleShare / 2, 1 - HandleShare / 2, along));
    }

    private float Limit(float raw) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(raw) : raw));

    private float Directed(float fraction) => Direction == SlideDirection.Down ? 1 - fraction : fraction;

    private void Show()
    {
        Filler?.Fill = Fraction;
        var start = Directed(Fraction) * (1 - HandleShare);
        Handle?.AnchorMin = Handle.AnchorMin.WithElement(Axis, start);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement(Axis, start + HandleShare);
    }
}
