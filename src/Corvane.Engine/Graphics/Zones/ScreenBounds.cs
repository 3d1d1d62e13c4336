namespace Corvane.Engine.Graphics.Zones;

/// <summary>The rectangle that a box covers in a picture, which runs from -1 to 1 either way.</summary>
internal static class ScreenBounds
{
    private const float NearestDepth = 0.01f;

    public static Area Whole => new(-Vector2.One, Vector2.One);

    /// <summary>Empty for a box that is wholly behind the camera.</summary>
    public static Area Of(Extent box, in Matrix4x4 toClip)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), toClip);

        var bounds = new Area(new(float.MaxValue), new(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i].W < NearestDepth)
                continue;
            bounds = Including(bounds, corners[i]);
            // An edge that passes the camera counts up to where it does.
            for (var axis = 1; axis < corners.Length; axis *= 2)
                if (corners[i ^ axis] is { W: < NearestDepth } behind)
                    bounds = Including(
                        bounds,
                        Vector4.Lerp(corners[i], behind, Scalar.Fraction(corners[i].W, behind.W, NearestDepth))
                    );
        }
        return bounds;
    }

    private static Area Including(Area bounds, Vector4 clip)
    {
        var point = clip.AsVector2() / clip.W;
        return new(Vector2.Min(bounds.Min, point), Vector2.Max(bounds.Max, point));
    }
}
