namespace Corvane.Content.Art.Kit;

/// <summary>Which side of a surface shows.</summary>
internal enum Side
{
    /// <summary>Away from the surface's own middle; for a flat one, along the cross product of u and v.</summary>
    Outside,
    Inside,
    Both,
}

/// <summary>Any surface that a function of two parameters describes. The other curved shapes are made of it.</summary>
internal static class Surfaces
{
    private const float Nudge = 0.005f;

    /// <param name="point">The point at (u, v), each from 0 to 1; columns run along u and rows along v.</param>
    /// <param name="paint">The colour at (u, v), given the plain one.</param>
    public static void Surface(
        this MeshBuilder mesh,
        int columns,
        int rows,
        Colour colour,
        Func<float, float, Vector3> point,
        Func<float, float, Colour, Colour>? paint = null,
        Side side = Side.Outside
    )
    {
        (columns, rows) = (mesh.Segments(columns, least: 4), mesh.Segments(rows, least: 3));
        var samples = Sample(columns, rows, point);
        var outwards = Outwards(samples);
        if (side != Side.Inside)
            AddSheet(outwards);
        if (side != Side.Outside)
            AddSheet(-outwards);

        void AddSheet(float sign)
        {
            var first = mesh.VertexCount;
            foreach (var (u, v, position, normal) in samples)
                mesh.Vertex(position, normal * sign, paint?.Invoke(u, v, colour) ?? colour);
            mesh.Grid(first, columns, rows);
        }
    }

    private static SurfacePoint[] Sample(int columns, int rows, Func<float, float, Vector3> point)
    {
        var samples = new SurfacePoint[(columns + 1) * (rows + 1)];
        for (var i = 0; i < samples.Length; i++)
        {
            var (u, v) = (i % (columns + 1) / (float)columns, i / (columns + 1) / (float)rows);
            // A pole has no slope of its own, so it borrows that of a point just beside it.
            var inner = Math.Clamp(v, 2 * Nudge, 1 - 2 * Nudge);
            var alongU = point(u + Nudge, inner) - point(u - Nudge, inner);
            var alongV = point(u, inner + Nudge) - point(u, inner - Nudge);
            samples[i] = new(u, v, point(u, v), Vector3.Cross(alongU / Nudge, alongV / Nudge));
        }
        return samples;
    }

    private static float Outwards(SurfacePoint[] samples)
    {
        var middle = samples.Aggregate(Vector3.Zero, (sum, sample) => sum + sample.Position) / samples.Length;
        var bulge = samples.Sum(sample => Vector3.Dot(sample.Normal, sample.Position - middle));
        var size = samples.Sum(sample => sample.Normal.Length() * Vector3.Distance(sample.Position, middle));
        return bulge < -0.001f * size ? -1 : 1;
    }

    private readonly record struct SurfacePoint(float U, float V, Vector3 Position, Vector3 Normal);
}
