namespace Corvane.Content.Audio.Music;

/// <summary>A chord such as <c>F</c>, <c>Dm7</c> or <c>Bbmaj7</c>, from which an accompaniment picks its keys.</summary>
internal sealed class Chord
{
    private readonly int root;
    private readonly int[] intervals;

    public Chord(string name)
    {
        (root, var quality) = Notation.Split(name);
        intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{name}\" is no known chord."),
        };
    }

    /// <summary>
    /// The keys, none below <paramref name="lowest"/>, that a sign stands for: <c>1 3 5 8</c> count up from the root,
    /// and <c>x</c> is the whole chord within one octave, so that its voices hardly move from chord to chord.
    /// </summary>
    public int[] Keys(string sign, int lowest) =>
        sign switch
        {
            "x" => [.. intervals.Select(interval => Above(lowest, root + interval)).Order()],
            "1" => [Above(lowest, root)],
            "3" => [Above(lowest, root) + intervals[1]],
            "5" => [Above(lowest, root) + intervals[2]],
            "8" => [Above(lowest, root) + 12],
            _ => [Notation.Key(sign)],
        };

    private static int Above(int lowest, int semitone) => lowest + (int)Scalar.Repeat(semitone - lowest, 12);
}
