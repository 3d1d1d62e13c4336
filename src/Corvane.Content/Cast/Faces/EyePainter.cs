/*
 * Draws one eye on a canvas already moved to its middle and, for the left eye, mirrored. Paint
 * chooses open, closed or spiral from the expression. The open eye is layered: white, then iris,
 * lid shadow and highlights clipped to it, then lashes outside the clip. The lid properties
 * combine the pupil's features with the expression, and the white, shadow and lashes reuse them so
 * that their edges agree. As y runs down, negative heights are upwards.
 */
using SkiaSharp;

namespace Corvane.Content.Cast.Faces;

/// <summary>Draws one eye about its own middle, with x running away from the nose.</summary>
/// <param name="side">1 for the eye on the right of the picture, -1 for the other.</param>
internal sealed class EyePainter(SKCanvas canvas, Features features, Expression expression, int side)
{
    private const float HalfWidth = 44;

    /// <summary>How far beyond a curve's peak its handles must lie.</summary>
    private const float Handle = 4f / 3;

    private static readonly Colour Ink = Colour.Hex(0x3A2036);
    private static readonly Colour LidShadow = Colour.Hex(0x4D3F8C, 0.26f);

    /// <summary>
    /// The cap keeps a drooping lid at 0.3 or more: 0.22 + 0.55 counts as 0.66. A negative droop
    /// opens the eye past 0.96.
    /// </summary>
    private float Openness => 0.96f - MathF.Min(0.66f, features.Droop + expression.Droop);
    /// <summary>
    /// A cubic curve rises to three quarters of its handles' height, hence the 4/3. A positive
    /// slant lowers this inner handle and raises the outer: openness 0.6 with slant 0.46 gives 0.14
    /// and 1.06.
    /// </summary>
    private float InnerTop => -features.EyeHeight * Handle * (Openness - expression.Slant);
    private float OuterTop => -features.EyeHeight * Handle * (Openness + expression.Slant);
    private float Bottom => features.EyeHeight * Handle * (0.92f - expression.Squint);

    public void Paint()
    {
        // A wink closes just the eye with side -1; the other follows the expression.
        switch (expression.Winks && side < 0 ? EyeShape.Beaming : expression.Eyes)
        {
            case EyeShape.Open:
                PaintOpen();
                break;
            case EyeShape.Shut:
                PaintClosed(corners: 12, middle: 44);
                break;
            case EyeShape.Beaming:
                PaintClosed(corners: 16, middle: -40);
                break;
            default:
                // Half circles of radius 6, 14, 22 and 30 join into a spiral whose turns lie 16
                // apart, leaving 9 clear between strokes of 7.
                canvas.Line(
                    $"M2 2a6 6 0 0 1 -12 0a14 14 0 0 1 28 0a22 22 0 0 1 -44 0a30 30 0 0 1 60 0a36 36 0 0 1 -24 33",
                    Ink,
                    7
                );
                break;
        }
    }

    private void PaintOpen()
    {
        using var white = Brush.Path(
            $"M{-HalfWidth} 6C{-HalfWidth} {InnerTop} {HalfWidth - 4} {OuterTop} {HalfWidth} 2C{HalfWidth} {Bottom} {6 - HalfWidth} {Bottom} {-HalfWidth} 6Z"
        );
        canvas.Fill(white, Colour.White);
        // Restore must come before the lashes, which reach beyond the white.
        canvas.Save();
        canvas.ClipPath(white, antialias: true);
        PaintIris();
        // Half of the 26-wide stroke is clipped away, so about 13 shows below the lid. Drawn after
        // the iris to shade it, and before the highlights to leave them bright.
        canvas.Line($"M{-HalfWidth} 6C{-HalfWidth} {InnerTop} {HalfWidth - 4} {OuterTop} {HalfWidth} 2", LidShadow, 26);
        PaintHighlights();
        canvas.Restore();
        PaintLashes();
    }

    /// <summary>
    /// Multiplying by side undoes the mirroring, so both eyes look the same way in the picture; the
    /// -3 is mirrored and brings both towards the nose.
    /// </summary>
    private Vector2 IrisCentre => new(expression.Look.X * side - 3, expression.Look.Y + 1);

    private Vector2 IrisRadii =>
        new Vector2(35, MathF.Max(38, features.EyeHeight - 1)) * features.IrisSize * expression.IrisSize;

    private void PaintIris()
    {
        var (centre, radii, iris) = (IrisCentre, IrisRadii, features.Iris);
        // Painted from back to front: dark rim, gradient inset by 3, glow low down, then a pupil
        // that overlaps the glow's upper edge.
        canvas.Dab(centre, radii, Colour.Lerp(iris * 0.45f, Ink, 0.45f));
        canvas.Dab(
            centre,
            radii - new Vector2(3),
            Colour.Lerp(iris * 0.4f, Ink, 0.4f),
            iris * 0.9f,
            (iris * 1.25f).Lighter(0.12f)
        );
        canvas.Dab(
            centre + radii * new Vector2(0, 0.58f),
            radii * new Vector2(0.56f, 0.24f),
            (iris * 1.4f).Lighter(0.45f).WithAlpha(0.85f),
            blur: 2
        );
        canvas.Dab(centre - new Vector2(0, 3), radii * 0.5f, Colour.Lerp(Ink * 0.8f, iris, 0.08f));
    }

    /// <summary>The light comes from one side for both eyes, and stays in view under a lowered lid.</summary>
    private void PaintHighlights()
    {
        var radii = IrisRadii;
        // A lower lid brings the highlight down: openness 0.96 puts it 0.34 of the radius above
        // the centre, 0.3 only 0.04.
        var height = Scalar.Lerp(0.1f, -0.36f, Openness);
        canvas.Dab(IrisCentre + radii * new Vector2(-0.38f * side, height), new(radii.X * 0.33f), Colour.White);
        canvas.Dab(IrisCentre + radii * new Vector2(0.42f * side, 0.36f), new(radii.X * 0.15f), Colour.White);
    }

    private void PaintLashes()
    {
        // An integer, so thickness / 2 below gives 7 or 5.
        var thickness = features.Lashes ? 15 : 11;
        using var lash = Brush.Path(
            $"M{-HalfWidth} 4C{-HalfWidth} {InnerTop} {HalfWidth - 4} {OuterTop} {HalfWidth} 6L{HalfWidth + thickness / 2} -1C{HalfWidth} {OuterTop - thickness} {-HalfWidth - 2} {InnerTop - thickness / 2} {-HalfWidth} 4Z"
        );
        canvas.Fill(lash, Ink);
        canvas.Line(lash, Ink, 3);
        // Dividing by Handle turns the handle height back into the curve's real depth, so the line
        // sits just under the white.
        var lowerLid = Bottom / Handle + 1;
        canvas.Line($"M-12 {lowerLid}Q10 {lowerLid + 2} 27 {lowerLid * 0.8f}", Ink.WithAlpha(0.5f), 2.4f);
        if (!features.Lashes)
            return;
        // Ties the upper lash to the lid as it moves; the corner lash is fixed because the corner
        // is.
        var root = OuterTop * 0.46f;
        canvas.Fill($"M40 -12Q52 -10 62 -17Q58 -2 45 3Z", Ink);
        canvas.Fill($"M28 {root - 4}Q42 {root - 3} 51 {root - 12}Q49 {root + 4} 38 {root + 9}Z", Ink);
    }

    private void PaintClosed(float corners, float middle)
    {
        // Takes the sign of middle, so the second edge bends further the same way. A quadratic
        // curve moves half as far as its handle, which makes the lid 6 thick at its middle.
        var bulge = MathF.CopySign(12, middle);
        using var lid = Brush.Path($"M-38 {corners}Q2 {middle} 44 {corners - 2}Q2 {middle + bulge} -38 {corners}Z");
        canvas.Fill(lid, Ink);
        canvas.Line(lid, Ink, 6);
        if (features.Lashes)
            canvas.Line($"M42 {corners - 3}l13 -5", Ink, 5);
    }
}
