using Corvane.Desktop.OpenGl;
using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws the world as one camera sees it: shadows, solid things, outlines, the sky, and what shows through.</summary>
internal sealed unsafe class ViewRenderer
{
    private const float BlobBesideSunShadow = 0.55f;

    private readonly PieceList list = new();
    private readonly BlobShadows blobs = new();
    private readonly GpuArt art;
    private readonly ShaderLibrary shaders;
    private readonly FlatPainter flats;
    private readonly MeshPainter meshes;
    private readonly ShadowPass shadows;
    private readonly Smoother smoother;
    private Viewpoint viewpoint;
    private ShaderFeatures shadowReading;

    public ViewRenderer(GpuArt art, ShaderLibrary shaders, FlatPainter flats)
    {
        (this.art, this.shaders, this.flats) = (art, shaders, flats);
        meshes = new(art, shaders);
        shadows = new(art, meshes);
        smoother = new(shaders, flats);
    }

    /// <summary>Decides what there is to draw, and makes whatever art is missing for it.</summary>
    public void Prepare(DrawList scene, in Viewpoint from, RenderSettings settings)
    {
        viewpoint = from;
        list.Arrange(scene.Meshes, viewpoint, settings);
        var hasShadows =
            scene.Lighting.Shadows
            && settings.Shadows != SunShadows.None
            && shadows.Aim(list.Pieces, viewpoint, scene.Lighting.ToSun, settings.ShadowTexels);
        shadowReading =
            !hasShadows ? ShaderFeatures.None
            : settings.Shadows == SunShadows.OfEverything ? ShaderFeatures.SoftShadows
            : ShaderFeatures.HardShadows;
        blobs.Lay(
            viewpoint.IsCutOut ? [] : list.Figures,
            shadowReading == ShaderFeatures.SoftShadows ? BlobBesideSunShadow : 1
        );

        foreach (ref readonly var piece in list.Pieces)
            art.Want(piece.Material.Texture);
        flats.WantTextures(blobs.Batch);
        flats.WantTextures(scene.Effects);
        art.PaintWanted();
    }

    /// <summary>Draws what was prepared last.</summary>
    public void Draw(DrawList scene, RenderTarget target, RenderSettings settings)
    {
        shaders.SetView(ViewConstants.Of(viewpoint, scene.Lighting, shadows.Near.Fit, shadows.Far.Fit));
        if (shadowReading != ShaderFeatures.None)
            shadows.Draw(list.Pieces, scene.Lighting, settings.Shadows);

        var draft = smoother.DraftFor(target, settings.Smoothing);
        draft.Clear(viewpoint.Background);
        DrawSolids(settings.Outlines);
        if (scene.Lighting.Zenith is { } zenith && !viewpoint.IsCutOut)
            DrawSky(zenith);
        DrawSeeThrough(scene.Effects);
        smoother.Finish(draft, target, settings.Smoothing);
    }

    public void EndPicture()
    {
        smoother.EndPicture();
        shadows.EndPicture();
    }

    private void DrawSolids(bool outlines)
    {
        GlState.Solid();
        DrawSurfaces(ofPeople: false);
        DrawSurfaces(ofPeople: true);
        foreach (ref readonly var piece in list.Pieces)
            if (outlines && piece is { InView: true, IsOutlined: true, Solidity: >= 1 })
                meshes.DrawOutline(piece, viewpoint);
    }

    /// <summary>
    /// A software rasteriser works out corners on this thread, and pixels on its others once they are handed over. So
    /// the scenery's many pixels are filled while the people's many corners are still being placed.
    /// </summary>
    private void DrawSurfaces(bool ofPeople)
    {
        foreach (ref readonly var piece in list.Pieces)
            if (piece.InView && piece.IsOpaque && piece.IsOutlined == ofPeople)
                meshes.DrawSurface(piece, viewpoint, shadowReading);
        Gl.Flush();
    }

    private void DrawSky(Colour zenith)
    {
        shaders.Use(ShaderKind.Sky);
        shaders.SetMaterial(zenith.ToVector());
        flats.Fill(behindWorld: true);
    }

    private void DrawSeeThrough(FlatBatch effects)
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
}
