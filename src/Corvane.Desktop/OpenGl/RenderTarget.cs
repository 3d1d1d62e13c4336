using SkiaSharp;

namespace Corvane.Desktop.OpenGl;

/// <summary>Something to draw into: the window, a texture, or a buffer with several samples to a pixel.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint framebuffer;
    private readonly List<uint> renderbuffers = [];

    private RenderTarget(uint framebuffer, int width, int height)
    {
        (this.framebuffer, Width, Height) = (framebuffer, width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>The texture that it draws into and owns, if it is of that kind.</summary>
    public GpuTexture? Texture { get; private init; }

    /// <summary>Whether solid things can be drawn into it straight away, each hiding what lies behind it.</summary>
    public bool HasDepth { get; private set; }

    public static RenderTarget Window(int width, int height) => new(0, width, height) { HasDepth = true };

    public static RenderTarget Into(GpuTexture texture)
    {
        var target = new RenderTarget(Gl.NewFramebuffer(), texture.Width, texture.Height) { Texture = texture };
        var attachment = texture.HoldsDepth ? Gl.DepthAttachment : Gl.ColourAttachment;
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture.Name, 0);
        if (texture.HoldsDepth)
        {
            Gl.DrawBuffer(0);
            Gl.ReadBuffer(0);
        }
        return target;
    }

    /// <summary>A texture together with the depth buffer that solid things need.</summary>
    public static RenderTarget Solid(int width, int height) =>
        Into(GpuTexture.Blank(width, height)).With(Gl.DepthAttachment, Gl.Depth24, samples: 0);

    public static RenderTarget Multisampled(int width, int height, int samples) =>
        new RenderTarget(Gl.NewFramebuffer(), width, height)
            .With(Gl.ColourAttachment, Gl.Rgba8, samples)
            .With(Gl.DepthAttachment, Gl.Depth24, samples);

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void Clear(Colour colour)
    {
        Bind();
        Gl.DepthMask(1);
        Gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        Gl.Clear(Gl.ColourBit | Gl.DepthBit);
    }

    /// <summary>Copies the colours to a target of the same size, merging the samples of each pixel.</summary>
    public void CopyTo(RenderTarget other)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColourBit, Gl.Nearest);
    }

    /// <summary>What has been drawn, top row first. The caller disposes it.</summary>
    public SKBitmap Read()
    {
        Bind();
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var row = 0; row < Height; row++)
            Gl.ReadPixels(0, Height - 1 - row, Width, 1, Gl.Rgba, Gl.UnsignedByte, (void*)bitmap.GetAddress(0, row));
        return bitmap;
    }

    public void Dispose()
    {
        var name = framebuffer;
        Gl.DeleteFramebuffers(1, &name);
        foreach (var renderbuffer in renderbuffers)
            Gl.DeleteRenderbuffers(1, &renderbuffer);
        Texture?.Dispose();
    }

    private RenderTarget With(int attachment, int format, int samples)
    {
        renderbuffers.Add(Gl.NewRenderbuffer());
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffers[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, renderbuffers[^1]);
        HasDepth |= attachment == Gl.DepthAttachment;
        return this;
    }
}
