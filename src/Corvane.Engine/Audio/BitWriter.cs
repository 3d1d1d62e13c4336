using System.Runtime.InteropServices;

namespace Corvane.Engine.Audio;

/// <summary>
/// Packs numbers of any width up to 24 bits, lowest bits first, into a growing run of bytes. The run is outside the
/// collected heap, since only the finished bytes are kept.
/// </summary>
internal sealed unsafe class BitWriter : IDisposable
{
    private byte* bytes;
    private int size;
    private int length;
    private ulong waiting;
    private int waitingBits;

    public BitWriter(int capacity)
    {
        size = Math.Max(16, capacity);
        bytes = (byte*)NativeMemory.Alloc((nuint)size);
    }

    /// <summary>In whole bytes, which is where a block that starts now begins.</summary>
    public int Position => length;

    public void Write(uint value, int width)
    {
        waiting |= (ulong)(value & (uint)((1ul << width) - 1)) << waitingBits;
        waitingBits += width;
        while (waitingBits >= 8)
            Put();
    }

    /// <summary>Pads to a whole byte, so that the next block can be found by its byte.</summary>
    public void EndBlock()
    {
        if (waitingBits > 0)
            Put();
        waitingBits = 0;
    }

    public byte[] ToArray() => new ReadOnlySpan<byte>(bytes, length).ToArray();

    public void Dispose()
    {
        NativeMemory.Free(bytes);
        bytes = null;
    }

    private void Put()
    {
        if (length == size)
            bytes = (byte*)NativeMemory.Realloc(bytes, (nuint)(size *= 2));
        bytes[length++] = (byte)waiting;
        waiting >>= 8;
        waitingBits -= 8;
    }
}
