using Corvane.Content.Art.Kit;
using SkiaSharp;

namespace Corvane.Content.Art.Artworks;

/// <summary>The few strokes that the campus's pictures are painted with. Paths are SVG path data, y down.</summary>
internal sealed class Easel(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    public Easel Wash(Colour colour)
    {
        canvas.DrawColor(colour);
        return this;
    }

    /// <summary>Fills everything with a blend from top to bottom.</summary>
    public Easel Wash(Colour top, Colour bottom)
    {
        var end = new SKPoint(0, canvas.LocalClipBounds.Bottom);
        using var blend = SKShader.CreateLinearGradient(default, end, [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend };
        canvas.DrawPaint(paint);
        return this;
    }

    public Easel Fill(string path, Colour colour) => Line(path, colour, 0);

    public Easel Line(string path, Colour colour, float width)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        return Draw(colour, width, paint => canvas.DrawPath(shape, paint));
    }

    public Easel Line(Vector2 from, Vector2 to, Colour colour, float width) =>
        Draw(colour, width, paint => canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint));

    /// <summary>Filled, unless it is given a line width.</summary>
    public Easel Circle(float x, float y, float radius, Colour colour, float line = 0) =>
        Oval(x, y, radius, radius, colour, line);

    public Easel Oval(float x, float y, float radiusX, float radiusY, Colour colour, float line = 0) =>
        Draw(colour, line, paint => canvas.DrawOval(x, y, radiusX, radiusY, paint));

    public Easel Card(float x, float y, float width, float height, Colour colour, float radius = 0) =>
        Draw(colour, 0, paint => canvas.DrawRoundRect(x, y, width, height, radius, radius, paint));

    public Easel Star(float x, float y, float radius, Colour colour)
    {
        var tips = Outlines.Star(radius).Select(tip => FormattableString.Invariant($"{x + tip.X:F1} {y - tip.Y:F1}"));
        return Fill($"M{string.Join('L', tips)}Z", colour);
    }

    /// <summary>Strokes that point away from a centre: sunbeams, or the marks of a dial.</summary>
    public Easel Rays(Vector2 centre, float from, float to, int count, Colour colour, float width)
    {
        foreach (var direction in Outlines.Circle(1, count))
            Line(centre + direction * from, centre + direction * to, colour, width);
        return this;
    }

    /// <summary>Paints with the origin moved, and the strokes scaled and tilted about it.</summary>
    public Easel At(float x, float y, Action<Easel> paint, float scale = 1, float tilt = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(tilt);
        canvas.Scale(scale);
        paint(this);
        return this;
    }

    /// <summary>Paints as if in chalk or a faded print: all of it at once, seen through to the ground.</summary>
    public Easel Faint(float opacity, Action<Easel> paint)
    {
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(opacity * 255)) };
        canvas.SaveLayer(layer);
        paint(this);
        canvas.Restore();
        return this;
    }

    private Easel Draw(Colour colour, float line, Action<SKPaint> draw)
    {
        using var paint = new SKPaint
        {
            Color = colour,
            IsAntialias = true,
            IsStroke = line > 0,
            StrokeWidth = line,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        draw(paint);
        return this;
    }
}
