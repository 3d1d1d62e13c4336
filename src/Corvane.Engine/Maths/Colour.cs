/*
 * Does arithmetic on colours as plain floats and converts them to Skia's bytes. Multiplying does
 * not clamp, so a channel may pass 1 between steps; the limit is applied only on conversion.
 */
namespace Corvane.Engine.Maths;

/// <summary>A colour as shown on screen, each channel from 0 to 1, not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Clear => default;

    /// <summary>
    /// Red is the highest of the three bytes: 0xFF8000 gives 1, 128 / 255 and 0. Bits above the
    /// 24th are ignored.
    /// </summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour from, Colour to, float fraction)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(fraction));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darkens or brightens, leaving the opacity alone.</summary>
    public static Colour operator *(Colour a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A);

    public static implicit operator SkiaSharp.SKColor(Colour colour) =>
        new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The white takes this colour's own alpha, so mixing leaves the opacity as it was.
    /// </summary>
    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// The cast cuts off the fraction, so adding a half rounds to nearest: 0.5 becomes 127.5, then
    /// 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
