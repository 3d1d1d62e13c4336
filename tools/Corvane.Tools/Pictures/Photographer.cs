/*
 * Draws the current state of the world into an off-screen target and hands it back as a bitmap, or
 * writes it out as a PNG. The hidden window and, on Linux, the virtual screen under it last as
 * long as the object.
 */
using Corvane.Desktop.OpenGl;
using Corvane.Desktop.Rendering;
using Corvane.Desktop.Windowing;
using Corvane.Engine.Input;
using SkiaSharp;

namespace Corvane.Tools.Pictures;

/// <summary>Takes pictures of the running world with the game's renderer, in a window that nobody sees.</summary>
internal sealed class Photographer : IDisposable
{
    private readonly VirtualScreen? screen;
    private readonly Window window;

    public Photographer()
    {
        // Comes before the window, because starting the screen sets the DISPLAY that the window
        // opens on. Dispose goes the other way round.
        screen = VirtualScreen.Start();
        window = new(WindowKind.Hidden);
        Renderer = new();
    }

    public Renderer Renderer { get; }

    /// <summary>The caller disposes the picture.</summary>
    public SKBitmap Take(RenderSettings settings)
    {
        using var target = RenderTarget.Solid((int)Display.Size.X, (int)Display.Size.Y);
        Renderer.Draw(target, settings);
        return target.Read();
    }

    public void Save(string path, RenderSettings? settings = null)
    {
        using var picture = Take(settings ?? RenderSettings.High);
        using var pixels = picture.PeekPixels();
        // The full path gives even a bare file name a folder; "a.png" alone would yield an empty
        // one, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public void Dispose()
    {
        window.Dispose();
        screen?.Dispose();
    }
}
