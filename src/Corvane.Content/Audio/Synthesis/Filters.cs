namespace Corvane.Content.Audio.Synthesis;

/// <summary>Colours a wave. Given several pitches, a filter sweeps through them over the wave's length.</summary>
internal static class Filters
{
    private const float Gentle = 0.707f;

    public static Wave LowPass(this Wave wave, params float[] hertz) => wave.Filter(Gentle, hertz, Vector3.Right);

    /// <param name="sharpness">About 1 for a breath, 8 for a vowel, 30 for a whistle.</param>
    public static Wave BandPass(this Wave wave, float sharpness, params float[] hertz) =>
        wave.Filter(sharpness, hertz, Vector3.Up / sharpness);

    public static Wave HighPass(this Wave wave, params float[] hertz) => wave.Filter(Gentle, hertz, Vector3.Forward);

    /// <summary>A state-variable filter, which stays stable while it sweeps; the blend picks from low, band and high.</summary>
    private static Wave Filter(this Wave wave, float sharpness, float[] hertz, Vector3 blend)
    {
        var (bandState, lowState) = (0f, 0f);
        return wave.Map(
            (input, time) =>
            {
                var gain = MathF.Tan(MathF.PI * Wave.Along(hertz, time / wave.Seconds) * Wave.Step);
                var feedback = 1 / sharpness + gain;
                var high = (input - feedback * bandState - lowState) / (1 + gain * feedback);
                var band = gain * high + bandState;
                var low = gain * band + lowState;
                (bandState, lowState) = (band + gain * high, low + gain * band);
                return Vector3.Dot(blend, new(low, band, high));
            }
        );
    }
}
