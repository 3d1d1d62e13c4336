using System.Runtime.InteropServices;

namespace Corvane.Desktop.OpenGl;

/// <summary>The calls that take pointers, in a form that does not.</summary>
internal static unsafe partial class Gl
{
    /// <summary>Whether the processor draws the pictures, for want of a graphics card.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringUTF8((nint)GetString(RendererName)) is { } name
        && new[] { "llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render" }.Any(name.Contains);

    public static uint NewBuffer() => New(GenBuffers);

    public static uint NewFramebuffer() => New(GenFramebuffers);

    public static uint NewRenderbuffer() => New(GenRenderbuffers);

    public static uint NewTexture() => New(GenTextures);

    public static uint NewVertexArray() => New(GenVertexArrays);

    public static void Fill<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage)
        where T : unmanaged
    {
        BindBuffer(target, buffer);
        fixed (T* start = data)
            BufferData(target, data.Length * sizeof(T), start, usage);
    }

    /// <summary>Describes one field of the vertices in the bound buffer.</summary>
    public static void Attribute<TVertex>(int index, int count, int type, int offset, bool normalised = false)
        where TVertex : unmanaged
    {
        EnableVertexAttribArray(index);
        VertexAttribPointer(index, count, type, normalised ? 1 : 0, sizeof(TVertex), offset);
    }

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    private static uint New(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }
}
