/*
 * Models flat face paint and raised masks that follow the front of the skull. Paint pieces go
 * through Daub, which lays flat outlines on the skin, while the masks use Surround to build a
 * frame round one eye and mirror it to the other. The shape of a mask comes from a function that
 * gives the frame's width at each turn, usually a base width plus a few Lobe bumps.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Bodies;
using Corvane.Content.Cast.Faces;
using Corvane.Engine.Graphics;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Cast.Accessories;

/// <summary>Face paint and party masks. Places are metres from the middle of the face.</summary>
internal static class Masks
{
    /// <summary>
    /// Holds paint just off the skin, so that the two surfaces do not flicker through each other.
    /// </summary>
    private const float PaintLift = 0.002f;

    /// <summary>
    /// Converts the painter's eye position from thousandths to metres and flips its y axis to point
    /// up. Reading it from there keeps the masks on the eyes if the painter's value moves.
    /// </summary>
    private static readonly Vector2 Eye = UpperFacePainter.EyeCentre * new Vector2(0.001f, -0.001f);

    public static Piece Kitten { get; } =
        Paint(mesh =>
        {
            // The heart is stretched about its own middle before it is moved; the other way round
            // would scale the offset too.
            Daub(mesh, Outlines.Heart(0.021f).Stretched(1.1f, 0.85f).MovedTo(0, -0.091f), Coral);
            for (var whisker = 0; whisker < 3; whisker++)
            {
                // The tips spread faster than the roots: the first whisker climbs from -0.106 to
                // -0.09, and the third sinks from -0.132 to -0.146 and is shorter.
                var (root, tip) = (
                    new Vector2(0.1f, -0.106f - whisker * 0.013f),
                    new Vector2(0.185f - whisker * 0.017f, -0.09f - whisker * 0.028f)
                );
                mesh.Mirrored(() => Daub(mesh, Appliques.Strip(root, tip, 0.0055f), Ink));
            }
        });

    public static Piece Festival { get; } =
        Paint(mesh =>
        {
            Colour[] rainbow = [Cherry, Sunflower, Mint, Sky];
            // Each stripe is 0.011 wide and is moved down by the same 0.011, so the colours meet
            // without gaps. Nothing is mirrored here: the rainbow is on one cheek and the stars
            // are on the other.
            for (var stripe = 0; stripe < rainbow.Length; stripe++)
                Daub(
                    mesh,
                    Appliques
                        .Strip(new(0.092f, -0.108f), new(0.166f, -0.094f), 0.011f)
                        .MovedTo(stripe * -0.003f, stripe * -0.011f),
                    rainbow[stripe]
                );
            Daub(mesh, Outlines.Star(0.032f).MovedTo(-0.13f, -0.12f), Sunflower);
            Daub(mesh, Outlines.Star(0.014f).MovedTo(-0.178f, -0.088f), Sky);
            Daub(mesh, Outlines.Star(0.012f).MovedTo(-0.083f, -0.113f), Lilac);
        });

    /// <summary>
    /// Inner and outer colours are the same, so only the darker rim stands out. At 0.17 of a turn
    /// the second lobe is full and the first has all but vanished, so the frame is about 0.06 wide
    /// there.
    /// </summary>
    public static Piece Superhero { get; } =
        Piece.OnHead(mesh =>
            mesh.Mirrored(() =>
                Surround(
                    mesh,
                    Cherry,
                    Cherry,
                    turns => 0.024f + 0.024f * Lobe(turns, 0.76f, 9) + 0.036f * Lobe(turns, 0.17f, 16)
                )
            )
        );

    public static Piece Butterfly { get; } =
        Piece.OnHead(mesh =>
        {
            mesh.Mirrored(() =>
                Surround(
                    mesh,
                    Water,
                    Lilac,
                    turns =>
                        0.014f
                        + 0.03f * Lobe(turns, 0.76f, 9)
                        + 0.07f * Lobe(turns, 0.13f, 12)
                        + 0.046f * Lobe(turns, 0.38f, 16)
                )
            );
            // The body lies on the middle line, so it is drawn once, outside Mirrored.
            mesh.Ellipsoid(
                Skull.Front(new(0, -0.035f)) + Vector3.Forward * 0.014f,
                new(0.013f, 0.042f, 0.012f),
                Gold,
                sides: 8
            );
        });

    private static Piece Paint(Action<MeshBuilder> paint) => Piece.OnHead(paint, Shading.Face);

    private static void Daub(MeshBuilder mesh, Vector2[] outline, Colour colour) =>
        mesh.Applique(Skull.Front, outline, PaintLift, colour, inked: false);

    /// <summary>
    /// A smooth bump that is 1 at its centre and falls away on both sides. With a sharpness of 9 it
    /// is down to about 0.37 a ninth of a turn, or 40 degrees, away. Measuring the angle between
    /// the two lets a bump carry on across the top, where turns go from 1 back to 0.
    /// </summary>
    private static float Lobe(float turns, float at, float sharpness) =>
        MathF.Exp(-MathF.Pow(Scalar.AngleBetween(turns * 360, at * 360) / 360 * sharpness, 2));

    /// <summary>A frame round one eye, as wide at each turn from the top as the function says.</summary>
    private static void Surround(MeshBuilder mesh, Colour inner, Colour outer, Func<float, float> width) =>
        mesh.Surface(
            36,
            4,
            inner,
            (u, v) =>
            {
                // Zero turns points straight up and a quarter turn points along positive x, away
                // from the middle of the face.
                var spoke = new Vector2(MathF.Sin(u * MathF.Tau), MathF.Cos(u * MathF.Tau));
                // At v = 0 this is the edge of the eye hole, 0.056 by 0.054; v then carries it
                // outwards by the width for this turn.
                var place = Eye + spoke * (new Vector2(0.056f, 0.054f) + new Vector2(width(u) * v));
                // The skull is sampled no further out than 0.2, and the real x is put back
                // afterwards. Wing tips beyond that therefore stick out sideways instead of
                // wrapping round the head.
                var onFace = Skull.Front(place with { X = MathF.Min(place.X, 0.2f) });
                // The lift is 0.005 at the eye hole, swells to 0.014 near v = 0.6 and eases to
                // about 0.01 at the outer edge, which gives the frame a rounded section.
                return onFace with
                    {
                        X = place.X,
                    }
                    + onFace.Normalized() * (0.005f + 0.009f * MathF.Sin(v * MathF.PI * 0.8f));
            },
            (_, v, _) => v > 0.9f ? outer.Shaded(0.35f) : Colour.Lerp(inner, outer, v),
            Side.Both
        );
}
