using System.Collections.Concurrent;
using Corvane.Engine.Graphics;
using SkiaSharp;

namespace Corvane.Engine.Ui;

/// <summary>
/// What a <see cref="Picture"/> shows: a drawing that is painted when it is first seen, with as many pixels as it then
/// needs, or any ready texture (which converts by itself).
/// </summary>
public sealed class Sprite
{
    private const float StepsPerDoubling = 4;

    private readonly ConcurrentDictionary<int, Texture> painted = [];
    private readonly Action<SKCanvas>? paint;
    private readonly Texture? ready;

    /// <summary>The painter draws from (0, 0) to the size, y down, on any thread.</summary>
    public Sprite(float width, float height, Action<SKCanvas> paint) =>
        (Size, this.paint) = (new(width, height), paint);

    public Sprite(Texture texture) => (Size, ready) = (texture.Size, texture);

    /// <summary>Its natural size, in units.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size while the middle is stretched to fit a box.</summary>
    public Insets Border { get; init; }

    /// <summary>How far a shadow or glow is painted beyond the size, and so shows beyond the box.</summary>
    public float Bleed { get; init; }

    /// <summary>Whether it tiles when shown over more than its size; it should then have no bleed.</summary>
    public bool Repeats { get; init; }

    /// <summary>The longest side that it is ever painted with; a blur needs few pixels however large it is shown.</summary>
    public int MostPixels { get; init; } = 3072;

    public static implicit operator Sprite(Texture texture) => new(texture);

    /// <summary>Paints it into another drawing, scaled to a rectangle.</summary>
    public void Paint(SKCanvas canvas, SKRect into)
    {
        canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / Size.X, into.Height / Size.Y);
        paint?.Invoke(canvas);
        canvas.Restore();
    }

    /// <summary>The texture, bleed included, with at least so many pixels to a unit.</summary>
    public Texture TextureFor(float density)
    {
        density = Math.Clamp(density, 0.05f, MostPixels / MathF.Max(Size.X, Size.Y));
        var step = (int)MathF.Ceiling(MathF.Log2(density) * StepsPerDoubling - 0.01f);
        return ready ?? painted.GetOrAdd(step, static (step, self) => self.Rasterise(step), this);
    }

    private PaintedTexture Rasterise(int step)
    {
        var whole = Size + new Vector2(2 * Bleed);
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(whole * MathF.Pow(2, step / StepsPerDoubling)));
        var scale = pixels / whole;
        var inner = SKRect.Create(Bleed * scale.X, Bleed * scale.Y, Size.X * scale.X, Size.Y * scale.Y);
        return new((int)pixels.X, (int)pixels.Y, canvas => Paint(canvas, inner))
        {
            FitsItsPixels = true,
            Repeats = Repeats,
        };
    }
}
