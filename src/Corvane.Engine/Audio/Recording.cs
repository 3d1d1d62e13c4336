namespace Corvane.Engine.Audio;

/// <summary>
/// The finished samples of a sound, in 16 bits and packed without loss. Each block keeps the left and how the right
/// differs from it, since music is mostly in the middle, and of both only how far each sample strays from a straight
/// line through the two before it, which is seldom far.
/// </summary>
public sealed class Recording
{
    public const int BlockLength = 512;

    private const int Channels = 2;
    private const int SplitBits = 5;

    /// <summary>Enough for any stray from the guess, folded: the difference of the right may be twice a sample.</summary>
    private const int StrayBits = 20;

    /// <summary>A stray whose high part would take this many ones is written whole after them instead.</summary>
    private const int Escape = 20;

    /// <summary>Enough for a difference between two samples of 16 bits, either way.</summary>
    private const int FirstBits = 18;

    private readonly byte[] packed;
    private readonly int[] blockStarts;

    public Recording(ReadOnlySpan<Vector2> source)
    {
        Count = source.Length;
        blockStarts = new int[(Count + BlockLength - 1) / BlockLength];
        // Music packs to a little under half of its sixteen bits, so this is seldom outgrown.
        using var writer = new BitWriter(2 * Count);
        var levels = new int[Channels][];
        for (var channel = 0; channel < Channels; channel++)
            levels[channel] = new int[BlockLength];
        for (var block = 0; block < blockStarts.Length; block++)
        {
            var (start, length) = (block * BlockLength, Math.Min(BlockLength, Count - block * BlockLength));
            for (var index = 0; index < length; index++)
            {
                var (left, right) = (Pack(source[start + index].X), Pack(source[start + index].Y));
                (levels[0][index], levels[1][index]) = (left, right - left);
            }
            blockStarts[block] = writer.Position;
            PackBlock(writer, levels[0].AsSpan(0, length), levels[1].AsSpan(0, length));
        }
        packed = writer.ToArray();
    }

    public int Count { get; }

    public int Bytes => packed.Length;

    /// <summary>
    /// Unpacks the block that holds a sample, followed by the sample that comes after the block's last, which for the
    /// last block is the first: a looping sound goes on from there.
    /// </summary>
    /// <returns>Where the block starts.</returns>
    public int Unpack(int index, Span<Vector2> samples)
    {
        var block = index / BlockLength;
        var start = block * BlockLength;
        var length = Math.Min(BlockLength, Count - start);
        var reader = new BitReader(packed, blockStarts[block]);
        var splits = ((int)reader.Read(SplitBits), (int)reader.Read(SplitBits));
        var firsts = (Unfolded(reader.Read(FirstBits)), Unfolded(reader.Read(FirstBits)));
        Span<int> left = stackalloc int[length];
        Span<int> difference = stackalloc int[length];
        UnpackChannel(ref reader, splits.Item1, firsts.Item1, left);
        UnpackChannel(ref reader, splits.Item2, firsts.Item2, difference);
        for (var each = 0; each < length; each++)
            samples[each] = Level(left[each], difference[each]);
        samples[length] = FirstOf(block + 1 < blockStarts.Length ? block + 1 : 0);
        return start;
    }

    /// <summary>Every sample, for those that look at a sound as a whole.</summary>
    public Vector2[] Unpack()
    {
        var all = new Vector2[Count + 1];
        for (var start = 0; start < Count; start += BlockLength)
            Unpack(start, all.AsSpan(start, Math.Min(BlockLength, Count - start) + 1));
        return all[..Count];
    }

    private Vector2 FirstOf(int block)
    {
        if (blockStarts.Length == 0)
            return Vector2.Zero;
        var reader = new BitReader(packed, blockStarts[block]);
        reader.Read(2 * SplitBits);
        return Level(Unfolded(reader.Read(FirstBits)), Unfolded(reader.Read(FirstBits)));
    }

    private static Vector2 Level(int left, int difference) => new Vector2(left, left + difference) / short.MaxValue;

    private static void PackBlock(BitWriter writer, ReadOnlySpan<int> left, ReadOnlySpan<int> difference)
    {
        var (leftSplit, differenceSplit) = (SplitFor(left), SplitFor(difference));
        writer.Write((uint)leftSplit, SplitBits);
        writer.Write((uint)differenceSplit, SplitBits);
        writer.Write(Folded(left[0]), FirstBits);
        writer.Write(Folded(difference[0]), FirstBits);
        PackChannel(writer, left, leftSplit);
        PackChannel(writer, difference, differenceSplit);
        writer.EndBlock();
    }

    /// <summary>
    /// Writes each stray's low bits as they are, after its high part counted out in ones: small strays, which are
    /// most, take few bits, and the rare large one takes no more than <see cref="Escape"/> and its full width.
    /// </summary>
    private static void PackChannel(BitWriter writer, ReadOnlySpan<int> levels, int split)
    {
        for (var index = 1; index < levels.Length; index++)
        {
            var stray = Folded(levels[index] - Guess(levels, index));
            var high = (int)(stray >> split);
            if (high < Escape)
            {
                writer.Write((1u << high) - 1, high + 1);
                writer.Write(stray, split);
            }
            else
            {
                writer.Write((1u << Escape) - 1, Escape);
                writer.Write(stray, StrayBits);
            }
        }
    }

    private static void UnpackChannel(ref BitReader reader, int split, int first, scoped Span<int> levels)
    {
        levels[0] = first;
        for (var index = 1; index < levels.Length; index++)
        {
            var high = 0u;
            while (high < Escape && reader.Read(1) == 1)
                high++;
            var stray = high == Escape ? reader.Read(StrayBits) : high << split | reader.Read(split);
            levels[index] = Guess(levels, index) + Unfolded(stray);
        }
    }

    /// <summary>The number of low bits that packs a block smallest.</summary>
    private static int SplitFor(ReadOnlySpan<int> levels)
    {
        var (best, smallest) = (0, long.MaxValue);
        for (var split = 0; split < StrayBits; split++)
        {
            var bits = 0L;
            for (var index = 1; index < levels.Length; index++)
            {
                var high = Folded(levels[index] - Guess(levels, index)) >> split;
                bits += high < Escape ? high + 1 + split : Escape + StrayBits;
            }
            if (bits < smallest)
                (best, smallest) = (split, bits);
        }
        return best;
    }

    private static int Guess(ReadOnlySpan<int> levels, int index) =>
        index == 1 ? levels[0] : 2 * levels[index - 1] - levels[index - 2];

    /// <summary>Interleaves the negative and positive, so that small either way is small.</summary>
    private static uint Folded(int difference) => (uint)(difference << 1 ^ difference >> 31);

    private static int Unfolded(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    private static short Pack(float level) => (short)MathF.Round(Math.Clamp(level, -1, 1) * short.MaxValue);
}
