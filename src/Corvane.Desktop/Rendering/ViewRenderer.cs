using Corvane.Desktop.OpenGl;
using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws the world as one camera sees it: shadows, solid things, outlines, the sky, and what shows through.</summary>
internal sealed unsafe class ViewRenderer
{
    private const int Samples = 4;
    private const float BlobBesideSunShadow = 0.55f;

    private readonly PieceList list = new();
    private readonly BlobShadows blobs = new();
    private readonly AgeingCache<(int Width, int Height, Smoothing), RenderTarget> drafts = new(picturesKept: 1);
    private readonly GpuArt art;
    private readonly ShaderLibrary shaders;
    private readonly FlatPainter flats;
    private readonly MeshPainter meshes;
    private readonly ShadowPass shadows;

    public ViewRenderer(GpuArt art, ShaderLibrary shaders, FlatPainter flats)
    {
        (this.art, this.shaders, this.flats) = (art, shaders, flats);
        meshes = new(art, shaders);
        shadows = new(art, meshes);
    }

    public void Draw(DrawList scene, Camera camera, RenderTarget target, RenderSettings settings, bool topRowFirst)
    {
        var viewpoint = new Viewpoint(camera, target.Size, topRowFirst);
        var light = scene.Lighting;
        list.Arrange(scene.Meshes, viewpoint, settings);
        var hasShadows =
            light.Shadows
            && settings.Shadows != SunShadows.None
            && shadows.Aim(list.Pieces, viewpoint, light.ToSun, settings.ShadowTexels);
        var peopleCastShadows = hasShadows && settings.Shadows == SunShadows.OfEverything;
        blobs.Lay(camera.Background.A > 0 ? list.Figures : [], peopleCastShadows ? BlobBesideSunShadow : 1);
        PaintTextures(scene);

        shaders.SetView(ViewConstants.Of(viewpoint, light, shadows.Fit));
        if (hasShadows)
            shadows.Draw(list.Pieces, settings.Shadows);
        var reading =
            !hasShadows ? ShaderFeatures.None
            : peopleCastShadows ? ShaderFeatures.SoftShadows
            : ShaderFeatures.HardShadows;

        var draft = DraftFor(target, settings.Smoothing);
        draft.Clear(camera.Background);
        DrawSolids(viewpoint, reading, settings.Outlines);
        if (light.Zenith is { } zenith && camera.Background.A > 0)
            DrawSky(zenith);
        DrawSeeThrough(viewpoint, reading, scene.Effects);
        Smooth(draft, target, settings.Smoothing);
    }

    public void EndPicture() => drafts.EndPicture();

    private void PaintTextures(DrawList scene)
    {
        foreach (ref readonly var piece in list.Pieces)
            art.Want(piece.Material.Texture);
        flats.WantTextures(blobs.Batch);
        flats.WantTextures(scene.Effects);
        art.PaintWanted();
    }

    private RenderTarget DraftFor(RenderTarget target, Smoothing smoothing) =>
        smoothing == Smoothing.None
            ? target
            : drafts.Use(
                (target.Width, target.Height, smoothing),
                static draft =>
                    draft.Item3 == Smoothing.Multisampled
                        ? RenderTarget.Multisampled(draft.Width, draft.Height, Samples)
                        : RenderTarget.Solid(draft.Width, draft.Height)
            );

    private void DrawSolids(in Viewpoint viewpoint, ShaderFeatures shadowReading, bool outlines)
    {
        GlState.Solid();
        foreach (ref readonly var piece in list.Pieces)
            if (piece.InView && piece.IsOpaque)
                meshes.DrawSurface(piece, viewpoint, shadowReading);
        foreach (ref readonly var piece in list.Pieces)
            if (outlines && piece.InView && piece.IsOutlined)
                meshes.DrawOutline(piece, viewpoint);
    }

    private void DrawSky(Colour zenith)
    {
        shaders.Use(ShaderKind.Sky);
        shaders.SetMaterial(zenith.ToVector());
        flats.Fill(behindWorld: true);
    }

    private void DrawSeeThrough(in Viewpoint viewpoint, ShaderFeatures shadowReading, FlatBatch effects)
    {
        // Posters and patches of sun lie right on the surface behind them, and must win against it.
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1, -2);
        GlState.Overlay(inWorld: true);
        foreach (ref readonly var piece in list.Pieces)
            if (piece.InView && !piece.IsOpaque)
                meshes.DrawSurface(piece, viewpoint, shadowReading);
        flats.Draw(blobs.Batch, inWorld: true);
        flats.Draw(effects, inWorld: true);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    private void Smooth(RenderTarget draft, RenderTarget target, Smoothing smoothing)
    {
        if (smoothing == Smoothing.Multisampled)
            draft.CopyTo(target);
        if (smoothing != Smoothing.Filtered)
            return;
        target.Bind();
        draft.Texture!.Bind();
        shaders.Use(ShaderKind.Smoothing);
        flats.Fill(behindWorld: false);
    }
}
