using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Corvane.Engine.Text;

/// <summary>One line of text turned into placed glyphs, at a size of 1.</summary>
public sealed class ShapedLine
{
    private readonly (FontFace Face, SKShaper.Result Glyphs)[] runs;

    internal ShapedLine(string text, Lettering lettering, bool rightToLeft)
    {
        var pieces = Split(text, lettering, rightToLeft);
        Directions.Reorder(pieces, piece => piece.Level);
        runs = [.. pieces.Select(piece => (piece.Face, piece.Face.Shape(piece.Text, piece.Level % 2 == 1)))];
        Text = text;
        RunsFromLeft = [.. pieces.Select(piece => piece.Text)];
        Width = runs.Sum(run => run.Glyphs.Width) / FontFace.Em;
    }

    public string Text { get; }

    /// <summary>The stretches of one font and direction, as they stand on the line.</summary>
    public IReadOnlyList<string> RunsFromLeft { get; }

    public float Width { get; }
    public bool LacksGlyph => runs.Any(run => run.Glyphs.Codepoints.Contains(0u));

    /// <summary>The letters' outlines at the size <see cref="FontFace.Em"/>, starting on the baseline at the origin.</summary>
    internal SKPath Trace()
    {
        using var line = new SKPathBuilder();
        var x = 0f;
        foreach (var (face, glyphs) in runs)
        {
            for (var i = 0; i < glyphs.Codepoints.Length; i++)
            {
                using var glyph = face.Trace(glyphs.Codepoints[i]);
                if (glyph is not null)
                    line.AddPath(glyph, x + glyphs.Points[i].X, glyphs.Points[i].Y);
            }
            x += glyphs.Width;
        }
        return line.Detach();
    }

    private static List<Piece> Split(string text, Lettering lettering, bool rightToLeft)
    {
        var levels = Directions.Levels(text, rightToLeft);
        List<Piece> pieces = [];
        var index = 0;
        foreach (var letter in text.EnumerateRunes())
        {
            var last = pieces.Count > 0 && pieces[^1].Level == levels[index] ? pieces[^1] : null;
            var face = last is not null && Clings(letter) ? last.Face : Fonts.For(lettering, letter);
            if (face == last?.Face)
                pieces[^1] = last with { Text = last.Text + letter };
            else
                pieces.Add(new(letter.ToString(), face, levels[index]));
            index += letter.Utf16SequenceLength;
        }
        return pieces;
    }

    /// <summary>Accents and joiners must be shaped together with their letter.</summary>
    private static bool Clings(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    private sealed record Piece(string Text, FontFace Face, int Level);
}
