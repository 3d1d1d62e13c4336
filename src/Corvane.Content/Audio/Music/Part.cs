using Corvane.Content.Audio.Synthesis;

namespace Corvane.Content.Audio.Music;

/// <summary>What one player plays. Music that is shorter than its section is repeated.</summary>
/// <param name="Music">Notes by name, or the signs of <see cref="Chord.Keys"/>, in the <see cref="Notation"/>.</param>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
/// <param name="Lowest">The lowest note that it takes from a chord.</param>
internal sealed record Part(Instrument Instrument, string Music, float Level, float Pan = 0, string Lowest = "G3")
{
    /// <summary>Semitones by which it sounds higher than written.</summary>
    public int Shift { get; init; }

    public static Part Melody(Instrument instrument, string notes) => new(instrument, notes, 1, Pan: 0.08f);

    /// <summary>A soft second voice an octave above the melody.</summary>
    public static Part Descant(Instrument instrument, string notes) =>
        new(instrument, notes, 0.2f, -0.4f) { Shift = 12 };

    public static Part Bassline(string pattern) => new(Instruments.Bass, pattern, 0.75f, Lowest: "A1");

    /// <summary>A drum, struck at every <c>o</c>.</summary>
    public static Part Beat(Func<Wave> drum, string pattern, float level, float pan = 0) =>
        new((_, _) => drum(), pattern.Replace('o', '1'), level, pan);
}

/// <summary>Some bars of a tune: their chords, and who plays over them.</summary>
internal sealed record Section(string Chords, params Part[] Parts)
{
    public int Bars => Notation.CountBars(Chords);
}
