/*
 * Models what hangs on, or is set into, a room's walls and ceiling, each as a prop whose delegate
 * adds shapes to a mesh builder. Pictures go through two helpers, Framed for rectangular ones and
 * Roundel for round ones, which also list the artwork's material among the prop's finishes. Wall
 * pieces have the wall at about z = 0 and build towards positive z. CoatHooks also adds backpacks
 * from another class.
 */
using System.Runtime.CompilerServices;
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>What is fixed to a room's walls and ceiling.</summary>
internal static class Fittings
{
    /// <summary>
    /// The hinge is at x = 0, so this is also where the free edge is.
    /// </summary>
    public const float DoorLeafWidth = 1.25f;

    /// <summary>The variants show maths, science and the canteen's menu.</summary>
    public static Prop Chalkboard { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Box(new(0, 0, 0.03f), new(4.4f, 1.68f, 0.09f), Oak, 0.04f);
                // The remainder wraps round: 0 is maths, 1 science, 2 the menu, and 3 is maths
                // again.
                Boards[variant % Boards.Length].Show(mesh, new(0, 0, 0.08f), 4.2f);
                mesh.Box(new(0, -0.82f, 0.11f), new(4.2f, 0.05f, 0.18f), Pine);
                mesh.Box(new(-1.2f, -0.765f, 0.13f), new(0.22f, 0.07f, 0.09f), Sky);
            }
        )
        {
            // Lists the materials of all the boards, since the variant decides only later which
            // one is shown.
            Finishes = [.. Boards.Select(board => board.Material)],
        };

    /// <summary>
    /// These four initialisers pass no name, so the compiler supplies that of the property, such as
    /// "WorldMap".
    /// </summary>
    public static Prop NoticeBoard { get; } = Framed(Displays.Notices, 1.9f, Cream);
    public static Prop WorldMap { get; } = Framed(Displays.WorldMap, 2.2f, Oak);
    public static Prop WallClock { get; } = Roundel(Displays.ClockFace, Oak);
    public static Prop Crest { get; } = Roundel(Displays.Crest, Gold);

    /// <summary>Hinged at its origin, on the floor; it reaches along x.</summary>
    public static Prop DoorLeaf { get; } =
        new(
            (mesh, variant) =>
            {
                const float Middle = DoorLeafWidth / 2;
                // Reaches from 0.02 to 2.98, which leaves a small gap above the floor.
                mesh.Box(new(Middle, 1.5f, 0), new(DoorLeafWidth, 2.96f, 0.07f), Accent(variant), 0.03f);
                using var thin = mesh.Thin();
                // Thicker than the leaf, so that one block shows on both faces. The pieces below
                // do the same, each deeper than the one it lies on: 0.085, 0.1, then 0.11 for the
                // bar.
                mesh.Block(new(Middle, 0.62f, 0), new(0.85f, 0.7f, 0.085f), Accent(variant).Lighter(0.25f));

                // A tall pane with a bar across: a round one at eye height read as a button of the screen's own.
                mesh.Block(new(Middle, 1.9f, 0), new(0.5f, 0.86f, 0.085f), Cream);
                mesh.Block(new(Middle, 1.9f, 0), new(0.38f, 0.74f, 0.1f), Locker.Lighter(0.45f));
                mesh.Block(new(Middle, 1.97f, 0), new(0.38f, 0.05f, 0.11f), Cream);
                // Sits near the free edge, far from the hinge, and sticks out on both sides.
                mesh.Block(new(DoorLeafWidth - 0.13f, 1.15f, 0), new(0.05f, 0.3f, 0.15f), Gold);
            }
        )
        {
            // The leaf lies to one side of its origin, so the solid has to be moved by half the
            // width to match.
            Solid = new(DoorLeafWidth, 2.96f, 0.07f),
            SolidAt = new(DoorLeafWidth / 2, 0, 0),
        };

    /// <summary>One swag of flags, three metres from end to end.</summary>
    public static Prop Bunting { get; } =
        new(
            (mesh, variant) =>
            {
                const int Flags = 8;
                using var thin = mesh.Thin();
                // One row for each flag, so the cord bends where one flag gives way to the next.
                mesh.Sweep(Cord, [0.01f], Cream, sides: 3, rows: Flags);
                for (var i = 0; i < Flags; i++)
                {
                    // A flag takes the middle 84 per cent of its share of the cord, which leaves
                    // gaps between neighbours. Both corners lie on the curve, so flags tilt with
                    // the sag.
                    var (left, right) = (Cord((i + 0.08f) / Flags), Cord((i + 0.92f) / Flags));
                    var tip = (left + right) / 2 - Vector3.Up * 0.32f;
                    // A polygon is seen from one side only, so each flag is made twice, with
                    // opposite normals.
                    mesh.Polygon([left, right, tip], Vector3.Forward, Accent(i + variant));
                    mesh.Polygon([left, right, tip], -Vector3.Forward, Accent(i + variant));
                }

                // Runs from x = -1.5 to 1.5 as t goes from 0 to 1. It is level at both ends and
                // sags most in the middle, by 1.3 * 0.25 = 0.325.
                static Vector3 Cord(float t) => new(t * 3 - 1.5f, -1.3f * t * (1 - t), 0.1f);
            }
        );

    /// <summary>A long pointed flag that hangs from its origin.</summary>
    public static Prop Banner { get; } =
        new(
            (mesh, variant) =>
            {
                using var thin = mesh.Thin();
                mesh.Rod(new(-0.6f, 0, 0.06f), new(0.6f, 0, 0.06f), 0.03f, Gold);
                // The outline runs from the pole down to two corners at -1.5 and a point at -1.9.
                mesh.Extrude(
                    new(0, 0, 0.05f),
                    [new(-0.5f, 0), new(0.5f, 0), new(0.5f, -1.5f), new(0, -1.9f), new(-0.5f, -1.5f)],
                    0.02f,
                    Accent(variant)
                );
                mesh.Extrude(new(0, -0.85f, 0.06f), Outlines.Star(0.33f), 0.02f, Cream);
                mesh.Panel(new(0, -0.22f, 0.065f), 1, 0.09f, Cream);
            }
        );

    /// <summary>Hangs from its origin.</summary>
    public static Prop PendantLamp { get; } =
        new(
            (mesh, variant) =>
            {
                using var thin = mesh.Thin();
                mesh.Rod(default, new(0, -0.4f, 0), 0.015f, Cream, 3);
                mesh.Lathe(
                    default,
                    [-0.38f, -0.46f, -0.68f],
                    [0.02f, 0.22f, 0.36f],
                    Accent(variant).Lighter(0.2f),
                    sides: 10,
                    rows: 3
                );
                // Only the bulb glows. It starts just inside the shade's lower rim, at radius 0.35
                // against 0.36, and closes to a point below it.
                using (mesh.Finished(Art.Finishes.Glowing))
                    mesh.Lathe(
                        default,
                        [-0.68f, -0.75f, -0.78f],
                        [0.35f, 0.22f, 0],
                        Butter.Lighter(0.7f),
                        sides: 10,
                        rows: 2
                    );
            }
        )
        {
            Finishes = [Art.Finishes.Glowing],
        };

    public static Prop CoatHooks { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Box(new(0, 0, 0.02f), new(2, 0.14f, 0.05f), Pine);
                for (var i = 0; i < 5; i++)
                {
                    var x = i * 0.4f - 0.8f;
                    mesh.Ball(new(x, 0, 0.08f), 0.04f, Accent(i), 5);
                    // Leaves every third hook empty: variant 0 skips hooks 1 and 4, variant 1
                    // skips 0 and 3.
                    if ((i + variant) % 3 != 1)
                        Stationery.Backpack.AddTo(mesh, new(x, -0.44f, 0.11f), 0, i + variant);
                }
            }
        );

    public static Prop WaterFountain { get; } =
        new(mesh =>
        {
            mesh.Box(new(0, 0.38f, 0), new(0.44f, 0.76f, 0.38f), Sky, 0.07f);
            // The profile goes up and outwards, then turns back in and down to 0.12, which forms
            // the lip of the basin.
            mesh.Lathe(new(0, 0.72f, 0.03f), [0, 0.1f, 0.15f, 0.12f], [0.18f, 0.3f, 0.31f, 0.24f], Cream, rows: 3);
            // Lies just above the inner end of the lip, at 0.84, and is slightly wider, so that no
            // gap shows round the edge.
            mesh.Disc(new(0, 0.845f, 0.03f), 0.26f, Water);
            // The spout rises at the back and bends forward over the water.
            mesh.Tube(new(0, 0.84f, -0.17f), new(0, 1.14f, -0.17f), new(0, 1, 0), [0.022f], Steel, sides: 5, rows: 5);
            mesh.Extrude(
                new(0, 0.45f, 0.19f),
                [new(0, 0.12f), new(0.07f, 0), new(0.04f, -0.06f), new(-0.04f, -0.06f), new(-0.07f, 0)],
                0.01f,
                Paper
            );
        })
        {
            Solid = new(0.6f, 0.9f, 0.55f),
        };

    public static Prop Bin { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Lathe(default, [0, 0.62f], [0.2f, 0.25f], Accent(variant + 2), sides: 10, rows: 1);
                mesh.Torus(new(0, 0.62f, 0), 0.24f, 0.035f, Cream, 10, 4);
                // Closes the bin just below its rim, so no inside has to be modelled; the paper
                // ball pokes out through it.
                mesh.Disc(new(0, 0.6f, 0), 0.24f, Accent(variant + 2).Shaded(0.9f), 10);
                mesh.Ball(new(0.05f, 0.63f, 0.03f), 0.085f, Paper, 5);
            }
        )
        {
            Solid = new(0.5f, 0.66f, 0.5f),
        };

    public static Prop SchoolBell { get; } =
        new(mesh =>
        {
            // A lathe's axis points up; this turn makes the bell stick out from the wall.
            using var facing = mesh.Turned(90, 0, 0);
            mesh.Lathe(default, [0, 0.08f, 0.13f], [0.2f, 0.17f, 0], Cherry, rows: 3);
            mesh.Ball(new(0, 0.13f, 0), 0.04f, Gold, 6);
        });

    /// <summary>
    /// Builds its array at each read. This lets Chalkboard's initialiser use it although it stands
    /// further down, where a static field would still be null at that moment.
    /// </summary>
    private static Artwork[] Boards => [Displays.MathsBoard, Displays.ScienceBoard, Displays.Menu];

    /// <summary>
    /// The aspect is height over width, and the frame shows 0.07 on every side. The name is handed
    /// on because it would otherwise be lost here, one call away from the property.
    /// </summary>
    private static Prop Framed(Artwork picture, float width, Colour frame, [CallerMemberName] string name = "") =>
        new(
            mesh =>
            {
                mesh.Box(new(0, 0, 0.02f), new(width + 0.14f, width * picture.Aspect + 0.14f, 0.07f), frame, 0.03f);
                picture.Show(mesh, new(0, 0, 0.06f), width);
            },
            name
        )
        {
            Finishes = [picture.Material],
        };

    private static Prop Roundel(Artwork picture, Colour rim, [CallerMemberName] string name = "") =>
        new(
            mesh =>
            {
                picture.ShowRound(mesh, new(0, 0, 0.05f), 0.29f);
                // The turn stands the ring upright and makes its y offset of 0.04 a distance from
                // the wall. Its inner radius of 0.265 is less than the picture's 0.29, so the rim
                // hides the edge.
                using (mesh.Thin())
                using (mesh.Turned(90, 0, 0))
                    mesh.Torus(new(0, 0.04f, 0), 0.31f, 0.045f, rim, 20, 4);
            },
            name
        )
        {
            Finishes = [picture.Material],
        };
}
