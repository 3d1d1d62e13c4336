using System.Runtime.CompilerServices;
using Corvane.Desktop.OpenGl;
using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws the sun's shadow map around what the camera sees, and only when something in it has changed.</summary>
internal sealed unsafe class ShadowPass(GpuArt art, MeshPainter painter)
{
    /// <summary>Metres beyond the nearest scenery for which shadows are drawn; a camera far off gets more.</summary>
    private const float Reach = 30;
    private const float ReachPerMetreAway = 3;
    private const float SlopeBias = 1.5f;

    private static readonly Matrix4x4 MapToClip = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(new(-1));

    private RenderTarget? map;
    private int drawnState;

    public ShadowFit Fit { get; } = new();

    /// <summary>Fits the map to the scenery in view, and says whether there is any to take shadows.</summary>
    public bool Aim(ReadOnlySpan<Piece> pieces, in Viewpoint viewpoint, Vector3 toSun, int texels)
    {
        Fit.Aim(toSun, texels);
        var nearest = float.MaxValue;
        foreach (ref readonly var piece in pieces)
            if (TakesShadows(piece))
                nearest = MathF.Min(nearest, viewpoint.DistanceTo(piece.Extent));
        if (nearest == float.MaxValue)
            return false;

        var sight = Sight(viewpoint, Reach + nearest * ReachPerMetreAway);
        var needed = Extent.Nothing;
        foreach (ref readonly var piece in pieces)
            if (TakesShadows(piece))
                Include(ref needed, piece, viewpoint, sight.InWorld);
        if (Overlap(needed, sight.InSunSpace) is not { } seen)
            return false;
        Fit.Cover(seen);
        return true;
    }

    /// <summary>Brings the map up to date and binds it for the surfaces to read.</summary>
    public void Draw(ReadOnlySpan<Piece> pieces, SunShadows shadows)
    {
        if (map?.Width != Fit.Texels)
        {
            map?.Dispose();
            (map, drawnState) = (RenderTarget.Into(GpuTexture.Depths(Fit.Texels)), 0);
        }
        var state = shadows == SunShadows.OfEverything ? 0 : StateOfStill(pieces);
        if (state == 0 || state != drawnState)
            DrawCasters(pieces, onlyStill: shadows == SunShadows.OfStillThings);
        drawnState = state;

        Gl.ActiveTexture(Gl.Texture0 + ShaderLibrary.ShadowMapUnit);
        map.Texture!.Bind();
        Gl.ActiveTexture(Gl.Texture0);
    }

    private static bool TakesShadows(in Piece piece) => piece.InView && piece.Material.Shading == Shading.Scenery;

    private static Extent? Overlap(in Extent a, in Extent b)
    {
        var shared = new Extent(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
        return Vector3.LessThanOrEqualAll(shared.Min, shared.Max) ? shared : null;
    }

    private (Extent InWorld, Extent InSunSpace) Sight(in Viewpoint viewpoint, float distance)
    {
        var (inWorld, inSunSpace) = (Extent.Nothing, Extent.Nothing);
        for (var i = 0; i <= 4; i++)
        {
            var corner = i < 4 ? viewpoint.Corner(i, distance) : viewpoint.Eye;
            inWorld = inWorld.Including(corner);
            inSunSpace = inSunSpace.Including(Vector3.Transform(corner, Fit.ToSunSpace));
        }
        return (inWorld, inSunSpace);
    }

    private void Include(ref Extent needed, in Piece piece, in Viewpoint viewpoint, in Extent sight)
    {
        var toWorld = piece.View.Transform.Matrix;
        var frustum = new Frustum(toWorld * viewpoint.ToClip);
        foreach (ref readonly var stretch in art.Of(piece.Mesh.Value).Stretches.AsSpan())
        {
            if (!frustum.Touches(stretch) || Overlap(stretch.Transformed(toWorld), sight) is not { } seen)
                continue;
            var lit = seen.Transformed(Fit.ToSunSpace);
            needed = needed.Including(lit.Min).Including(lit.Max);
        }
    }

    /// <summary>A sum, because the order of the pieces changes as the camera moves.</summary>
    private int StateOfStill(ReadOnlySpan<Piece> pieces)
    {
        var state = Fit.ToMap.GetHashCode();
        foreach (ref readonly var piece in pieces)
            if (piece.CastsShadow && piece.IsStill)
                state += HashCode.Combine(RuntimeHelpers.GetHashCode(piece.View), piece.View.Transform.Version);
        return state;
    }

    private void DrawCasters(ReadOnlySpan<Piece> pieces, bool onlyStill)
    {
        map!.Clear(Colour.Clear);
        GlState.Solid();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, 1);
        var toClip = Fit.ToMap * MapToClip;
        var frustum = new Frustum(toClip);
        foreach (ref readonly var piece in pieces)
            if (piece.CastsShadow && (piece.IsStill || !onlyStill) && frustum.Touches(piece.Extent))
                painter.DrawCaster(piece, toClip);
        Gl.Disable(Gl.PolygonOffsetFill);
    }
}
