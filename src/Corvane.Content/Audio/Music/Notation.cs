using Corvane.Content.Audio.Synthesis;

namespace Corvane.Content.Audio.Music;

/// <summary>
/// Reads written music. Bars are parted by <c>|</c>, and the signs in a bar share it evenly: <c>.</c> rests, <c>-</c>
/// holds the sign before it, and brackets soften one. So <c>C5 - (E5) .</c> is a minim, a soft crotchet and a rest.
/// </summary>
internal static class Notation
{
    /// <summary>The letters at their semitones.</summary>
    private const string Octave = "C D EF G A B";
    private const float SoftLevel = 0.55f;

    public static int CountBars(string music) => Bars(music).Length;

    public static List<Mark> Read(string music)
    {
        List<Mark> marks = [];
        foreach (var (bar, text) in Bars(music).Index())
        {
            var signs = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            var share = 1f / signs.Length;
            foreach (var (place, sign) in signs.Index())
                if (sign == "-")
                    marks[^1] = marks[^1] with { Length = marks[^1].Length + share };
                else
                    marks.Add(new(sign.Trim('(', ')'), bar + place * share, share, sign[0] == '(' ? SoftLevel : 1));
        }
        return marks.FindAll(mark => mark.Sign != ".");
    }

    /// <summary>The semitones above C of the note that a name begins with, and the rest of the name.</summary>
    public static (int Semitone, string Suffix) Split(string name)
    {
        var letter = Octave.IndexOf(name[0]);
        return name.AsSpan(1) switch
        {
            _ when letter < 0 => throw new FormatException($"\"{name}\" does not begin with a note."),
            ['#', ..] => (letter + 1, name[2..]),
            ['b', ..] => (letter - 1, name[2..]),
            _ => (letter, name[1..]),
        };
    }

    /// <summary>The key of a note such as <c>F#4</c>, counted in semitones; middle C, <c>C4</c>, is 48.</summary>
    public static int Key(string note) =>
        Split(note) is (var semitone, [>= '0' and <= '8' and var octave])
            ? 12 * (octave - '0') + semitone
            : throw new FormatException($"\"{note}\" needs an octave.");

    public static float Hertz(int key) => 440 * float.Exp2((key - Key("A4")) / 12f);

    /// <summary>A few bars on one instrument, for a jingle.</summary>
    public static Wave Phrase(Instrument instrument, float barSeconds, string notes) =>
        Wave.Sum(
            Read(notes)
                .Select(mark =>
                    (mark.Start * barSeconds, instrument(Hertz(Key(mark.Sign)), mark.Length * barSeconds) * mark.Level)
                )
        );

    private static string[] Bars(string music) =>
        music.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}

/// <summary>A sign of written music at its place; times are counted in bars.</summary>
internal readonly record struct Mark(string Sign, float Start, float Length, float Level);
