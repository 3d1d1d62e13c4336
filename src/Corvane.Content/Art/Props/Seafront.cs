/*
 * Builds the shore's huts, stalls, tower and boat as static Prop values, each holding a function
 * that adds simple solids to the mesh it is handed. Where that function takes a variant number,
 * the number picks colours and small details. Paired parts are described once, at positive x,
 * inside Mirrored, and a using on At limits a moved or turned frame to the shapes drawn within it.
 * Kiosk also places IceCream, so a change to that prop's size or origin shows on the counter and
 * the roof.
 */
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>What is built along the shore, and what sails past it.</summary>
internal static class Seafront
{
    public static Prop BeachHut { get; } =
        new(
            (mesh, variant) =>
            {
                var colour = Accent(variant);
                // Seven planks 0.34 apart and 0.35 wide overlap by 0.01, which leaves no slit
                // between them. Planks -2, 0 and 2 are Cream, so both corner planks take the
                // variant's colour.
                for (var plank = -3; plank <= 3; plank++)
                    mesh.Box(
                        new(plank * 0.34f, 1.15f, 0),
                        new(0.35f, 2.3f, 2.4f),
                        plank % 2 == 0 ? Cream : colour.Lighter(0.15f)
                    );
                mesh.Extrude(new(0, 2.28f, 0), [new(-1.2f, 0), new(1.2f, 0), new(0, 0.85f)], 2.4f, Cream);
                mesh.Mirrored(() =>
                {
                    // The gable rises 0.85 over a half-width of 1.2, a slope of about 35 degrees,
                    // and the roof slab is turned to match. Change the two together.
                    using (mesh.At(new(0.68f, 2.72f, 0), Rotations.Euler(0, 0, -35)))
                        mesh.Box(default, new(1.8f, 0.13f, 2.8f), colour, 0.05f);
                });
                // Frame, door, window and knob each reach further forward than the last: the
                // frame's face is at z 1.24, the door's at 1.27. Faces at one depth would flicker.
                mesh.Box(new(0, 0.98f, 1.2f), new(1.12f, 1.96f, 0.08f), Paper);
                mesh.Box(new(0, 0.95f, 1.23f), new(0.92f, 1.8f, 0.08f), colour);
                mesh.Extrude(new(0, 1.45f, 1.27f), Outlines.Circle(0.2f), 0.02f, Locker.Lighter(0.5f));
                mesh.Ball(new(-0.33f, 0.95f, 1.29f), 0.045f, Gold, 5);
                Poolside.Lifebuoy.AddTo(mesh, new(0, 2.55f, 1.2f), variant: variant + 3, scale: 0.55f);
            }
        )
        {
            Solid = new(2.4f, 3, 2.5f),
        };

    public static Prop IceCream { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Cone(new(0, -0.06f, 0), 0.005f, 0.17f, Pine, 0.055f, 10);
                mesh.Ball(new(0, 0.135f, 0), 0.065f, variant % 2 == 0 ? Blossom : Mint.Lighter(0.4f));
                mesh.Ball(new(0, 0.21f, 0), 0.055f, Cream);
                mesh.Ball(new(0, 0.275f, 0), 0.018f, Cherry, 8);
            }
        );

    public static Prop Kiosk { get; } =
        new(mesh =>
        {
            mesh.Box(new(0, 0.45f, 0), new(3.8f, 0.9f, 2.4f), Blossom, 0.06f);
            mesh.Box(new(0, 0.93f, 0.1f), new(4, 0.1f, 2.6f), Cream, 0.04f);
            using (mesh.Thin())
                mesh.Box(new(0, 1.8f, -0.7f), new(3.8f, 1.8f, 1), Butter, 0.05f);
            mesh.Box(new(0, 2.85f, 0), new(4.1f, 0.35f, 2.6f), Blossom, 0.1f);
            mesh.Mirrored(() =>
            {
                mesh.Rod(new(1.8f, 0.9f, 1.1f), new(1.8f, 2.7f, 1.1f), 0.06f, Cream);
                Catering.Awning.AddTo(mesh, new(1, 2.75f, 1.25f));
            });
            for (var i = -2; i <= 2; i++)
            {
                // The cone's tip lies 0.06 below its origin, 0.096 at scale 1.6, so a height of
                // 1.08 rests it at 0.984 on the counter, whose top is at 0.98.
                IceCream.AddTo(mesh, new(i * 0.6f, 1.08f, 1), variant: i, scale: 1.6f);
                mesh.Extrude(new(i * 0.7f, 0.48f, 1.2f), Outlines.Heart(0.16f), 0.03f, Cream);
            }
            IceCream.AddTo(mesh, new(0, 3.3f, 0.3f), scale: 8);
        })
        {
            Solid = new(3.9f, 3, 2.6f),
        };

    /// <summary>An upright video game.</summary>
    public static Prop GameCabinet { get; } =
        new(
            (mesh, variant) =>
            {
                var colour = Accent(variant);
                mesh.Box(new(0, 0.9f, -0.1f), new(0.85f, 1.8f, 0.55f), colour, 0.06f);
                mesh.Box(new(0, 0.78f, 0.22f), new(0.85f, 0.16f, 0.45f), colour.Lighter(0.3f), 0.05f);
                mesh.Box(new(0, 1.78f, 0.02f), new(0.9f, 0.26f, 0.75f), Cream, 0.06f);
                mesh.Box(new(0, 1.26f, 0.17f), new(0.7f, 0.62f, 0.04f), Navy);
                mesh.Box(new(0, 0.38f, 0.17f), new(0.3f, 0.3f, 0.04f), Chrome);
                mesh.Rod(new(0.2f, 0.85f, 0.3f), new(0.2f, 0.98f, 0.3f), 0.015f, Chrome);
                mesh.Ball(new(0.2f, 1, 0.3f), 0.045f, Cherry, 6);
                for (var i = 0; i < 3; i++)
                {
                    mesh.Cylinder(new(i * -0.11f - 0.03f, 0.86f, 0.3f), 0.04f, 0.025f, Accent(variant + i + 1), 6);
                    mesh.Extrude(new(i * 0.24f - 0.24f, 1.78f, 0.4f), Outlines.Star(0.09f), 0.01f, colour);
                    // The remainder staggers the three pictures: variant 0 puts them at 1.12, 1.26
                    // and 1.40, variant 1 at 1.26, 1.40 and 1.12. Their z of 0.195 is just ahead
                    // of the screen's face at 0.19.
                    mesh.Extrude(
                        new(i * 0.2f - 0.2f, 1.12f + (i + variant) % 3 * 0.14f, 0.195f),
                        variant % 2 == 0 ? Outlines.Heart(0.08f) : Outlines.Star(0.09f),
                        0.01f,
                        Accent(i + variant).Lighter(0.4f)
                    );
                }
            }
        )
        {
            Solid = new(0.9f, 1.9f, 0.85f),
        };

    public static Prop Lighthouse { get; } =
        new(mesh =>
        {
            const int Bands = 5;
            // Each band's upper radius, 2.2 less 0.2 a band, equals the lower radius of the next,
            // so the wall tapers without a step.
            for (var band = 0; band < Bands; band++)
                mesh.Cone(
                    new(0, band * 2.4f, 0),
                    2.4f - band * 0.2f,
                    2.4f,
                    band % 2 == 0 ? Coral : Paper,
                    2.2f - band * 0.2f,
                    16
                );
            // The 12 is five bands of 2.4. The gallery and lantern use fixed heights, so they must
            // be moved by hand if the bands change.
            mesh.Cylinder(new(0, 12, 0), 2.1f, 0.35f, Navy, 16);
            mesh.Torus(new(0, 13.1f, 0), 2, 0.07f, Paper);
            mesh.Cylinder(new(0, 12.3f, 0), 1.1f, 2, Butter);
            mesh.Cone(new(0, 14.3f, 0), 1.7f, 1.5f, Coral);
            mesh.Ball(new(0, 15.9f, 0), 0.3f, Gold, 6);
        });

    /// <summary>Its origin is on the waterline.</summary>
    public static Prop SailingBoat { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Lathe(default, [-0.2f, 0.3f, 0.7f], [0.5f, 0.8f, 0.9f], Accent(variant), depth: 2.6f, rows: 3);
                mesh.Ellipsoid(new(0, 0.68f, 0), new(0.92f, 0.1f, 2.4f), Cream, sides: 12);
                mesh.Rod(new(0, 0.7f, 0.4f), new(0, 6, 0.4f), 0.06f, Oak);
                // Turns the sails' flat outlines to run along the hull. It comes after the mast
                // because the mast is placed in the boat's own frame.
                using var lengthways = mesh.At(0, 1.2f, 0.4f, 90);
                mesh.Extrude(default, [new(0.1f, 0), new(2.6f, 0), new(0.1f, 4.6f)], 0.05f, Paper);
                mesh.Extrude(default, [new(-0.1f, 0), new(-1.8f, 0), new(-0.1f, 3.9f)], 0.05f, Accent(variant + 1));
            }
        );
}
