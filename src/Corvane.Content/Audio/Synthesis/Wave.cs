using Corvane.Engine.Audio;

namespace Corvane.Content.Audio.Synthesis;

/// <summary>
/// A stretch of mono samples, be it a sound or a pitch in hertz that is to drive one. Sounds are written as chains and
/// sums of waves: <c>Line(0.1f, 300, 900).Tone().Decay(0.03f) + Noise(0.02f) * 0.2f</c>. No step changes its input.
/// </summary>
internal sealed class Wave(float[] samples)
{
    /// <summary>Seconds from one sample to the next.</summary>
    public const float Step = 1f / Sound.SampleRate;

    /// <summary>The shortest fade that does not click.</summary>
    private const float Edge = 0.002f;

    public ReadOnlySpan<float> Samples => samples;
    public float Seconds => samples.Length * Step;

    public static Wave operator +(Wave a, Wave b) => Sum([(0, a), (0, b)]);

    public static Wave operator *(Wave wave, float gain) => wave.Map((level, _) => level * gain);

    /// <summary>Runs straight through values that are spread evenly over its length.</summary>
    public static Wave Line(float seconds, params float[] values) =>
        new Wave(new float[Sound.SamplesIn(seconds)]).Map((_, time) => Along(values, time / seconds));

    /// <summary>Lays waves over each other, each from its own starting time.</summary>
    public static Wave Sum(IEnumerable<(float At, Wave Wave)> parts)
    {
        var placed = parts.Select(part => (Start: Sound.SamplesIn(part.At), part.Wave)).ToList();
        var sum = new float[placed.Select(part => part.Start + part.Wave.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (start, wave) in placed)
        {
            var source = wave.Samples;
            for (var i = 0; i < source.Length; i++)
                sum[start + i] += source[i];
        }
        return new(sum);
    }

    /// <summary>Waves that follow each other at an even interval.</summary>
    public static Wave Row(int count, float interval, Func<int, Wave> make) =>
        Sum(Enumerable.Range(0, count).Select(index => (index * interval, make(index))));

    /// <summary>Waves at uneven times within a span: drops, shards, claps. The same every time.</summary>
    public static Wave Patter(int count, float seconds, Func<Random, Wave> make)
    {
        var random = new Random(count);
        return Sum(Enumerable.Range(0, count).Select(_ => (random.Range(0, seconds), make(random))));
    }

    /// <summary>The value at a fraction of the way through evenly spread values.</summary>
    public static float Along(float[] values, float fraction)
    {
        var place = Scalar.Clamp01(fraction) * (values.Length - 1);
        var index = (int)place;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], place - index);
    }

    /// <summary>Works out each sample in turn from its old value and its time.</summary>
    public Wave Map(Func<float, float, float> change)
    {
        var changed = new float[samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], i * Step);
        return new(changed);
    }

    public Wave After(float seconds) => Sum([(seconds, this)]);

    /// <summary>Fades in at its start and out at its end.</summary>
    public Wave Faded(float attack = Edge, float release = Edge) =>
        Map((level, time) => level * MathF.Min(1, MathF.Min(time / attack, (Seconds - time) / release)));

    /// <summary>Dies away like something struck, to about a third in each span of <paramref name="seconds"/>.</summary>
    public Wave Decay(float seconds) =>
        Map((level, time) => level * MathF.Exp(-time / seconds)).Faded(Edge / 2, Seconds / 4);

    /// <summary>Follows levels that are spread evenly over its length.</summary>
    public Wave Swell(params float[] levels) => Map((level, time) => level * Along(levels, time / Seconds)).Faded();

    /// <summary>Swings by a share of itself: vibrato on a pitch, tremolo on a sound.</summary>
    public Wave Wobble(float perSecond, float depth) =>
        Map((level, time) => level * (1 + depth * float.SinPi(2 * perSecond * time)));
}
