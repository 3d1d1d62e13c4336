/*
 * Holds two looping tunes as plain data, built from the same verse and bridge. Each stretch pairs
 * a chord string, which fixes its length in bars, with a lead melody and a shared backing band.
 * Stroll returns to the verse at the end, while March goes on to a third tune of its own. Nothing
 * is sounded here: Score reads the strings when its notes are asked for, so a mistake in the
 * notation shows up only then.
 */
using static Corvane.Content.Audio.Music.Drums;
using static Corvane.Content.Audio.Music.Instruments;
using static Corvane.Content.Audio.Music.Part;

namespace Corvane.Content.Audio.Music;

/// <summary>The school's own theme in C: a stroll for the menus, and the same tune as a march for the finale.</summary>
internal static class SchoolTheme
{
    /// <summary>
    /// Two chords in one bar take half of it each, so Dm7 starts at bar 6 and G7 at 6.5, counting
    /// from 0.
    /// </summary>
    private const string VerseChords = "C | Em | F | G | C | Am | Dm7 G7 | C";
    /// <summary>
    /// Eight signs to a bar make each one a quaver. The line breaks count as blanks, and the single
    /// bar line at the end of the first row adds no empty bar.
    /// </summary>
    private const string Verse = """
        E5 - G5 E5 C5 - D5 E5 | G5 - - E5 B4 - . . | A4 C5 F5 - A5 - G5 F5 | G5 - D5 - - - . . |
        E5 - G5 E5 C5 - D5 E5 | A5 - - G5 E5 - C5 . | D5 E5 F5 A4 B4 - D5 - | C5 - - - . . . .
        """;

    private const string BridgeChords = "F | G | Em | Am | Dm7 | Em | F | G7";
    private const string Bridge = """
        . A5 - G5 A5 - C6 - | B5 - G5 - D5 - . . | . G5 - E5 G5 - B5 - | A5 - E5 - C5 - . . |
        . F5 - E5 F5 - A5 - | . G5 - E5 G5 - B5 - | C6 - A5 - F5 - A5 - | G5 - - - F5 - D5 -
        """;

    private const string TriumphChords = "Ab | Bb | C | Am | F | D7 | G | G7";
    private const string Triumph = """
        Eb5 - - C5 Eb5 - Ab5 - | F5 - - D5 F5 - Bb5 - | C6 - - - G5 - E5 - | A5 - - - - - . . |
        A5 - - F5 A5 - C6 - | A5 - - F#5 A5 - C6 - | B5 - G5 - D5 - G5 - | B5 - A5 - G5 - F5 -
        """;

    /// <summary>
    /// Stands above the scores because static initialisers run from top to bottom, and the spreads
    /// below need the filled array. Each pattern must last 1, 2, 4 or 8 bars to go evenly into the
    /// eight of a section.
    /// </summary>
    private static readonly Part[] StrollingBand =
    [
        new(Ukulele, "x - x (x) - (x) x (x)", 0.24f, Pan: -0.45f),
        Bassline("1 - - . 5 - - . | 1 - - (1) 5 - 3 -"),
        Beat(Kick, "o . . . o . . .", 0.5f),
        Beat(Brush, ". . o . . . o . | . . o . . . o (o)", 0.3f, pan: 0.2f),
        Beat(Shaker, "o (o) o (o) o (o) o (o)", 0.14f, pan: 0.55f),
    ];

    /// <summary>
    /// The snare's bars have sixteen signs, so its soft strokes fall on semiquavers. The cymbal's
    /// three bars of rest are there to make it strike once in four bars.
    /// </summary>
    private static readonly Part[] MarchingBand =
    [
        new(Brass, ". x . x . x . x", 0.17f, Pan: -0.45f),
        new(Strings, "x x", 0.13f, Pan: 0.45f, Lowest: "C4"),
        Bassline("1 . 5 . 1 . 5 . | 1 . 5 . 8 5 3 1"),
        Beat(Kick, "o o o o", 0.55f),
        Beat(
            Snare,
            ". . . . o . (o) (o) . . . . o . (o) . | . . . . o . (o) (o) o (o) (o) (o) o . o .",
            0.35f,
            pan: 0.2f
        ),
        Beat(Cymbal, "o | . | . | .", 0.3f, pan: -0.3f),
    ];

    /// <summary>
    /// The marimba's figures in the bridge name places in the chord, so one bar of pattern follows
    /// all eight chords.
    /// </summary>
    public static Score Stroll { get; } =
        new(
            "Menu",
            Tempo: 108,
            Swing: 0.25f,
            new Section(VerseChords, [Melody(Marimba, Verse), .. StrollingBand]),
            new Section(
                BridgeChords,
                [Melody(Flute, Bridge), new(Marimba, "1 5 8 5 3 5 8 5", 0.3f, 0.5f), .. StrollingBand]
            ),
            new Section(VerseChords, [Melody(Flute, Verse), Descant(Chimes, Verse), .. StrollingBand])
        );

    /// <summary>
    /// Twenty-four bars of four beats at 126 a minute last about 45.7 seconds.
    /// </summary>
    public static Score March { get; } =
        new(
            "Finale",
            Tempo: 126,
            Swing: 0,
            new Section(VerseChords, [Melody(Brass, Verse), Descant(Chimes, Verse), .. MarchingBand]),
            new Section(
                BridgeChords,
                [Melody(Flute, Bridge), new(Chimes, "1 3 5 8 5 3 5 8", 0.2f, -0.5f, "C5"), .. MarchingBand]
            ),
            new Section(TriumphChords, [Melody(Brass, Triumph), Descant(Chimes, Triumph), .. MarchingBand])
        );
}
