namespace Corvane.Content.Art.Kit;

/// <summary>Round sections drawn along a path. The ends are open: finish on a radius of 0 to close one.</summary>
internal static class Tubes
{
    private const float Nudge = 0.002f;

    /// <summary>A straight stick.</summary>
    public static void Rod(
        this MeshBuilder mesh,
        Vector3 from,
        Vector3 to,
        float radius,
        Colour colour,
        int sides = 6
    ) => mesh.Sweep(t => Vector3.Lerp(from, to, t), [radius], colour, sides: sides, rows: 1);

    /// <summary>An arc from one point to another, drawn towards a third: a limb, a leaf, a lock of hair.</summary>
    public static void Tube(
        this MeshBuilder mesh,
        Vector3 from,
        Vector3 towards,
        Vector3 to,
        float[] radii,
        Colour colour,
        float flatness = 1,
        int sides = 7,
        int rows = 7,
        Vector3? wide = null,
        Func<float, float, Colour, Colour>? paint = null
    ) => mesh.Sweep(t => Curves.Bend(from, towards, to, t), radii, colour, flatness, sides, rows, wide, paint);

    /// <summary>A smooth pipe of one thickness through the given points.</summary>
    public static void Pipe(this MeshBuilder mesh, Vector3[] points, float radius, Colour colour, int sides = 6) =>
        mesh.Sweep(t => Curves.Through(points, t), [radius], colour, sides: sides, rows: 2 * (points.Length - 1));

    /// <param name="path">The middle of the section, from 0 to 1.</param>
    /// <param name="radii">Evenly spaced along the path, and smoothed.</param>
    /// <param name="flatness">The section's thickness as a share of its width.</param>
    /// <param name="wide">The direction of the section's width, which the path must never run along.</param>
    /// <param name="paint">The colour at (around, along), given the plain one.</param>
    public static void Sweep(
        this MeshBuilder mesh,
        Func<float, Vector3> path,
        float[] radii,
        Colour colour,
        float flatness = 1,
        int sides = 7,
        int rows = 7,
        Vector3? wide = null,
        Func<float, float, Colour, Colour>? paint = null
    )
    {
        var reference = wide ?? LeastFollowedAxis(path);
        mesh.Surface(sides, rows, colour, Point, paint);

        Vector3 Point(float around, float along)
        {
            var heading = Heading(path, along);
            var thickness = Vector3.Cross(heading, reference).Normalized();
            var width = Vector3.Cross(thickness, heading);
            var (sine, cosine) = MathF.SinCos(around * MathF.Tau);
            return path(along) + (width * cosine + thickness * sine * flatness) * Curves.Through(radii, along);
        }
    }

    private static Vector3 Heading(Func<float, Vector3> path, float t) =>
        ((path(MathF.Min(1, t + Nudge)) - path(MathF.Max(0, t - Nudge))) / Nudge).Normalized();

    /// <summary>The x axis, unless the path comes close to running along it.</summary>
    private static Vector3 LeastFollowedAxis(Func<float, Vector3> path)
    {
        var most = Vector3.Zero;
        for (var i = 0; i <= 8; i++)
            most = Vector3.Max(most, Vector3.Abs(Heading(path, i / 8f)));
        if (most.X < 0.9f)
            return Vector3.Right;
        return most.Z <= most.Y ? Vector3.Forward : Vector3.Up;
    }
}
