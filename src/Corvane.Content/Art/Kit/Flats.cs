namespace Corvane.Content.Art.Kit;

/// <summary>Flat shapes, and outlines given some thickness.</summary>
internal static class Flats
{
    /// <summary>A parallelogram, seen from the side where <paramref name="across"/> runs right and <paramref name="up"/> up.</summary>
    /// <param name="corner">The bottom left one.</param>
    /// <param name="picture">The part of the texture that it shows; its minimum is the top left.</param>
    /// <param name="cell">Divides it into cells no larger than this, so that baked shade can vary over it.</param>
    public static void Quad(
        this MeshBuilder mesh,
        Vector3 corner,
        Vector3 across,
        Vector3 up,
        Colour colour,
        Area? picture = null,
        float cell = float.MaxValue,
        Vector3? normal = null
    )
    {
        var (columns, rows) = (Cells(across), Cells(up));
        var facing = normal ?? Vector3.Cross(up, across);
        var first = mesh.VertexCount;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            var (u, v) = (column / (float)columns, row / (float)rows);
            mesh.Vertex(corner + across * u + up * v, facing, colour, picture?.At(new(u, 1 - v)));
        }
        mesh.Grid(first, columns, rows);

        int Cells(Vector3 edge) => Math.Max(1, (int)MathF.Ceiling(edge.Length() / cell));
    }

    /// <summary>An upright rectangle that faces along z.</summary>
    public static void Panel(
        this MeshBuilder mesh,
        Vector3 centre,
        float width,
        float height,
        Colour colour,
        Area? picture = null
    ) => mesh.Quad(centre + new Vector3(width, -height, 0) / 2, new(-width, 0, 0), new(0, height, 0), colour, picture);

    /// <summary>A level rectangle, seen from above.</summary>
    public static void Patch(this MeshBuilder mesh, Vector3 centre, float width, float depth, Colour colour) =>
        mesh.Quad(centre - new Vector3(width, 0, depth) / 2, new(width, 0, 0), new(0, 0, depth), colour);

    /// <summary>A flat convex shape that shows on the side of its normal.</summary>
    public static void Polygon(this MeshBuilder mesh, ReadOnlySpan<Vector3> corners, Vector3 normal, Colour colour)
    {
        var first = mesh.VertexCount;
        foreach (var corner in corners)
            mesh.Vertex(corner, normal, colour);
        for (var i = 2; i < corners.Length; i++)
            mesh.Triangle(first, first + i - 1, first + i);
    }

    /// <summary>An outline in x and y, which may be concave and run either way round, made thick along z.</summary>
    public static void Extrude(this MeshBuilder mesh, Vector3 centre, Vector2[] outline, float depth, Colour colour)
    {
        var corners = Outlines.Anticlockwise(outline);
        var triangles = Outlines.Triangulate(corners);
        var half = Vector3.Forward * depth / 2;
        foreach (var lid in (Vector3[])[half, -half])
        {
            var first = mesh.VertexCount;
            foreach (var corner in corners)
                mesh.Vertex(centre + new Vector3(corner, 0) + lid, lid, colour);
            foreach (var (a, b, c) in triangles)
                mesh.Triangle(first + a, first + b, first + c);
        }
        for (var i = 0; i < corners.Length; i++)
        {
            var edge = new Vector3(corners[(i + 1) % corners.Length] - corners[i], 0);
            var outwards = new Vector3(edge.Y, -edge.X, 0);
            mesh.Quad(centre + new Vector3(corners[i], 0) - half, edge, half * 2, colour, normal: outwards);
        }
    }
}
