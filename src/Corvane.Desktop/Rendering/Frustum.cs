using System.Runtime.CompilerServices;

namespace Corvane.Desktop.Rendering;

/// <summary>The space that a matrix brings into the picture.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;

    public Frustum(in Matrix4x4 toClip)
    {
        var rows = Matrix4x4.Transpose(toClip);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = rows.W + rows[axis];
            planes[axis * 2 + 1] = rows.W - rows[axis];
        }
    }

    /// <summary>Never false for a box that shows; sometimes true for one that just misses a corner.</summary>
    public bool Touches(in Extent box)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        foreach (var plane in planes)
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        return true;
    }
}
