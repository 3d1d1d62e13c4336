/*
 * Paints one side of the face, then the same again mirrored, and last the marks that are not
 * doubled, which lie near the middle or, like the drop of sweat, on one side only. PaintHalf moves
 * from the space of the head to that of the eye, then to a tilted and enlarged one, so each part
 * has to be drawn at its own point in that order. Save and Restore hand the next half an unchanged
 * canvas.
 */
using SkiaSharp;

namespace Corvane.Content.Cast.Faces;

/// <summary>Draws all of a face but the mouth, in millimetres from the middle of the head, y down.</summary>
internal sealed class UpperFacePainter(SKCanvas canvas, Features features, Expression expression)
{
    public static readonly Vector2 EyeCentre = new(98, 42);

    private const float EyeSize = 1.09f;

    private static readonly Colour Rose = Colour.Hex(0xFF6478);
    private static readonly Colour WarmShade = Colour.Hex(0x9C452E);
    private static readonly Colour Water = Colour.Hex(0x9ADCFF);

    public void Paint()
    {
        PaintHalf(1);
        PaintHalf(-1);
        canvas.Dab(new(0, 95), new(7.5f, 4.5f), WarmShade.WithAlpha(0.42f), blur: 1);
        canvas.Dab(new(-2, 86), new(4, 3), Colour.White.WithAlpha(0.4f), blur: 1);
        if (expression.Sweats)
            PaintDrop(new(166, 2), 1.3f);
    }

    private void PaintHalf(int side)
    {
        canvas.Save();
        canvas.Scale(side, 1);
        PaintCheek();
        canvas.Translate(EyeCentre.X, EyeCentre.Y);
        // Comes before the rotation and the scaling, so Tilt and EyeSize do not touch the brow.
        PaintBrow(side);
        canvas.RotateDegrees(-features.Tilt);
        canvas.Scale(EyeSize);
        new EyePainter(canvas, features, expression, side).Paint();
        if (expression.Tears)
            PaintDrop(new(34, features.EyeHeight - 2), 1);
        canvas.Restore();
    }

    private void PaintCheek()
    {
        canvas.Dab(new(148, 106), new(30, 16), Rose.WithAlpha(features.Blush), blur: 7);
        // Freckles replace the strokes of blush; they fall at x 112, 129 and 146, the middle one
        // 11 lower.
        for (var i = 0; i < 3; i++)
            if (features.Freckles)
                canvas.Dab(new(112 + i * 17, 101 + i % 2 * 11), new(3), WarmShade.WithAlpha(0.62f));
            else
                canvas.Line($"M{136 + i * 11} 101l-4 10", Rose.WithAlpha(features.Blush), 2.4f);
    }

    private void PaintBrow(int side)
    {
        // With y down, subtracting raises the brow: an EyeHeight of 46 puts it at -69 at rest.
        // Quirk lifts one brow only.
        var height = -features.EyeHeight - 23 - expression.BrowRise - (side > 0 ? expression.Quirk : 0);
        // A Frown of 10 lowers the inner end by 7 and raises the outer by 5; below zero the slope
        // turns round.
        var inner = height + 3 + expression.Frown * 0.7f;
        var outer = height + 4 - expression.Frown * 0.5f;
        var arch = height - 9 + MathF.Abs(expression.Frown) * 0.5f;
        var weight = features.BrowWeight / 2;
        using var brow = Brush.Path(
            $"M-35 {inner - weight / 2}Q0 {arch - weight} 35 {outer}Q0 {arch + weight} -35 {inner + weight / 2}Z"
        );
        canvas.Fill(brow, features.Brows);
        canvas.Line(brow, features.Brows, weight);
    }

    private void PaintDrop(Vector2 at, float size)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.Scale(size);
        using var drop = Brush.Path($"M0 -14C6 -4 11 2 11 8A11 11 0 0 1 -11 8C-11 2 -6 -4 0 -14Z");
        canvas.Fill(drop, Water);
        canvas.Line(drop, Colour.Hex(0x5AA6E0), 2);
        canvas.Dab(new(-4, 7), new(2.6f, 4), Colour.White);
        canvas.Restore();
    }
}
