/*
 * Builds desk and classroom objects as static Prop values, each from a function that adds simple
 * shapes to a mesh and may take a variant for its colours. Most of the work is in small offsets:
 * print lies just above paper, liquid just below a rim, and joined parts start inside one another.
 * BookPile stacks Book, and PaintersEasel shows a poster from Posters. Painted recolours shapes by
 * position while its using scope is open, so that scope is kept to the one shape it is meant for.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>The small things on and beside desks.</summary>
internal static class Stationery
{
    public static Prop Book { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Block(new(0, 0.025f, 0), new(0.22f, 0.05f, 0.29f), Accent(variant));
                // Pages are thinner than the cover, so it shows above and below them. They are
                // shifted by 0.008 and stick out 0.003 on one long side only, which leaves the
                // other as the spine.
                mesh.Block(new(0.008f, 0.025f, 0), new(0.21f, 0.032f, 0.295f), Paper);
            }
        );

    public static Prop BookPile { get; } =
        new(
            (mesh, variant) =>
            {
                // Even variants have two books and odd ones three. Variant 3 stacks accents 3, 5
                // and 7, turned by -10, 7 and 24 and scaled to 1, 0.94 and 0.88. The step of 0.05
                // is the thickness of a full-size book.
                for (var i = 0; i < 2 + variant % 2; i++)
                    Book.AddTo(mesh, new(0, i * 0.05f, 0), i * 17 - 10, variant + i * 2, 1 - i * 0.06f);
            }
        );

    public static Prop OpenBook { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Block(new(0, 0.006f, 0), new(0.4f, 0.012f, 0.27f), Accent(variant));
                mesh.Mirrored(() =>
                {
                    // A page reaches from x 0.005 to 0.185, so a gap of 0.01 is left between the
                    // two for the fold.
                    mesh.Block(new(0.095f, 0.02f, 0), new(0.18f, 0.02f, 0.245f), Paper);
                    for (var line = -1; line <= 1; line++)
                        mesh.Patch(new(0.095f, 0.032f, line * 0.055f), 0.12f, 0.012f, Chrome.Shaded(0.2f));
                });
            }
        );

    public static Prop TestPaper { get; } =
        new(mesh =>
        {
            mesh.Block(new(0, 0.003f, 0), new(0.21f, 0.006f, 0.29f), Paper);
            for (var line = 0; line < 5; line++)
                mesh.Patch(new(0, 0.008f, 0.1f - line * 0.05f), 0.15f, 0.012f, line == 0 ? Coral : Steel);
        });

    public static Prop Pencil { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Rod(new(0, 0.01f, -0.08f), new(0, 0.01f, 0.06f), 0.01f, Accent(variant + 1), 4);
                // Carries on from the shaft's end with the same radius and four sides, then
                // narrows to a point.
                mesh.Sweep(t => new(0, 0.01f, 0.06f + t * 0.035f), [0.01f, 0], Pine, sides: 4, rows: 1);
            }
        );

    public static Prop PencilCase { get; } =
        new((mesh, variant) => mesh.Box(new(0, 0.028f, 0), new(0.2f, 0.056f, 0.085f), Accent(variant), 0.026f));

    public static Prop Chalk { get; } = new(mesh => mesh.Cylinder(default, 0.016f, 0.11f, Paper, 6));

    public static Prop Mug { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Lathe(default, [0, 0.06f, 0.14f], [0.055f, 0.07f, 0.072f], Accent(variant), sides: 10, rows: 2);
                mesh.Torus(new(0, 0.14f, 0), 0.066f, 0.008f, Cream, 10, 3);
                // Sits under the rim at 0.14 and is narrower than the wall there, so its edge
                // stays hidden.
                mesh.Disc(new(0, 0.132f, 0), 0.068f, Soil, 10);
                // Both ends of the handle lie inside the wall, which leaves no open tube ends in
                // sight.
                mesh.Tube(
                    new(0.065f, 0.115f, 0),
                    new(0.17f, 0.08f, 0),
                    new(0.06f, 0.03f, 0),
                    [0.012f],
                    Accent(variant),
                    sides: 4,
                    rows: 4
                );
            }
        );

    public static Prop Globe { get; } =
        new(mesh =>
        {
            mesh.Lathe(default, [0, 0.03f, 0.05f, 0.14f], [0.11f, 0.09f, 0.025f, 0.015f], Gold, sides: 8, rows: 3);
            // The painter gets each point with the colour asked for, and returns that colour where
            // there is no land. The stand is drawn before this, so it stays Gold.
            using (mesh.Painted((point, sea) => IsLand(point) ? YoungLeaf : sea))
                mesh.Ball(new(0, 0.29f, 0), 0.17f, Sky, 14);

            // Adds one wave for each axis and calls the high parts land, so the map needs no data
            // and is the same at each build. A wave is about 0.3 long against a ball 0.34 across,
            // which gives a few large patches. Raising 0.45 makes more sea.
            static bool IsLand(Vector3 p) =>
                MathF.Sin(p.X * 22 + 1) + MathF.Sin(p.Y * 19) + MathF.Sin(p.Z * 25) > 0.45f;
        });

    public static Prop Flask { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Lathe(default, [0, 0.03f, 0.11f], [0.08f, 0.09f, 0.05f], Accent(variant), sides: 8, rows: 2);
                // Starts at the height and radius where the coloured part ends, 0.11 and 0.05, so
                // that glass and liquid form one outline.
                mesh.Lathe(
                    default,
                    [0.11f, 0.17f, 0.25f, 0.26f],
                    [0.05f, 0.026f, 0.026f, 0.038f],
                    Chrome.Lighter(0.5f),
                    sides: 8,
                    rows: 3
                );
            }
        );

    public static Prop Microscope { get; } =
        new(mesh =>
        {
            mesh.Box(new(0, 0.02f, 0), new(0.16f, 0.04f, 0.22f), Cream);
            mesh.Tube(
                new(0, 0.03f, -0.07f),
                new(0, 0.24f, -0.17f),
                new(0, 0.27f, 0),
                [0.022f],
                Cream,
                sides: 5,
                rows: 4
            );
            // Passes through z 0.002 at height 0.27, where the curved arm ends, and so looks held
            // by it.
            mesh.Rod(new(0, 0.15f, 0.04f), new(0, 0.37f, -0.03f), 0.026f, Navy);
            mesh.Block(new(0, 0.11f, 0.01f), new(0.12f, 0.015f, 0.14f), Navy);
        });

    public static Prop DeskLamp { get; } =
        new(mesh =>
        {
            mesh.Lathe(default, [0, 0.03f, 0.06f, 0.32f], [0.1f, 0.08f, 0.018f, 0.014f], Gold, sides: 8, rows: 3);
            mesh.Cone(new(0, 0.3f, 0), 0.17f, 0.17f, Mint, 0.08f, 10);
        });

    public static Prop FishTank { get; } =
        new(mesh =>
        {
            using var thin = mesh.Thin();
            // The water gets lighter with height, from about 0.03 at the bottom to 0.62 at the
            // top.
            using (mesh.Painted((point, water) => water.Lighter(point.Y * 1.3f)))
                mesh.Box(new(0, 0.25f, 0), new(0.8f, 0.46f, 0.32f), Water);
            mesh.Box(new(0, 0.04f, 0), new(0.83f, 0.09f, 0.35f), Sand);
            mesh.Box(new(0, 0.5f, 0), new(0.84f, 0.06f, 0.36f), Blazer);
            for (var i = 0; i < 3; i++)
            {
                // A z of 0.16 is the tank's front face, so half of each fish and weed stands out
                // in front of it. The middle fish swims 0.13 lower.
                var fish = new Vector3(i * 0.22f - 0.2f, 0.34f - i % 2 * 0.13f, 0.16f);
                mesh.Ellipsoid(fish, new(0.06f, 0.04f, 0.012f), Accent(i + 5), sides: 7);
                // The tail's point is at the fish's middle and its wide end at positive x, so the
                // fish faces the other way.
                mesh.Extrude(fish, [default, new(0.11f, 0.04f), new(0.11f, -0.04f)], 0.01f, Accent(i + 5));
                mesh.Ellipsoid(
                    new(i * 0.3f - 0.32f, 0.12f, 0.16f),
                    new(0.022f, 0.14f - i % 2 * 0.08f, 0.008f),
                    Leaf,
                    sides: 5
                );
            }
        });

    public static Prop Backpack { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Ellipsoid(new(0, 0.19f, 0), new(0.16f, 0.19f, 0.1f), Accent(variant), 0.6f, 8);
                mesh.Box(new(0, 0.13f, 0.1f), new(0.2f, 0.15f, 0.07f), Accent(variant).Lighter(0.35f), 0.03f);
                mesh.Tube(
                    new(-0.05f, 0.36f, 0),
                    new(0, 0.48f, 0),
                    new(0.05f, 0.36f, 0),
                    [0.01f],
                    Ink,
                    sides: 3,
                    rows: 3
                );
            }
        );

    public static Prop Bucket { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Cone(default, 0.13f, 0.27f, Accent(variant), 0.175f);
                mesh.Torus(new(0, 0.28f, 0), 0.175f, 0.018f, Cream, 12, 4);
                // The water is above the cone's top at 0.27 and within the rim's ring, which hides
                // its edge.
                mesh.Disc(new(0, 0.274f, 0), 0.165f, Water);
                mesh.Tube(new(-0.18f, 0.28f, 0), new(0, 0.64f, 0), new(0.18f, 0.28f, 0), [0.009f], Steel, sides: 4);
            }
        );

    public static Prop PaintersEasel { get; } =
        new(mesh =>
        {
            mesh.Mirrored(() => mesh.Rod(new(0.36f, 0, 0.2f), new(0.06f, 1.65f, -0.04f), 0.025f, Oak, 5));
            mesh.Rod(new(0, 0, -0.4f), new(0, 1.6f, -0.05f), 0.025f, Oak, 5);
            // Opened after the legs, so only the canvas, ledge and picture lean back by 8 degrees.
            using var leaning = mesh.At(new(0, 1.12f, 0.09f), Rotations.Euler(-8, 0, 0));
            mesh.Box(default, new(0.66f, 0.86f, 0.04f), Paper);
            mesh.Block(new(0, -0.45f, 0.03f), new(0.8f, 0.04f, 0.12f), Oak);
            // The picture is 0.004 in front of the canvas, whose face is at 0.02. Finishes below
            // names the same poster's material, so change both when the picture changes.
            Posters.Summer.Show(mesh, new(0, 0, 0.024f), 0.58f);
        })
        {
            Solid = new(0.7f, 1.6f, 0.6f),
            Finishes = [Posters.Summer.Material],
        };
}
