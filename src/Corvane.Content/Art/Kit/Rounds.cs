namespace Corvane.Content.Art.Kit;

/// <summary>Shapes that go round the y axis.</summary>
internal static class Rounds
{
    public static void Ball(this MeshBuilder mesh, Vector3 centre, float radius, Colour colour, int sides = 10) =>
        mesh.Ellipsoid(centre, new(radius), colour, sides: sides);

    /// <param name="roundness">1 is a true ellipsoid; lower values make a cushion, and near 0 a box.</param>
    public static void Ellipsoid(
        this MeshBuilder mesh,
        Vector3 centre,
        Vector3 radii,
        Colour colour,
        float roundness = 1,
        int sides = 10
    )
    {
        mesh.Surface(sides, Math.Max(3, sides * 2 / 3), colour, (u, v) => centre + radii * Direction(u, v));

        Vector3 Direction(float u, float v)
        {
            var (ring, height) = MathF.SinCos(v * MathF.PI);
            var unit = Curves.Around(u) * ring + Vector3.Up * height;
            return new(Squared(unit.X), Squared(unit.Y), Squared(unit.Z));
        }

        float Squared(float value) => Curves.SignedPower(value, roundness);
    }

    /// <summary>A smooth profile turned about the y axis: one radius for each height.</summary>
    /// <param name="depth">Squashes it from front to back.</param>
    public static void Lathe(
        this MeshBuilder mesh,
        Vector3 origin,
        float[] heights,
        float[] radii,
        Colour colour,
        float depth = 1,
        int sides = 12,
        int rows = 6
    ) =>
        mesh.Surface(
            sides,
            rows,
            colour,
            (u, v) =>
                origin
                + Curves.Around(u) * new Vector3(1, 0, depth) * Curves.Through(radii, v)
                + Vector3.Up * Curves.Through(heights, v)
        );

    /// <summary>A closed cylinder that stands on <paramref name="foot"/>.</summary>
    public static void Cylinder(
        this MeshBuilder mesh,
        Vector3 foot,
        float radius,
        float height,
        Colour colour,
        int sides = 12
    ) => mesh.Cone(foot, radius, height, colour, radius, sides);

    /// <summary>A closed cone that stands on <paramref name="foot"/>, cut off if it has a top radius.</summary>
    public static void Cone(
        this MeshBuilder mesh,
        Vector3 foot,
        float radius,
        float height,
        Colour colour,
        float topRadius = 0,
        int sides = 12
    )
    {
        mesh.Lathe(foot, [0, height], [radius, topRadius], colour, sides: sides, rows: 1);
        mesh.Disc(foot, radius, colour, sides, -Vector3.Up);
        if (topRadius > 0)
            mesh.Disc(foot + Vector3.Up * height, topRadius, colour, sides);
    }

    /// <summary>A ring that lies level.</summary>
    public static void Torus(
        this MeshBuilder mesh,
        Vector3 centre,
        float radius,
        float thickness,
        Colour colour,
        int segments = 16,
        int sides = 6
    ) =>
        mesh.Surface(
            segments,
            sides,
            colour,
            (u, v) =>
                centre
                + Curves.Around(u) * (radius + thickness * MathF.Cos(v * MathF.Tau))
                + Vector3.Up * thickness * MathF.Sin(v * MathF.Tau)
        );

    /// <summary>A level disc, seen from above unless it is given the opposite normal.</summary>
    public static void Disc(
        this MeshBuilder mesh,
        Vector3 centre,
        float radius,
        Colour colour,
        int sides = 12,
        Vector3? normal = null
    )
    {
        sides = mesh.Segments(sides, least: 4);
        var first = mesh.VertexCount;
        for (var i = 0; i < sides; i++)
            mesh.Vertex(centre + Curves.Around(i / (float)sides) * radius, normal ?? Vector3.Up, colour);
        for (var i = 2; i < sides; i++)
            mesh.Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A flat level band between two radii, seen from above; part of one if it is given in turns.</summary>
    public static void Ring(
        this MeshBuilder mesh,
        Vector3 centre,
        float innerRadius,
        float outerRadius,
        Colour colour,
        int segments = 32,
        float fromTurn = 0,
        float toTurn = 1
    )
    {
        var first = mesh.VertexCount;
        for (var i = 0; i <= segments; i++)
        {
            var direction = Curves.Around(float.Lerp(fromTurn, toTurn, i / (float)segments));
            mesh.Vertex(centre + direction * innerRadius, Vector3.Up, colour);
            mesh.Vertex(centre + direction * outerRadius, Vector3.Up, colour);
        }
        mesh.Grid(first, 1, segments);
    }
}
