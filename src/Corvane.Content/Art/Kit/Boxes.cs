namespace Corvane.Content.Art.Kit;

/// <summary>Boxes, given by their centre and their full size.</summary>
internal static class Boxes
{
    /// <summary>At this detail or less, edges are left sharp.</summary>
    public const float SharpDetail = 0.4f;

    /// <summary>From this radius on, one flat bevel no longer passes for a curve.</summary>
    private const float FineRadius = 0.06f;

    /// <summary>A box with rounded edges: 44 triangles, or 108 when the radius is large.</summary>
    public static void Box(this MeshBuilder mesh, Vector3 centre, Vector3 size, Colour colour, float radius = 0.02f)
    {
        var half = size / 2;
        radius = MathF.Min(radius, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (mesh.Detail <= SharpDetail)
            mesh.Block(centre, size, colour);
        else if (radius * mesh.Detail >= FineRadius)
            mesh.CurvedBox(centre, half, colour, radius);
        else
            mesh.BevelledBox(centre, half, colour, radius);
    }

    /// <summary>A sharp box of 12 triangles, for what is too small or too far for its edges to show.</summary>
    public static void Block(this MeshBuilder mesh, Vector3 centre, Vector3 size, Colour colour)
    {
        foreach (var (normal, across, up) in Sides())
            mesh.Quad(centre + (normal - across - up) * size / 2, across * size, up * size, colour, normal: normal);
    }

    private static void BevelledBox(this MeshBuilder mesh, Vector3 centre, Vector3 half, Colour colour, float radius)
    {
        // Each corner has three vertices, one on each side that meets there; their normals round the bevel.
        var first = mesh.VertexCount;
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Axis(axis) * signs;
                mesh.Vertex(centre + signs * (half - new Vector3(radius)) + normal * radius, normal, colour);
            }
            mesh.Triangle(At(corner, 0), At(corner, 1), At(corner, 2));
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, across, up) = (1 << axis, 1 << second, 1 << third);
            foreach (var c in (int[])[0, along])
                mesh.Face(At(c, axis), At(c + across, axis), At(c + across + up, axis), At(c + up, axis));
            foreach (var c in (int[])[0, across, up, across + up])
                mesh.Face(At(c, second), At(c + along, second), At(c + along, third), At(c, third));
        }

        int At(int corner, int axis) => first + corner * 3 + axis;
    }

    private static void CurvedBox(this MeshBuilder mesh, Vector3 centre, Vector3 half, Colour colour, float radius)
    {
        var core = half - new Vector3(radius);
        Vector3[] stops = [-half, -core, core, half];
        foreach (var (side, across, up) in Sides())
        {
            var first = mesh.VertexCount;
            foreach (var row in stops)
            foreach (var column in stops)
            {
                var sharp = side * half + across * column + up * row;
                var anchor = Vector3.Clamp(sharp, -core, core);
                var normal = Vector3.Normalize(sharp - anchor);
                mesh.Vertex(centre + anchor + normal * radius, normal, colour);
            }
            mesh.Grid(first, 3, 3);
        }
    }

    private static IEnumerable<(Vector3 Normal, Vector3 Across, Vector3 Up)> Sides()
    {
        for (var axis = 0; axis < 3; axis++)
        {
            yield return (Axis(axis), Axis(axis + 1), Axis(axis + 2));
            yield return (-Axis(axis), Axis(axis + 1), Axis(axis + 2));
        }
    }

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);
}
