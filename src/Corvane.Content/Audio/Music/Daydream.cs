/*
 * Writes a quiet tune as text and builds a Score from it in two sections, a verse on vibes and a
 * bridge on flute. Both lay eight bars of melody over eight bars of chords and share the same soft
 * Band.
 */
using static Corvane.Content.Audio.Music.Drums;
using static Corvane.Content.Audio.Music.Instruments;
using static Corvane.Content.Audio.Music.Part;

namespace Corvane.Content.Audio.Music;

/// <summary>An easy tune in F that leaves room for talking.</summary>
internal static class Daydream
{
    private const string VerseChords = "Fmaj7 | Am7 | Bbmaj7 | C | Fmaj7 | Dm7 | Gm7 | C7";
    private const string Verse = """
        A4 - C5 - E5 - - - | - - D5 C5 - - . . | D5 - F5 - A5 - - - | G5 - - - . . . . |
        A4 - C5 - E5 - F5 - | - - E5 D5 - - A4 - | Bb4 - D5 - F5 - D5 - | C5 - - - . . . .
        """;

    /// <summary>
    /// Two chords share the sixth bar. The strings strike twice in each bar, so they catch both.
    /// </summary>
    private const string BridgeChords = "Bbmaj7 | Am7 | Gm7 | Fmaj7 | Bbmaj7 | Am7 Dm7 | Gm7 | C7";
    private const string Bridge = """
        . F5 G5 A5 - - F5 - | E5 - - C5 - - . . | . D5 E5 F5 - - D5 - | C5 - - A4 - - . . |
        . F5 G5 A5 - - C6 - | G5 - E5 - F5 - A5 - | G5 - - F5 D5 - Bb4 - | G4 - - - . . . .
        """;

    /// <summary>
    /// Must be initialised before Score, and so stands above it. The ukulele counts from the first
    /// root at or above F3: over Am7 that is A3, so its 5 is E4.
    /// </summary>
    private static readonly Part[] Band =
    [
        new(Keys, "x - - (x) - - (x) -", 0.2f, Pan: -0.4f),
        new(Ukulele, ". 5 8 5 . 3 5 3", 0.24f, Pan: 0.5f, Lowest: "F3"),
        Bassline("1 - - (1) 5 - - (5)") with
        {
            Level = 0.65f,
        },
        Beat(Kick, "o . . (o) o . . .", 0.3f),
        Beat(Brush, "(o) (o) o (o) (o) (o) o (o)", 0.13f, pan: 0.3f),
        Beat(Woodblock, "o . . o . . o . | . . o . . o . .", 0.08f, pan: -0.3f),
    ];

    public static Score Score { get; } =
        new(
            "Scene",
            Tempo: 96,
            Swing: 0,
            new Section(VerseChords, [Melody(Vibes, Verse), .. Band]),
            new Section(
                BridgeChords,
                [Melody(Flute, Bridge) with { Level = 0.7f }, new(Strings, "x x", 0.07f, Lowest: "C4"), .. Band]
            )
        );
}
