using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Corvane.Engine.Text;

/// <summary>One installed font. Faces never change, so every world and thread shares them.</summary>
internal sealed class FontFace
{
    /// <summary>Glyphs are shaped and traced at this size, and scaled from there.</summary>
    public const float Em = 128;

    private const int LightestBold = 550;

    private readonly Lock gate = new();
    private readonly SKFont font;
    private readonly Lazy<SKShaper> shaper;

    public FontFace(SKTypeface typeface)
    {
        font = new(typeface, Em)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            // Chinese, Japanese and Korean fonts often come in one thin weight.
            Embolden = typeface.FontWeight < LightestBold,
        };
        shaper = new(() => new(typeface));
    }

    public bool Has(Rune letter)
    {
        lock (gate)
            return font.ContainsGlyph(letter.Value);
    }

    public SKShaper.Result Shape(string text, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        lock (gate)
            return shaper.Value.Shape(buffer, font);
    }

    public SKPath? Trace(uint glyph)
    {
        lock (gate)
            return font.GetGlyphPath((ushort)glyph);
    }
}
