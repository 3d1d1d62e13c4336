namespace Corvane.Engine.Audio;

/// <summary>Turns a mix down for as long as it would clip, and leaves a quieter one untouched.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1 / (0.2f * Sound.SampleRate);

    private float gain = 1;

    public void Apply(Span<Vector2> samples)
    {
        foreach (ref var sample in samples)
        {
            var peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            gain = MathF.Min(gain + (1 - gain) * RecoveryPerSample, Ceiling / peak);
            sample *= gain;
        }
    }
}
