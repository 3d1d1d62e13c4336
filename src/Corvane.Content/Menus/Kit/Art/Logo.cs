/*
 * Paints the title as one sprite. SetLetters traces each character to a path and poses it along an
 * arch; Paint then lays shadow, white rim and ink rim under all the letters, colours them one by
 * one, and puts stickers on top. The paths are made anew for each painting and belong to Paint,
 * which disposes of them once the last layer is drawn.
 */
using Corvane.Content.Art;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Content.Menus.Kit;

/// <summary>The game's name in tumbling sweet-shop letters, under a mortarboard.</summary>
public static class Logo
{
    private const string Name = "Corvane";
    private const float Width = 720;
    private const float Height = 250;
    private const float LetterSize = 132;
    private const float Gap = 11;
    private const float Arch = 20;

    public static Sprite Sprite { get; } = new(Width, Height, Paint) { Bleed = 20 };

    private static void Paint(SKCanvas canvas)
    {
        var letters = SetLetters();
        // Whole layers one after the other, so that neighbouring letters share one rim.
        DrawAll(canvas, letters, drop: 20, Brushes.Plain(Palette.Ink.WithAlpha(0.12f), 42));
        // A 40-wide line reaches 20 beyond a letter and a 20-wide one reaches 10, so 10 units of
        // white stay visible round the ink. Each colour is drawn both lowered and in place, which
        // gives the rims their thickness.
        DrawAll(canvas, letters, drop: 10, Brushes.Plain(Colour.White, 40));
        DrawAll(canvas, letters, drop: 0, Brushes.Plain(Colour.White, 40));
        DrawAll(canvas, letters, drop: 10, Brushes.Plain(Palette.Ink, 20));
        DrawAll(canvas, letters, drop: 0, Brushes.Plain(Palette.Ink, 20));
        for (var i = 0; i < letters.Count; i++)
            DrawLetter(canvas, letters[i], Palette.Accent(i));
        Stick(canvas, Icons.Mortarboard, 96, 58, size: 128, degrees: -20);
        Stick(canvas, Icons.PaperPlane, 660, 58, size: 80, degrees: 4);
        Stick(canvas, Icons.Sparkle, 560, 52, size: 36, degrees: 10);
        Stick(canvas, Icons.Star, 36, 204, size: 48, degrees: -16);
        letters.ForEach(letter => letter.Dispose());
    }

    private static List<SKPath> SetLetters()
    {
        var letters = Name.Select(
                (letter, i) => TextPainter.Trace($"{letter}", LetterSize * (i == 0 ? 1.2f : 1), Lettering.Title)
            )
            .ToList();
        var natural = letters.Sum(letter => letter.TightBounds.Width + Gap);
        // Fits the row into 610 units but enlarges it by 1.15 at most. A natural width of 700 is
        // squeezed to 0.87, while one of 500 stops at 1.15 and takes up 575.
        var squeeze = MathF.Min(1.15f, (Width - 110) / natural);
        var x = (Width - natural * squeeze) / 2;
        for (var i = 0; i < letters.Count; i++)
        {
            var bounds = letters[i].TightBounds;
            // Runs from -1 at the first letter through 0 in the middle to 1 at the last, so the
            // name needs at least two letters. Squared, it lowers both ends by the full Arch.
            var along = 2f * i / (letters.Count - 1) - 1;
            // The order matters: the letter is first centred on x = 0, so that it scales and turns
            // about its own middle, and only then moved to its place. The first letter turns by -6
            // - 3 = -9 degrees.
            var pose = SKMatrix
                .CreateTranslation(-bounds.MidX, 0)
                .PostConcat(SKMatrix.CreateScale(squeeze, squeeze))
                .PostConcat(SKMatrix.CreateRotationDegrees(6 * along + (i % 2 == 0 ? -3 : 3)))
                .PostConcat(SKMatrix.CreateTranslation(x + bounds.Width * squeeze / 2, 128 + Arch * along * along));
            letters[i].Transform(pose);
            x += (bounds.Width + Gap) * squeeze;
        }
        return letters;
    }

    /// <summary>
    /// Takes over the paint and disposes of it, so every call needs a fresh one.
    /// </summary>
    private static void DrawAll(SKCanvas canvas, List<SKPath> letters, float drop, SKPaint paint)
    {
        canvas.Save();
        canvas.Translate(0, drop);
        using (paint)
            letters.ForEach(letter => canvas.DrawPath(letter, paint));
        canvas.Restore();
    }

    private static void DrawLetter(SKCanvas canvas, SKPath letter, Colour colour)
    {
        DrawAll(canvas, [letter], drop: 6, Brushes.Plain(colour.Shaded(0.45f), 7));
        using var paint = Brushes.Fade(letter.TightBounds.Top, letter.TightBounds.Bottom, colour.Lighter(0.5f), colour);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 7, SKStrokeJoin.Round);
        canvas.DrawPath(letter, paint);
    }

    private static void Stick(SKCanvas canvas, Sprite sticker, float x, float y, float size, float degrees)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        sticker.Paint(canvas, SKRect.Create(x - size / 2, y - size / 2, size, size));
        canvas.Restore();
    }
}
