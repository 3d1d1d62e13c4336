/*
 * Turns written sections into timed notes and then into samples. ToSound hands over the length and
 * Perform as a delegate; Perform pulls the notes from Notes, renders each distinct one once, lays
 * it wherever it is due, and finishes the whole mix. Notes runs lazily, so badly written music
 * throws while the notes are being read, not when the score is built. Bars are turned into seconds
 * by SecondsAt alone, which keeps the parts and the total length in step.
 */
using Corvane.Content.Audio.Synthesis;
using Corvane.Engine.Audio;

namespace Corvane.Content.Audio.Music;

/// <summary>A whole tune in four-four time. Its last notes ring on into its first bar, so it loops without a seam.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Swing">How late the off-beats come: 0 is straight, a third a full shuffle.</param>
internal sealed record Score(string Name, int Tempo, float Swing, params Section[] Sections)
{
    private const int BeatsInBar = 4;
    /// <summary>
    /// The gap between the keys of one chord: the third key starts 16 ms after the first.
    /// </summary>
    private const float StrumSeconds = 0.008f;
    private const float SoftestTouch = 0.86f;
    private const float RoomAmount = 0.22f;

    /// <summary>Music is one long loud moment, and is played at a lower volume than the sounds.</summary>
    private const float Decibels = 1;

    public int Bars => Sections.Sum(section => section.Bars);

    public Sound ToSound() => new(Name, SecondsAt(Bars), Perform);

    /// <summary>Every note of the tune, timed in seconds.</summary>
    public IEnumerable<(Part Part, int Key, float Start, float Seconds, float Level)> Notes()
    {
        var firstBar = 0;
        foreach (var section in Sections)
        {
            // Chord places count from the start of the section, as those of the repeated marks do;
            // firstBar is added only when seconds are worked out.
            var chords = Notation.Read(section.Chords);
            foreach (var part in section.Parts)
            foreach (var mark in Repeated(part.Music, section.Bars))
            {
                // Chords stand in order of time, so the last one begun by this moment is the one
                // in force. With "Dm7 G7" in bar 6, a mark at 6.5 gets G7. A section must open
                // with a chord, since an earlier mark would find none.
                var chord = new Chord(chords.FindLast(each => each.Start <= mark.Start).Sign);
                var start = SecondsAt(firstBar + mark.Start);
                // Rounded to hundredths because Perform groups by exact length, and tiny float
                // differences would split notes that sound alike.
                var seconds = MathF.Round(SecondsAt(firstBar + mark.Start + mark.Length) - start, 2);
                foreach (var (place, key) in chord.Keys(mark.Sign, Notation.Key(part.Lowest)).Index())
                    yield return (
                        part,
                        key + part.Shift,
                        start + place * StrumSeconds,
                        seconds,
                        mark.Level * part.Level
                    );
            }
            firstBar += section.Bars;
        }
    }

    private static IEnumerable<Mark> Repeated(string music, int bars)
    {
        // The length comes from the bars and not from the marks, because rests are dropped: "o | .
        // | . | ." has one mark but four bars.
        var (marks, length) = (Notation.Read(music), Notation.CountBars(music));
        if (bars % length != 0)
            throw new FormatException($"\"{music}\" does not go evenly into {bars} bars.");
        return Enumerable
            .Range(0, bars / length)
            .SelectMany(round => marks.Select(mark => mark with { Start = mark.Start + round * length }));
    }

    private void Perform(Span<Vector2> samples)
    {
        // A fixed seed gives the same touches at each rendering. They are drawn in the order of
        // the groups, so a reordered part changes them.
        var touch = new Random(Tempo);
        // Delegates must be equal to share a group, so a drum part reused in several sections
        // shares its waves, while two calls of Beat do not.
        foreach (var alike in Notes().GroupBy(note => (note.Part.Instrument, note.Key, note.Seconds)))
        {
            var wave = alike.Key.Instrument(Notation.Hertz(alike.Key.Key), alike.Key.Seconds);
            foreach (var (part, _, start, _, level) in alike)
                Mastering.Lay(
                    wave.Samples,
                    samples,
                    Sound.SamplesIn(start),
                    level * touch.Range(SoftestTouch, 1),
                    part.Pan
                );
        }
        // The room comes after all the notes so that it hears the whole mix, and the level is set
        // last because the room changes it.
        Room.Add(samples, RoomAmount, loops: true);
        Mastering.Level(samples, Decibels);
    }

    private float SecondsAt(float bar)
    {
        var beat = bar * BeatsInBar;
        // Rises from 0 on the beat to 0.5 halfway and falls back. With a swing of 0.25 the
        // off-beat at 0.5 moves to 0.625, while whole beats, and so the total length, stay put.
        // Swing must stay below 1 or later notes could overtake earlier ones.
        var offBeatness = 0.5f - MathF.Abs(beat % 1 - 0.5f);
        return (beat + Swing * offBeatness) * 60 / Tempo;
    }
}
