using Corvane.Content.Audio.Synthesis;
using static Corvane.Content.Audio.Synthesis.Sources;
using static Corvane.Content.Audio.Synthesis.Wave;

namespace Corvane.Content.Audio.Music;

/// <summary>Plays one note, which may ring on after the time for which it is held.</summary>
internal delegate Wave Instrument(float hertz, float seconds);

/// <summary>The school band's tuned instruments, all about as loud as each other.</summary>
internal static class Instruments
{
    public static Wave Marimba(float hertz, float seconds) =>
        Ring(seconds + 0.5f, hertz, (1, 1, 0.24f), (2, 0.08f, 0.12f), (4, 0.35f, 0.05f), (9.9f, 0.1f, 0.012f));

    public static Wave Vibes(float hertz, float seconds) =>
        Ring(seconds + 0.7f, hertz, (1, 0.65f, 0.8f), (4, 0.12f, 0.2f), (10, 0.03f, 0.03f))
            .Wobble(4.5f, 0.2f)
            .Faded(release: 0.6f);

    public static Wave Chimes(float hertz, float seconds) =>
        Ring(seconds + 0.7f, hertz, (1, 0.7f, 0.35f), (2, 0.16f, 0.2f), (3, 0.12f, 0.1f), (5.4f, 0.08f, 0.03f))
            .Faded(release: 0.4f);

    /// <summary>The octave comes twice, a little apart, and beats as a hammered drum does.</summary>
    public static Wave SteelPan(float hertz, float seconds) =>
        Ring(
            seconds + 0.45f,
            hertz,
            (1, 0.8f, 0.26f),
            (2, 0.55f, 0.2f),
            (2.012f, -0.3f, 0.16f),
            (3.01f, 0.25f, 0.1f),
            (4.03f, 0.12f, 0.06f)
        );

    public static Wave Keys(float hertz, float seconds) =>
        Ring(seconds + 0.12f, hertz, (1, 0.65f, 0.9f), (2, 0.24f, 0.5f), (3, 0.1f, 0.25f), (7, 0.04f, 0.05f));

    public static Wave Ukulele(float hertz, float seconds) =>
        Pluck(hertz, seconds + 0.1f, decay: 0.4f, mellowness: 1.1f);

    public static Wave Pizzicato(float hertz, float seconds) =>
        Pluck(hertz, seconds + 0.25f, decay: 0.13f, mellowness: 1) * 1.3f;

    /// <summary>Rich enough in overtones to be heard on small speakers.</summary>
    public static Wave Bass(float hertz, float seconds) =>
        Ring(
            seconds + 0.04f,
            hertz,
            (1, 0.8f, 0.6f),
            (2, 0.45f, 0.3f),
            (3, 0.22f, 0.18f),
            (4, 0.1f, 0.1f),
            (5, 0.06f, 0.06f)
        );

    public static Wave Flute(float hertz, float seconds) =>
        (Blown(hertz, seconds).Tone(0.22f, 0.08f) + Noise(seconds).BandPass(6, 2 * hertz) * 0.15f)
            .Swell(0.6f, 0.55f, 0.42f)
            .Faded(0.03f, 0.07f);

    public static Wave Clarinet(float hertz, float seconds) =>
        Blown(hertz, seconds).Tone(0.05f, 0.55f, 0.08f, 0.25f, 0, 0.08f).Swell(0.58f, 0.42f).Faded(0.02f, 0.07f);

    public static Wave Brass(float hertz, float seconds) =>
        Blown(hertz, seconds).Buzz().LowPass(2400, 3200, 2200, 1500).Swell(0.8f, 0.65f).Faded(0.025f, 0.07f);

    public static Wave Strings(float hertz, float seconds) =>
        (Line(seconds + 0.3f, hertz * 1.003f).Buzz() + Line(seconds + 0.3f, hertz * 0.997f).Buzz())
            .LowPass(1500)
            .Faded(0.25f, 0.4f) * 0.45f;

    public static Wave Synth(float hertz, float seconds) =>
        (Line(seconds + 0.05f, hertz).Buzz() + Line(seconds + 0.05f, hertz * 1.004f).Tone(0, 0.3f) * 0.4f)
            .LowPass(4200, 1900, 1200)
            .Decay(0.6f) * 0.85f;

    /// <summary>A string plucked a fifth of the way along; the higher its partials, the sooner they die.</summary>
    private static Wave Pluck(float hertz, float seconds, float decay, float mellowness) =>
        Ring(
            seconds,
            hertz,
            Enumerable
                .Range(1, 9)
                .Select(n =>
                    ((float)n, 1.2f * float.SinPi(n / 5f) / MathF.Pow(n, mellowness), decay / MathF.Pow(n, 0.7f))
                )
        );

    /// <summary>The pitch of a wind player's note: steady at first, then with vibrato.</summary>
    private static Wave Blown(float hertz, float seconds) =>
        Line(seconds + 0.03f, hertz)
            .Map((pitch, time) => pitch * (1 + 0.006f * Scalar.Fraction(0.15f, 0.4f, time) * float.SinPi(11 * time)));
}
