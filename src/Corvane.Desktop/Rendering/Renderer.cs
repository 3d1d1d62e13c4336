using System.Diagnostics;
using Corvane.Desktop.OpenGl;
using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>Draws pictures of the running world: cameras' textures and photos, the main view, and the interface on top.</summary>
internal sealed class Renderer
{
    private static readonly Colour NoCamera = Colour.Hex(0x4D3F66);

    private readonly DrawList scene = new();
    private readonly DrawList aside = new();
    private readonly GpuArt art = new();
    private readonly ShaderLibrary shaders = new();
    private readonly FlatPainter flats;

    // Each has a shadow map of its own, so that a photo does not spoil the one that the main view keeps.
    private readonly ViewRenderer mainView;
    private readonly ViewRenderer sideViews;

    public Renderer()
    {
        flats = new(art, shaders);
        mainView = new(art, shaders, flats);
        sideViews = new(art, shaders, flats);
    }

    /// <summary>How long a picture may spend on photos. It always takes one; the rest appear in later pictures.</summary>
    public TimeSpan PhotoBudget { get; init; } = TimeSpan.MaxValue;

    /// <summary>What the game's quality level means on this machine.</summary>
    public RenderSettings Settings => RenderSettings.For(Quality.Level, art.InSoftware);

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int ArtHeld => art.Count;

    public void Draw(RenderTarget target, RenderSettings settings)
    {
        scene.Collect(Camera.Main);
        WantTextures();
        TakePhotos();
        FilmCameraTextures(settings);

        if (scene.Camera is { } camera)
            mainView.Prepare(scene, new(camera, target.Size, topRowFirst: false), settings);
        Submit(target, settings);

        art.EndPicture();
        mainView.EndPicture();
        sideViews.EndPicture();
    }

    private void Submit(RenderTarget target, RenderSettings settings)
    {
        if (scene.Camera is null)
            target.Clear(NoCamera);
        else
            mainView.Draw(scene, target, settings);
        target.Bind();
        shaders.SetView(ViewConstants.InPixels(target.Size));
        flats.Draw(scene.Interface, inWorld: false);
    }

    private void WantTextures()
    {
        flats.WantTextures(scene.Interface, inInterface: true);
        flats.WantTextures(scene.Effects);
        foreach (var view in scene.Meshes)
            art.Want(view.Material.Texture as Photo);
        art.PaintWanted();
    }

    private void TakePhotos()
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < art.WantedPhotos.Count && (i == 0 || Stopwatch.GetElapsedTime(start) < PhotoBudget); i++)
        {
            aside.Collect(art.WantedPhotos[i]);
            Film(art.WantedPhotos[i], RenderSettings.Photo).MakeMipmaps(cheaply: art.InSoftware);
        }
    }

    private void FilmCameraTextures(RenderSettings settings)
    {
        foreach (var camera in World.Running<Camera>())
        {
            if (camera.Target is not { } texture)
                continue;
            aside.Collect(camera);
            Film(texture, settings);
        }
    }

    private GpuTexture Film(Texture texture, RenderSettings settings)
    {
        var film = art.FilmFor(texture);
        sideViews.Prepare(aside, new(aside.Camera!, film.Size, topRowFirst: true), settings);
        sideViews.Draw(aside, film, settings);
        return film.Texture!;
    }
}
