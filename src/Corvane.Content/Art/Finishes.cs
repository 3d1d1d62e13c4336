using Corvane.Engine.Graphics;
using SkiaSharp;

namespace Corvane.Content.Art;

/// <summary>The materials that scenery shares. Nobody may change them.</summary>
internal static class Finishes
{
    public static Material Plain { get; } = new();

    /// <summary>For floors, walls and all that is overhead, so that the sun reaches into rooms.</summary>
    public static Material Shadowless { get; } = new() { CastsShadow = false };

    /// <summary>For lamps and the sky.</summary>
    public static Material Glowing { get; } = new() { Shading = Shading.Unlit, CastsShadow = false };

    /// <summary>Darkens what is behind it by its own colour.</summary>
    public static Material Shade { get; } = new() { Shading = Shading.Unlit, Blending = Blending.Multiply };

    /// <summary>The light of four panes, added to the floor that it falls on.</summary>
    public static Material SunPatch { get; } =
        new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Additive,
            Texture = new PaintedTexture(128, 128, PaintPanes),
        };

    private static void PaintPanes(SKCanvas canvas)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.6f);
        using var light = new SKPaint { Color = Colour.Hex(0xFFC466, 0.23f), MaskFilter = blur };
        foreach (var left in (int[])[5, 67])
        {
            canvas.DrawRect(left, 5, 56, 37, light);
            canvas.DrawRect(left, 48, 56, 75, light);
        }
    }
}
