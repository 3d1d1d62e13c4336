using Corvane.Desktop.OpenGl;
using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>
/// One half of the shadow map. Still things stay in it from picture to picture: one that comes into view is added, and
/// it is wiped only when it moves or something in it has gone.
/// </summary>
/// <param name="place">0 is the left half, 1 the right.</param>
/// <param name="reach">Metres in front of the camera that it covers at the least.</param>
internal sealed unsafe class ShadowCascade(int place, float reach, float smallestSide)
{
    private static readonly Matrix4x4 MapToClip = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(new(-1));

    /// <summary>What is in it, each with the version of its transform at the time.</summary>
    private readonly Dictionary<MeshView, int> drawn = [];

    private (Matrix4x4 ToMap, int Texels, Lighting Lighting, SunShadows Shadows) drawnFor;

    public ShadowFit Fit { get; } = new(smallestSide);
    public float Reach => reach;

    /// <summary>Draws into the shadow map, which is bound.</summary>
    public void Draw(ReadOnlySpan<Piece> pieces, Lighting lighting, SunShadows shadows, MeshPainter painter)
    {
        var (state, onlyStill) = ((Fit.ToMap, Fit.Texels, lighting, shadows), shadows == SunShadows.OfStillThings);
        if (!onlyStill || drawnFor != state || HasLostCaster())
            Wipe();
        drawnFor = state;

        Gl.Viewport(place * Fit.Texels, 0, Fit.Texels, Fit.Texels);
        var toClip = Fit.ToMap * MapToClip;
        var frustum = new Frustum(toClip);
        foreach (ref readonly var piece in pieces)
        {
            var belongs = piece.CastsShadow && (piece.IsStill || !onlyStill) && frustum.Touches(piece.Extent);
            if (belongs && drawn.TryAdd(piece.View, piece.View.Transform.Version))
                painter.DrawCaster(piece, toClip);
        }
    }

    /// <summary>Its map is gone, so nothing is in it any more.</summary>
    public void Forget()
    {
        drawn.Clear();
        drawnFor = default;
    }

    /// <summary>A zone's scenery is no part of the world: it is at most out of sight, and goes with its scene's lighting.</summary>
    private bool HasLostCaster()
    {
        foreach (var (view, version) in drawn)
            if (view.Object.IsInWorld && (!view.IsRunning || view.Transform.Version != version))
                return true;
        return false;
    }

    private void Wipe()
    {
        drawn.Clear();
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(place * Fit.Texels, 0, Fit.Texels, Fit.Texels);
        Gl.Clear(Gl.DepthBit);
        Gl.Disable(Gl.ScissorTest);
    }
}
