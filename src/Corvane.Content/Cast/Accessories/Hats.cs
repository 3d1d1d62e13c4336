/*
 * Models the hats out of a few shared shapes: a dome, a band, a round brim and a peak. Every piece
 * is drawn upright with its rim round the origin, and Hat then lifts, widens and tilts the whole
 * model to fit the head. The shapes share Rim and Top, so they meet without each hat having to
 * line them up. Angles round the hat are in turns, with zero at the front.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Bodies;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Cast.Accessories;

/// <summary>Hats, modelled upright on a round rim and then pushed back on the head. They clear any tucked hair.</summary>
internal static class Hats
{
    /// <summary>
    /// The radius at which domes end and bands, brims and peaks begin. Changing it resizes those
    /// shapes, but not the details placed by plain numbers, such as the frog's eyes and mouth.
    /// </summary>
    private const float Rim = 0.264f;
    private const float Top = 0.215f;

    /// <summary>
    /// Static initialisers run in the order of the text, so these colours have to stay above the
    /// pieces that use them; a model run during initialisation would otherwise read a default
    /// colour.
    /// </summary>
    private static readonly Colour Straw = Colour.Hex(0xF7D78C);
    private static readonly Colour Frog = Colour.Hex(0x7DCB5E);
    private static readonly Colour Night = Colour.Hex(0x5B4BB5);

    public static Piece Baseball { get; } = Peaked(Cherry, Paper);

    public static Piece Bobble { get; } =
        Hat(mesh =>
        {
            // Here v runs from 0 at the crown to 1 at the rim, so the pale stripe lies a little
            // below the middle of the curve.
            Dome(mesh, Top + 0.03f, (_, v, _) => v is > 0.5f and < 0.7f ? Paper : Sky);
            // The turned-up cuff: the sine makes it bulge halfway up and return to the rim at both
            // edges, while it rises from -0.012 to 0.073. There are 24 ribs on 48 steps, so the
            // steps fall on crests and troughs in turn. Change the two numbers together, or the
            // ribs blur.
            mesh.Surface(
                48,
                3,
                Paper,
                (u, v) =>
                    Curves.Around(u) * (Rim + MathF.Sin(v * MathF.PI) * (0.022f + 0.004f * Ribs(u)))
                    + Vector3.Up * (v * 0.085f - 0.012f),
                (u, _, plain) => plain.Shaded(0.08f + 0.08f * Ribs(u))
            );
            // Its lowest point, at 0.232, is sunk into the dome, which reaches 0.245, so no gap
            // shows.
            mesh.Ball(new(0, Top + 0.085f, 0), 0.068f, Coral, sides: 12);

            static float Ribs(float turns) => MathF.Cos(turns * MathF.Tau * 24);
        });

    public static Piece Beret { get; } =
        Hat(mesh =>
        {
            Hatband(mesh, 0.03f, Ink);
            // A shear, not a turn: each point moves sideways by 0.22 of its height, about 0.05 at
            // the top. The rim hardly moves, and the band, drawn before the scope opens, stays
            // straight.
            using var leaning = mesh.Placed(Matrix4x4.Identity with { M21 = 0.22f });
            // The radius first grows past the rim and then falls to zero, which makes the soft
            // overhang.
            mesh.Lathe(
                default,
                [0.02f, 0.07f, 0.15f, 0.215f, 0.235f],
                [Rim, 0.315f, 0.305f, 0.18f, 0],
                Colour.Hex(0xD9475F),
                sides: 22,
                rows: 9
            );
            mesh.Tube(
                new(0, 0.225f, 0),
                new(0, 0.27f, 0),
                new(0.02f, 0.285f, 0),
                [0.016f, 0.014f, 0.012f, 0],
                Ink,
                rows: 4
            );
        });

    public static Piece SunHat { get; } =
        Hat(mesh =>
        {
            Dome(mesh, Straw);
            Brim(mesh, 0.17f, 0.035f, Straw, ripple: 0.012f);
            Hatband(mesh, 0.06f, Coral);
            // As 0.11 of a turn is about 40 degrees, the yaw turns the flower to face outwards
            // from the band.
            using (mesh.At(Curves.Around(0.11f) * (Rim + 0.016f) + Vector3.Up * 0.05f, yaw: 40))
                mesh.Flower(0.075f, Paper);
        });

    public static Piece FrogHat { get; } =
        Hat(mesh =>
        {
            Dome(mesh, Frog);
            Brim(mesh, 0.075f, 0.045f, Frog.Lighter(0.15f));
            mesh.Tube(
                new(-0.07f, 0.088f, 0.243f),
                new(0, 0.02f, 0.284f),
                new(0.07f, 0.088f, 0.243f),
                [0.007f],
                Ink,
                sides: 4
            );
            mesh.Mirrored(() =>
            {
                mesh.Ball(new(0.115f, 0.2f, 0.125f), 0.074f, Frog, sides: 12);
                mesh.Ellipsoid(new(0.115f, 0.205f, 0.172f), new(0.052f, 0.052f, 0.034f), Paper);
                mesh.Ellipsoid(new(0.11f, 0.205f, 0.2f), new(0.027f, 0.03f, 0.012f), Ink, sides: 8);
            });
        });

    public static Piece Propeller { get; } =
        Hat(mesh =>
        {
            // Six panels of a sixth of a turn. Taking half a panel off centres the first on the
            // front, from -1/12 to 1/12 of a turn, in line with the peak.
            for (var panel = 0; panel < 6; panel++)
                mesh.Surface(4, 7, Accent(panel), (u, v) => DomePoint((panel + u - 0.5f) / 6, v, Top));
            Peak(mesh, 0.09f, Blazer);
            // From here to the end of the lambda everything follows the TopHair bone, so the rod
            // and blades can move while the dome and peak stay with the head. Draw fixed parts
            // above this line.
            using var twirling = mesh.On(Bone.TopHair);
            mesh.Rod(new(0, Top - 0.01f, 0), new(0, Top + 0.08f, 0), 0.01f, Ink);
            mesh.Ball(new(0, Top + 0.085f, 0), 0.022f, Sunflower, sides: 8);
            mesh.Mirrored(side =>
                mesh.Ellipsoid(
                    new(0.095f, Top + 0.08f, 0),
                    new(0.085f, 0.018f, 0.034f),
                    side > 0 ? Cherry : Sky,
                    sides: 8
                )
            );
        });

    public static Piece Wizard { get; } =
        Hat(mesh =>
        {
            // The five points pair with the five radii below: the hat narrows as it climbs and its
            // tip bends over to one side.
            Vector3[] spine = [default, new(0, 0.14f, 0), new(0, 0.29f, 0), new(0.05f, 0.42f, 0), new(0.2f, 0.44f, 0)];
            mesh.Sweep(
                t => Curves.Through(spine, t),
                [Rim, 0.215f, 0.115f, 0.055f, 0],
                Night,
                sides: 20,
                rows: 12,
                wide: Vector3.Forward
            );
            Brim(mesh, 0.15f, 0.015f, Night, ripple: 0.016f);
            Hatband(mesh, 0.055f, Gold);
            // The tilt lays the star back against the slope of the cone.
            using (mesh.At(new(0, 0.15f, 0.218f), Rotations.Euler(-28, 0, 0)))
                mesh.Star(0.065f, Butter);
            // This star hangs just under the bent tip, so it has to move if the end of the spine
            // does.
            using (mesh.At(0.21f, 0.41f, 0))
                mesh.Star(0.045f, Gold);
        });

    public static Piece Crown { get; } =
        Hat(mesh =>
        {
            Dome(mesh, Cherry);
            // The term in u makes eight points: it is 1 at each eighth of a turn and 0 halfway
            // between, so the top edge swings from 0.2 down to 0.09. With 32 steps, four to a
            // point, both extremes are hit exactly. Both sides are drawn because the inside of the
            // open wall can be seen.
            mesh.Surface(
                32,
                2,
                Gold,
                (u, v) =>
                    Curves.Around(u) * (Rim + 0.004f + 0.03f * v)
                    + Vector3.Up * v * (0.09f + 0.11f * MathF.Abs(u * 8 % 1 * 2 - 1)),
                (_, v, plain) => plain.Lighter(v * 0.3f),
                Side.Both
            );
            mesh.Torus(new(0, 0.004f, 0), Rim, 0.026f, Paper, segments: 24);
            for (var point = 0; point < 8; point++)
            {
                // Uses the radius the gold wall has at its top edge, 0.034 beyond the rim, and
                // sits just above the 0.2 of the points.
                mesh.Ball(Curves.Around(point / 8f) * (Rim + 0.034f) + Vector3.Up * 0.205f, 0.02f, Paper, sides: 6);
                mesh.Ball(
                    Curves.Around(point / 8f) * (Rim + 0.014f) + Vector3.Up * 0.08f,
                    0.023f,
                    point % 2 == 0 ? Sky : Coral,
                    sides: 6
                );
            }
        });

    public static Piece Peaked(Colour colour, Colour badge) =>
        Hat(mesh =>
        {
            Dome(mesh, colour);
            Peak(mesh, 0.17f, badge);
            mesh.Ball(new(0, Top, 0), 0.022f, badge, sides: 6);
            using (mesh.At(new(0, 0.1f, 0.238f), Rotations.Euler(-30, 0, 0)))
                mesh.Star(0.058f, badge);
        });

    /// <summary>
    /// The innermost scope acts on the model first: it is lifted, then made 8 percent wider, and
    /// finally tilted as a whole. Reordering the scopes would skew the stretch or shift the rim.
    /// </summary>
    private static Piece Hat(Action<MeshBuilder> model) =>
        Piece.OnHead(mesh =>
        {
            using (mesh.Turned(-15, 0, 0))
            using (mesh.Scaled(new Vector3(1.08f, 1, 1)))
            using (mesh.At(0, 0.066f, 0))
                model(mesh);
        });

    private static void Dome(MeshBuilder mesh, Colour colour) => Dome(mesh, Top, (_, v, _) => colour.Shaded(0.16f * v));

    private static void Dome(MeshBuilder mesh, float height, Func<float, float, Colour, Colour> paint) =>
        mesh.Surface(24, 8, Paper, (u, v) => DomePoint(u, v, height), paint);

    /// <summary>
    /// A quarter of an ellipse, from the crown at 0 to the rim at 1. Halfway down, both sine and
    /// cosine are about 0.707, so with the height Top the point is 0.187 out and 0.152 up.
    /// </summary>
    private static Vector3 DomePoint(float turns, float down, float height)
    {
        var (ring, rise) = MathF.SinCos(down * MathF.PI / 2);
        return Curves.Around(turns) * Rim * ring + Vector3.Up * rise * height;
    }

    /// <summary>
    /// The radii stay slightly outside the dome at the same heights, so that the two surfaces do
    /// not cut through each other.
    /// </summary>
    private static void Hatband(MeshBuilder mesh, float height, Colour colour) =>
        mesh.Lathe(
            default,
            [-0.004f, height / 2, height],
            [Rim + 0.004f, Rim + 0.01f, Rim - 0.002f],
            colour,
            sides: 24,
            rows: 2
        );

    /// <summary>
    /// As v goes from 0 to 1 the sheet runs out along the top and back underneath, so one surface
    /// gives the brim both faces. Droop and ripple grow with the square of the reach, which keeps
    /// the inner edge level with the rim. On the sun hat the outer edge waves between -0.047 and
    /// -0.023.
    /// </summary>
    private static void Brim(MeshBuilder mesh, float width, float droop, Colour colour, float ripple = 0) =>
        mesh.Surface(
            30,
            6,
            colour,
            (u, v) =>
            {
                var (reach, thickness) = MathF.SinCos(v * MathF.PI);
                var wave = ripple * MathF.Cos(u * MathF.Tau * 5) - droop;
                return Curves.Around(u) * (Rim - 0.01f + reach * width)
                    + Vector3.Up * (thickness * 0.014f + wave * reach * reach);
            }
        );

    /// <summary>
    /// Like the brim, it goes out over the top and back below, but only across 0.16 of a turn to
    /// each side of the front. The root makes the outline round and brings the jut to zero at both
    /// corners; Max keeps rounding from giving it a negative number. The sides drop more steeply
    /// than the middle: with a length of 0.17 the centre falls by about 0.02.
    /// </summary>
    private static void Peak(MeshBuilder mesh, float length, Colour colour) =>
        mesh.Surface(
            14,
            6,
            colour,
            (u, v) =>
            {
                var (across, reach) = (u * 2 - 1, MathF.Sin(v * MathF.PI));
                var jut = length * reach * MathF.Sqrt(MathF.Max(0, 1 - across * across));
                return Curves.Around(across * 0.16f) * (Rim - 0.006f)
                    + new Vector3(
                        0,
                        MathF.Cos(v * MathF.PI) * 0.013f + 0.01f - jut * (0.12f + across * across * 0.4f),
                        jut
                    );
            }
        );
}
