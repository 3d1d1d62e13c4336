/*
 * Works out how much of the scenery the shadow map has to cover. Find lengthens the reach to suit
 * the camera, cuts each visible stretch of scenery to a box around the sight, and gathers the
 * remains in the sun's space. ShadowPass asks once for each cascade; no answer for the far one
 * means no shadow map is needed.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>Finds where shadows are needed: on the scenery that is in view and near enough.</summary>
internal sealed class ShadowedArea(GpuArt art)
{
    /// <summary>A camera far from the scenery, or high above it, needs its shadows farther off.</summary>
    private const float ReachPerMetreAway = 2;

    /// <summary>The box, in the sun's space, around all that takes shadows; none if nothing does.</summary>
    public Extent? Find(ReadOnlySpan<Piece> pieces, in Viewpoint viewpoint, float reach, in Matrix4x4 toSunSpace)
    {
        var nearest = float.MaxValue;
        foreach (ref readonly var piece in pieces)
            if (TakesShadows(piece))
                nearest = MathF.Min(nearest, viewpoint.DistanceTo(piece.Extent));
        if (nearest == float.MaxValue)
            return null;

        // A reach of 7 with the nearest scenery 3 metres off and the eye at 1.5 becomes 7 + 3 * 2
        // = 13; with the eye at 10 it becomes 27.
        reach += MathF.Max(nearest, viewpoint.Eye.Y) * ReachPerMetreAway;
        var sight = Sight(viewpoint, reach, Matrix4x4.Identity);
        var needed = Extent.Nothing;
        foreach (ref readonly var piece in pieces)
            if (TakesShadows(piece))
                Include(ref needed, piece, viewpoint, sight, toSunSpace);
        // Turning a box into the sun's space can enlarge it, so the sum is cut once more by the
        // sight there.
        return Overlap(needed, Sight(viewpoint, reach, toSunSpace));
    }

    private static bool TakesShadows(in Piece piece) => piece.InView && piece.Material.Shading == Shading.Scenery;

    private static Extent? Overlap(in Extent a, in Extent b)
    {
        // Ranges 0 to 4 and 3 to 9 share 3 to 4. Ranges 0 to 2 and 3 to 9 would give 3 to 2, which
        // is no overlap. Boxes that only touch do count.
        var shared = new Extent(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
        return Vector3.LessThanOrEqualAll(shared.Min, shared.Max) ? shared : null;
    }

    private static Extent Sight(in Viewpoint viewpoint, float distance, in Matrix4x4 toSpace)
    {
        var sight = Extent.Nothing.Including(Vector3.Transform(viewpoint.Eye, toSpace));
        for (var corner = 0; corner < 4; corner++)
            sight = sight.Including(Vector3.Transform(viewpoint.Corner(corner, distance), toSpace));
        return sight;
    }

    private void Include(
        ref Extent needed,
        in Piece piece,
        in Viewpoint viewpoint,
        in Extent sight,
        in Matrix4x4 toSunSpace
    )
    {
        var toWorld = piece.View.Transform.Matrix;
        // This frustum lies in the mesh's own space, so stretches can be tested before any is
        // transformed.
        var frustum = new Frustum(toWorld * viewpoint.ToClip);
        foreach (ref readonly var stretch in art.Of(piece.Mesh.Value).Stretches.AsSpan())
        {
            if (!frustum.Touches(stretch) || Overlap(stretch.Transformed(toWorld), sight) is not { } seen)
                continue;
            var lit = seen.Transformed(toSunSpace);
            needed = needed.Including(lit.Min).Including(lit.Max);
        }
    }
}
