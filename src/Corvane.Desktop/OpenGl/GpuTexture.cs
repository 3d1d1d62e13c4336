using SkiaSharp;

namespace Corvane.Desktop.OpenGl;

/// <summary>Pixels in the graphics card's memory: premultiplied colours, or depths to compare against.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Leans towards the larger mipmap, which keeps faces and lettering crisp.</summary>
    private const float Sharpening = -0.45f;
    private const float Anisotropy = 8;

    private GpuTexture(int width, int height, bool holdsDepth, nint pixels = 0, bool repeats = false)
    {
        (Width, Height, HoldsDepth) = (width, height, holdsDepth);
        // Sixteen bits part a shadow map's few tens of metres finely enough, in half the memory.
        var (storage, format, type) = holdsDepth
            ? (Gl.Depth16, Gl.Depth, Gl.UnsignedShort)
            : (Gl.Rgba8, Gl.Rgba, Gl.UnsignedByte);
        Bind();
        // Told first that there are no smaller copies, the driver makes room for one size only.
        Set(Gl.MinifyFilter, Gl.Linear);
        Set(Gl.MagnifyFilter, Gl.Linear);
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, type, (void*)pixels);
        Set(Gl.WrapS, repeats ? Gl.Repeat : Gl.ClampToEdge);
        Set(Gl.WrapT, repeats ? Gl.Repeat : Gl.ClampToEdge);
        if (holdsDepth)
            Set(Gl.CompareMode, Gl.CompareToReference);
    }

    public uint Name { get; } = Gl.NewTexture();
    public int Width { get; }
    public int Height { get; }
    public bool HoldsDepth { get; }
    public bool HasMipmaps { get; private set; }

    public static GpuTexture Blank(int width, int height) => new(width, height, holdsDepth: false);

    public static GpuTexture Depths(int width, int height) => new(width, height, holdsDepth: true);

    public static GpuTexture Of(SKBitmap bitmap, bool repeats) =>
        new(bitmap.Width, bitmap.Height, holdsDepth: false, bitmap.GetPixels(), repeats);

    public void Bind() => Gl.BindTexture(Gl.Texture2D, Name);

    /// <param name="cheaply">Reads one level instead of blending several, which a processor is slow at.</param>
    public void MakeMipmaps(bool cheaply)
    {
        Bind();
        Gl.GenerateMipmap(Gl.Texture2D);
        HasMipmaps = true;
        Set(Gl.MinifyFilter, cheaply ? Gl.LinearMipmapNearest : Gl.LinearMipmapLinear);
        Gl.TexParameterf(Gl.Texture2D, Gl.LevelBias, Sharpening);
        if (!cheaply)
            Gl.TexParameterf(Gl.Texture2D, Gl.MaxAnisotropy, Anisotropy);
    }

    public void Dispose()
    {
        var name = Name;
        Gl.DeleteTextures(1, &name);
    }

    private static void Set(int parameter, int value) => Gl.TexParameteri(Gl.Texture2D, parameter, value);
}
