/*
 * Checks that a Recording gives back its stereo samples at sixteen-bit precision, whole or block
 * by block. Signal builds the input and InSixteenBits states the expected rounding, so results can
 * be compared exactly.
 */
using Corvane.Engine.Audio;

namespace Corvane.Tests.Engine.Audio;

public sealed class RecordingTests
{
    /// <summary>
    /// The lengths sit on the edges of the block size: three full blocks, one sample over, one
    /// short, a single sample and none at all.
    /// </summary>
    public static TheoryData<string, int> Signals =>
        new()
        {
            { "silence", 3 * Recording.BlockLength },
            { "tone", 2 * Recording.BlockLength + 1 },
            { "noise", Recording.BlockLength - 1 },
            { "clipped", 1 },
            { "nothing", 0 },
        };

    [Theory]
    [MemberData(nameof(Signals))]
    public void Unpacks_each_sample_as_sixteen_bits_would_keep_it(string kind, int length)
    {
        var source = Signal(kind, length);
        var recording = new Recording(source);

        Assert.Equal(length, recording.Count);
        Assert.Equal(source.Select(InSixteenBits), recording.Unpack());
    }

    /// <summary>
    /// With 2 * BlockLength + 5 samples, any index within the second block unpacks that block and
    /// returns its start. The buffer has one extra place for the sample that follows, so a reader
    /// can blend across the seam.
    /// </summary>
    [Fact]
    public void A_block_ends_with_the_sample_after_it_and_the_last_with_the_first()
    {
        var source = Signal("noise", 2 * Recording.BlockLength + 5);
        var recording = new Recording(source);
        var block = new Vector2[Recording.BlockLength + 1];

        Assert.Equal(Recording.BlockLength, recording.Unpack(Recording.BlockLength + 3, block));
        Assert.Equal(InSixteenBits(source[2 * Recording.BlockLength]), block[^1]);
        Assert.Equal(2 * Recording.BlockLength, recording.Unpack(source.Length - 1, block));
        // The last block holds five samples, at places 0 to 4, so place 5 receives the first
        // sample of the recording, as a loop needs.
        Assert.Equal(InSixteenBits(source[0]), block[5]);
    }

    private static Vector2[] Signal(string kind, int length)
    {
        // A fixed seed gives the same noise on every run, so a failure can be repeated.
        var chance = new Random(7);
        return
        [
            .. Enumerable
                .Range(0, length)
                .Select(index =>
                    kind switch
                    {
                        "tone" => new Vector2(MathF.Sin(index * 0.05f), 0.3f * MathF.Cos(index * 0.011f)),
                        "noise" => new Vector2(chance.NextSingle() * 2 - 1, chance.NextSingle() * 2 - 1),
                        "clipped" => new Vector2(3, -3),
                        _ => Vector2.Zero,
                    }
                ),
        ];
    }

    /// <summary>
    /// Clamps to the range -1 to 1, then rounds to a multiple of 1/32767. So 3 becomes 1, and 0.25
    /// becomes 8192/32767, since 0.25 * 32767 is 8191.75.
    /// </summary>
    private static Vector2 InSixteenBits(Vector2 sample) =>
        Vector2.Round(Vector2.Clamp(sample, -Vector2.One, Vector2.One) * short.MaxValue) / short.MaxValue;
}
