using Corvane.Engine.Graphics;

namespace Corvane.Engine.Text;

/// <summary>
/// Draws one text picture after picture. Each line is a texture shared by all who show it, so an unchanged text costs
/// a quad a line, and a typewriter repaints only the line that it is on.
/// </summary>
internal sealed class TextView
{
    // In sizes: room round a line for accents, tails and the outline.
    private const float Above = 1.45f;
    private const float Below = 0.8f;
    private const float Beside = 0.4f;

    [ProcessWide]
    private static readonly RecentCache<(ShapedLine Line, TextStyle Style), PaintedTexture> Painted = new(
        capacity: 256,
        static key => Paint(key.Line, key.Style)
    );

    private (string Text, TextStyle Style, Vector2 Box) fittedFor;
    private TextBlock? block;

    public TextBlock Fit(string text, TextStyle style, Vector2 box)
    {
        var wanted = (text, style with { Colour = default, OutlineColour = default }, box);
        if (block is null || wanted != fittedFor)
            (block, fittedFor) = (new(text, style, box), wanted);
        return block;
    }

    public void Draw(in FlatPen pen, string text, TextStyle style, Area area)
    {
        if (text.Length == 0)
            return;
        var fitted = Fit(text, style, area.Size);
        // Plain letters are painted white and tinted, so that a change of colour repaints nothing.
        var baked = style.Outline > 0 ? style.Colour.WithAlpha(1) : Colour.White;
        var tint = style.Outline > 0 ? Colour.White.WithAlpha(style.Colour.A) : style.Colour;
        var ink = new TextStyle(fitted.Size * pen.Density, baked)
        {
            Outline = style.Outline,
            OutlineColour = style.OutlineColour,
        };
        for (var i = 0; i < fitted.Lines.Count; i++)
        {
            var texture = Painted[(fitted.Lines[i], ink)];
            var fromCorner = fitted.Origin(i) - Margin(ink) / pen.Density;
            var topLeft = pen.Snap(new(area.Min.X + fromCorner.X, area.Max.Y - fromCorner.Y));
            var size = texture.Size / pen.Density;
            pen.Quad(new(topLeft.X, topLeft.Y - size.Y, size.X, size.Y), Area.Unit, texture, tint);
        }
    }

    private static Vector2 Margin(TextStyle ink) => Vector2.Round(new Vector2(Beside, Above) * ink.Size);

    private static PaintedTexture Paint(ShapedLine line, TextStyle ink) =>
        new(
            (int)((line.Width + 2 * Beside) * ink.Size) + 1,
            (int)((Above + Below) * ink.Size) + 1,
            canvas => TextPainter.Paint(canvas, line, Margin(ink), ink)
        )
        {
            FitsItsPixels = true,
        };
}
