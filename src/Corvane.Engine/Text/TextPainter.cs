using SkiaSharp;

namespace Corvane.Engine.Text;

/// <summary>Paints shaped text in any of the game's scripts on a canvas: posters, signs, the logo. Safe on any thread.</summary>
public static class TextPainter
{
    /// <summary>Wraps, shrinks and aligns the text in a box.</summary>
    public static void Paint(SKCanvas canvas, string text, SKRect box, TextStyle style)
    {
        var block = new TextBlock(text, style, new(box.Width, box.Height));
        for (var i = 0; i < block.Lines.Count; i++)
            Paint(
                canvas,
                block.Lines[i],
                new Vector2(box.Left, box.Top) + block.Origin(i),
                style with
                {
                    Size = block.Size,
                }
            );
    }

    /// <summary>Paints the text unwrapped, with its middle at a point.</summary>
    public static void Paint(SKCanvas canvas, string text, float x, float y, TextStyle style) =>
        Paint(canvas, text, SKRect.Create(x, y, 0, 0), style with { Wraps = false, ShrinksTo = 1 });

    /// <summary>The outlines of one line with its middle at the origin, for fills and strokes of the caller's own.</summary>
    public static SKPath Trace(string line, float size, Lettering lettering = Lettering.Body)
    {
        var block = new TextBlock(
            line,
            new(size, default)
            {
                Lettering = lettering,
                Wraps = false,
                ShrinksTo = 1,
            },
            default
        );
        var (origin, scale) = (block.Origin(0), size / FontFace.Em);
        using var letters = block.Lines[0].Trace();
        using var placed = new SKPathBuilder();
        placed.AddPath(letters, SKMatrix.CreateScaleTranslation(scale, scale, origin.X, origin.Y));
        return placed.Detach();
    }

    internal static void Paint(SKCanvas canvas, ShapedLine line, Vector2 origin, TextStyle style)
    {
        using var letters = line.Trace();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(style.Size / FontFace.Em);
        if (style.Outline > 0)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (
                style.OutlineColour,
                true,
                2 * style.Outline * FontFace.Em
            );
            canvas.DrawPath(letters, paint);
            // A second stroke, a little lower, stands the letters on a ledge.
            canvas.Save();
            canvas.Translate(0, style.Outline * FontFace.Em / 2);
            canvas.DrawPath(letters, paint);
            canvas.Restore();
        }
        (paint.Color, paint.IsStroke) = (style.Colour, false);
        canvas.DrawPath(letters, paint);
        canvas.Restore();
    }
}
