namespace Corvane.Engine.Audio;

/// <summary>Packs numbers of any width up to 24 bits, lowest bits first, into a growing run of bytes.</summary>
internal sealed class BitWriter(int capacity)
{
    private byte[] bytes = new byte[Math.Max(16, capacity)];
    private int length;
    private ulong waiting;
    private int waitingBits;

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

    public byte[] ToArray() => bytes[..length];

    private void Put()
    {
        if (length == bytes.Length)
            Array.Resize(ref bytes, bytes.Length * 2);
        bytes[length++] = (byte)waiting;
        waiting >>= 8;
        waitingBits -= 8;
    }
}
