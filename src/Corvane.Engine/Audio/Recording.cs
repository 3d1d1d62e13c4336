namespace Corvane.Engine.Audio;

/// <summary>The finished samples of a sound, kept in 16 bits.</summary>
public sealed class Recording(Vector2[] source)
{
    private readonly (short Left, short Right)[] samples = Array.ConvertAll(
        source,
        sample => (Pack(sample.X), Pack(sample.Y))
    );

    public int Count => samples.Length;

    public Vector2 this[int index] => new Vector2(samples[index].Left, samples[index].Right) / short.MaxValue;

    private static short Pack(float level) => (short)MathF.Round(Math.Clamp(level, -1, 1) * short.MaxValue);
}
