/*
 * Builds beach plants, animals and belongings as static Prop values, each made by a function that
 * adds tubes, ellipsoids and other simple shapes to a mesh. Parts that stand in a circle get their
 * direction from Curves.Around, which takes a fraction of a full turn, and the variant number
 * shifts colours, heights or angles. Scopes opened with using, such as Thin, At and Turned, affect
 * what is drawn until they close, so the order of statements matters. Several props overlap their
 * shapes on purpose, to hide joints or to let one colour show over another.
 */
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>What grows, lies about and scuttles on a beach.</summary>
internal static class Seaside
{
    public static Prop Palm { get; } =
        new(
            (mesh, variant) =>
            {
                const int Fronds = 9;
                // Variants 0, 1 and 2 give heights of 4.4, 4.9 and 5.4, and then the cycle
                // repeats. The crown is hung on this same point, so it follows the trunk's height
                // and lean.
                var top = new Vector3(0, 4.4f + variant % 3 * 0.5f, 0.9f);
                // Rounding along * 13 numbers the rings of the trunk's 13 rows, and odd and even
                // rings get different browns. Keep the two 13s equal, or the bands no longer fall
                // on the rows.
                mesh.Tube(
                    default,
                    new(0, 2.6f, -0.2f),
                    top,
                    [0.27f, 0.17f, 0.14f],
                    Oak,
                    rows: 13,
                    paint: (_, along, _) => (int)MathF.Round(along * 13) % 2 == 0 ? Oak : Pine
                );
                using var thin = mesh.Thin();
                using var crown = mesh.At(top);
                // Nine fronds stand 40 degrees apart, the odd ones tilted by -24 so that the crown
                // has two layers. The variant turns the whole crown by 13 degrees a step, so
                // neighbouring palms needn't look alike.
                for (var i = 0; i < Fronds; i++)
                    using (mesh.Turned(i % 2 * -24, i * 360f / Fronds + variant * 13, 0))
                        mesh.Tube(
                            default,
                            new(0, 1, 1.3f),
                            new(0, -0.7f, 2.4f),
                            [0.06f, 0.38f, 0.36f, 0],
                            Leaf,
                            0.14f,
                            4,
                            6,
                            Vector3.Right,
                            (_, along, _) => Colour.Lerp(Leaf, YoungLeaf, along)
                        );
                for (var i = 0; i < 3; i++)
                    mesh.Ball(Curves.Around(i / 3f) * 0.22f - Vector3.Up * 0.16f, 0.16f, Bark, 6);
            }
        )
        {
            // Covers little more than the trunk's foot, which is 0.54 across. The fronds reach far
            // beyond it.
            Solid = new(0.5f, 3, 0.5f),
        };

    public static Prop Rock { get; } =
        new(
            (mesh, variant) =>
            {
                // The remainder is taken first and then divided as a float, so the blend is 0, 0.5
                // or 1 for variants 0, 1 and 2.
                var tone = Colour.Lerp(Tarmac.Lighter(0.25f), Stone.Shaded(0.15f), variant % 3 / 2f);
                // The centre is 0.15 up and the half-height 0.42, so the stone goes 0.27 below its
                // origin and looks bedded in the sand.
                mesh.Ellipsoid(new(0, 0.15f, 0), new(0.6f, 0.42f, 0.48f), tone, 0.8f, 8);
                mesh.Ellipsoid(new(0.45f, 0.05f, 0.25f), new(0.32f, 0.24f, 0.3f), tone.Lighter(0.15f), 0.8f, 6);
            }
        )
        {
            Solid = new(1.1f, 0.55f, 0.9f),
        };

    public static Prop DuneGrass { get; } =
        new(
            (mesh, variant) =>
            {
                using var thin = mesh.Thin();
                for (var blade = 0; blade < 8; blade++)
                {
                    // Steps of the golden turn keep spreading blades apart without lining them up,
                    // whatever their number.
                    var way = Curves.Around((blade + variant) * Curves.GoldenTurn);
                    var height = Vector3.Up * (0.45f + blade % 3 * 0.14f);
                    // The middle point is almost straight above the root and the end is at the
                    // same height but further out, so a blade rises first and then bends over.
                    // Heights cycle through 0.45, 0.59 and 0.73.
                    mesh.Tube(
                        way * 0.05f,
                        way * 0.08f + height,
                        way * 0.36f + height,
                        [0.035f, 0],
                        blade % 2 == 0 ? Leaf : YoungLeaf,
                        sides: 3,
                        rows: 3
                    );
                }
            }
        );

    public static Prop Starfish { get; } =
        new(
            (mesh, variant) =>
            {
                using var thin = mesh.Thin();
                // The tip is turned 0.02 of a circle, about 7 degrees, past its arm's direction,
                // which gives the arms the same slight curl. It also drops from 0.03 to the
                // ground.
                for (var arm = 0; arm < 5; arm++)
                    mesh.Tube(
                        new(0, 0.03f, 0),
                        Curves.Around(arm / 5f) * 0.1f + Vector3.Up * 0.03f,
                        Curves.Around(arm / 5f + 0.02f) * 0.2f,
                        [0.055f, 0.04f, 0.01f],
                        variant % 2 == 0 ? Coral : Tangerine,
                        sides: 4,
                        rows: 3
                    );
            }
        );

    public static Prop Shell { get; } =
        new(
            (mesh, variant) =>
            {
                using var thin = mesh.Thin();
                // Five ribs fan from -40 to 40 degrees. Each starts 0.01 behind the origin, so
                // they join at the hinge. An odd variant swaps the two colours, and the test
                // against 0 holds for negative sums too.
                for (var rib = -2; rib <= 2; rib++)
                    using (mesh.Turned(0, rib * 20, 0))
                        mesh.Ellipsoid(
                            new(0, 0.01f, 0.07f),
                            new(0.028f, 0.03f, 0.08f),
                            (rib + variant) % 2 == 0 ? Blossom : Paper,
                            sides: 4
                        );
            }
        );

    public static Prop Crab { get; } =
        new(mesh =>
        {
            mesh.Ellipsoid(new(0, 0.1f, 0), new(0.16f, 0.08f, 0.12f), Cherry);
            mesh.Mirrored(() =>
            {
                mesh.Ball(new(0.05f, 0.2f, 0.07f), 0.038f, Paper, 6);
                // The pupil's front is at z 0.118 and the white's at 0.108, so it shows without
                // floating.
                mesh.Ball(new(0.05f, 0.205f, 0.1f), 0.018f, Ink, 5);
                mesh.Tube(
                    new(0.13f, 0.1f, 0.04f),
                    new(0.24f, 0.1f, 0.06f),
                    new(0.22f, 0.2f, 0.1f),
                    [0.018f],
                    Cherry,
                    sides: 4,
                    rows: 3
                );
                mesh.Ellipsoid(new(0.24f, 0.25f, 0.1f), new(0.035f, 0.07f, 0.035f), Coral, sides: 6);
                mesh.Ellipsoid(new(0.185f, 0.24f, 0.1f), new(0.022f, 0.05f, 0.025f), Coral, sides: 5);
                // The cast gives the bracketed list a type, which foreach needs. Multiplying z by
                // 1.5 and then 2 spreads the legs towards their feet, which end at height 0.
                foreach (var z in (float[])[-0.07f, -0.02f, 0.03f])
                    mesh.Tube(
                        new(0.12f, 0.08f, z),
                        new(0.23f, 0.12f, z * 1.5f),
                        new(0.25f, 0, z * 2),
                        [0.016f, 0.008f],
                        Cherry,
                        sides: 3,
                        rows: 3
                    );
            });
        });

    public static Prop Gull { get; } =
        new(mesh =>
        {
            mesh.Ellipsoid(new(0, 0.22f, 0), new(0.11f, 0.11f, 0.19f), Paper);
            mesh.Ball(new(0, 0.38f, 0.11f), 0.09f, Paper);
            mesh.Tube(
                new(0, 0.37f, 0.18f),
                new(0, 0.37f, 0.25f),
                new(0, 0.345f, 0.3f),
                [0.03f, 0],
                Gold,
                sides: 4,
                rows: 2
            );
            mesh.Mirrored(() =>
            {
                mesh.Ball(new(0.058f, 0.4f, 0.17f), 0.015f, Ink, 5);
                mesh.Tube(
                    new(0.09f, 0.25f, 0.1f),
                    new(0.12f, 0.24f, -0.1f),
                    new(0.02f, 0.28f, -0.32f),
                    [0.03f, 0.06f, 0],
                    Steel.Lighter(0.45f),
                    sides: 5,
                    rows: 4
                );
                // The leg ends at 0.14, inside the body, whose underside is at 0.11.
                mesh.Rod(new(0.04f, 0, 0.02f), new(0.04f, 0.14f, 0), 0.012f, Tangerine, 4);
            });
        });

    public static Prop Sandcastle { get; } =
        new(
            (mesh, variant) =>
            {
                var wet = Colour.Lerp(Sand, Oak, 0.3f);
                mesh.Box(new(0, 0.15f, 0), new(0.9f, 0.36f, 0.9f), wet, 0.05f);
                mesh.Cone(default, 0.3f, 0.8f, wet, 0.22f, 10);
                mesh.Cone(new(0, 0.8f, 0), 0.27f, 0.28f, Pine, sides: 10);
                for (var corner = 0; corner < 4; corner++)
                {
                    // The added half puts the towers at 45, 135, 225 and 315 degrees. At a
                    // distance of 0.62 that is about 0.44 along each axis, right at the corners of
                    // the base, whose half-width is 0.45.
                    var foot = Curves.Around((corner + 0.5f) / 4) * 0.62f;
                    mesh.Cone(foot, 0.2f, 0.5f, wet, 0.15f, 8);
                    mesh.Cone(foot + Vector3.Up * 0.5f, 0.19f, 0.2f, Pine, sides: 8);
                }
                mesh.Ellipsoid(new(0, 0.03f, 0.44f), new(0.12f, 0.22f, 0.03f), Bark, sides: 8);
                mesh.Rod(new(0, 1, 0), new(0, 1.4f, 0), 0.012f, Cream, 4);
                mesh.Extrude(new(0, 1.3f, 0), [new(0, -0.09f), new(0.28f, 0), new(0, 0.09f)], 0.01f, Accent(variant));
            }
        )
        {
            Solid = new(1.2f, 1, 1.2f),
        };

    public static Prop Towel { get; } =
        new(
            (mesh, variant) =>
            {
                using var thin = mesh.Thin();
                // Stripes are as long as their spacing, 0.24, so they meet edge to edge and make a
                // towel 1.68 long with a coloured stripe at both ends.
                for (var stripe = -3; stripe <= 3; stripe++)
                    mesh.Block(
                        new(0, 0.01f, stripe * 0.24f),
                        new(0.9f, 0.02f, 0.24f),
                        stripe % 2 == 0 ? Cream : Accent(variant)
                    );
            }
        );

    /// <summary>Its middle is at the origin.</summary>
    public static Prop BeachBall { get; } =
        new(mesh =>
        {
            // Each gore spans a sixth of a turn in u and runs from the top pole to the bottom one
            // in v. The sine is 0 at both poles, so the gores close to a point. Integer division
            // gives gores 1, 3 and 5 the accents 0, 2 and 3.
            for (var gore = 0; gore < 6; gore++)
                mesh.Surface(
                    2,
                    8,
                    gore % 2 == 0 ? Paper : Accent(gore * 3 / 4),
                    (u, v) => (Curves.Around((gore + u) / 6) * float.SinPi(v) + Vector3.Up * float.CosPi(v)) * 0.2f
                );
        });

    public static Prop CoolBox { get; } =
        new(mesh =>
        {
            mesh.Box(new(0, 0.16f, 0), new(0.55f, 0.32f, 0.38f), Sky, 0.05f);
            // Taking off half the lid's thickness puts its top exactly at SeatHeight. The box
            // below has a fixed top at 0.32, so check that the two still meet if SeatHeight
            // changes.
            mesh.Box(new(0, Furniture.SeatHeight - 0.045f, 0), new(0.59f, 0.09f, 0.42f), Paper, 0.04f);
            mesh.Extrude(new(0, 0.16f, 0.19f), Outlines.Star(0.09f, 6), 0.01f, Paper);
        });

    /// <summary>Lies flat, nose ahead.</summary>
    public static Prop Surfboard { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Ellipsoid(default, new(0.36f, 0.06f, 1.05f), Accent(variant), sides: 16);
                // Narrower but slightly thicker than the board, so only a stripe along the middle
                // breaks through, above and below.
                mesh.Ellipsoid(new(0, 0.002f, 0), new(0.11f, 0.066f, 1.02f), Cream, sides: 16);
            }
        );

    /// <summary>Its origin is on the waterline.</summary>
    public static Prop Buoy { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Ellipsoid(default, new(0.45f, 0.32f, 0.45f), Accent(variant));
                mesh.Cone(new(0, 0.2f, 0), 0.27f, 0.4f, Paper, 0.19f);
                // Starts at 0.6 with radius 0.19, just where the cone below ends.
                mesh.Cone(new(0, 0.6f, 0), 0.19f, 0.45f, Accent(variant), 0.1f);
                mesh.Ball(new(0, 1.14f, 0), 0.14f, Sunflower, 8);
            }
        );
}
