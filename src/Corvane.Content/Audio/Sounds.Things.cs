/*
 * Makes incidental effects by passing Once or Loop a recipe, a length and usually a level in
 * decibels. A recipe turns pitch lines and noise into filtered, shaped waves and sums them;
 * mastering then scales the result to a set loudness, so gains inside a recipe only balance its
 * parts. Once cuts off what exceeds the length, while Loop wraps it onto the beginning. Noise is
 * seeded by its length and Patter by its count, so a recipe comes out the same each time. A
 * property's name becomes its sound's name.
 */
using Corvane.Content.Audio.Synthesis;
using Corvane.Engine.Audio;
using static Corvane.Content.Audio.Music.Instruments;
using static Corvane.Content.Audio.Music.Notation;
using static Corvane.Content.Audio.Synthesis.Sources;
using static Corvane.Content.Audio.Synthesis.Wave;

namespace Corvane.Content.Audio;

// Things about the school, the beach and the fair.
public static partial class Sounds
{
    /// <summary>
    /// The last of the 24 strikes starts at 1.15 s and rings for 0.7 s, so the bell ends within its
    /// 2 s. Odd strikes have 0.7 of the level, like a clapper hitting two sides.
    /// </summary>
    public static Sound Bell { get; } =
        Once(
            2,
            () =>
                Row(
                    24,
                    0.05f,
                    strike =>
                        Ring(0.7f, 1180, (1, 1, 0.2f), (2.02f, 0.5f, 0.12f), (2.74f, 0.4f, 0.07f))
                        * (1 - strike % 2 * 0.3f)
                ),
            -2,
            Hall
        );

    /// <summary>What the loudspeakers play before the proctor speaks.</summary>
    public static Sound Announcement { get; } = Once(2, () => Phrase(Vibes, 1.2f, "F4 A4 C5 F5"), -2, Hall);

    public static Sound DoorOpen { get; } =
        Once(
            0.7f,
            () =>
                Knock(700, 0.012f) * 0.5f
                + Line(0.5f, 70, 120, 105, 170).Buzz().BandPass(7, 800, 1300).Swell(0, 2, 1.4f, 0).After(0.08f),
            Soft
        );
    public static Sound DoorClose { get; } =
        Once(0.45f, () => Thump(95) + Knock(260, 0.035f) + Knock(1100, 0.01f).After(0.06f) * 0.5f, -3, Hall);
    public static Sound Knocking { get; } =
        Once(0.7f, () => Row(3, 0.17f, _ => Knock(230, 0.025f) + Hiss(900, 0.006f)), -3);
    public static Sound Locker { get; } =
        Once(0.6f, () => Clank(190) + Knock(1500, 0.008f).After(0.07f) * 0.6f, -3, Hall);
    /// <summary>
    /// The gaps shrink from 0.22 to 0.14 s while the level halves, so the clanks sound like
    /// bounces.
    /// </summary>
    public static Sound Bucket { get; } =
        Once(0.9f, () => Sum([(0, Clank(340)), (0.22f, Clank(365) * 0.5f), (0.36f, Clank(350) * 0.25f)]), -2);
    public static Sound Clink { get; } = Once(0.5f, () => Glass(2100) + Glass(2250).After(0.09f) * 0.4f, -3);
    public static Sound Chalk { get; } =
        Once(
            0.8f,
            () =>
                Row(
                    4,
                    0.17f,
                    stroke => Knock(1600, 0.004f) * 0.3f + Rush(0.1f + stroke % 2 * 0.04f, 2600, 3400 + stroke * 250)
                ),
            Faint
        );
    /// <summary>
    /// Eight strokes of 0.125 s fill the second exactly, which keeps the rhythm even across the
    /// loop. Being equally long, the strokes share the same noise; stroke * 3 % 8 runs 0, 3, 6, 1,
    /// 4, 7, 2, 5 and scatters their starting pitches between 3200 and 4950 Hz.
    /// </summary>
    public static Sound Pencil { get; } =
        Loop(
            1,
            () => Row(8, 0.125f, stroke => Rush(0.1f, 3200 + stroke * 3 % 8 * 250, 4200) * (1 - stroke % 3 * 0.25f)),
            Faint
        );
    public static Sound Paper { get; } =
        Once(
            0.35f,
            () => Rush(0.25f, 1800, 4200) + Patter(11, 0.22f, crease => Hiss(crease.Range(2500f, 6000), 0.004f) * 0.5f),
            Faint
        );
    public static Sound PickUp { get; } = Once(0.4f, () => Bubble(420) + Phrase(Marimba, 0.14f, ". A5"), Soft);
    public static Sound Camera { get; } =
        Once(
            0.3f,
            () =>
                Hiss(3200, 0.012f)
                + Knock(1250, 0.006f) * 0.5f
                + (Hiss(2100, 0.018f) + Knock(800, 0.008f) * 0.5f).After(0.09f),
            Soft
        );
    public static Sound Switch { get; } =
        Once(
            0.9f,
            () =>
                Knock(420)
                + Thump(90)
                + Line(0.7f, 90, 300, 440).Tone(0.5f, 0.3f).Swell(0, 0.25f, 0.2f, 0).After(0.08f),
            -3
        );

    public static Sound BusHorn { get; } = Once(0.8f, () => Horn(0.14f) + Horn(0.36f).After(0.22f), -1);
    public static Sound BusDoor { get; } =
        Once(0.8f, () => Hiss(4200, 0.13f) + Knock(180, 0.03f).After(0.5f) * 0.5f, Soft);
    /// <summary>
    /// Seamless lays the last quarter second over the first, so the two must be in step: 52 and 12
    /// both make whole cycles in the one-second loop. A pitch of 52.5 would meet itself half a
    /// cycle out and partly cancel.
    /// </summary>
    public static Sound BusEngine { get; } =
        Loop(1, () => Seamless(seconds => Line(seconds, 52).Buzz().LowPass(320).Wobble(12, 0.4f)), Faint);
    /// <summary>
    /// As in BusEngine, 132 and 24 have to stay whole numbers for the ends to match.
    /// </summary>
    public static Sound ClawMotor { get; } =
        Loop(1, () => Seamless(seconds => Line(seconds, 132).Buzz().BandPass(3, 850).Wobble(24, 0.4f)), Faint);
    /// <summary>
    /// The clank would ring until 0.58 s, but Once cuts it at 0.4 s under the closing fade.
    /// </summary>
    public static Sound ClawGrab { get; } =
        Once(
            0.4f,
            () => Line(0.14f, 180, 320).Buzz().BandPass(3, 1000).Faded(0.02f) + Clank(620).After(0.13f) * 0.6f,
            Soft
        );
    public static Sound Lever { get; } =
        Once(0.6f, () => Row(6, 0.05f, tooth => Knock(1400 - 90 * tooth, 0.006f)) + Clank(240).After(0.32f), Soft);
    public static Sound Squeak { get; } =
        Once(0.3f, () => Line(0.22f, 1100, 1900, 1700, 1200).Tone(0.4f, 0.2f).Swell(0, 1, 0.8f, 0), Soft);

    public static Sound Confetti { get; } =
        Once(
            1,
            () =>
                Thump(170, 0.03f)
                + Hiss(1700, 0.02f) * 2.5f
                + Patter(50, 0.7f, scrap => Hiss(scrap.Range(3500f, 7500), 0.006f)).Swell(0.6f, 0.4f, 0).After(0.05f)
        );
    public static Sound Poof { get; } =
        Once(0.5f, () => Noise(0.45f).LowPass(2200, 700, 250).Decay(0.11f).Faded(0.012f), -3);
    /// <summary>
    /// Wobble comes before Tone and so bends the pitch, by 1.2%; placed after it, it would shake
    /// the loudness instead.
    /// </summary>
    public static Sound Rocket { get; } =
        Once(
            0.9f,
            () =>
                (Line(0.8f, 900, 1700, 2200).Wobble(28, 0.012f).Tone() * 0.4f + Rush(0.8f, 1500, 4500)).Swell(
                    0,
                    1,
                    0.6f,
                    0
                ),
            Faint
        );
    public static Sound Fireworks { get; } =
        Once(
            1.9f,
            () =>
                Thump(62, 0.12f)
                + Noise(1).LowPass(1600, 300, 150).Decay(0.2f) * 2
                + Patter(70, 1.1f, spark => Hiss(spark.Range(2500f, 6500), 0.003f)).Swell(1.2f, 0.8f, 0).After(0.35f),
            -2,
            Hall
        );

    public static Sound Splash { get; } =
        Once(
            1.1f,
            () =>
                Bubble(150)
                + Noise(0.8f).BandPass(0.8f, 900, 2600, 3600).Decay(0.2f).Faded(0.015f) * 1.8f
                + Bubbles(22, 0.75f).Swell(0.5f, 0.3f, 0.05f)
        );
    public static Sound Drip { get; } = Once(0.25f, () => Bubble(720), Soft, Hall);
    /// <summary>
    /// The second noise is one Step longer so that it gets another seed. With equal lengths the
    /// rush of water would repeat every second instead of every two.
    /// </summary>
    public static Sound Pour { get; } =
        Loop(
            2,
            () =>
                Bubbles(110, 2) * 0.4f
                + Row(2, 1, second => Seamless(seconds => Noise(seconds + second * Step).BandPass(1, 2200))),
            Faint
        );
    /// <summary>
    /// The second wave starts at 4.5 s and lasts 8 s, so its last 3.5 s wrap round under the first.
    /// Filter and swell both have six values and peak at the third, which makes a wave brightest
    /// when it is loudest, 2.8 s into the first one.
    /// </summary>
    public static Sound Waves { get; } =
        Loop(
            9,
            () =>
                Row(
                    2,
                    4.5f,
                    wave => Noise(7 + wave).LowPass(250, 700, 2200, 1500, 900, 400).Swell(0, 0.5f, 1, 0.6f, 0.3f, 0)
                ),
            Faint
        );
    public static Sound Dolphin { get; } =
        Once(
            0.8f,
            () =>
                Row(7, 0.07f, click => Line(0.05f, 1500 + click * 110, 2500 + click * 110).Tone(0.3f).Swell(0, 1, 0))
                + Line(0.22f, 1900, 3100, 2500).Tone().Swell(0, 1, 0).After(0.5f),
            Soft
        );
    /// <summary>
    /// The factors 1, 0.95 and 0.9 act on the pitch line before it is sung, so later cries are
    /// lower, not quieter.
    /// </summary>
    public static Sound Seagull { get; } =
        Once(
            1.1f,
            () =>
                Row(
                    3,
                    0.3f,
                    cry =>
                        Vowel
                            .Sing(Line(0.24f, 950, 1350, 1100, 850) * (1 - cry * 0.05f), Vowel.Ee, Vowel.Ah)
                            .Swell(0, 1, 0.6f, 0)
                ),
            Faint,
            Hall
        );
    /// <summary>
    /// One generator gives a bird its start, then its two to four notes, then a pitch for each
    /// note. An extra draw anywhere would change the birds after it.
    /// </summary>
    public static Sound Birds { get; } =
        Loop(
            7,
            () =>
                Patter(
                    7,
                    7,
                    bird =>
                        Row(
                            bird.Next(2, 5),
                            0.11f,
                            _ => Line(0.07f, 2900, bird.Range(3300f, 4300), 3100).Tone().Swell(0, 1, 0)
                        )
                ),
            Faint - 4
        );

    /// <summary>
    /// The ratios are not whole numbers, so the partials do not blend into one clear note; the
    /// short hiss adds the impact.
    /// </summary>
    private static Wave Clank(float hertz) =>
        Ring(
            0.45f,
            hertz,
            (1, 1, 0.07f),
            (1.59f, 0.8f, 0.09f),
            (2.65f, 0.6f, 0.06f),
            (4.15f, 0.5f, 0.04f),
            (6.3f, 0.3f, 0.03f)
        ) + Hiss(2500, 0.008f);

    /// <summary>
    /// Ring leaves out partials from 12000 Hz up, so a glass above about 2820 Hz would lose its
    /// highest one.
    /// </summary>
    private static Wave Glass(float hertz) =>
        Ring(0.4f, hertz, (1, 1, 0.09f), (2.32f, 0.45f, 0.05f), (4.25f, 0.2f, 0.02f));

    private static Wave Horn(float seconds) =>
        (Line(seconds, 311).Buzz() + Line(seconds, 392).Buzz()).LowPass(1700).Faded(0.012f, 0.03f);

    /// <summary>
    /// Each bubble draws its time, pitch and level in turn from a generator seeded by the count, so
    /// another count gives a new pattern, not just more bubbles.
    /// </summary>
    private static Wave Bubbles(int count, float seconds) =>
        Patter(count, seconds, bubble => Bubble(bubble.Range(350f, 1300)) * bubble.Range(0.3f, 1));
}
