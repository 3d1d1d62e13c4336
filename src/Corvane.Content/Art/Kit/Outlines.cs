/*
 * Builds outlines by sampling a function at equal angles, and prepares outlines for filling. Trace
 * runs clockwise from the y axis, because Spoke puts the sine in x, so Anticlockwise must reverse
 * its results before Triangulate, whose corner test relies on the direction.
 */
namespace Corvane.Content.Art.Kit;

/// <summary>Closed flat outlines about the origin, for <see cref="Flats.Extrude"/>.</summary>
internal static class Outlines
{
    public static Vector2[] Star(float radius, int points = 5, float waist = 0.5f) =>
        Trace(points * 2, (i, angle) => Spoke(angle) * radius * (i % 2 == 0 ? 1 : waist));

    public static Vector2[] Circle(float radius, int sides = 16) => Trace(sides, (_, angle) => Spoke(angle) * radius);

    /// <summary>
    /// The curve reaches 16 units to each side, so the scale makes the radius its half width.
    /// </summary>
    public static Vector2[] Heart(float radius) =>
        Trace(
            20,
            (_, t) =>
                new Vector2(
                    16 * MathF.Pow(MathF.Sin(t), 3),
                    13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)
                ) * (radius / 16)
        );

    /// <summary>The convex outline that a band stretched round some points would take, to within a few degrees.</summary>
    public static Vector2[] Around(IEnumerable<Vector2> points)
    {
        Vector2[] all = [.. points];
        // Each direction picks its furthest point, so an upright square's corners win five each
        // and Distinct drops the repeats. The 0.1 keeps directions off the axes, where two such
        // corners would tie.
        return [.. Trace(20, (_, angle) => all.MaxBy(point => Vector2.Dot(point, Spoke(angle + 0.1f)))).Distinct()];
    }

    internal static Vector2[] Anticlockwise(Vector2[] outline)
    {
        // This is twice the signed area: a unit square listed anticlockwise gives 2 and is
        // returned as the same array, not a copy.
        var area = outline.Select((corner, i) => Vector2.Cross(corner, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts an anticlockwise outline into triangles by snipping off one free corner after another.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // If no corner is free, the default 0 is cut, so the loop still ends, after two
            // triangles fewer than corners.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsFree(Corner(i)));
            triangles.Add(Corner(tip));
            left.RemoveAt(tip);
        }
        return triangles;

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        // A free corner turns left and has no other remaining corner inside its triangle or on its
        // edge.
        bool IsFree((int A, int B, int C) t) =>
            Turn(t.A, t.B, t.C) > 0
            && !left.Except([t.A, t.B, t.C])
                .Any(p => Turn(t.A, t.B, p) >= 0 && Turn(t.B, t.C, p) >= 0 && Turn(t.C, t.A, p) >= 0);

        float Turn(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);
    }

    private static Vector2 Spoke(float angle) => new(MathF.Sin(angle), MathF.Cos(angle));

    private static Vector2[] Trace(int count, Func<int, float, Vector2> corner) =>
        [.. Enumerable.Range(0, count).Select(i => corner(i, i * MathF.Tau / count))];
}
