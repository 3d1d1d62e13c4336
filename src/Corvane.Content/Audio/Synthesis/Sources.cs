using Corvane.Engine.Audio;

namespace Corvane.Content.Audio.Synthesis;

/// <summary>Where waves come from: oscillators, noise and ringing bodies.</summary>
internal static class Sources
{
    /// <summary>Partials above this would be shrill, or fold back as false notes.</summary>
    private const float HighestPartial = 12000;

    /// <summary>A sine at this pitch, with overtones of the given strengths from the octave upwards.</summary>
    public static Wave Tone(this Wave hertz, params float[] overtones)
    {
        var phase = 0f;
        return hertz.Map(
            (pitch, _) =>
            {
                phase = (phase + pitch * Wave.Step) % 1;
                var level = MathF.Sin(MathF.Tau * phase);
                for (var i = 0; i < overtones.Length; i++)
                    level += overtones[i] * MathF.Sin(MathF.Tau * phase * (i + 2));
                return level;
            }
        );
    }

    /// <summary>A sawtooth at this pitch, its jump rounded off so that it does not alias.</summary>
    public static Wave Buzz(this Wave hertz)
    {
        var phase = 0.5f;
        return hertz.Map(
            (pitch, _) =>
            {
                var stride = pitch * Wave.Step;
                phase = (phase + stride) % 1;
                var afterJump = MathF.Max(0, 1 - phase / stride);
                var beforeJump = MathF.Max(0, 1 - (1 - phase) / stride);
                return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
            }
        );
    }

    public static Wave Noise(float seconds)
    {
        var random = new Random(Sound.SamplesIn(seconds));
        return Wave.Line(seconds, 0).Map((_, _) => random.Range(-1, 1));
    }

    /// <summary>A struck bar, string or bell: partials at ratios of a pitch, each dying away in its own time.</summary>
    public static Wave Ring(
        float seconds,
        float hertz,
        params IEnumerable<(float Ratio, float Level, float Decay)> partials
    )
    {
        var samples = new float[Sound.SamplesIn(seconds)];
        foreach (var (ratio, level, decay) in partials.Where(partial => partial.Ratio * hertz < HighestPartial))
        {
            // Turning and shrinking a complex number is a dying sine without any trigonometry.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-Wave.Step / decay), Math.Tau * hertz * ratio * Wave.Step);
            Complex swing = level;
            var audible = Math.Min(samples.Length, Sound.SamplesIn(10 * decay));
            for (var i = 0; i < audible; i++, swing *= turn)
                samples[i] += (float)swing.Imaginary;
        }
        return new Wave(samples).Faded(release: MathF.Min(0.08f, seconds / 3));
    }

    /// <summary>A block of wood that is knocked on.</summary>
    public static Wave Knock(float hertz, float decay = 0.02f) =>
        Ring(6 * decay, hertz, (1, 1, decay), (2.3f, 0.5f, decay / 2), (4.1f, 0.3f, decay / 4));

    /// <summary>Something soft and heavy: a tone that drops as it dies.</summary>
    public static Wave Thump(float hertz, float decay = 0.05f) =>
        Wave.Line(5 * decay, hertz)
            .Map((pitch, time) => pitch * (1 + 1.5f * MathF.Exp(-time / 0.015f)))
            .Tone(0.2f)
            .Decay(decay);

    /// <summary>A burst of noise around a pitch.</summary>
    public static Wave Hiss(float hertz, float decay) => Noise(5 * decay).BandPass(0.9f, hertz).Decay(decay);

    /// <summary>A bubble, which rises in pitch as it bursts.</summary>
    public static Wave Bubble(float hertz) => Wave.Line(0.08f, hertz, 2.4f * hertz).Tone().Decay(0.022f);
}
