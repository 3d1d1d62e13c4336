using Corvane.Desktop.OpenGl;
using Corvane.Engine.Graphics;
using SkiaSharp;

namespace Corvane.Desktop.Rendering;

/// <summary>The graphics card's copies of meshes and textures: made when first drawn, freed when no longer drawn.</summary>
internal sealed class GpuArt
{
    private const int Second = Clock.FramesPerSecond;
    private const int Minute = 60 * Second;
    private const int FramesBetweenTidying = 5 * Second;

    private readonly AgeingCache<Mesh, GpuMesh> meshes = new(shortestKept: 5 * Second, longestKept: Minute);
    private readonly AgeingCache<Texture, GpuTexture> painted = new(shortestKept: Second, longestKept: 15 * Second);
    private readonly AgeingCache<Texture, RenderTarget> filmed = new(
        shortestKept: 20 * Second,
        longestKept: 2 * Minute
    );

    /// <summary>What is to be painted, and whether it may be shown smaller than it is painted.</summary>
    private readonly Dictionary<PaintedTexture, bool> unpainted = [];
    private long lastFrame;

    public bool InSoftware { get; } = Gl.IsSoftware;

    /// <summary>The photos that were asked for and have not been taken, in the order of asking.</summary>
    public List<Photo> WantedPhotos { get; } = [];

    public int Count => meshes.Count + painted.Count + filmed.Count;

    public GpuMesh Of(Mesh mesh) => meshes.Use(mesh, static mesh => new(mesh));

    /// <summary>Where a photo or a camera's view ends up. It is drawn in a draft, which alone needs depths.</summary>
    public RenderTarget FilmFor(Texture texture) =>
        filmed.Use(texture, static texture => RenderTarget.Into(GpuTexture.Blank(texture.Width, texture.Height)));

    /// <summary>Notes that a texture is about to be drawn; <see cref="PaintWanted"/> then paints all such at once.</summary>
    /// <param name="inInterface">Whether it is drawn in the interface, where some textures are never shown smaller.</param>
    public void Want(Texture? texture, bool inInterface = false)
    {
        if (texture is PaintedTexture painting)
            Want(painting, shrinks: !inInterface || !painting.FitsItsPixels);
        else if (texture is Photo photo && !filmed.TryUse(photo, out _) && !WantedPhotos.Contains(photo))
            WantedPhotos.Add(photo);
    }

    public void PaintWanted()
    {
        if (unpainted.Count == 0)
            return;
        PaintedTexture[] textures = [.. unpainted.Keys];
        foreach (var (texture, bitmap) in textures.Zip(Workers.Make(textures, static texture => texture.Paint())))
            Keep(texture, bitmap, shrinks: unpainted[texture]);
        unpainted.Clear();
    }

    /// <summary>False for a texture with nothing in it yet, such as a photo that waits for its turn.</summary>
    public bool TryBind(Texture texture)
    {
        var ready =
            painted.TryUse(texture, out var painting) ? painting
            : filmed.TryUse(texture, out var film) ? film.Texture
            : null;
        ready?.Bind();
        return ready is not null;
    }

    public void EndPicture()
    {
        WantedPhotos.Clear();
        var frames = (int)Math.Max(1, Clock.Frame - lastFrame);
        lastFrame = Clock.Frame;
        meshes.EndPicture(frames);
        painted.EndPicture(frames);
        filmed.EndPicture(frames);
        if (Clock.Frame % FramesBetweenTidying < frames)
            NativeHeap.GiveBack();
    }

    /// <summary>Smaller copies are made only for what may be shown smaller, and when it first is: they take a third more.</summary>
    private void Want(PaintedTexture texture, bool shrinks)
    {
        if (painted.TryUse(texture, out var ready))
        {
            if (shrinks && !ready.HasMipmaps)
                ready.MakeMipmaps(cheaply: InSoftware);
        }
        else
            unpainted[texture] = shrinks || unpainted.GetValueOrDefault(texture);
    }

    private void Keep(PaintedTexture texture, SKBitmap bitmap, bool shrinks)
    {
        GpuTexture ready;
        using (bitmap)
            ready = painted.Add(texture, GpuTexture.Of(bitmap, texture.Repeats));
        if (shrinks)
            ready.MakeMipmaps(cheaply: InSoftware);
    }
}
