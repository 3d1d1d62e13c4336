/*
 * Measures the sounds of Tunes and Sounds, and a few spoken lines, by loudness, peak and the step
 * from last sample to first. All reads a library's public properties by reflection, so a sound
 * added there is tested with no change here, and Left unpacks it to the one channel that Decibels
 * and AssertSeamless work on. Babble's lengths and the notes of a short score are checked apart,
 * against worked values.
 */
using Corvane.Content.Audio;
using Corvane.Content.Audio.Music;
using Corvane.Engine.Audio;

namespace Corvane.Tests.Content.Audio;

public sealed class SoundLibraryTests
{
    [Fact]
    public void Tunes_are_equally_loud_never_clip_loop_without_a_click_and_pack_well_under_sixteen_bits() =>
        Assert.All(
            All(typeof(Tunes)),
            tune =>
            {
                var levels = Left(tune);
                Assert.InRange(Decibels(levels), -20.5f, -17.5f);
                Assert.InRange(levels.Max(MathF.Abs), 0, 0.9f);
                AssertSeamless(levels);
                // Three fifths of what 16-bit stereo would take: 1000 samples may use 1000 * 2 * 2
                // * 3 / 5 = 2400 bytes.
                Assert.InRange(tune.Recording.Bytes, 0, tune.Recording.Count * 2 * sizeof(short) * 3 / 5);
            }
        );

    [Fact]
    public void Effects_are_audible_never_clip_and_end_as_they_begin() =>
        Assert.All(
            [.. All(typeof(Sounds)), Babble.Say(Babble.Man, "Detention!"), Babble.Say(Babble.Girl, "你好吗？")],
            sound =>
            {
                var levels = Left(sound);
                // The loudest tenth of a second is judged, so a quiet tail does not drag a short
                // effect below the range. A silent chunk gives negative infinity, which fails only
                // if the whole sound is silent.
                Assert.InRange(levels.Chunk(Sound.SamplesIn(0.1)).Max(Decibels), -33, -12);
                Assert.InRange(levels.Max(MathF.Abs), 0, 0.9f);
                AssertSeamless(levels);
            }
        );

    [Fact]
    public void Babble_follows_the_length_of_a_line_up_to_a_limit_and_is_silent_without_words()
    {
        Assert.InRange(Babble.Say(Babble.Boy, "Hi").Length, 0.1f, 0.3f);
        Assert.InRange(Babble.Say(Babble.Boy, "Number twelve. Lovely locker.").Length, 1, 1.6f);
        Assert.InRange(Babble.Say(Babble.Boy, new string('a', 900)).Length, 3, 3.3f);
        Assert.All(Left(Babble.Say(Babble.Boy, "...")), level => Assert.Equal(0, level));
    }

    [Fact]
    public void A_score_holds_notes_over_bar_lines_swings_its_off_beats_and_follows_its_chords()
    {
        // A beat lasts one second here and eight marks share four beats, so each would take half a
        // second. The swing moves off-beats from 0.5 to 0.75, which puts Bb4 at 3.75. The dash
        // holds it through the first half of the next bar, until 6: 2.25 seconds.
        var melody = Part.Melody(Instruments.Flute, "A4 F#4 . . . . . Bb4 | - .");
        var score = new Score("Test", Tempo: 60, Swing: 0.5f, new Section("C | Am", melody, Part.Bassline("3")));

        Assert.Equal(
            [("A4", 0, 0.75f), ("F#4", 0.75f, 0.25f), ("Bb4", 3.75f, 2.25f), ("E2", 0, 4), ("C2", 4, 4)],
            score.Notes().Select(note => (NameOf(note.Key), note.Start, note.Seconds))
        );
        Assert.Equal(261.63f, Notation.Hertz(Notation.Key("C4")), 0.01f);

        static string NameOf(int key) => "C C# D Eb E F F# G Ab A Bb B".Split(' ')[key % 12] + key / 12;
    }

    /// <summary>The step from the last sample to the first is no bigger than those just before it.</summary>
    private static void AssertSeamless(float[] levels)
    {
        // The last 200 samples show how steep the wave is there. The extra 0.002 lets a sound pass
        // that ends almost flat.
        var ending = levels[^200..];
        var usual = ending.Zip(ending.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        Assert.InRange(MathF.Abs(levels[0] - levels[^1]), 0, usual + 0.002f);
    }

    private static IEnumerable<Sound> All(Type library) =>
        library.GetProperties().Select(property => (Sound)property.GetValue(null)!);

    private static float[] Left(Sound sound) => [.. sound.Recording.Unpack().Select(sample => sample.X)];

    /// <summary>
    /// The mean square needs a factor of 10, not 20: a steady level of 0.1 gives -20.
    /// </summary>
    private static float Decibels(float[] levels) => 10 * MathF.Log10(levels.Average(level => level * level));
}
