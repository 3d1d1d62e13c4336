/*
 * Models headphones and hair bands round one shared arch that follows the skull from side to side.
 * Band and Headphones each tilt the head's space, draw the arch and then call the ornaments they
 * were given, so ornaments are placed inside that tilt. OnArch is how an ornament finds its place:
 * it takes degrees from the top and turns it to stand upright there. Mirrored parts are described
 * for one side only.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Bodies;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Cast.Accessories;

/// <summary>Headphones and hair bands. Both arch over the front of the head, ahead of any bun or tail.</summary>
internal static class Headwear
{
    /// <summary>
    /// The height of the headphones' arch above the skull, and the base from which OnArch measures.
    /// Hair bands lie slightly lower, at 0.05, so their ornaments start 0.006 above the band's
    /// middle line.
    /// </summary>
    private const float Clearance = 0.056f;

    public static Piece MintPhones { get; } = Headphones(Mint, Paper, mesh => mesh.Heart(0.034f, Paper));

    public static Piece FoxPhones { get; } =
        Headphones(
            Ink,
            Tangerine,
            mesh => mesh.Cushion(Outlines.Circle(0.034f), 0.012f, Cream),
            mesh => PointedEars(mesh, Tangerine, Cream, 0.15f)
        );

    public static Piece KittenPhones { get; } =
        Headphones(Blossom, Paper, mesh => mesh.Star(0.042f, Lilac), mesh => PointedEars(mesh, Blossom, Coral, 0.11f));

    public static Piece WingedPhones { get; } =
        Headphones(
            Gold,
            Paper,
            mesh =>
            {
                mesh.Star(0.04f, Sky);
                // The feathers share a root and fan out: each next tip is 0.065 lower, and a
                // little further out and forward, from a height of 0.19 down to 0.06.
                for (var feather = 0; feather < 3; feather++)
                    mesh.Tube(
                        default,
                        new(0.01f, 0.02f, 0.06f),
                        new(0.03f + feather * 0.02f, 0.19f - feather * 0.065f, 0.11f + feather * 0.015f),
                        [0.014f, 0.03f, 0.028f, 0],
                        Paper,
                        flatness: 0.7f,
                        rows: 6
                    );
            }
        );

    public static Piece BigBow { get; } =
        Band(
            Cherry,
            mesh =>
            {
                using (OnArch(mesh, 20, 0.04f))
                    mesh.Bow(0.18f, Cherry);
            }
        );

    public static Piece DaisyChain { get; } =
        Band(
            Leaf,
            mesh =>
            {
                // Seven flowers from -66 to 66 degrees. The remainder of a negative odd number is
                // -1, so the test against zero works on both sides and gives three large pale ones
                // and four small ones.
                for (var i = -3; i <= 3; i++)
                    using (OnArch(mesh, i * 22, 0.012f))
                    using (mesh.At(new(0, 0, 0.022f), Rotations.Euler(-15, 0, 0)))
                        mesh.Flower(i % 2 == 0 ? 0.064f : 0.05f, i % 2 == 0 ? Paper : Blossom);
            }
        );

    public static Piece BunnyEars { get; } =
        Band(
            Paper,
            mesh =>
                mesh.Mirrored(side =>
                {
                    using var placed = OnArch(mesh, 20, 0);
                    // The side tells the two ears apart: one stands up to 0.31, while the other
                    // folds outwards and forwards and ends at 0.235.
                    var (bend, tip) = (
                        new Vector3(-0.02f, 0.22f, 0),
                        side > 0 ? new Vector3(0.09f, 0.235f, 0.03f) : new(-0.03f, 0.31f, 0)
                    );
                    mesh.Tube(
                        default,
                        bend,
                        tip,
                        [0.024f, 0.05f, 0.058f, 0.042f, 0],
                        Paper,
                        flatness: 0.42f,
                        sides: 8,
                        rows: 10
                    );
                    // The lining follows the ear's own curve from 0.1 to 0.85 of its length, so it
                    // bends with either ear. The push forward keeps it from being buried in the
                    // fur.
                    mesh.Sweep(
                        t => Curves.Bend(default, bend, tip, 0.1f + t * 0.75f) + Vector3.Forward * 0.016f,
                        [0, 0.028f, 0.032f, 0],
                        Blossom,
                        flatness: 0.4f,
                        sides: 6,
                        rows: 8,
                        wide: Vector3.Right
                    );
                })
        );

    public static Piece StarBoppers { get; } =
        Band(
            Lilac,
            mesh =>
                mesh.Mirrored(() =>
                {
                    using var placed = OnArch(mesh, 24, 0);
                    // The weight passes from the head to the TopHair bone as a point rises from
                    // 1.53 to 1.68, so the stalk's foot holds to the band while the star sways.
                    // These heights belong to the whole figure, not to the stalk, which is only
                    // 0.15 long, and have to follow any change in where the band sits.
                    using var wobbling = mesh.Skinned(point =>
                        Bindings.Blend(Bone.Head, Bone.TopHair, Scalar.Fraction(1.53f, 1.68f, point.Y))
                    );
                    mesh.Tube(default, new(-0.03f, 0.08f, 0), new(0, 0.15f, 0), [0.007f], Lilac, sides: 5, rows: 4);
                    using (mesh.At(0, 0.18f, 0))
                        mesh.Star(0.068f, Sunflower);
                })
        );

    /// <summary>
    /// The ornament must be called while the tilt is still open, or it would not line up with the
    /// arch.
    /// </summary>
    private static Piece Band(Colour colour, Action<MeshBuilder> ornament) =>
        Piece.OnHead(mesh =>
        {
            using var tilted = mesh.Turned(20, 0, 0);
            Arch(mesh, 0.019f, 0.05f, colour);
            ornament(mesh);
        });

    private static Piece Headphones(
        Colour shell,
        Colour pads,
        Action<MeshBuilder> emblem,
        Action<MeshBuilder>? onBand = null
    ) =>
        Piece.OnHead(mesh =>
        {
            using var tilted = mesh.Turned(12, 0, 0);
            Arch(mesh, 0.028f, Clearance, shell);
            // Called once, outside Mirrored, so an ornament for both sides has to mirror itself,
            // as PointedEars does. Without one the arch stays plain.
            onBand?.Invoke(mesh);
            mesh.Mirrored(() =>
            {
                // The yaw points the cup's own z axis out from the ear. The shell then reaches
                // 0.034 + 0.036 = 0.07, which is exactly where the emblem is set.
                using var onEar = mesh.At(0.27f, -0.04f, 0.018f, yaw: 90);
                mesh.Ellipsoid(default, new(0.08f, 0.092f, 0.042f), pads, roundness: 0.8f, sides: 12);
                mesh.Ellipsoid(new(0, 0, 0.034f), new(0.064f, 0.076f, 0.036f), shell, roundness: 0.8f, sides: 12);
                using (mesh.At(0, 0, 0.07f))
                    emblem(mesh);
            });
        });

    /// <summary>
    /// The sweep goes from -96 to 96 degrees, slightly past level on both sides, and narrows to 0.7
    /// of its width at the ends.
    /// </summary>
    private static void Arch(MeshBuilder mesh, float halfWidth, float lift, Colour colour) =>
        mesh.Sweep(
            t => Skull.Above(90, float.Lerp(-96, 96, t), lift),
            [halfWidth * 0.7f, halfWidth, halfWidth, halfWidth * 0.7f],
            colour,
            flatness: 0.6f,
            sides: 6,
            rows: 18,
            wide: Vector3.Forward
        );

    /// <summary>Stands what follows on the arch, some degrees from its top.</summary>
    private static MeshBuilder.Scope OnArch(MeshBuilder mesh, float degrees, float lift) =>
        mesh.At(Skull.Above(90, degrees, Clearance + lift), Rotations.Euler(0, 0, -degrees));

    private static void PointedEars(MeshBuilder mesh, Colour fur, Colour lining, float height) =>
        mesh.Mirrored(() =>
        {
            // The small negative lift sinks the foot of the ear into the band, so no gap shows
            // below it.
            using var placed = OnArch(mesh, 36, -0.005f);
            mesh.Lathe(default, [0, height * 0.55f, height], [0.072f, 0.052f, 0], fur, depth: 0.42f, sides: 8, rows: 4);
            // Lining heights are shares of the ear's height, so both sizes keep their proportions.
            // It is set forward to show in front of the fur, and stops short of the tip: for a
            // height of 0.15 it ends at 0.117.
            mesh.Lathe(
                new(0, 0.012f, 0.018f),
                [0, height * 0.4f, height * 0.7f],
                [0.044f, 0.031f, 0],
                lining,
                depth: 0.42f,
                sides: 6,
                rows: 3
            );
        });
}
