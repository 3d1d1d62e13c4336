namespace Corvane.Engine.Ui;

/// <summary>
/// The rectangle of an interface object, anchored in its parent's. Its pivot is where its transform is, so the
/// transform scales and turns it, and on a screen canvas <c>Transform.Position</c> is in pixels and may be set.
/// </summary>
public sealed class UiBox : Component, IHierarchyListener
{
    private Vector2 offset;
    private Vector2 placedAt;

    /// <summary>The corners of the part of the parent that it hangs on, as fractions; apart, they stretch it.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>Added to the room between the anchors.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From the anchors to the pivot. Moving the transform changes it, and changing it costs no layout.</summary>
    public Vector2 Offset
    {
        get => offset + LocalPosition - placedAt;
        set => PutAt(placedAt - offset, value);
    }

    /// <summary>Whether it stops taps although nothing on it listens to them: panels and covers.</summary>
    public bool BlocksTaps { get; set; }

    /// <summary>The rectangle about the pivot, as of the last layout.</summary>
    public Area Area { get; private set; }

    /// <summary>The outermost canvas that it is on, as of the last layout.</summary>
    public UiCanvas? Canvas { get; private set; }

    /// <summary>The upright pixels that it covers.</summary>
    public Area ScreenArea
    {
        get
        {
            var (a, b) = (ToScreen(Anchor.BottomLeft), ToScreen(Anchor.TopRight));
            var (c, d) = (ToScreen(Anchor.TopLeft), ToScreen(Anchor.BottomRight));
            return new(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
            );
        }
    }

    /// <summary>The place that a layout gave it, from its parent's top left; its anchors then refer to that.</summary>
    internal Area? Slot { get; set; }

    internal bool AwaitsLayout { get; set; }

    private Vector2 LocalPosition => Object is null ? placedAt : Transform.LocalPosition.AsVector2();

    /// <summary>A box of a fixed size whose own point <paramref name="anchor"/> hangs on the same point of its parent.</summary>
    public static UiBox At(Vector2 anchor, Vector2 offset, Vector2 size) =>
        new()
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Pivot = anchor,
            Offset = offset,
            Size = size,
        };

    public static UiBox Stretched(Insets insets = default) => new UiBox().Stretch(insets);

    public UiBox Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Anchor.Centre);
        (Size, Offset) = (-insets.Total, (insets.BottomLeft - insets.TopRight) / 2);
        return this;
    }

    /// <summary>The pixel at which a fraction of the box shows.</summary>
    public Vector2 ToScreen(Vector2 fraction)
    {
        var point = Transform.ToWorld(new(Area.At(fraction), 0));
        return (Canvas?.Viewer?.ToScreen(point) ?? point).AsVector2();
    }

    /// <summary>The point about the pivot that shows at a pixel; none when the box is scaled to nothing or out of view.</summary>
    public Vector2? FromScreen(Vector2 pixel)
    {
        if (Canvas is { InWorld: true })
            return Canvas.Aim(pixel, Transform);
        var m = Transform.Matrix;
        return Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse)
            ? Vector2.Transform(pixel, inverse)
            : null;
    }

    public bool Contains(Vector2 pixel) => !Area.IsEmpty && FromScreen(pixel) is { } point && Area.Contains(point);

    void IHierarchyListener.OnMoved(SceneObject? formerParent)
    {
        if (formerParent != Object.Parent)
        {
            Slot = null;
            formerParent?.Get<UiBox>()?.RequestLayout();
        }
        RequestLayout();
    }

    internal void RequestLayout()
    {
        if (AwaitsLayout || Object is not { IsInWorld: true })
            return;
        AwaitsLayout = true;
        World.Shared<LayoutPass>().Enqueue(this);
    }

    internal void Place(Area parent, UiCanvas? canvas)
    {
        var corner = parent.At(Anchor.TopLeft);
        var room = Slot is { } slot ? new(corner + slot.Min, corner + slot.Max) : parent;
        var anchored = new Area(room.At(AnchorMin), room.At(AnchorMax));
        Resize(Vector2.Max(anchored.Size + Size, Vector2.Zero), canvas);
        PutAt(anchored.At(Pivot), Offset);
    }

    internal void Resize(Vector2 size, UiCanvas? canvas) =>
        (Area, Canvas, AwaitsLayout) = (new(-size * Pivot, size - size * Pivot), canvas, false);

    // At once, so that whoever spawns a menu can read its positions in the same call.
    protected override void OnCreated()
    {
        if (Canvas is null)
            LayoutPass.ArrangeAround(this);
    }

    protected override void OnEnabled() => RequestLayout();

    protected override void OnDisabled() => RequestLayout();

    private void PutAt(Vector2 anchorPoint, Vector2 newOffset)
    {
        if (Object is null)
        {
            offset = newOffset;
            return;
        }
        (offset, placedAt) = (newOffset, anchorPoint + newOffset);
        Transform.LocalPosition = new(placedAt, Transform.LocalPosition.Z);
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        RequestLayout();
    }
}
