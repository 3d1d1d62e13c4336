/*
 * Models tables, seats, a piano and a rug as Prop objects, whose recipes of shapes run only when a
 * mesh is needed. Prop takes its name from the property that holds it, and PropCatalogue finds it
 * there by reflection, so renaming a property changes the name that levels must use. A recipe can
 * run several times, for the near and far meshes and again through AddTo, and so has to give the
 * same shapes for the same variant. The height constants keep tops and seats level across props,
 * and Legs serves Poolside as well.
 */
using Corvane.Content.Art.Kit;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>What people sit on and at.</summary>
internal static class Furniture
{
    /// <summary>
    /// The upper face of a seat, not its middle: a slab 0.05 thick is centred at SeatHeight - 0.025
    /// and so fills 0.34 to 0.39. Chair, Bench and the benches of LunchTable rely on it.
    /// </summary>
    public const float SeatHeight = 0.39f;
    public const float DeskHeight = 0.69f;
    public const float TeacherDeskHeight = 0.8f;

    /// <summary>Its pupil sits behind it, and looks along z.</summary>
    public static Prop Desk { get; } =
        new(mesh =>
        {
            mesh.Box(new(0, DeskHeight - 0.03f, 0), new(0.95f, 0.06f, 0.58f), Pine.Lighter(0.35f), 0.028f);
            mesh.Block(new(0, 0.58f, 0.05f), new(0.76f, 0.1f, 0.36f), Teal);
            // The legs end at 0.64, just inside the top, whose underside is at 0.63, so that no
            // gap shows.
            Legs(mesh, 0.39f, 0.21f, DeskHeight - 0.05f, 0.025f, Steel);
        })
        {
            Solid = new(0.95f, DeskHeight, 0.58f),
        };

    public static Prop Chair { get; } =
        new(
            (mesh, variant) =>
            {
                var colour = Accent(variant).Lighter(0.15f);
                mesh.Box(new(0, SeatHeight - 0.025f, 0), new(0.42f, 0.05f, 0.4f), colour, 0.024f);
                mesh.Box(new(0, 0.68f, -0.2f), new(0.42f, 0.21f, 0.05f), colour, 0.024f);
                using (mesh.Thin())
                    mesh.Mirrored(() =>
                    {
                        // The front leg stops at 0.35, inside the seat. The rear one goes on to
                        // 0.62, into the back panel that begins at 0.575, and is all that joins
                        // that panel to the rest.
                        mesh.Rod(new(0.18f, 0, 0.18f), new(0.16f, 0.35f, 0.15f), 0.02f, Steel, 5);
                        mesh.Rod(new(0.17f, 0, -0.22f), new(0.16f, 0.62f, -0.2f), 0.02f, Steel, 5);
                    });
            }
        )
        {
            Solid = new(0.4f, 0.75f, 0.4f),
        };

    /// <summary>Its panelled front faces the class.</summary>
    public static Prop TeacherDesk { get; } =
        new(mesh =>
        {
            mesh.Box(new(0, TeacherDeskHeight - 0.035f, 0), new(1.7f, 0.07f, 0.78f), Pine, 0.03f);
            // Fills 0.1 to 0.74: it rests on the feet, which are 0.1 high, and reaches 0.01 into
            // the top.
            mesh.Box(new(0, 0.42f, 0), new(1.54f, 0.64f, 0.64f), Oak, 0.03f);
            mesh.Mirrored(() =>
            {
                // Centred on the body's front face at z 0.32, so that half of its 0.04 thickness
                // stands out.
                mesh.Box(new(0.37f, 0.43f, 0.32f), new(0.6f, 0.46f, 0.04f), FloorDark);
                mesh.Block(new(0.66f, 0.05f, 0), new(0.1f, 0.1f, 0.52f), Bark);
            });
        })
        {
            Solid = new(1.7f, TeacherDeskHeight, 0.78f),
        };

    /// <summary>A long table with a bench down either side.</summary>
    public static Prop LunchTable { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Box(new(0, DeskHeight - 0.035f, 0), new(2.4f, 0.07f, 0.85f), Cream, 0.034f);
                foreach (var side in (int[])[-1, 1])
                {
                    mesh.Box(
                        new(0, SeatHeight - 0.035f, side * 0.72f),
                        new(2.4f, 0.07f, 0.34f),
                        Accent(variant),
                        0.034f
                    );
                    // Here side picks an end of the table instead of a bench: the bar at x 0.9 or
                    // -0.9 runs 1.6 along z and ties the legs of both benches together.
                    mesh.Block(new(side * 0.9f, 0.28f, 0), new(0.07f, 0.07f, 1.6f), Steel);
                }
                Legs(mesh, 0.9f, 0.3f, DeskHeight - 0.05f, 0.035f, Steel);
                Legs(mesh, 0.9f, 0.7f, SeatHeight - 0.05f, 0.035f, Steel);
            }
        )
        {
            Solid = new(2.4f, DeskHeight, 1.76f),
        };

    public static Prop RoundTable { get; } =
        new(
            (mesh, variant) =>
            {
                // A cylinder grows upwards from its position, whereas a box is centred on it, so
                // the whole thickness of 0.06 is taken off to end at DeskHeight.
                mesh.Cylinder(
                    new(0, DeskHeight - 0.06f, 0),
                    0.7f,
                    0.06f,
                    variant == 0 ? Pine : Accent(variant).Lighter(0.4f),
                    20
                );
                mesh.Lathe(default, [0, 0.05f, 0.2f, 0.64f], [0.36f, 0.14f, 0.06f, 0.08f], Oak, sides: 8, rows: 3);
            }
        )
        {
            // The box is square under a round top of radius 0.7: the rim overhangs it by 0.1 at
            // the middle of a side, while its corners reach about 0.85 from the centre.
            Solid = new(1.2f, DeskHeight, 1.2f),
        };

    public static Prop Bench { get; } =
        new(
            (mesh, variant) =>
            {
                // Two slats 0.2 deep, 0.22 apart from middle to middle, leave a gap of 0.02
                // between them.
                foreach (var z in (float[])[-0.11f, 0.11f])
                    mesh.Box(new(0, SeatHeight - 0.025f, z), new(1.8f, 0.05f, 0.2f), Pine);
                foreach (var y in (float[])[0.56f, 0.75f])
                    mesh.Box(new(0, y, -0.24f), new(1.8f, 0.15f, 0.05f), Pine);
                mesh.Mirrored(() =>
                {
                    mesh.Box(new(0.74f, 0.17f, 0), new(0.08f, 0.34f, 0.42f), Accent(variant + 2).Shaded(0.25f));
                    mesh.Block(new(0.74f, 0.42f, -0.28f), new(0.07f, 0.8f, 0.05f), Accent(variant + 2).Shaded(0.25f));
                });
            }
        )
        {
            Solid = new(1.8f, 0.8f, 0.55f),
        };

    public static Prop Sofa { get; } =
        new(
            (mesh, variant) =>
            {
                var cloth = Accent(variant);
                mesh.Box(new(0, 0.45f, -0.3f), new(1.7f, 0.85f, 0.26f), cloth, 0.12f);
                mesh.Box(new(0, 0.21f, 0.05f), new(1.5f, 0.36f, 0.7f), cloth.Lighter(0.2f), 0.09f);
                mesh.Mirrored(() => mesh.Box(new(0.82f, 0.3f, 0), new(0.26f, 0.58f, 0.82f), cloth, 0.11f));
                // Stays outside Mirrored, so that there is one cushion, at one end.
                mesh.Ellipsoid(new(0.45f, 0.55f, -0.1f), new(0.19f, 0.18f, 0.08f), Butter, 0.6f, 8);
            }
        )
        {
            Solid = new(1.9f, 0.85f, 0.85f),
        };

    /// <summary>
    /// Turned from pairs of height and radius. The last height, 0.37, lies below the one before,
    /// 0.45, which sinks the middle of the top into a dimple.
    /// </summary>
    public static Prop BeanBag { get; } =
        new(
            (mesh, variant) =>
                mesh.Lathe(
                    default,
                    [0, 0.14f, 0.36f, 0.45f, 0.37f],
                    [0.36f, 0.5f, 0.42f, 0.24f, 0],
                    Accent(variant),
                    rows: 6
                )
        )
        {
            Solid = new(0.8f, 0.5f, 0.8f),
        };

    public static Prop Piano { get; } =
        new(mesh =>
        {
            mesh.Box(new(0, 0.62f, -0.12f), new(1.5f, 1.24f, 0.4f), Coral, 0.05f);
            mesh.Box(new(0, 0.64f, 0.18f), new(1.5f, 0.12f, 0.34f), Coral, 0.04f);
            mesh.Block(new(0, 0.705f, 0.2f), new(1.34f, 0.03f, 0.24f), Paper);
            // Sits 0.005 ahead of the case, whose front is at z 0.08, as two faces in one plane
            // would flicker.
            mesh.Panel(new(0, 0.98f, 0.085f), 0.46f, 0.3f, Paper);
            // Black keys over the joints of 14 white ones, 0.095 apart. Leaving out remainders 2
            // and 6 of 7 gives groups of two and three: 0 1, 3 4 5, 7 8, 10 11 12. Taking off
            // 0.57, half of 12 * 0.095, centres the row.
            for (var key = 0; key < 13; key++)
                if (key % 7 is not (2 or 6))
                    mesh.Block(new(key * 0.095f - 0.57f, 0.73f, 0.16f), new(0.045f, 0.03f, 0.14f), Ink);
            mesh.Mirrored(() => mesh.Rod(new(0.66f, 0, 0.28f), new(0.66f, 0.6f, 0.28f), 0.04f, Coral));
        })
        {
            Solid = new(1.5f, 1.24f, 0.7f),
        };

    public static Prop Rug { get; } =
        new(
            (mesh, variant) =>
            {
                // Needs one more entry than bands, since band i lies between radii i and i + 1:
                // band 2 covers 0.6 to 1.15. Sharing the edges leaves no gap between rings.
                float[] radii = [0, 0.45f, 0.6f, 1.15f, 1.26f, 1.45f];
                Colour[] bands =
                [
                    Butter,
                    Cream,
                    Accent(variant + 2).Lighter(0.25f),
                    Cream,
                    Accent(variant).Lighter(0.2f),
                ];
                using (mesh.Thin())
                    for (var i = 0; i < bands.Length; i++)
                        mesh.Ring(new(0, 0.012f, 0), radii[i], radii[i + 1], bands[i], 36);
            }
        );

    /// <summary>
    /// Adds four legs: side gives front and back, Mirrored left and right. The x, z and height are
    /// those of the upper end, and the foot stands 0.02 further out both ways. For Desk the top is
    /// at 0.39, 0.21 and the foot at 0.41, 0.23. Pass a height that ends inside the slab above.
    /// </summary>
    public static void Legs(MeshBuilder mesh, float x, float z, float height, float radius, Colour colour)
    {
        using (mesh.Thin())
            foreach (var side in (int[])[-1, 1])
                mesh.Mirrored(() =>
                    mesh.Rod(new(x + 0.02f, 0, side * (z + 0.02f)), new(x, height, side * z), radius, colour, 5)
                );
    }
}
