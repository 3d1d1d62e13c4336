/*
 * Lays flat outlines and bands over any surface given as a function from a place to a point.
 * Applique splits the outline's edges, fills it with rings growing from the middle, and adds a
 * darker rim on the near model. Stripe lays a plain grid instead. Both pass each vertex through
 * Lay, which finds the normal and lifts the vertex off the surface. The remaining helpers shape
 * outlines before they are laid.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;

namespace Corvane.Content.Cast.Bodies;

/// <summary>Flat shapes laid on a curved surface, with a drawn edge: lapels, pockets, badges, face paint.</summary>
internal static class Appliques
{
    /// <summary>
    /// Longer edges and wider rings would cut straight through a curved surface between their
    /// vertices.
    /// </summary>
    private const float LongestEdge = 0.06f;
    private const float RingWidth = 0.05f;
    private const float InkWidth = 0.0028f;
    /// <summary>
    /// Half the distance between the samples from which Lay measures the slope.
    /// </summary>
    private const float Nudge = 0.002f;

    /// <param name="surface">The point of the surface that lies before a place of the outline.</param>
    /// <param name="outline">Every corner must be in sight of the middle.</param>
    public static void Applique(
        this MeshBuilder mesh,
        Func<Vector2, Vector3> surface,
        Vector2[] outline,
        float lift,
        Colour colour,
        bool inked = true
    )
    {
        var edge = Divided(outline);
        var middle = edge.Aggregate(Vector2.Add) / edge.Count;
        // Enough rings that none is wider than RingWidth: a farthest corner at 0.12 gives 3, with
        // loops at 0, 1/3, 2/3 and 1 of the way out. Loop 0 is the middle, repeated.
        var rings = (int)MathF.Ceiling(edge.Max(corner => Vector2.Distance(corner, middle)) / RingWidth);
        Loops(colour, [.. Enumerable.Range(0, rings + 1).Select(Towards)]);
        // The rim runs outwards from the edge, so it adds to the size and leaves the fill whole.
        // It has vertices of its own because its colour differs.
        if (inked && mesh.IsNear)
            Loops(
                colour.Shaded(0.62f),
                [corner => corner, corner => corner + Vector2.Normalize(corner - middle) * InkWidth]
            );

        Func<Vector2, Vector2> Towards(int ring) => corner => Vector2.Lerp(middle, corner, ring / (float)rings);

        void Loops(Colour tone, Func<Vector2, Vector2>[] loops)
        {
            // Grid counts from here, so nothing else may add vertices until it is called. Each
            // loop repeats its first place to close itself, giving edge.Count + 1 vertices for
            // edge.Count cells.
            var first = mesh.VertexCount;
            foreach (var loop in loops)
            foreach (var place in edge.Append(edge[0]).Select(loop))
                Lay(mesh, surface, place, lift, tone);
            mesh.Grid(first, edge.Count, loops.Length - 1);
        }
    }

    /// <summary>An upright band down the middle, which follows the surface however long it is.</summary>
    public static void Stripe(
        this MeshBuilder mesh,
        Func<Vector2, Vector3> surface,
        float top,
        float bottom,
        float width,
        float lift,
        Colour colour
    )
    {
        // Width must be above zero, since columns is a divisor below. A width of 0.12 gives 3
        // columns.
        var (columns, rows) = (
            (int)MathF.Ceiling(width / RingWidth),
            mesh.Segments((int)MathF.Ceiling((top - bottom) / RingWidth), least: 5)
        );
        var first = mesh.VertexCount;
        // The power of 1.5 crowds rows towards the top: halfway through the rows, the band is only
        // about 35% of the way down.
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            Lay(
                mesh,
                surface,
                new(
                    (column / (float)columns - 0.5f) * width,
                    float.Lerp(top, bottom, MathF.Pow(row / (float)rows, 1.5f))
                ),
                lift,
                colour
            );
        mesh.Grid(first, columns, rows);
    }

    public static Vector2[] MovedTo(this Vector2[] outline, float x, float y) =>
        [.. outline.Select(corner => corner + new Vector2(x, y))];

    /// <summary>
    /// Scales about the origin, so stretch an outline before moving it, or its offset is scaled
    /// too.
    /// </summary>
    public static Vector2[] Stretched(this Vector2[] outline, float x, float y) =>
        [.. outline.Select(corner => corner * new Vector2(x, y))];

    /// <summary>
    /// The two points are the middles of the short ends, and the width is shared equally between
    /// both sides. They must differ, or there is no direction to normalise.
    /// </summary>
    public static Vector2[] Strip(Vector2 from, Vector2 to, float width)
    {
        var along = Vector2.Normalize(to - from) * width / 2;
        var across = new Vector2(-along.Y, along.X);
        return [from + across, to + across, to - across, from - across];
    }

    private static void Lay(MeshBuilder mesh, Func<Vector2, Vector3> surface, Vector2 place, float lift, Colour colour)
    {
        var (right, up) = (Vector2.UnitX * Nudge, new Vector2(0, 1) * Nudge);
        // Crossing the rightward slope with the upward one gives a normal that faces forward. The
        // surface is asked five times for each vertex, at places slightly outside the outline too,
        // so it must be defined there.
        var normal = Vector3.Normalize(
            Vector3.Cross(surface(place + right) - surface(place - right), surface(place + up) - surface(place - up))
        );
        mesh.Vertex(surface(place) + normal * lift, normal, colour);
    }

    private static List<Vector2> Divided(Vector2[] outline)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            // An edge of 0.15 gives 3 steps, at 0, 1/3 and 2/3. The end is left out because the
            // next edge begins with it, and a corner repeated in a row has no length and adds
            // nothing.
            var steps = MathF.Ceiling(Vector2.Distance(from, to) / LongestEdge);
            for (var step = 0; step < steps; step++)
                points.Add(Vector2.Lerp(from, to, step / steps));
        }
        return points;
    }
}
