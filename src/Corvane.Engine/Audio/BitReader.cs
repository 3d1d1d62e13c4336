/*
 * Holds fetched bits in a 64-bit store, the next one lowest, and tops it up by whole bytes until
 * it covers the width asked for.
 */
namespace Corvane.Engine.Audio;

/// <summary>Reads back what <see cref="BitWriter"/> packed, from a byte on.</summary>
internal ref struct BitReader(ReadOnlySpan<byte> bytes, int start)
{
    private readonly ReadOnlySpan<byte> bytes = bytes;
    private int next = start;
    private ulong waiting;
    private int waitingBits;

    public uint Read(int width)
    {
        while (waitingBits < width)
        {
            // Past the end it supplies zeros instead of failing.
            waiting |= (ulong)(next < bytes.Length ? bytes[next] : 0) << waitingBits;
            (next, waitingBits) = (next + 1, waitingBits + 8);
        }
        var value = (uint)(waiting & ((1ul << width) - 1));
        waiting >>= width;
        waitingBits -= width;
        return value;
    }
}
