/*
 * Holds the sprites that PrizeWheel stacks: the rim at the back, the face that turns on it and the
 * pointer above. The number of wedges and their edges follow from WheelPrize.SegmentDegrees, which
 * PrizeWheel also uses to place the prizes, so paint and prizes stay aligned.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.FrontEnd.SpinWheel;
using SkiaSharp;
using static Corvane.Content.Menus.Kit.Doodle;

namespace Corvane.Content.Menus.Wheel;

/// <summary>The painted parts of the prize wheel, each on a sheet of 100 by 100.</summary>
internal static class WheelArt
{
    private const float Middle = Sheet / 2;
    /// <summary>
    /// Shared with the rim, whose golden disc is 1 larger and so shows as a thin ring round the
    /// face.
    /// </summary>
    private const float FaceRadius = 44;
    /// <summary>
    /// A whole-number division: SegmentDegrees has to divide 360 exactly, or part of the face stays
    /// unpainted.
    /// </summary>
    private const int Segments = 360 / WheelPrize.SegmentDegrees;

    /// <summary>
    /// Indexed by segment, clockwise from the top. There must be at least as many paints as
    /// segments, or PaintFace runs past the end.
    /// </summary>
    private static readonly Colour[] Paints =
    [
        Palette.Sky,
        Palette.Lilac,
        Palette.Mint,
        Palette.Tangerine,
        Palette.Coral,
        Palette.Blossom,
    ];

    /// <summary>The rim, which stands still.</summary>
    public static Sprite Rim { get; } =
        new(
            Sheet,
            Sheet,
            canvas =>
            {
                // Painted from back to front, each disc covering the middle of the last: shadow,
                // white edge, coloured band, golden ring.
                canvas.Figure(Circle(Middle, Middle + 2, 50), Brushes.Blurred(Palette.Ink.WithAlpha(0.3f), 1.2f));
                canvas.Figure(Circle(Middle, Middle, 50.8f), Brushes.Plain(Colour.White));
                canvas.Figure(
                    Circle(Middle, Middle, 49.8f),
                    Brushes.Fade(0, Sheet, Palette.Coral, Palette.Cherry.Shaded(0.15f))
                );
                canvas.Figure(
                    Circle(Middle, Middle, FaceRadius + 1),
                    Brushes.Fade(0, Sheet, Palette.Gold, Palette.Butter)
                );
            }
        )
        {
            // The white edge, with a radius of 50.8, and the lowered shadow reach past the sheet
            // and need this margin.
            Bleed = 6,
        };

    /// <summary>The segments, clockwise from the top.</summary>
    public static Sprite Face { get; } = new(Sheet, Sheet, PaintFace);

    public static Sprite Pointer { get; } =
        Sticker(d =>
        {
            // The tip points down at 94, and the arc forms the round head, centred near a height
            // of 33. PrizeWheel's pivot relies on that centre.
            d.Shape("M50 94L25 46A28 28 0 1 1 75 46Z", Palette.Blazer);
            d.Flat(Spikes(50, 34, 15), Palette.Butter);
        });

    /// <summary>
    /// The white lines get a loop of their own after all the wedges; drawn in the first loop, each
    /// would be half covered by the next wedge.
    /// </summary>
    private static void PaintFace(SKCanvas canvas)
    {
        for (var i = 0; i < Segments; i++)
        {
            var wedge = $"M{Middle} {Middle}L{Edge(i)}A{FaceRadius} {FaceRadius} 0 0 1 {Edge(i + 1)}Z";
            canvas.Figure(wedge, Brushes.Halo(new(Middle, Middle), FaceRadius, Paints[i].Lighter(0.6f), Paints[i]));
        }
        for (var i = 0; i < Segments; i++)
            canvas.Figure($"M{Middle} {Middle}L{Edge(i)}", Brushes.Plain(Colour.White, 0.9f));
    }

    /// <summary>
    /// Given Segments itself, this comes to 360 degrees, the starting point again, so the last
    /// wedge closes the circle.
    /// </summary>
    private static string Edge(int segment) => Polar(Middle, Middle, FaceRadius, segment * WheelPrize.SegmentDegrees);
}
