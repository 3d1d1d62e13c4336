/*
 * Models the things in a yard and along a road, in metres with y up and the ground at 0. Every
 * prop is created once, in a static initialiser, from a drawing callback and a Solid size; Bicycle
 * and House also take a variant number, which picks their colours. Props that show pictures list
 * the same pictures' materials in Finishes, so the two lists have to stay in step. Scopes such as
 * Thin last until they are disposed, so the order of drawing matters. FountainWater fills a
 * separate mesh but relies on the heights and radii of Fountain.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>What stands in the yard and along the road.</summary>
internal static class Street
{
    /// <summary>The poster of a <see cref="Billboard"/>: its middle, and its size.</summary>
    public static (Vector3 Centre, Vector2 Size) BillboardFace => (new(0, 2.2f, 0.09f), new(3.2f, 1.8f));

    public static Prop LampPost { get; } =
        new(mesh =>
        {
            // The two lists pair up by index: the post is 0.16 in radius on the ground and narrows
            // to 0.05 at 3.3. They must stay equally long.
            mesh.Lathe(
                default,
                [0, 0.5f, 0.8f, 3.3f],
                [0.16f, 0.11f, 0.06f, 0.05f],
                Board.Lighter(0.15f),
                sides: 6,
                rows: 3
            );
            // The ball reaches down to 3.5 - 0.27 = 3.23, just below the top of the post, so no
            // gap shows between them.
            mesh.Ball(new(0, 3.5f, 0), 0.27f, Butter.Lighter(0.6f), 8);
            mesh.Cone(new(0, 3.64f, 0), 0.34f, 0.24f, Board.Lighter(0.15f), sides: 8);
        })
        {
            Solid = new(0.28f, 3, 0.28f),
        };

    /// <summary>Four metres of low wall and railings, with a pier at one end.</summary>
    public static Prop Railings { get; } =
        new(mesh =>
        {
            mesh.Block(new(0, 0.25f, 0), new(4, 0.5f, 0.34f), Terracotta);
            mesh.Block(new(0, 0.54f, 0), new(4, 0.08f, 0.42f), Cream);
            // The pier is centred on the end at x = 2, so lengths set side by side every four
            // metres get one pier at each joint.
            mesh.Block(new(2, 0.9f, 0), new(0.46f, 1.8f, 0.46f), Terracotta);
            mesh.Box(new(2, 1.85f, 0), new(0.6f, 0.14f, 0.6f), Cream, 0.05f);
            // Lasts to the end of the callback, so the masonry has to be drawn before it and the
            // rail and bars after it.
            using var thin = mesh.Thin();
            mesh.Block(new(0, 1.45f, 0), new(4, 0.05f, 0.05f), Board.Lighter(0.15f));
            // Ten bars divide the length into eleven equal gaps. They run from x = -1.64 to 1.64;
            // 0 and 11 are left out because they would fall on the ends, where the piers stand.
            // The bars start at 0.55, inside the coping that spans 0.5 to 0.58.
            for (var i = 1; i < 11; i++)
                mesh.Rod(
                    new(i * 4 / 11f - 2, 0.55f, 0),
                    new(i * 4 / 11f - 2, 1.65f, 0),
                    0.025f,
                    Board.Lighter(0.15f),
                    3
                );
        })
        {
            Solid = new(4, 1.8f, 0.45f),
        };

    public static Prop Billboard { get; } =
        new(mesh =>
        {
            var (centre, size) = BillboardFace;
            // The board comes from BillboardFace, so resizing the face resizes its frame: 0.26
            // more in each direction leaves a border of 0.13 all round.
            mesh.Box(centre with { Z = 0 }, new(size + new Vector2(0.26f), 0.16f), Coral, 0.06f);
            mesh.Mirrored(() => mesh.Box(new(1.3f, 0.65f, 0), new(0.16f, 1.3f, 0.14f), Oak));
            // The board's front is at z = 0.08, so the picture lies 0.003 before it and doesn't
            // flicker against it. Its size follows from the height of the face, not from its
            // width.
            Displays.Notices.Show(mesh, centre with { Z = 0.083f }, size.Y / Displays.Notices.Aspect);
        })
        {
            Solid = new(3, 3.2f, 0.25f),
            Finishes = [Displays.Notices.Material],
        };

    public static Prop BusShelter { get; } =
        new(mesh =>
        {
            mesh.Box(new(0, 2.6f, 0.3f), new(4, 0.22f, 1.9f), Coral, 0.1f);
            mesh.Mirrored(() => mesh.Box(new(1.75f, 1.25f, -0.35f), new(0.14f, 2.5f, 0.14f), Cream));
            // The pane is 0.06 thick, which puts its front at z = -0.32. The posters hang at
            // -0.31, just clear of it.
            mesh.Box(new(0, 1.45f, -0.35f), new(3.4f, 1.7f, 0.06f), Locker.Lighter(0.5f));
            Posters.Fair.Show(mesh, new(0.9f, 1.6f, -0.31f), 0.85f);
            Posters.Summer.Show(mesh, new(-0.9f, 1.6f, -0.31f), 0.85f);
            Furniture.Bench.AddTo(mesh, new(0, 0, 0.05f));
        })
        {
            // Only 0.8 deep, although the roof is 1.9 deep: the size fits the posts, the pane and
            // the bench rather than the overhang.
            Solid = new(3.7f, 2.5f, 0.8f),
            Finishes = [Posters.Fair.Material, Posters.Summer.Material],
        };

    public static Prop BusStopSign { get; } =
        new(mesh =>
        {
            using var thin = mesh.Thin();
            mesh.Rod(default, new(0, 2.2f, 0), 0.04f, Steel);
            // The disc reaches down to 2.08, so the pole, which ends at 2.2, runs into it.
            mesh.Extrude(new(0, 2.5f, 0), Outlines.Circle(0.42f), 0.06f, Blazer);
            // The layers grow in depth from 0.06 through 0.075 and 0.085 to 0.09. Each therefore
            // stands out from the one below on both faces, and the little bus can be seen from
            // either side.
            mesh.Block(new(0, 2.53f, 0), new(0.54f, 0.3f, 0.075f), Sunflower);
            mesh.Block(new(0, 2.58f, 0), new(0.44f, 0.1f, 0.085f), Paper);
            mesh.Mirrored(() => mesh.Extrude(new(0.15f, 2.37f, 0), Outlines.Circle(0.06f, 8), 0.09f, Paper));
        })
        {
            Solid = new(0.15f, 2.5f, 0.15f),
        };

    /// <summary>Drives along z; its door is on its right, near the front.</summary>
    public static Prop Bus { get; } =
        new(mesh =>
        {
            var glass = Locker.Lighter(0.35f);
            mesh.Box(new(0, 1.65f, 0), new(2.4f, 2.4f, 7), Sunflower, 0.35f);
            mesh.Box(new(0, 2.82f, 0), new(2.1f, 0.24f, 6.4f), Cream, 0.11f);
            mesh.Box(new(0, 0.62f, 0), new(2.3f, 0.26f, 7.25f), Chrome, 0.1f);
            // One box makes the windows at both ends: it is 7.05 long in a body of 7, so 0.025 of
            // it shows at the front and at the back.
            mesh.Box(new(0, 2.02f, 0), new(1.8f, 0.9f, 7.05f), glass, 0.03f);
            mesh.Box(new(0, 1.05f, 3.49f), new(0.8f, 0.3f, 0.08f), Coral, 0.035f);
            mesh.Block(new(0, 1.25f, 0), new(2.42f, 0.16f, 6.3f), Coral);
            // Each box spans the full width and shows 0.02 on either side. The centres run from z
            // = -2.5 to 0.86, so the last window ends at 1.32, before the door begins at 1.775.
            for (var i = 0; i < 4; i++)
                mesh.Box(new(0, 2.02f, i * 1.12f - 2.5f), new(2.44f, 0.78f, 0.92f), glass, 0.03f);
            // Drawn outside Mirrored, so that only one side gets a door.
            mesh.Box(new(1.18f, 1.5f, 2.3f), new(0.1f, 1.9f, 1.05f), Coral, 0.04f);
            mesh.Block(new(1.2f, 1.85f, 2.3f), new(0.08f, 0.95f, 0.8f), glass);
            mesh.Mirrored(() =>
            {
                mesh.Ellipsoid(new(0.72f, 1.1f, 3.48f), new(0.2f, 0.2f, 0.09f), Paper);
                // The front wheel, 0.5 in radius, ends at z = 1.7, just short of the door.
                foreach (var z in (float[])[-2.1f, 1.2f])
                    using (mesh.At(new(0.9f, 0.5f, z), Rotations.Euler(0, 0, -90)))
                    {
                        mesh.Cylinder(default, 0.5f, 0.35f, Ink, 16);
                        // Slightly longer than the tyre, so that the hub shows beyond its face.
                        mesh.Cylinder(default, 0.26f, 0.38f, Cream);
                    }
            });
        })
        {
            Solid = new(2.4f, 2.9f, 7.2f),
        };

    public static Prop Bicycle { get; } =
        new(
            (mesh, variant) =>
            {
                // Joints from back to front: rear hub, saddle, pedals, handlebars, front hub. The
                // tubes and wheels below refer to them by index, so a new joint belongs at the end
                // or those indices must change.
                Vector3[] frame =
                [
                    new(0, 0.3f, -0.45f),
                    new(0, 0.72f, -0.2f),
                    new(0, 0.3f, 0),
                    new(0, 0.74f, 0.33f),
                    new(0, 0.3f, 0.45f),
                ];
                using var thin = mesh.Thin();
                foreach (var (from, to) in ((int, int)[])[(0, 1), (1, 2), (0, 2), (2, 3), (1, 3), (3, 4)])
                    mesh.Rod(frame[from], frame[to], 0.025f, Accent(variant), 4);
                // A quarter turn about z stands the wheel upright, in line with the direction of
                // travel.
                foreach (var hub in (Vector3[])[frame[0], frame[4]])
                    using (mesh.At(hub, Rotations.Euler(0, 0, 90)))
                        mesh.Torus(default, 0.27f, 0.035f, Ink, 12, 3);
                mesh.Rod(new(-0.24f, 0.8f, 0.31f), new(0.24f, 0.8f, 0.31f), 0.022f, Chrome, 4);
                mesh.Block(new(0, 0.77f, -0.21f), new(0.13f, 0.05f, 0.24f), Bark);
            }
        )
        {
            Solid = new(0.4f, 0.85f, 1.5f),
        };

    public static Prop Fountain { get; } =
        new(mesh =>
        {
            // The heights rise to 0.55 and then fall again while the radius shrinks, which turns
            // the profile over the rim and down the inner wall.
            mesh.Lathe(
                default,
                [0, 0.4f, 0.55f, 0.5f, 0.3f],
                [1.75f, 1.75f, 1.72f, 1.48f, 1.45f],
                Cream,
                sides: 20,
                rows: 5
            );
            mesh.Lathe(default, [0.3f, 0.6f, 1.1f, 1.3f, 1.48f], [0.45f, 0.22f, 0.2f, 0.65f, 0.82f], Cream, rows: 6);
            using var thin = mesh.Thin();
            mesh.Lathe(default, [0.14f, 0.32f], [1.78f, 1.78f], Sky, sides: 20, rows: 1);
        })
        {
            Solid = new(3, 1.5f, 3),
        };

    public static Prop House { get; } =
        new(
            (mesh, variant) =>
            {
                var (walls, roof) = (Accent(variant).Lighter(0.6f), Accent(variant * 2 + 3).Shaded(0.25f));
                // Odd variants are a metre taller. The upper windows, gable and roof are placed
                // from this height, so they move with it.
                var eaves = 4.6f + variant % 2;
                mesh.Extrude(
                    default,
                    [new(-3, 0), new(3, 0), new(3, eaves), new(0, eaves + 2.4f), new(-3, eaves)],
                    6,
                    walls
                );
                mesh.Block(new(1.6f, eaves + 1.9f, -1), new(0.7f, 1.6f, 0.7f), Terracotta);
                mesh.Block(new(0, 1.05f, 3), new(1.1f, 2.1f, 0.12f), roof);
                mesh.Extrude(new(0, eaves + 0.9f, 3), Outlines.Circle(0.42f, 10), 0.1f, Paper);
                mesh.Mirrored(() =>
                {
                    // The angle is that of the gable, atan(2.4 / 3) = 38.7 degrees; change it with
                    // the outline above. The slab is longer than the slope and deeper than the
                    // walls, which gives the roof its overhang.
                    using (mesh.At(new(1.7f, eaves + 1.15f, 0), Rotations.Euler(0, 0, -38.7f)))
                        mesh.Block(default, new(4.5f, 0.25f, 6.8f), roof);
                    foreach (var y in (float[])[1.5f, eaves - 1])
                    {
                        // Runs right through the house and shows 0.05 at the front and at the
                        // back. The panes are set 0.01 before the front one only, with a bar of
                        // 0.08 left between them.
                        mesh.Block(new(1.75f, y, 0), new(1.3f, 1.3f, 6.1f), Paper);
                        mesh.Panel(new(1.47f, y, 3.06f), 0.48f, 1.06f, Sky);
                        mesh.Panel(new(2.03f, y, 3.06f), 0.48f, 1.06f, Sky);
                    }
                });
            }
        )
        {
            Solid = new(6, 5, 6),
        };

    /// <summary>What flows in the <see cref="Fountain"/>. Its picture runs downstream, from the spout to the rim.</summary>
    public static void FountainWater(MeshBuilder mesh)
    {
        // The second coordinate grows with the distance from the axis, which makes the picture run
        // outwards on both pools.
        using (mesh.Mapped(point => new Vector2(point.X + point.Z, point.Level().Length() * 2.4f)))
        {
            // Both edges are hidden: the inner one inside the stem, and the outer one, at 1.52,
            // inside the basin's wall.
            mesh.Ring(new(0, 0.4f, 0), 0.2f, 1.52f, Colour.White, 20);
            mesh.Ring(new(0, 1.45f, 0), 0, 0.8f, Colour.White, 12);
        }
        using (mesh.Mapped(point => new Vector2(point.X, point.Y * 1.5f)))
            mesh.Lathe(default, [1.45f, 2.35f], [0.08f, 0.04f], Colour.White, sides: 6, rows: 1);
        // Grows as the water moves outwards and as it drops: a lower jet goes from (0.75 - 1.46) *
        // 1.3 = -0.92 to (1.15 - 0.4) * 1.3 = 0.98.
        using var falling = mesh.Mapped(point => new Vector2(point.X, point.Z - point.Y) * 1.3f);
        for (var i = 0; i < 6; i++)
        {
            using (mesh.Turned(0, i * 60, 0))
                Jet(new(0, 1.46f, 0.75f), new(0, 1.55f, 1.1f), new(0, 0.4f, 1.15f));
            // The upper jets land on the bowl's water at 1.45, turned by 30 degrees so that they
            // fall between the lower ones, which spill from the bowl into the basin.
            using (mesh.Turned(0, i * 60 + 30, 0))
                Jet(new(0, 2.3f, 0), new(0, 2.7f, 0.45f), new(0, 1.45f, 0.58f));
        }

        void Jet(Vector3 from, Vector3 towards, Vector3 to) =>
            mesh.Tube(from, towards, to, [0.045f, 0.03f], Colour.White, sides: 4, rows: 5);
    }
}
