/*
 * Builds shoes as pieces for both legs. Pair shapes the upper and the sole from one footprint,
 * Last, and then runs a trim function that adds straps, laces, shafts or ornaments. Trims work in
 * the space of a single foot, with height measured from the ground and z running towards the toes.
 * Ready-made pairs are static values, while Trainers makes a new pair in any colour.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Accessories;
using Corvane.Content.Cast.Bodies;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Cast.Clothes;

/// <summary>Pairs of shoes. Shafts are wide enough for any trouser leg to go inside.</summary>
internal static class Footwear
{
    /// <summary>
    /// HighTops also places its star by this radius, so the star moves with the shaft if the width
    /// is changed.
    /// </summary>
    private const float ShaftRadius = 0.071f;

    /// <summary>
    /// Must stay above School, which reads it as soon as the class is initialised and not later
    /// inside a function.
    /// </summary>
    private static readonly Colour Leather = Colour.Hex(0x8A5238);

    public static Piece School { get; } = Buckled(Leather);
    public static Piece Polished { get; } = Buckled(Ink);
    public static Piece RedTrainers { get; } = Trainers(Cherry);

    /// <summary>
    /// The shaft's middle ring lies at (0.15 + 0.05) / 2 = 0.1, the height of the star, and has a
    /// radius of 0.069. The star at 0.071 is therefore just clear of the surface.
    /// </summary>
    public static Piece HighTops { get; } =
        Pair(
            Lilac,
            Paper,
            mesh =>
            {
                Laced(mesh);
                Shaft(mesh, 0.15f, Lilac, Paper);
                using (mesh.At(ShaftRadius, 0.1f, 0, yaw: 90))
                    mesh.Star(0.026f, Sunflower);
            }
        );

    public static Piece Wellies { get; } = Pair(Sunflower, Tangerine, mesh => Shaft(mesh, 0.24f, Sunflower, Sky));

    /// <summary>
    /// Eyes and ears are drawn inside Mirrored and so come in pairs on each slipper; the nose is on
    /// the middle line and stays outside. At its height the toe reaches about z 0.119, so the nose
    /// at 0.124 stands out while still touching.
    /// </summary>
    public static Piece BunnySlippers { get; } =
        Pair(
            Paper,
            Blossom,
            mesh =>
            {
                mesh.Ball(new(0, 0.052f, 0.124f), 0.011f, Coral, sides: 6);
                mesh.Mirrored(() =>
                {
                    mesh.Ball(new(0.024f, 0.07f, 0.104f), 0.008f, Ink, sides: 6);
                    mesh.Tube(
                        new(0.016f, 0.075f, 0.075f),
                        new(0.022f, 0.14f, 0.085f),
                        new(0.04f, 0.175f, 0.105f),
                        [0.01f, 0.018f, 0.017f, 0],
                        Blossom,
                        flatness: 0.5f,
                        rows: 5
                    );
                });
            }
        );

    public static Piece WingedBoots { get; } =
        Pair(
            Gold,
            Paper,
            mesh =>
            {
                Shaft(mesh, 0.17f, Gold, Paper);
                // The three feathers share a root and a middle point and differ in the height of
                // the tip: 0.22, 0.172 and 0.124. That spreads them like a fan.
                for (var feather = 0; feather < 3; feather++)
                    mesh.Tube(
                        new(0.06f, 0.11f, 0.01f),
                        new(0.095f, 0.12f, -0.02f),
                        new(0.135f, 0.22f - feather * 0.048f, -0.07f),
                        [0.012f, 0.022f, 0.018f, 0],
                        Paper,
                        flatness: 0.5f,
                        sides: 6,
                        rows: 5,
                        wide: Vector3.Up
                    );
            }
        );

    public static Piece Trainers(Colour colour) => Pair(colour, Paper, Laced);

    /// <summary>
    /// The one colour gives all the leather parts: the sole is shaded by 0.75 and the strap by
    /// 0.45, so both stay darker than the upper.
    /// </summary>
    private static Piece Buckled(Colour leather) =>
        Pair(
            leather,
            leather.Shaded(0.75f),
            mesh =>
            {
                Strap(mesh, 0.052f, 0.011f, leather.Shaded(0.45f));
                mesh.Ball(new(0.034f, 0.079f, 0.054f), 0.01f, Sunflower, sides: 5);
            }
        );

    private static Piece Pair(Colour upper, Colour sole, Action<MeshBuilder> trim) =>
        Piece.OnBody(mesh =>
            mesh.BothLegs(() =>
            {
                // Lightens the toe, from nothing at z 0.06 to the full 0.22 at 0.13. The using
                // statement covers the upper alone; sole and trim keep their plain colours. As v
                // goes from 0 to 1 the upper opens from a closed point at height 0.096 to the full
                // footprint at 0.02.
                using (mesh.Painted((point, plain) => plain.Lighter(0.22f * Scalar.SmoothStep(0.06f, 0.13f, point.Z))))
                    mesh.Surface(
                        12,
                        5,
                        upper,
                        (u, v) =>
                            Last(
                                u,
                                MathF.Pow(MathF.Sin(v * MathF.PI / 2), 0.75f),
                                0.02f + MathF.Cos(v * MathF.PI / 2) * 0.076f
                            )
                    );
                // Begins at height 0.026 with a share of 0.98, inside the upper, whose edge is at
                // 0.02, so no gap shows. It then swells to 1.07, turns under and closes at share
                // 0, just above the ground.
                mesh.Surface(
                    12,
                    3,
                    sole,
                    (u, v) =>
                        Last(
                            u,
                            Curves.Through([0.98f, 1.07f, 1.03f, 0], v),
                            Curves.Through([0.026f, 0.018f, 0.001f, 0.001f], v)
                        )
                );
                trim(mesh);
            })
        );

    /// <summary>A point of the footprint, which is broader at the toes.</summary>
    private static Vector3 Last(float turns, float share, float height)
    {
        // Share shrinks the outline towards x 0, z 0.032. At full share the toe lies at z 0.126
        // and the heel at -0.062, and the half width factor grows from 0.046 at the heel to 0.058
        // at the toe.
        var around = Curves.Around(turns);
        return new(
            Curves.SignedPower(around.X, 0.85f) * (0.052f + 0.006f * around.Z) * share,
            height,
            0.032f + around.Z * 0.094f * share
        );
    }

    private static void Laced(MeshBuilder mesh)
    {
        // Laces are too small to matter from afar, so a builder that is not near leaves both out.
        if (!mesh.IsNear)
            return;
        Strap(mesh, 0.062f, 0.006f, Paper, 0.026f);
        Strap(mesh, 0.082f, 0.006f, Paper, 0.026f);
    }

    private static void Strap(MeshBuilder mesh, float forward, float width, Colour colour, float reach = 0.05f)
    {
        // The strap gets lower towards the toes and falls at its ends by 15 times the square of
        // the reach: 0.0375 for a reach of 0.05 but about 0.01 for laces at 0.026. The middle
        // point is as far above top as the ends are below it.
        var top = 0.098f - (forward - 0.04f) * 0.22f;
        var ends = top - reach * reach * 15;
        mesh.Tube(
            new(-reach, ends, forward),
            new(0, 2 * top - ends, forward),
            new(reach, ends, forward),
            [width],
            colour,
            flatness: 0.6f,
            sides: 4,
            rows: 5,
            wide: Vector3.Forward
        );
    }

    /// <summary>
    /// Rings are listed from the top down, so top must be above 0.05 for the middle one to lie
    /// below it.
    /// </summary>
    private static void Shaft(MeshBuilder mesh, float top, Colour colour, Colour rim)
    {
        mesh.Lathe(
            default,
            [top, (top + 0.05f) / 2, 0.03f],
            [ShaftRadius, ShaftRadius - 0.002f, 0.058f],
            colour,
            sides: Form.LimbSides,
            rows: 4
        );
        // The ring is set 0.008 inside the shaft's radius but is 0.012 thick, so it covers the
        // open edge.
        mesh.Torus(new(0, top, 0), ShaftRadius - 0.008f, 0.012f, rim, Form.LimbSides, sides: 5);
    }
}
