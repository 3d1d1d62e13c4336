/*
 * Adds small solid decorations to a mesh, about whatever origin the caller has set up. Star and
 * heart are outlines handed to Cushion, which puffs them up on both sides. The flower turns one
 * such petal round five times, and the bow mirrors one tube. Both finish with a ball that covers
 * the middle, where their parts meet.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;

namespace Corvane.Content.Cast.Accessories;

/// <summary>Small plump decorations about the origin, facing along z.</summary>
internal static class Ornaments
{
    public static void Star(this MeshBuilder mesh, float radius, Colour colour) =>
        mesh.Cushion(Outlines.Star(radius, waist: 0.55f), radius * 0.4f, colour);

    public static void Heart(this MeshBuilder mesh, float radius, Colour colour) =>
        mesh.Cushion(Outlines.Heart(radius), radius * 0.45f, colour);

    public static void Flower(this MeshBuilder mesh, float radius, Colour petals)
    {
        // Five petals 72 degrees apart fill the circle. Each is moved out by 0.6 of the radius
        // inside the turned scope, so it swings about the flower's middle and reaches about 1.02
        // of the radius.
        for (var i = 0; i < 5; i++)
            using (mesh.Turned(0, 0, i * 72))
                mesh.Cushion(
                    [
                        .. Outlines
                            .Circle(radius * 0.42f, 7)
                            .Select(corner => corner + new Vector2(0, 1) * radius * 0.6f),
                    ],
                    radius * 0.18f,
                    petals
                );
        mesh.Ball(Vector3.Forward * radius * 0.12f, radius * 0.3f, Palette.Gold, sides: 6);
    }

    public static void Bow(this MeshBuilder mesh, float halfWidth, Colour colour)
    {
        // Everything below is in fractions of halfWidth, so the loop's far end at x = 1 lands
        // exactly there.
        using var sized = mesh.Scaled(halfWidth);
        mesh.Mirrored(() =>
            mesh.Tube(
                default,
                new(0.75f, 0.14f, 0.05f),
                new(1, 0.16f, 0),
                [0.1f, 0.3f, 0.44f, 0.4f, 0],
                colour,
                flatness: 0.5f,
                sides: 8,
                rows: 6,
                wide: Vector3.Up,
                paint: (_, along, plain) => plain.Shaded(0.4f - along * 0.6f)
            )
        );
        mesh.Ball(new(0, 0, 0.06f), 0.22f, colour, sides: 7);
    }

    /// <summary>An outline puffed up on both sides. Every corner must be in sight of its middle.</summary>
    public static void Cushion(this MeshBuilder mesh, Vector2[] outline, float bulge, Colour colour)
    {
        // This is the average of the corners, and both fans spread from it. The outline must not
        // be empty, and a corner lying on the middle would have no direction for its normal.
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        var first = mesh.VertexCount;
        // The rim is laid once and shared by both sides. Its normals point outwards in the plane,
        // so the shading rolls round the edge.
        foreach (var corner in outline)
            mesh.Vertex(new(corner, 0), new(Vector2.Normalize(corner - middle), 0), colour);
        foreach (var facing in (Vector3[])[Vector3.Forward, -Vector3.Forward])
        {
            var peak = mesh.Vertex(new Vector3(middle, 0) + facing * bulge, facing, colour.Lighter(0.2f));
            // The remainder closes the fan: with five corners, the last triangle joins corner 4 to
            // corner 0.
            for (var i = 0; i < outline.Length; i++)
                mesh.Triangle(peak, first + i, first + (i + 1) % outline.Length);
        }
    }
}
