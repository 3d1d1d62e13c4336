/*
 * Paints one MouthShape in one of three ways: a wavering line if it is wobbly, whatever its
 * Opening; a filled mouth if Opening is above zero; otherwise a single curve. Paint first moves
 * the origin to the mouth and turns it by the skew, and PaintOpen relies on that. The move stays
 * on the canvas, so anything drawn afterwards would be shifted too.
 */
using SkiaSharp;

namespace Corvane.Content.Cast.Faces;

/// <summary>Draws a mouth, in millimetres from the middle of the head, y down.</summary>
internal static class MouthPainter
{
    private const float Height = 133;

    private static readonly Colour Lip = Colour.Hex(0x6E2438);
    private static readonly Colour Inside = Colour.Hex(0x93304A);
    private static readonly Colour Tongue = Colour.Hex(0xFF8E98);

    public static void Paint(SKCanvas canvas, MouthShape mouth)
    {
        canvas.Translate(0, Height);
        canvas.RotateDegrees(-mouth.Skew * 1.3f);
        var (half, smile) = (mouth.HalfWidth, mouth.Smile);
        if (mouth.Wobbly)
            canvas.Line($"M{-half} 4q{half / 4} -10 {half / 2} -2t{half / 2} 0t{half / 2} 0t{half / 2} 2", Lip, 5.5f);
        else if (mouth.Opening > 0)
            PaintOpen(canvas, mouth);
        else
            canvas.Line($"M{-half} {-smile / 2}Q0 {smile * 1.7f} {half} {-smile / 2}", Lip, 6);
    }

    private static void PaintOpen(SKCanvas canvas, MouthShape mouth)
    {
        // A smile has a flat top and a round bottom, a frown the other way about, and a gasp is round all over.
        var half = mouth.HalfWidth;
        // The share of the opening above the corners is 0.9 at a Smile of -7, 0.41 at 0 and -0.08
        // at 7, where the corners sit just above the top.
        var shareAbove = Scalar.Lerp(0.9f, -0.08f, Scalar.Fraction(-7, 7, mouth.Smile));
        var top = -4 - mouth.Opening * 0.2f;
        var corners = top + mouth.Opening * shareAbove;
        var bottom = top + mouth.Opening;
        // A cubic whose control points share a height goes three quarters of the way to them, so
        // 4/3 makes it touch top and bottom exactly.
        var (upper, lower) = (corners + (top - corners) * 4 / 3, corners + (bottom - corners) * 4 / 3);
        using var outline = Brush.Path(
            $"M{-half} {corners}C{-half * 0.9f} {upper} {half * 0.9f} {upper} {half} {corners}C{half} {lower} {-half} {lower} {-half} {corners}Z"
        );
        canvas.Fill(outline, mouth.Gritted ? Colour.White : Inside);
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        if (mouth.Gritted)
            canvas.Line($"M{-half} {(top + bottom) / 2 + 2}H{half}", Lip.WithAlpha(0.35f), 2);
        else
            canvas.Dab(new(0, bottom), new(half * 0.7f, mouth.Opening * 0.42f), Tongue);
        if (mouth.Smile > 0)
            canvas.Line($"M{-half} {top}H{half}", Colour.White, mouth.Opening * 0.42f);
        canvas.Restore();
        // Waits for Restore, since the clip would cut off the outer half of this stroke.
        canvas.Line(outline, Lip, 3.6f);
    }
}
