using SkiaSharp;

namespace Corvane.Engine.Graphics;

/// <summary>A picture that can be drawn on a surface or in the interface.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);
}

/// <summary>A texture painted by code, y down, and only when a renderer first needs it. The painter may run on any thread.</summary>
public sealed class PaintedTexture(int width, int height, Action<SKCanvas> paint) : Texture(width, height)
{
    /// <summary>Whether it tiles; otherwise its edge is stretched.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Whether it was painted with the pixels that it covers on the screen, so that the interface never shows it
    /// smaller and needs no smaller copies of it. The world may still show it smaller.
    /// </summary>
    public bool FitsItsPixels { get; init; }

    /// <summary>Premultiplied RGBA pixels, top row first, which the caller disposes.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
