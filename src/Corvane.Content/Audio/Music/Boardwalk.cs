/*
 * Writes a tune as text and assembles it into a Score of three sections: a verse, a chorus and the
 * verse again with a marimba added. Each section pairs eight bars of chords with a melody of the
 * same length, and the shared Band plays under all three.
 */
using static Corvane.Content.Audio.Music.Drums;
using static Corvane.Content.Audio.Music.Instruments;
using static Corvane.Content.Audio.Music.Part;

namespace Corvane.Content.Audio.Music;

/// <summary>A calypso in F on steel pans.</summary>
internal static class Boardwalk
{
    private const string VerseChords = "F | Bb | C7 | F | F | Bb | C7 | F";
    /// <summary>
    /// The bar sign that ends the first line parts bars four and five, so it must stay.
    /// </summary>
    private const string Verse = """
        C5 F5 - A5 - F5 A5 - | Bb5 - - F5 - D5 F5 - | E5 G5 - Bb5 - G5 E5 - | F5 - A5 C5 - . . . |
        C5 F5 - A5 - F5 C6 - | D6 - - Bb5 - F5 G5 - | E5 G5 - C6 - Bb5 G5 E5 | F5 - F5 F5 - . . .
        """;

    private const string ChorusChords = "Bb | F | C7 | F | Bb | F Dm | Gm7 | C7";
    private const string Chorus = """
        D5 - - F5 - - Bb5 - | A5 - - F5 - - C5 - | G5 G5 - E5 - C5 Bb4 - | A4 - C5 F5 - . . . |
        D5 - - F5 - - Bb5 - | A5 - C6 - A5 - F5 - | G5 G5 - Bb5 - G5 D5 - | E5 - G5 - C5 . . .
        """;

    /// <summary>
    /// Has to stand above Score: static initialisers run in textual order, and Score copies these
    /// parts when it is created.
    /// </summary>
    private static readonly Part[] Band =
    [
        new(Ukulele, ". x (x) . . x (x) x", 0.25f, Pan: -0.45f),
        Bassline("1 - - 3 - - 5 -"),
        Beat(Kick, "o . o .", 0.5f),
        Beat(HighConga, ". . o . . (o) . . | . . o . . (o) o .", 0.28f, pan: 0.45f),
        Beat(LowConga, ". . . . . . o o | . . . o . . . o", 0.28f, pan: 0.25f),
        Beat(Shaker, "o . (o) (o) o . (o) (o) o . (o) (o) o . (o) (o)", 0.16f, pan: -0.55f),
    ];

    /// <summary>
    /// The chorus chords are voiced upwards from C4, so Bb sounds as D4, F4 and Bb4.
    /// </summary>
    public static Score Score { get; } =
        new(
            "Beach",
            Tunes.DanceTempo,
            Swing: 0,
            new Section(VerseChords, [Melody(SteelPan, Verse), .. Band]),
            new Section(
                ChorusChords,
                [Melody(Flute, Chorus), new(SteelPan, "x - - x - - x -", 0.16f, 0.5f, "C4"), .. Band]
            ),
            new Section(VerseChords, [Melody(SteelPan, Verse), new(Marimba, "1 5 8 1 5 8 3 5", 0.3f, 0.5f), .. Band])
        );
}
