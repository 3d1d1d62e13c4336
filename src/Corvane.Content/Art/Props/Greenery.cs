/*
 * Models plants, from a tulip to trees, as recipes that Prop runs when a mesh is needed. Most of
 * the leaves get their colour from a painting scope, opened by Foliage or by Painted itself, which
 * colours shapes by height for as long as it is open. Bark, pots and flowers must therefore be
 * added before the scope opens or after it closes. Tree and FarTree hand their variant to the same
 * Foliage, so that a variant has the same leaf colours in both. FlowerBed adds Tulip to its own
 * mesh through AddTo.
 */
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>Everything that grows.</summary>
internal static class Greenery
{
    public static Prop PotPlant { get; } =
        new(
            (mesh, variant) =>
            {
                const int Leaves = 9;
                var pot = variant == 0 ? Terracotta : Accent(variant).Lighter(0.3f);
                // The last two heights are equal, which makes a flat rim from radius 0.195 in to
                // 0.15. The soil, of radius 0.17 and 0.01 lower, tucks its edge under that rim.
                mesh.Lathe(default, [0, 0.14f, 0.3f, 0.3f], [0.12f, 0.175f, 0.195f, 0.15f], pot, sides: 9, rows: 3);
                mesh.Disc(new(0, 0.29f, 0), 0.17f, Soil, 9);
                using var thin = mesh.Thin();
                for (var i = 0; i < Leaves; i++)
                {
                    // Age runs from 0 for the first leaf to exactly 1 for the last; the 1f also
                    // keeps the division from being a whole-number one. Golden turns keep leaves
                    // from lining up above each other.
                    var (outwards, age) = (Curves.Around(i * Curves.GoldenTurn), i / (Leaves - 1f));
                    // Young leaves stand steeper: the oldest reaches 0.52 out and 0.42 up, the
                    // youngest 0.18 out and 0.95 up.
                    var tip = outwards * float.Lerp(0.52f, 0.18f, age) + Vector3.Up * float.Lerp(0.42f, 0.95f, age);
                    var arch = new Vector3(tip.X * 0.3f, tip.Y + 0.18f, tip.Z * 0.3f);
                    var across = Vector3.Cross(outwards, Vector3.Up);
                    // Here v runs along the leaf from under the soil to the tip, and u across it,
                    // mapped from 0..1 to -1..1 and scaled by the half width at v. A sheet has no
                    // thickness, hence Side.Both.
                    mesh.Surface(
                        1,
                        5,
                        Colour.Lerp(Leaf, YoungLeaf, age),
                        (u, v) =>
                            Curves.Bend(new(0, 0.27f, 0), arch, tip, v)
                            + across * (u * 2 - 1) * Curves.Through([0.008f, 0.02f, 0.07f, 0.11f, 0.085f, 0.004f], v),
                        side: Side.Both
                    );
                }
            }
        )
        {
            Solid = new(0.36f, 0.8f, 0.36f),
        };

    /// <summary>Every third variant is in blossom.</summary>
    public static Prop Tree { get; } =
        new(
            (mesh, variant) =>
            {
                // Seeded by the variant, so that the near and far meshes, modelled in separate
                // runs, get the same crown. Adding or reordering draws changes the shape of
                // existing variants.
                var random = new Random(variant);
                mesh.Lathe(default, [0, 0.3f, 1.4f, 3], [0.42f, 0.26f, 0.2f, 0.17f], Bark, sides: 7, rows: 3);
                mesh.Rod(new(0, 1.7f, 0), new(0.9f, 3, 0.2f), 0.1f, Bark, 5);
                using var leaves = Foliage(mesh, variant, 2.2f, 5.2f);
                mesh.Ellipsoid(new(0, 4.1f, 0), new(1.5f, 1.3f, 1.5f), Leaf, sides: 12);
                for (var i = 0; i < 5; i++)
                {
                    var centre = Curves.Around(i / 5f + variant * 0.13f) * 1.25f + Vector3.Up * random.Range(3, 3.6f);
                    mesh.Ellipsoid(centre, new Vector3(1, 0.85f, 1) * random.Range(0.9f, 1.15f), Leaf, sides: 11);
                }
            }
        )
        {
            // Covers the trunk only, so that walkers can pass under the crown.
            Solid = new(0.55f, 2.5f, 0.55f),
        };

    /// <summary>A tree of few triangles, for the distance.</summary>
    public static Prop FarTree { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Rod(default, new(0, 2.2f, 0), 0.26f, Bark, 4);
                using var leaves = Foliage(mesh, variant, 1.4f, 5.4f);
                mesh.Lathe(
                    default,
                    [1.5f, 2.05f, 3.4f, 4.85f, 5.45f],
                    [0, 1.55f, 2.1f, 1.45f, 0],
                    Leaf,
                    sides: 8,
                    rows: 6
                );
            }
        );

    public static Prop Fir { get; } =
        new(mesh =>
        {
            mesh.Rod(default, new(0, 1.2f, 0), 0.22f, Bark, 4);
            using var needles = mesh.Painted(
                (point, _) => Colour.Lerp(Colour.Hex(0x3C9C7C), Colour.Hex(0x8ADB9C), point.Y / 6.5f)
            );
            // Cones start at 1, 2.5 and 4 and are 2.7 high, so that each covers the lowest 1.2 of
            // the next.
            for (var tier = 0; tier < 3; tier++)
                mesh.Cone(new(0, 1 + tier * 1.5f, 0), 1.8f - tier * 0.4f, 2.7f, Leaf, sides: 9);
        })
        {
            Solid = new(0.5f, 2.5f, 0.5f),
        };

    public static Prop Bush { get; } =
        new(
            (mesh, variant) =>
            {
                using var leaves = Foliage(mesh, variant, 0, 1.1f);
                mesh.Ball(new(0, 0.45f, 0), 0.62f, Leaf, 8);
                mesh.Ball(new(0.55f, 0.3f, 0.12f), 0.45f, Leaf, 7);
                mesh.Ball(new(-0.52f, 0.28f, 0.08f), 0.42f, Leaf, 7);
            }
        )
        {
            Solid = new(1.7f, 1, 1),
        };

    /// <summary>Four metres of it.</summary>
    public static Prop Hedge { get; } =
        new(mesh =>
        {
            // The range is wider than the hedge, which goes from 0 to 1.45, so neither end colour
            // is reached in full.
            using var leaves = Foliage(mesh, 0, -0.2f, 2);
            mesh.Surface(16, 5, Leaf, Point);

            // Here u runs along the four metres and v over the top, from the ground on one side to
            // the ground on the other. Powers below 1 square off the half circle, and SignedPower
            // keeps the minus sign of the far side.
            static Vector3 Point(float u, float v)
            {
                // Four swellings between 0.9 and 1 times the size. Both ends come out at 0.9, so
                // hedges set end to end meet in the same outline.
                var swell = 0.9f + 0.1f * MathF.Abs(MathF.Sin(u * 4 * MathF.PI));
                var (up, across) = MathF.SinCos(v * MathF.PI);
                return new(
                    u * 4 - 2,
                    Curves.SignedPower(up, 0.45f) * 1.45f * swell,
                    Curves.SignedPower(across, 0.7f) * 0.6f * swell
                );
            }
        })
        {
            Solid = new(4, 1.4f, 1.1f),
        };

    public static Prop Tulip { get; } =
        new(
            (mesh, variant) =>
            {
                using var thin = mesh.Thin();
                mesh.Lathe(default, [0, 0.3f], [0.03f, 0.008f], Leaf, sides: 3, rows: 1);
                // Variant 2, and those a whole round of Accents later, flower in white instead of
                // their accent.
                mesh.Lathe(
                    default,
                    [0.24f, 0.31f, 0.42f],
                    [0, 0.1f, 0.045f],
                    variant % Accents.Count == 2 ? Paper : Accent(variant),
                    sides: 5,
                    rows: 2
                );
            }
        );

    public static Prop FlowerBed { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Box(new(0, 0.17f, 0), new(2.4f, 0.36f, 0.7f), Cream, 0.05f);
                // This scope has to close before the tulips are added, or they would be painted as
                // leaves.
                using (Foliage(mesh, 0, 0.2f, 0.8f))
                    mesh.Ellipsoid(new(0, 0.35f, 0), new(1.12f, 0.17f, 0.3f), Leaf, 0.5f, 8);
                // Odd and even tulips form two rows, at z 0.13 and -0.13, with one variant to a
                // row. The height steps through 0.32, 0.36 and 0.4.
                for (var i = 0; i < 9; i++)
                    Tulip.AddTo(
                        mesh,
                        new(i * 0.24f - 0.96f, 0.32f + i % 3 * 0.04f, i % 2 * 0.26f - 0.13f),
                        0,
                        i % 2 == 0 ? variant : variant + 1
                    );
            }
        )
        {
            Solid = new(2.4f, 0.6f, 0.7f),
        };

    /// <summary>Paints leaves from dark below to light on top.</summary>
    private static MeshBuilder.Scope Foliage(MeshBuilder mesh, int variant, float bottom, float top)
    {
        // Variants 1, 4, 7 and so on are pink. A negative variant has no positive remainder and
        // falls to the last case.
        var (dark, light) = (variant % 3) switch
        {
            1 => (Colour.Hex(0xF79BBB), Colour.Hex(0xFFDDE8)),
            2 => (Colour.Hex(0x6CC473), Colour.Hex(0xCBEE8A)),
            _ => (Colour.Hex(0x45AD72), YoungLeaf),
        };
        // The colour handed to a shape is ignored here; only height counts. With 2.2 and 5.2, a
        // point at 3.7 is painted halfway. The caller has to dispose the scope to end the
        // painting.
        return mesh.Painted((point, _) => Colour.Lerp(dark, light, Scalar.Fraction(bottom, top, point.Y)));
    }
}
