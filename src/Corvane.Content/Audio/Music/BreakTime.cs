/*
 * Writes the tune as strings of chords and notes and assembles them into a Score of four sections.
 * Three share Band, while the last brings its own, sparser accompaniment. Chord and melody strings
 * run in parallel, eight bars each, so a bar added to one is needed in the other.
 */
using static Corvane.Content.Audio.Music.Drums;
using static Corvane.Content.Audio.Music.Instruments;
using static Corvane.Content.Audio.Music.Part;

namespace Corvane.Content.Audio.Music;

/// <summary>A brisk skip in G for walking and playing. It is heard the most, so it is the longest.</summary>
internal static class BreakTime
{
    /// <summary>
    /// The seventh bar holds two chords, and the melody follows: its first four signs fit C, its
    /// last four D.
    /// </summary>
    private const string VerseChords = "G | D | Em | C | G | D | C D | G";
    private const string Verse = """
        B4 . D5 G5 . G5 F#5 G5 | A5 - F#5 D5 - . . . | B4 . E5 G5 . G5 F#5 G5 | E5 - C5 E5 - . . . |
        B4 . D5 G5 . G5 A5 B5 | A5 - F#5 D5 - E5 F#5 . | G5 E5 C5 E5 F#5 - A5 - | G5 - - . . . . .
        """;
    /// <summary>
    /// Speaks only where the verse rests: on the last three signs of bars two and four, and from
    /// the fourth sign of bar eight, where it climbs towards the next section. Change it together
    /// with Verse.
    /// </summary>
    private const string Answers =
        ". | . . . . . A4 F#4 A4 | . | . . . . . G4 E4 G4 | . | . | . | . . . D4 E4 F#4 G4 A4";

    private const string ChorusChords = "C | D | Bm | Em | Am7 | D | C | D7";
    private const string Chorus = """
        E5 - - G5 - - C6 - | A5 - - F#5 - - D5 - | D5 - - F#5 - - B5 - | G5 - - E5 - - B4 - |
        C5 - E5 - A5 - G5 - | F#5 - E5 - D5 - F#5 - | E5 - G5 - C6 - B5 - | A5 - - - . F#5 E5 D5
        """;

    /// <summary>
    /// Closes on D7, which leads back to the G that opens the first section.
    /// </summary>
    private const string BreatherChords = "Em | C | G | D | Em | C | Am7 | D7";
    private const string Breather = """
        . E5 G5 E5 B5 . . . | . E5 G5 E5 C6 . . . | . D5 G5 D5 B5 . A5 G5 | A5 . F#5 . D5 . . . |
        . E5 G5 E5 B5 . . . | . E5 G5 E5 C6 . . . | C6 B5 A5 G5 E5 . G5 . | F#5 . A5 . D5 . C5 .
        """;

    /// <summary>
    /// The longest pattern here is four bars, so it fits twice into a section. Keep Band above
    /// Score, which copies it during static initialisation.
    /// </summary>
    private static readonly Part[] Band =
    [
        new(Ukulele, ". x . x . x (x) x", 0.25f, Pan: -0.45f),
        Bassline("1 - . 1 5 - . 5 | 1 - . 1 5 . 8 5"),
        Beat(Kick, "o . . (o) o . . .", 0.55f),
        Beat(Clap, ". . o . . . o . | . . o . . . o . | . . o . . . o . | . . o . . (o) o o", 0.25f, pan: 0.15f),
        Beat(Hat, "(o) o (o) o (o) o (o) o", 0.13f, pan: 0.5f),
    ];

    public static Score Score { get; } =
        new(
            "Play",
            Tempo: 120,
            Swing: 0.08f,
            new Section(VerseChords, [Melody(Marimba, Verse), new(Pizzicato, Answers, 0.5f, 0.5f), .. Band]),
            new Section(
                ChorusChords,
                [
                    Melody(Flute, Chorus),
                    new(Keys, "x - - x - - x -", 0.16f, 0.45f),
                    Beat(Cymbal, "o | . | . | .", 0.14f),
                    .. Band,
                ]
            ),
            new Section(
                VerseChords,
                [Melody(Marimba, Verse), Descant(Chimes, Verse), new(Clarinet, Answers, 0.5f, 0.5f), .. Band]
            ),
            new Section(
                BreatherChords,
                Melody(Pizzicato, Breather),
                new(Keys, "x - - - - - (x) -", 0.26f, Pan: -0.35f),
                Bassline("1 - - - - . 1 5"),
                Beat(Kick, "o . . .", 0.5f),
                Beat(Snap, ". o . o", 0.25f, pan: 0.3f),
                Beat(Shaker, "o (o) o (o) o (o) o (o)", 0.14f, pan: 0.55f)
            )
        );
}
