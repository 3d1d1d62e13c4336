using Corvane.Engine.Graphics;

namespace Corvane.Tests.Content.Story;

/// <summary>
/// What the pictures of a camera show right before its lens: rays through a grid of its pixels, met by the triangles
/// that are drawn, people's posed ones included.
/// </summary>
internal static class BeforeTheLens
{
    private const int Columns = 7;
    private const int Rows = 5;

    /// <summary>How far flesh and hair reach beyond a figure's bones, at a scale of one.</summary>
    private const float FigureReach = 0.7f;

    /// <summary>The nearest drawn thing within <paramref name="reach"/> metres along a ray, if any.</summary>
    public static (MeshView View, float Distance)? Nearest(Camera lens, float reach)
    {
        var origin = lens.Transform.Position;
        var rays = Rays(lens).ToList();
        var around = rays.Aggregate(new Extent(origin, origin), (way, ray) => way.Including(origin + ray * reach));
        (MeshView View, float Distance)? nearest = null;
        foreach (var view in World.Running<MeshView>())
        {
            if (!lens.Layers.Contains(view.Object.Layer) || !Reaches(view, around))
                continue;
            var triangles = Triangles(view);
            foreach (var ray in rays)
                if (Meets(triangles, origin, ray * reach) is { } share && share * reach < (nearest?.Distance ?? reach))
                    nearest = (view, share * reach);
        }
        return nearest;
    }

    private static IEnumerable<Vector3> Rays(Camera lens)
    {
        var size = lens.PixelSize;
        for (var column = 0; column < Columns; column++)
        for (var row = 0; row < Rows; row++)
        {
            var pixel = size * new Vector2(column / (Columns - 1f), row / (Rows - 1f));
            yield return (lens.ToWorld(pixel, 1) - lens.Transform.Position).Normalized();
        }
    }

    private static bool Reaches(MeshView view, in Extent around)
    {
        if (view.Skin is not { } skin)
            return view.Mesh.Value.Extent.Transformed(view.Transform.Matrix).Overlaps(around);
        var bones = skin.Bones.Aggregate(Extent.Nothing, (extent, bone) => extent.Including(bone.Position));
        return bones.Grown(FigureReach * MathF.Abs(skin.Root.Scale.Y)).Overlaps(around);
    }

    /// <summary>The corners of a view's triangles in the world, three a triangle, posed as they are drawn.</summary>
    private static Vector3[] Triangles(MeshView view)
    {
        var mesh = view.Mesh.Value;
        var corners = new Vector3[mesh.Vertices.Count];
        if (view.Skin is { } skin)
        {
            Span<Matrix4x4> pose = stackalloc Matrix4x4[Skin.MaxBones];
            skin.WritePose(pose);
            for (var i = 0; i < corners.Length; i++)
            {
                var (position, bones) = (mesh.Vertices[i].Position, mesh.Vertices[i].Bones);
                corners[i] = Vector3.Lerp(
                    Vector3.Transform(position, pose[bones.First]),
                    Vector3.Transform(position, pose[bones.Second]),
                    bones.SecondWeight
                );
            }
        }
        else
            for (var i = 0; i < corners.Length; i++)
                corners[i] = Vector3.Transform(mesh.Vertices.Packed[i].Position, view.Transform.Matrix);
        return [.. mesh.Indices.Select(index => corners[index])];
    }

    /// <summary>The share of the way at which it first meets a triangle, from either side.</summary>
    private static float? Meets(Vector3[] triangles, Vector3 origin, Vector3 way)
    {
        var reach = new Extent(origin, origin).Including(origin + way);
        float? first = null;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            if (!reach.Overlaps(new Extent(a, a).Including(b).Including(c)))
                continue;
            if (Crossing(origin, way, a, b, c) is { } share && share < (first ?? 1))
                first = share;
        }
        return first;
    }

    private static float? Crossing(Vector3 origin, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-12f)
            return null;
        var fromA = origin - a;
        var u = Vector3.Dot(fromA, across) / determinant;
        var turned = Vector3.Cross(fromA, ab);
        var v = Vector3.Dot(way, turned) / determinant;
        var share = Vector3.Dot(ac, turned) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && share is > 0 and <= 1 ? share : null;
    }
}
