using SkiaSharp;

namespace Corvane.Content.Menus.Kit;

/// <summary>The paints that interface art is made with; the caller disposes them.</summary>
public static class Brushes
{
    /// <summary>Fills, or strokes with round ends when given a width.</summary>
    public static SKPaint Plain(Colour colour, float strokeWidth = 0) =>
        new()
        {
            Color = colour,
            IsAntialias = true,
            IsStroke = strokeWidth > 0,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    public static SKPaint Fade(float top, float bottom, Colour above, Colour below) =>
        Shaded(SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [above, below], SKShaderTileMode.Clamp));

    public static SKPaint Halo(SKPoint centre, float radius, Colour inner, Colour outer) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, [inner, outer], SKShaderTileMode.Clamp));

    public static SKPaint Blurred(Colour colour, float softness)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        return new()
        {
            Color = colour,
            IsAntialias = true,
            MaskFilter = blur,
        };
    }

    /// <summary>Draws a rounded rectangle, and disposes the paint.</summary>
    public static void Slab(this SKCanvas canvas, SKRect area, float radius, SKPaint paint)
    {
        using (paint)
            canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>Draws a path written as in SVG, and disposes the paint.</summary>
    public static void Figure(this SKCanvas canvas, string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using (paint)
            canvas.DrawPath(path, paint);
    }

    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
            return new() { Shader = shader, IsAntialias = true };
    }
}
