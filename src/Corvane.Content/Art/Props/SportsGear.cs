/*
 * Builds balls, goals and gym equipment as static Prop values, each with a function that draws
 * into the mesh it is given. Sizes that several shapes depend on are kept in constants or in
 * HoopRing, so the parts of a goal, hoop or target move together. MatPile and BallCart are put
 * together from GymMat and PlayBall, and rely on the thickness and radius of those props. Flat
 * markings are laid a few millimetres in front of the surface they decorate, because faces at the
 * same depth would flicker.
 */
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>Balls, goals and the rest of the gym's and the field's equipment. Balls have their middle at the origin.</summary>
internal static class SportsGear
{
    public const float GoalWidth = 5;
    public const float GoalHeight = 2.1f;
    public const float TargetHeight = 1.3f;

    /// <summary>The middle of a hoop's ring, from the foot of the wall that it hangs on.</summary>
    public static Vector3 HoopRing => new(0, 2.7f, 1.4f);

    public static Prop Basketball { get; } =
        new(mesh =>
        {
            mesh.Ball(default, 0.14f, Tangerine, 12);
            // A level ring is turned 90 degrees about x and then about z, which gives three rings
            // at right angles. Their outer edge is at 0.144, so the seams stand 0.004 above the
            // ball.
            foreach (var tilt in (Vector2[])[new(0, 0), new(90, 0), new(0, 90)])
                using (mesh.Turned(tilt.X, 0, tilt.Y))
                    mesh.Torus(default, 0.137f, 0.007f, Ink, 14, 3);
        });

    public static Prop Football { get; } =
        new(mesh =>
        {
            mesh.Ball(default, 0.15f, Paper, 14);
            // Places twelve patches like the corners of an icosahedron. The first ten alternate
            // between tilts of 63.4 and 116.6 degrees while turning by 36, which makes two
            // staggered rings of five. The last two get 0 and 180, the poles.
            for (var i = 0; i < 12; i++)
                using (mesh.Turned(i < 10 ? 63.4f + i % 2 * 53.2f : i % 2 * 180, i * 36, 0))
                using (mesh.Detailed(1 / mesh.Detail))
                    mesh.Cone(new(0, 0.142f, 0), 0.05f, 0.012f, Ink, sides: 5);
        });

    public static Prop PlayBall { get; } = new((mesh, variant) => mesh.Ball(default, 0.17f, Accent(variant), 11));

    /// <summary>Its origin is at the foot of its wall.</summary>
    public static Prop Hoop { get; } =
        new(mesh =>
        {
            // With the ring at (0, 2.7, 1.4) this is (0, 3.1, 1.04). The board's pieces and struts
            // are all placed from it.
            var board = HoopRing + new Vector3(0, 0.4f, -0.36f);
            using var thin = mesh.Thin();
            mesh.Box(board, new(1.7f, 1.15f, 0.07f), Coral, 0.03f);
            // The board's face is 0.035 from its middle, and the three panels follow at 0.038,
            // 0.042 and 0.046. Each smaller one covers the last and leaves a border of it.
            mesh.Panel(board + new Vector3(0, 0, 0.038f), 1.54f, 0.99f, Paper);
            mesh.Panel(board + new Vector3(0, -0.14f, 0.042f), 0.66f, 0.5f, Coral);
            mesh.Panel(board + new Vector3(0, -0.14f, 0.046f), 0.54f, 0.38f, Paper);
            mesh.Mirrored(() =>
            {
                mesh.Rod(new(0.5f, 3.9f, 0), board + new Vector3(0.4f, 0.2f, 0), 0.04f, Steel);
                mesh.Rod(new(0.5f, 2.6f, 0), board + new Vector3(0.4f, -0.2f, 0), 0.04f, Steel);
            });
            mesh.Torus(HoopRing, 0.3f, 0.024f, Tangerine, 16, 4);
            for (var i = 0; i < 16; i++)
            {
                // Two cords leave each of eight points on the ring, since i / 2 is a whole number.
                // They end one eighth of a turn to either side, so cords from different points
                // meet below and form diamonds. The net narrows from 0.3 to 0.17.
                var end = Curves.Around(i / 2 / 8f + (i % 2 - 0.5f) / 4) * 0.17f - Vector3.Up * 0.45f;
                mesh.Rod(HoopRing + Curves.Around(i / 2 / 8f) * 0.3f, HoopRing + end, 0.008f, Paper, 3);
            }
        });

    /// <summary>Its origin is the middle of the goal line.</summary>
    public static Prop Goal { get; } =
        new(mesh =>
        {
            const float Half = GoalWidth / 2;
            using var thin = mesh.Thin();
            mesh.Rod(new(-Half, GoalHeight, 0), new(Half, GoalHeight, 0), 0.07f, Paper, 8);
            mesh.Mirrored(() =>
            {
                mesh.Rod(new(Half, 0, 0), new(Half, GoalHeight, 0), 0.07f, Paper, 8);
                mesh.Ball(new(Half, GoalHeight, 0), 0.085f, Coral, 6);
                // Side cords run straight back from the post's plane to the net's curve. Step 0 is
                // left out because the curve starts at the crossbar, where the cord would have no
                // length.
                for (var i = 1; i < 7; i++)
                    mesh.Rod(Net(Half, i / 7f) with { Z = 0 }, Net(Half, i / 7f), 0.012f, Paper, 3);
            });
            // Fifteen cords run from crossbar to ground, the outer two thicker as the frame's
            // edges. The lambda uses the loop variable itself, so it has to be called before the
            // loop moves on.
            for (var i = 0; i <= 14; i++)
                mesh.Sweep(
                    t => Net(GoalWidth * i / 14 - Half, t),
                    [i % 14 == 0 ? 0.035f : 0.012f],
                    Paper,
                    sides: 3,
                    rows: 4
                );
            for (var i = 1; i <= 8; i++)
                mesh.Rod(Net(-Half, i / 8f), Net(Half, i / 8f), 0.012f, Paper, 3);

            // Gives the point on the net at x, from the crossbar at t 0 to the ground 1.5 behind
            // it at t 1. The middle point, level with the bar, makes the net go back before it
            // falls.
            static Vector3 Net(float x, float t) =>
                Curves.Bend(new(x, GoalHeight, 0), new(x, GoalHeight, -1.2f), new(x, 0, -1.5f), t);
        });

    public static Prop ArcheryTarget { get; } =
        new(mesh =>
        {
            Colour[] rings = [Sunflower, Coral, Sky, Paper];
            mesh.Mirrored(() => mesh.Rod(new(0.5f, 0, 0), new(0.15f, 1.6f, -0.12f), 0.04f, Oak));
            mesh.Rod(new(0, 0, -0.7f), new(0, 1.5f, -0.12f), 0.04f, Oak);
            // Turns the face so that its own y axis points forward. The legs are drawn earlier, in
            // the upright frame.
            using var face = mesh.At(new(0, TargetHeight, 0), Rotations.Euler(90, 0, 0));
            mesh.Cylinder(new(0, -0.1f, 0), 0.66f, 0.14f, Sand, 20);
            using var thin = mesh.Thin();
            // Rings are 0.15 wide, so four reach 0.6 and leave a rim of 0.06 on the straw disc. A
            // fifth colour would reach 0.75, past the disc's 0.66.
            for (var i = 0; i < rings.Length; i++)
                mesh.Ring(new(0, 0.046f, 0), i * 0.15f, (i + 1) * 0.15f, rings[i], 20);
        })
        {
            Solid = new(1.2f, 1.9f, 0.5f),
        };

    public static Prop MarkerCone { get; } =
        new(mesh =>
        {
            mesh.Block(new(0, 0.015f, 0), new(0.32f, 0.03f, 0.32f), Tangerine);
            mesh.Cone(default, 0.13f, 0.45f, Tangerine, 0.025f, 8);
            // The cone's radius is about 0.083 at height 0.2 and 0.06 at 0.3. The stripe is 0.004
            // to 0.005 wider, which keeps it outside.
            mesh.Lathe(default, [0.2f, 0.3f], [0.088f, 0.064f], Paper, sides: 8, rows: 1);
        });

    public static Prop Hurdle { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Box(new(0, 0.62f, 0), new(1, 0.14f, 0.04f), Accent(variant));
                mesh.Mirrored(() =>
                {
                    mesh.Block(new(0.44f, 0.3f, 0), new(0.04f, 0.6f, 0.035f), Paper);
                    mesh.Block(new(0.44f, 0.02f, 0), new(0.04f, 0.04f, 0.5f), Paper);
                });
            }
        )
        {
            Solid = new(1, 0.7f, 0.3f),
        };

    public static Prop GymMat { get; } =
        new((mesh, variant) => mesh.Box(new(0, 0.05f, 0), new(1.1f, 0.1f, 2), Accent(variant + 3), 0.045f));

    public static Prop MatPile { get; } =
        new(mesh =>
        {
            // Layers rise by 0.1, a mat's thickness. The remainder gives turns of -3, 2, 0, -2, 3
            // and 1, an untidy pile that is the same each time.
            for (var i = 0; i < 6; i++)
                GymMat.AddTo(mesh, new(0, i * 0.1f, 0), i * 5 % 7 - 3, i);
        })
        {
            Solid = new(1.15f, 0.6f, 2),
        };

    public static Prop VaultingBox { get; } =
        new(mesh =>
        {
            // Sections 0.25 high at steps of 0.26 leave a dark joint of 0.01, and each is 0.1 less
            // deep than the one below.
            for (var i = 0; i < 3; i++)
                mesh.Box(
                    new(0, 0.13f + i * 0.26f, 0),
                    new(1.3f, 0.25f, 0.75f - i * 0.1f),
                    i == 1 ? Pine : FloorDark,
                    0.03f
                );
            mesh.Box(new(0, 0.87f, 0), new(1.36f, 0.2f, 0.52f), Coral, 0.08f);
        })
        {
            Solid = new(1.35f, 0.97f, 0.75f),
        };

    public static Prop BallCart { get; } =
        new(mesh =>
        {
            mesh.Box(new(0, 0.4f, 0), new(1, 0.52f, 0.7f), Blazer, 0.05f);
            Furniture.Legs(mesh, 0.4f, 0.25f, 0.2f, 0.04f, Ink);
            // Balls zigzag between z -0.15 and 0.15 and start at 0.7, so that they sink into the
            // box, whose top is at 0.66.
            for (var i = 0; i < 5; i++)
                PlayBall.AddTo(
                    mesh,
                    new(i * 0.16f - 0.32f, 0.7f + i % 3 * 0.04f, i % 2 * 0.3f - 0.15f),
                    variant: i + 5
                );
        })
        {
            Solid = new(1, 0.85f, 0.7f),
        };

    /// <summary>Its origin is at the foot of its wall.</summary>
    public static Prop WallBars { get; } =
        new(mesh =>
        {
            using var thin = mesh.Thin();
            mesh.Mirrored(() => mesh.Block(new(0.55f, 1.5f, 0.08f), new(0.07f, 3, 0.16f), Oak));
            for (var i = 1; i <= 10; i++)
                mesh.Rod(new(-0.55f, i * 0.28f, 0.11f), new(0.55f, i * 0.28f, 0.11f), 0.025f, Pine, 4);
        });

    /// <summary>Three tiers, four metres long.</summary>
    public static Prop Bleachers { get; } =
        new(
            (mesh, variant) =>
            {
                for (var tier = 0; tier < 3; tier++)
                {
                    // The lowest tier is in front, at z 0.65, and each next one is a seat higher
                    // and 0.65 further back.
                    var (height, z) = ((tier + 1) * Furniture.SeatHeight, 0.65f - tier * 0.65f);
                    mesh.Block(new(0, height / 2 - 0.03f, z), new(3.9f, height - 0.06f, 0.65f), Cream);
                    // The plank's top is exactly at the tier's height, and its underside goes 0.02
                    // into the block, which ends 0.06 lower.
                    mesh.Box(new(0, height - 0.04f, z + 0.03f), new(4, 0.08f, 0.66f), Accent(variant + tier), 0.035f);
                }
            }
        )
        {
            Solid = new(4, 1.2f, 2),
        };

    /// <summary>Gold, or silver for odd variants.</summary>
    public static Prop Trophy { get; } =
        new(
            (mesh, variant) =>
            {
                var metal = variant % 2 == 0 ? Sunflower : Chrome;
                using var thin = mesh.Thin();
                mesh.Block(new(0, 0.04f, 0), new(0.2f, 0.08f, 0.2f), Bark);
                mesh.Lathe(
                    default,
                    [0.08f, 0.13f, 0.21f, 0.3f, 0.46f],
                    [0.08f, 0.025f, 0.035f, 0.12f, 0.15f],
                    metal,
                    sides: 10,
                    rows: 5
                );
                // A darker disc just under the rim closes the cup and reads as its inside.
                mesh.Disc(new(0, 0.45f, 0), 0.145f, metal.Shaded(0.4f), 10);
                mesh.Mirrored(() =>
                    mesh.Tube(
                        new(0.14f, 0.42f, 0),
                        new(0.33f, 0.42f, 0),
                        new(0.1f, 0.27f, 0),
                        [0.015f],
                        metal,
                        sides: 4,
                        rows: 4
                    )
                );
            }
        );
}
