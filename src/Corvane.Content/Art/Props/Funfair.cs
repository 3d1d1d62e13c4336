/*
 * Models a fair's tents, stalls, slide tower and treats, each as a prop whose delegate adds shapes
 * to a mesh builder. Stall is put together from ModelAwning and ModelWares, and ModelPennant tops
 * both Tent and HelterSkelter. ModelWares fills a stall with small props from here and from other
 * classes. Slide is both the path that the helter-skelter's chute is swept along and a public
 * function, so changing it moves the visible chute and whatever else follows that path.
 */
using Corvane.Content.Art.Kit;
using Corvane.Engine.Graphics;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Art.Props;

/// <summary>The tents and stalls of a fair.</summary>
internal static class Funfair
{
    public const float StallWidth = 3.2f;
    public const float EavesHeight = 2.55f;
    /// <summary>
    /// Half the depth of the roof: the eaves are this far from the middle, at the front and at the
    /// back.
    /// </summary>
    public const float EavesReach = 1.35f;

    /// <summary>Each variant sells something else. There is room for one stallholder behind the counter.</summary>
    public static Prop Stall { get; } =
        new(
            (mesh, variant) =>
            {
                var colour = Accent(variant);
                ModelAwning(mesh, colour);
                mesh.Box(new(0, 1.3f, -1), new(StallWidth - 0.2f, 2.6f, 0.08f), colour.Lighter(0.55f));
                // The top face is at 0.76, the height at which ModelWares puts the goods on the
                // counter.
                mesh.Box(new(0, 0.72f, 0.8f), new(StallWidth, 0.08f, 0.6f), Pine);
                // Ten boards of 0.3 make a striped front three metres wide, centred on the stall.
                for (var i = 0; i < 10; i++)
                    mesh.Block(new(i * 0.3f - 1.35f, 0.35f, 0.85f), new(0.3f, 0.7f, 0.35f), Canvases.Stripe(i, colour));
                mesh.Mirrored(() =>
                {
                    mesh.Rod(new(1.52f, 0, 1), new(1.52f, 2.7f, 1), 0.06f, Cream);
                    mesh.Box(new(1.5f, 0.35f, -0.1f), new(0.08f, 0.7f, 1.8f), colour);
                });
                ModelWares(mesh, variant);
            }
        )
        {
            // Only about as high as the counter, so the posts, back wall and roof above it aren't
            // part of the solid.
            Solid = new(StallWidth, 0.75f, 2.2f),
        };

    public static Prop Tent { get; } =
        new(
            (mesh, variant) =>
            {
                var colour = Accent(variant);
                mesh.Striped([0, 2.4f], [2.8f, 2.7f], colour);
                // The roof starts at radius 3.1 where the wall ends at 2.7, so it overhangs by
                // 0.4. The scallops below hang from that same edge and need the same two numbers.
                mesh.Striped([2.4f, 3.1f, 4, 5], [3.1f, 1.7f, 0.7f, 0.05f], colour);
                mesh.Scallops(2.4f, 3.1f, Sunflower);
                mesh.Extrude(new(0, 0, 2.8f), [new(-0.8f, 0), new(0.8f, 0), new(0, 2)], 0.06f, colour.Shaded(0.9f));
                ModelPennant(mesh, 5, Accent(variant + 1));
            }
        )
        {
            Solid = new(5.4f, 2.4f, 5.4f),
        };

    public static Prop HelterSkelter { get; } =
        new(mesh =>
        {
            using var thin = mesh.Thin();
            // The tower narrows from 1.7 to 1 on the way up. Slide narrows too, from 2.1 to 1.3,
            // which keeps the chute close to it.
            mesh.Striped([0, 7], [1.7f, 1], Sky, 12);
            mesh.Cylinder(new(0, 7, 0), 1.5f, 0.25f, Sunflower);
            mesh.Cylinder(new(0, 7.25f, 0), 0.85f, 1.1f, Butter);
            // The roof begins at 8.3, slightly below the cabin's top at 8.35, so no gap shows
            // between them.
            mesh.Striped([8.3f, 9, 10.2f], [1.7f, 0.7f, 0.05f], Coral, 12);
            mesh.Scallops(8.3f, 1.7f, Coral, 12);
            // Slide makes three turns, so 48 rows give 16 for each; fewer would make the curve
            // look angular.
            mesh.Sweep(Slide, [0.42f], Coral, flatness: 0.6f, sides: 6, rows: 48, wide: Vector3.Up);
            ModelPennant(mesh, 10.2f, Mint);
        })
        {
            Solid = new(4, 7, 4),
        };

    public static Prop Balloons { get; } =
        new(
            (mesh, variant) =>
            {
                using var thin = mesh.Thin();
                mesh.Cone(default, 0.13f, 0.16f, Gold, 0.06f, 6);
                for (var i = 0; i < 6; i++)
                {
                    // Golden turns keep the balloons from lining up. Each is also higher and
                    // nearer the middle than the last: the first is 0.42 out at 1.9, the sixth
                    // 0.12 out at 2.65.
                    var centre =
                        Curves.Around(i * Curves.GoldenTurn) * (0.42f - i * 0.06f) + Vector3.Up * (1.9f + i * 0.15f);
                    // All the strings start at one point inside the weight.
                    mesh.Rod(new(0, 0.1f, 0), centre, 0.006f, Cream, 3);
                    mesh.Ellipsoid(centre, new(0.21f, 0.26f, 0.21f), Accent(variant + i), sides: 8);
                }
            }
        );

    public static Prop Candyfloss { get; } =
        new(
            (mesh, variant) =>
            {
                mesh.Rod(default, new(0, 0.2f, 0), 0.012f, Cream, 4);
                mesh.Ellipsoid(
                    new(0, 0.3f, 0),
                    new(0.13f, 0.16f, 0.13f),
                    variant % 2 == 0 ? Blossom : Sky.Lighter(0.5f),
                    sides: 7
                );
            }
        );

    /// <summary>The middle of the helter-skelter's slide, from its foot to its top.</summary>
    public static Vector3 Slide(float t) => Curves.Around(t * 3) * (2.1f - t * 0.8f) + Vector3.Up * (0.4f + t * 6.4f);

    private static void ModelAwning(MeshBuilder mesh, Colour colour)
    {
        // An odd count puts one stripe in the middle and gives both ends the same colour.
        const int Stripes = 9;
        const float Width = (StallWidth + 0.4f) / Stripes;
        Vector2[] gable = [new(-EavesReach, 0), new(EavesReach, 0), new(0.55f, 0.5f), new(0, 1.05f), new(-0.55f, 0.5f)];
        for (var i = 0; i < Stripes; i++)
        {
            // The whole-number division gives 4, so the stripes are centred from -1.6 to 1.6, at
            // steps of 0.4.
            var x = (i - Stripes / 2) * Width;
            mesh.Flap(new(x, EavesHeight, EavesReach), Width / 2, Canvases.Stripe(i, colour));
            // The gable is outlined from side to side; the quarter turn makes it run from front to
            // back, and its thickness along the stall. Nine slices side by side form the roof.
            using (mesh.At(x, EavesHeight, 0, 90))
                mesh.Extrude(default, gable, Width, Canvases.Stripe(i, colour));
        }
        mesh.Extrude(new(0, EavesHeight + 1.3f, 0), Outlines.Star(0.36f), 0.08f, Sunflower);
    }

    /// <summary>
    /// Candyfloss is initialised after Stall, so this must not run while Stall is still being
    /// constructed; the entry would be null.
    /// </summary>
    private static void ModelWares(MeshBuilder mesh, int variant)
    {
        (Prop Prop, float Scale)[] wares =
        [
            (Candyfloss, 1.1f),
            (Poolside.RubberDuck, 1.3f),
            (Catering.Apple, 2),
            (Catering.Juice, 1.6f),
            (Catering.Cake, 0.9f),
            (SportsGear.MarkerCone, 0.7f),
        ];
        // The variant wraps round the list, so a stall with variant 7 sells the same as one with
        // variant 1. The scale evens out the sizes of the different goods.
        var (ware, scale) = wares[variant % wares.Length];
        using var thin = mesh.Thin();
        // A stall holds a dozen of its ware, so each is modelled more coarsely than it would be
        // alone.
        using var coarse = mesh.Detailed(0.55f);
        // One on either end of the counter; the side goes into the variant, so the two can differ.
        mesh.Mirrored(side => ware.AddTo(mesh, new(1.1f, 0.76f, 0.85f), variant: side + 1, scale: scale));
        foreach (var height in (float[])[1.1f, 1.75f])
        {
            mesh.Block(new(0, height, -0.8f), new(2.8f, 0.05f, 0.35f), Cream);
            // Five along each shelf, at steps of 0.55 and just above the shelf's top face, each
            // with its own variant.
            for (var i = 0; i < 5; i++)
                ware.AddTo(mesh, new(i * 0.55f - 1.1f, height + 0.03f, -0.78f), variant: i, scale: scale);
        }
    }

    /// <summary>
    /// The height is that of the roof's tip. The pole rises 1 above it, and the flag takes up the
    /// upper half.
    /// </summary>
    private static void ModelPennant(MeshBuilder mesh, float height, Colour colour)
    {
        mesh.Ball(new(0, height, 0), 0.16f, Gold, 6);
        mesh.Rod(new(0, height, 0), new(0, height + 1, 0), 0.03f, Cream, 4);
        mesh.Extrude(new(0, height + 0.5f, 0), [new(0, 0), new(0.9f, 0.25f), new(0, 0.5f)], 0.02f, colour);
    }
}
