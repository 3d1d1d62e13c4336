/*
 * Holds one looping tune as data, in three stretches of eight bars: a sneaking theme, a livelier
 * middle, and the theme again with a new lead and a voice above it. The outer two share their
 * chords, melody and band, so a change to any of these is heard twice. The middle brings its own
 * accompaniment. Score turns the strings into notes when they are asked for.
 */
using static Corvane.Content.Audio.Music.Drums;
using static Corvane.Content.Audio.Music.Instruments;
using static Corvane.Content.Audio.Music.Part;

namespace Corvane.Content.Audio.Music;

/// <summary>Mischief in D minor: it creeps up on plucked strings, and cannot keep a straight face in the middle.</summary>
internal static class Tiptoes
{
    private const string CreepChords = "Dm | Dm | Gm | A7 | Dm | Dm | Bb7 A7 | Dm";
    /// <summary>
    /// In the seventh bar the melody changes with the chords: F5, D5 and Bb4 over Bb7, then E5, C#5
    /// and A4 over A7.
    /// </summary>
    private const string Creep = """
        D4 . F4 . A4 . G#4 A4 | . . F4 . D4 . . . | G4 . Bb4 . D5 . C#5 D5 | . . C#5 . A4 . . . |
        D4 . F4 . A4 . G#4 A4 | . . D5 . F5 . E5 D5 | F5 . D5 Bb4 E5 . C#5 A4 | D5 . . . D4 . . .
        """;
    /// <summary>
    /// Written out over all eight bars so that it answers in the melody's gaps: in the second bar
    /// Creep stops after D4 at the fifth sign, and A5 D6 come at the seventh and eighth.
    /// </summary>
    private const string Peeks = ". | . . . . . . A5 D6 | . | . . . . . . A5 E6 | . | . | . | . . . . . . D6 .";

    private const string GiggleChords = "Gm7 | C7 | F | D7 | Gm7 | Bb | E7 | A7";
    private const string Giggle = """
        Bb4 - D5 F5 - D5 Bb4 . | E5 - - C5 G4 - . . | A4 - C5 F5 - C5 A4 . | F#5 - - D5 A4 - . . |
        Bb4 - D5 G5 - F5 D5 . | F5 - D5 - Bb4 - . . | G#4 . B4 . D5 . E5 . | C#5 . A4 . G4 . E4 .
        """;

    /// <summary>
    /// Must be filled before Score, which copies its parts while being initialised. The woodblock's
    /// three empty bars hold back its soft knock until late in each fourth bar.
    /// </summary>
    private static readonly Part[] CreepingBand =
    [
        new(Pizzicato, ". . x . . . x .", 0.2f, Pan: -0.45f, Lowest: "F3"),
        new(Chimes, Peeks, 0.35f, Pan: 0.5f),
        Bassline("1 . . . 5 . . . | 1 . . . 5 . 3 ."),
        Beat(Kick, "o . (o) .", 0.4f),
        Beat(Snap, ". o . o", 0.26f, pan: 0.3f),
        Beat(Hat, "o . (o) (o) o . (o) (o)", 0.12f, pan: 0.5f),
        Beat(Woodblock, ". | . | . | . . . . . (o) . .", 0.3f, pan: -0.3f),
    ];

    /// <summary>
    /// A with expression changes only the level of a copied part, so the descant keeps its pan and
    /// its octave shift. All 24 bars at 116 beats a minute last about 49.7 seconds.
    /// </summary>
    public static Score Score { get; } =
        new(
            "Prank",
            Tempo: 116,
            Swing: 0.3f,
            new Section(CreepChords, [Melody(Pizzicato, Creep), .. CreepingBand]),
            new Section(
                GiggleChords,
                Melody(Clarinet, Giggle) with
                {
                    Level = 0.8f,
                },
                new(Vibes, "x - - (x) - . . .", 0.15f, Pan: -0.45f),
                Bassline("1 3 5 3 | 1 5 8 5") with
                {
                    Level = 0.6f,
                },
                Beat(Kick, "o . (o) .", 0.4f),
                Beat(Brush, "(o) . o (o) (o) . o (o)", 0.24f, pan: 0.3f)
            ),
            new Section(
                CreepChords,
                [Melody(Clarinet, Creep), Descant(Marimba, Creep) with { Level = 0.45f }, .. CreepingBand]
            )
        );
}
