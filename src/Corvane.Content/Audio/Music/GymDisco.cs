/*
 * Writes a dance tune as text and assembles it into a Score: a groove, a chorus, and the groove
 * again on brass with chimes above. Band plays throughout, and its tempo is one shared through
 * Tunes.
 */
using static Corvane.Content.Audio.Music.Drums;
using static Corvane.Content.Audio.Music.Instruments;
using static Corvane.Content.Audio.Music.Part;

namespace Corvane.Content.Audio.Music;

/// <summary>Disco in A minor, with a drum on every beat for the dancers to keep to.</summary>
internal static class GymDisco
{
    private const string GrooveChords = "Am7 | Dm7 | G7 | Cmaj7 | Fmaj7 | Dm7 | E7 | E7";
    /// <summary>
    /// The G# in bar seven is the third of E7, which pulls back to A minor.
    /// </summary>
    private const string Groove = """
        A4 . C5 E5 . G5 E5 . | F5 - . D5 . C5 D5 . | G4 . B4 D5 . F5 D5 . | E5 - . C5 . B4 C5 . |
        F4 . A4 C5 . E5 C5 . | D5 - . F5 . A5 F5 . | G#5 . G#5 E5 . D5 E5 . | B4 . D5 . E5 . . .
        """;

    private const string ChorusChords = "F | G | Em7 | Am7 | F | G | C | E7";
    private const string Chorus = """
        A5 - - A5 - G5 A5 C6 | B5 - - G5 - - D5 - | G5 - - G5 - E5 G5 B5 | A5 - - E5 - - C5 - |
        A5 - - A5 - G5 A5 C6 | D6 - - B5 - - G5 - | C6 - G5 - E5 - G5 - | G#5 - - - B5 - . .
        """;

    /// <summary>
    /// The snare is silent for three bars and fills the end of the fourth, so the fill closes each
    /// half of a section. Band and Glitter must precede Score, which reads both as it is
    /// initialised.
    /// </summary>
    private static readonly Part[] Band =
    [
        new(Keys, ". . x . . x . . . . x - . . (x) .", 0.26f, Pan: -0.45f),
        Bassline("1 8 1 8 1 8 1 8 | 1 8 1 8 1 8 5 8"),
        Beat(Kick, "o o o o", 0.95f),
        Beat(Clap, ". o . o", 0.4f, pan: 0.1f),
        Beat(OpenHat, ". o . o . o . o", 0.17f, pan: 0.45f),
        Beat(Hat, "o (o) . (o) o (o) . (o) o (o) . (o) o (o) . (o)", 0.12f, pan: -0.4f),
        Beat(Snare, ". | . | . | . . . . . . . . . . (o) (o) o (o) o o", 0.3f),
    ];

    /// <summary>
    /// Runs up the chord four times a bar from the first root at or above C5: Am7 gives A5, C6, E6
    /// and A6.
    /// </summary>
    private static readonly Part Glitter = new(Chimes, "1 3 5 8 1 3 5 8 1 3 5 8 1 3 5 8", 0.1f, 0.6f, "C5");

    public static Score Score { get; } =
        new(
            "Dance",
            Tunes.DanceTempo,
            Swing: 0,
            new Section(GrooveChords, [Melody(Synth, Groove), .. Band]),
            new Section(
                ChorusChords,
                [
                    Melody(Synth, Chorus),
                    new(Strings, "x", 0.16f, 0.4f, "C4"),
                    Beat(Cymbal, "o | . | . | .", 0.22f),
                    .. Band,
                ]
            ),
            new Section(GrooveChords, [Melody(Brass, Groove), Glitter, .. Band])
        );
}
