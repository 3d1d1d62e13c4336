/*
 * Wraps SkiaSharp drawing in short canvas extensions for filled shapes, round-ended lines and
 * ovals. The overloads that take an outline parse it as SVG path data, pass it to the SKPath
 * overload and dispose of it. Paints, filters and shaders live for one call, while a path passed
 * in stays the caller's to dispose.
 */
using SkiaSharp;

namespace Corvane.Content.Cast.Faces;

/// <summary>The few strokes that a face is drawn with.</summary>
internal static class Brush
{
    /// <summary>
    /// Taking a FormattableString delays formatting until the invariant culture can be applied; a
    /// decimal comma would corrupt the path data. The caller owns the result, which is null if the
    /// outline can't be parsed.
    /// </summary>
    public static SKPath Path(FormattableString outline) =>
        SKPath.ParseSvgPathData(FormattableString.Invariant(outline));

    public static void Fill(this SKCanvas canvas, SKPath path, Colour colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    public static void Fill(this SKCanvas canvas, FormattableString outline, Colour colour)
    {
        using var path = Path(outline);
        canvas.Fill(path, colour);
    }

    /// <summary>
    /// The width is centred on the path, so half falls on either side.
    /// </summary>
    public static void Line(this SKCanvas canvas, SKPath path, Colour colour, float width)
    {
        using var paint = new SKPaint
        {
            Color = colour,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Line(this SKCanvas canvas, FormattableString outline, Colour colour, float width)
    {
        using var path = Path(outline);
        canvas.Line(path, colour, width);
    }

    public static void Dab(this SKCanvas canvas, Vector2 centre, Vector2 radii, Colour colour, float blur = 0)
    {
        // Without blur this is null, which both the using declaration and the paint accept.
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            Color = colour,
            IsAntialias = true,
            MaskFilter = softness,
        };
        canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, paint);
    }

    /// <summary>An oval whose colour changes from top to bottom.</summary>
    public static void Dab(this SKCanvas canvas, Vector2 centre, Vector2 radii, params SKColor[] colours)
    {
        // The gradient spans exactly the oval's height, with the colours evenly spaced from top to
        // bottom.
        using var gradient = SKShader.CreateLinearGradient(
            new(0, centre.Y - radii.Y),
            new(0, centre.Y + radii.Y),
            colours,
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = gradient, IsAntialias = true };
        canvas.DrawOval(centre.X, centre.Y, radii.X, radii.Y, paint);
    }
}
