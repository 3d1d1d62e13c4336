namespace Corvane.Engine.Ui;

/// <summary>
/// Gives each active child a slot, in which the child's own anchors and offset still count. Switched off, it leaves
/// the children where they are.
/// </summary>
public abstract class UiLayout : UiElement
{
    public Insets Padding
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Object is not null)
                Box.RequestLayout();
        }
    }

    public float Spacing { get; init; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Gravity { get; init; } = Anchor.Centre;

    /// <summary>The size that would just hold the children and the padding.</summary>
    internal Vector2 NeededSize => ContentSize() + Padding.Total;

    /// <summary>The room inside the padding, from the box's top left.</summary>
    private protected Area Inside => Padding.Shrink(new(0, -Box.Area.Height, Box.Area.Width, Box.Area.Height));

    internal abstract void HandOutSlots();

    private protected abstract Vector2 ContentSize();

    /// <summary>The top left corner of the gathered children.</summary>
    private protected Vector2 ContentCorner() => Inside.At(Gravity) + ContentSize() * (Anchor.TopLeft - Gravity);

    private protected UiBox? Member(int child) =>
        Object.Children[child] is { Active: true, IsRemoved: false } member ? BoxOf(member) : null;

    protected override void OnEnabled() => Box.RequestLayout();
}
