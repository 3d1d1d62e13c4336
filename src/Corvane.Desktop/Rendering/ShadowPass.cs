using Corvane.Desktop.OpenGl;
using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>The sun's shadow map: a fine half for what is near the camera, and beside it a coarse one for the rest.</summary>
internal sealed unsafe class ShadowPass(GpuArt art, MeshPainter painter)
{
    private const float SlopeBias = 1.5f;

    /// <summary>A map that has not been drawn for this many frames goes; the photos' one is wanted only now and then.</summary>
    private const int FramesKeptUnused = 10 * Clock.FramesPerSecond;

    private readonly ShadowedArea area = new(art);
    private RenderTarget? map;
    private long lastDrawn;

    public ShadowCascade Near { get; } = new(place: 0, reach: 7, smallestSide: 20);
    public ShadowCascade Far { get; } = new(place: 1, reach: 38, smallestSide: 60);

    /// <summary>Fits the map to the scenery in view, and says whether there is any to take shadows.</summary>
    public bool Aim(ReadOnlySpan<Piece> pieces, in Viewpoint viewpoint, Vector3 toSun, int texels)
    {
        Near.Fit.Aim(toSun, texels);
        Far.Fit.Aim(toSun, texels);
        if (area.Find(pieces, viewpoint, Far.Reach, Far.Fit.ToSunSpace) is not { } all)
            return false;
        Far.Fit.Cover(all);
        Near.Fit.Cover(area.Find(pieces, viewpoint, Near.Reach, Near.Fit.ToSunSpace) ?? new(all.Centre, all.Centre));
        return true;
    }

    /// <summary>Brings the map up to date and binds it for the surfaces to read.</summary>
    public void Draw(ReadOnlySpan<Piece> pieces, Lighting lighting, SunShadows shadows)
    {
        var texels = Near.Fit.Texels;
        if (map?.Height != texels)
        {
            Forget();
            map = RenderTarget.Into(GpuTexture.Depths(2 * texels, texels));
        }
        lastDrawn = Clock.Frame;
        map.Bind();
        GlState.Solid();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, 1);
        Near.Draw(pieces, lighting, shadows, painter);
        Far.Draw(pieces, lighting, shadows, painter);
        Gl.Disable(Gl.PolygonOffsetFill);

        Gl.ActiveTexture(Gl.Texture0 + ShaderLibrary.ShadowMapUnit);
        map.Texture!.Bind();
        Gl.ActiveTexture(Gl.Texture0);
    }

    public void EndPicture()
    {
        if (Clock.Frame - lastDrawn > FramesKeptUnused)
            Forget();
    }

    private void Forget()
    {
        map?.Dispose();
        map = null;
        Near.Forget();
        Far.Forget();
    }
}
