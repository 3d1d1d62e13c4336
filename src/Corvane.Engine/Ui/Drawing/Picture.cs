using Corvane.Engine.Graphics;

namespace Corvane.Engine.Ui;

/// <summary>Which way a picture fills up.</summary>
public enum FillKind
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite in its box, or a plain colour without one.</summary>
public sealed class Picture(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite.</summary>
    public override Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether the sprite keeps its shape, as large as fits the box.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share that shows, kept between 0 and 1. A bordered sprite gets shorter instead of being cut.</summary>
    public float Fill
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>Makes the box as large as the sprite is by nature.</summary>
    public void UseNaturalSize() => Box.Size = Sprite?.Size ?? Box.Size;

    public override void Draw(in FlatPen pen)
    {
        var area = Box.Area;
        if (Fill == 0 || area.IsEmpty)
            return;
        if (KeepsAspect && Sprite is { Size: var size })
        {
            var half = size * MathF.Min(area.Width / size.X, area.Height / size.Y) / 2;
            area = new(area.Centre - half, area.Centre + half);
        }
        if (Object.Get<PictureOutline>() is { Enabled: true } outline)
            Draw(pen, ((Insets)(-outline.Width)).Shrink(area), outline.Colour);
        Draw(pen, area, Colour);
    }

    private void Draw(in FlatPen pen, Area area, Colour colour)
    {
        var shown = new Area(Vector2.Zero, FillKind == FillKind.Vertical ? new(1, Fill) : new(Fill, 1));
        if (Sprite is not null && Sprite.Border != default)
        {
            SpriteShapes.Sliced(pen, Sprite, new(area.Min, area.At(shown.Max)), colour);
            return;
        }
        var zoom = area.Size / (Sprite?.Size ?? area.Size);
        var texture = Sprite?.TextureFor(pen.Density * MathF.Max(zoom.X, zoom.Y));
        var bleed = zoom * (Sprite?.Bleed ?? 0);
        area = new(area.Min - bleed, area.Max + bleed);
        if (FillKind == FillKind.Radial && Fill < 1)
            SpriteShapes.Pie(pen, texture, area, Fill, colour);
        else
            pen.Quad(new(area.Min, area.At(shown.Max)), shown, texture, colour);
    }
}
