using Corvane.Engine.Audio;

namespace Corvane.Content.Audio.Synthesis;

/// <summary>Turns waves into finished sounds: placed left to right, in a room, evenly loud and never clipping.</summary>
internal static class Mastering
{
    /// <summary>The level, in decibels below full scale, of the loudest moment of every sound.</summary>
    public const float Loudness = -17;

    public const float Ceiling = 0.89f;

    private const float Knee = 0.6f;
    private const float MomentSeconds = 0.1f;
    private const float LongestClosingFade = 0.2f;

    /// <summary>The ear makes little of what lies below this pitch, so the meter does too.</summary>
    private const float RumbleHertz = 100;

    /// <summary>A sound that plays once. Whatever the wave holds beyond its length is faded out.</summary>
    /// <param name="decibels">How much louder than the others it is meant to be.</param>
    public static Sound Once(string name, float seconds, Func<Wave> make, float decibels = 0, float room = 0.12f) =>
        new(
            name,
            seconds,
            samples =>
            {
                var wave = make().Samples;
                Lay(wave[..Math.Min(wave.Length, samples.Length)], samples);
                Room.Add(samples, room, loops: false);
                FadeOut(samples);
                Level(samples, decibels);
            }
        );

    /// <summary>A sound that loops. Whatever the wave holds beyond its length comes round to the beginning.</summary>
    public static Sound Loop(string name, float seconds, Func<Wave> make, float decibels = 0) =>
        new(
            name,
            seconds,
            samples =>
            {
                Lay(make().Samples, samples);
                Room.Add(samples, 0.2f, loops: true);
                Level(samples, decibels);
            }
        );

    /// <summary>Adds a wave to a recording, wrapping round its end.</summary>
    /// <param name="pan">From -1 on the left to 1 on the right.</param>
    public static void Lay(ReadOnlySpan<float> wave, Span<Vector2> samples, int at = 0, float level = 1, float pan = 0)
    {
        var gain = Vector2.SquareRoot(new(1 - pan, 1 + pan)) * level;
        at %= samples.Length;
        foreach (var sample in wave)
        {
            samples[at] += gain * sample;
            at = at + 1 == samples.Length ? 0 : at + 1;
        }
    }

    public static void Level(Span<Vector2> samples, float decibels = 0)
    {
        var loudest = LoudestMoment(samples);
        var gain = loudest > 0 ? float.Exp10((Loudness + decibels) / 20) / loudest : 0;
        foreach (ref var sample in samples)
            sample = new(Soften(sample.X * gain), Soften(sample.Y * gain));
    }

    private static float LoudestMoment(ReadOnlySpan<Vector2> samples)
    {
        var (rumble, power, loudest) = (Vector2.Zero, 0f, 0f);
        foreach (var sample in samples)
        {
            rumble = Vector2.Lerp(rumble, sample, MathF.Tau * RumbleHertz * Wave.Step);
            power = float.Lerp(power, (sample - rumble).LengthSquared() / 2, Wave.Step / MomentSeconds);
            loudest = MathF.Max(loudest, power);
        }
        return MathF.Sqrt(loudest);
    }

    private static void FadeOut(Span<Vector2> samples)
    {
        var count = Math.Min(samples.Length / 3, Sound.SamplesIn(LongestClosingFade));
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    /// <summary>Rounds off the rare peak instead of cutting it.</summary>
    private static float Soften(float level) =>
        MathF.Abs(level) <= Knee
            ? level
            : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((MathF.Abs(level) - Knee) / (Ceiling - Knee)), level);
}
