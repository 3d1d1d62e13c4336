/*
 * Builds short effects for games and dares by adding simple sources together. Each property gives
 * Once a length in seconds and a lambda that makes the wave, with a level and a room where wanted.
 * Within a lambda, a factor or a chained call binds to its own source before the sum is taken, so
 * each layer can be balanced by itself. No property reads another, so their order is free.
 */
using Corvane.Content.Audio.Synthesis;
using Corvane.Engine.Audio;
using static Corvane.Content.Audio.Synthesis.Sources;
using static Corvane.Content.Audio.Synthesis.Wave;

namespace Corvane.Content.Audio;

// Sports and dares.
public static partial class Sounds
{
    /// <summary>
    /// The wobble before Tone bends the pitch line, and the one after it shakes the loudness of the
    /// finished tone, both 36 times a second. The fade stands outside the brackets so that tone and
    /// breath start and stop together.
    /// </summary>
    public static Sound Whistle { get; } =
        Once(
            0.7f,
            () =>
                (
                    Line(0.55f, 2250, 2400, 2400, 2400, 2300).Wobble(36, 0.035f).Tone().Wobble(36, 0.4f)
                    + Noise(0.55f).BandPass(4, 2500)
                ).Faded(0.02f, 0.06f),
            Soft,
            Hall
        );
    public static Sound Throw { get; } = Once(0.3f, () => Rush(0.24f, 600, 1900, 1100), Soft);
    public static Sound Bounce { get; } =
        Once(0.35f, () => Thump(120, 0.04f) + Ring(0.25f, 610, (1, 0.2f, 0.06f), (1.6f, 0.12f, 0.05f)), -3, Hall);
    public static Sound Swish { get; } = Once(0.45f, () => Rush(0.36f, 4800, 3400, 2200).Wobble(30, 0.3f), Soft);
    public static Sound Rim { get; } = Once(0.6f, () => Clank(280).Wobble(19, 0.5f) + Thump(120), -3, Hall);
    public static Sound Kick { get; } = Once(0.3f, () => Thump(135, 0.035f) + Hiss(1200, 0.012f) * 2, -1);
    public static Sound Bat { get; } =
        Once(0.4f, () => Knock(820, 0.03f) + Hiss(2600, 0.01f) * 2 + Thump(200, 0.02f) * 0.5f, -2, Hall);
    public static Sound Punch { get; } = Once(0.35f, () => Thump(100) + Hiss(650, 0.035f) * 3 + Hiss(2000, 0.008f));
    /// <summary>
    /// The second stroke comes at 0.24 s and rings for 1.1 s, so the sound needs at least 1.34 s of
    /// its 1.4.
    /// </summary>
    public static Sound RingBell { get; } =
        Once(
            1.4f,
            () => Row(2, 0.24f, _ => Ring(1.1f, 990, (1, 1, 0.35f), (2.4f, 0.6f, 0.2f), (3.9f, 0.3f, 0.1f))),
            -2,
            Hall
        );
    /// <summary>
    /// The level ends at 0.4 and not at nothing, so the creak stops while still taut; RopeCreak,
    /// made in much the same way, dies away.
    /// </summary>
    public static Sound BowDraw { get; } =
        Once(0.6f, () => Line(0.5f, 35, 60, 95).Buzz().BandPass(6, 500, 900).Swell(0, 1, 1, 0.4f), Faint);
    public static Sound Arrow { get; } =
        Once(
            0.45f,
            () => Line(0.3f, 230, 190, 185).Tone(0.6f, 0.4f, 0.2f).Decay(0.06f) + Rush(0.3f, 3200, 1400) * 1.5f,
            -3
        );

    /// <summary>A suction cup that sticks, and its shaft wagging.</summary>
    public static Sound ArrowHit { get; } =
        Once(
            0.6f,
            () =>
                Bubble(240)
                + Knock(380)
                + Line(0.45f, 170, 200).Wobble(24, 0.14f).Tone(0.5f, 0.3f).Decay(0.14f) * 0.45f,
            -2
        );
    public static Sound Dart { get; } =
        Once(0.25f, () => Line(0.12f, 720, 260).Tone().Decay(0.035f) + Hiss(1500, 0.025f) * 1.5f, -3);
    public static Sound Stroke { get; } =
        Once(0.5f, () => Rush(0.3f, 700, 2200, 1500) * 2 + Bubbles(7, 0.3f) * 0.4f, Soft);
    public static Sound RopeCreak { get; } =
        Once(0.4f, () => Line(0.3f, 48, 85, 62).Buzz().BandPass(5, 420, 640).Swell(0, 1, 0.8f, 0), Faint);
    /// <summary>
    /// Each gap is 0.74 of the one before: the knocks fall at 0, 0.156, 0.271 s and so on to 0.527,
    /// and can never reach 0.6. The pitch steps run 0, 3, 1, 4, 2 and round again, so neighbours
    /// differ, and the loudness falls from 1 to 0.3.
    /// </summary>
    public static Sound Dice { get; } =
        Once(
            0.7f,
            () =>
                Sum(
                    Enumerable
                        .Range(0, 8)
                        .Select(hop =>
                            (
                                0.6f * (1 - MathF.Pow(0.74f, hop)),
                                Knock(1150 + hop * 3 % 5 * 130, 0.009f) * (1 - 0.1f * hop)
                            )
                        )
                ),
            Soft
        );
    /// <summary>
    /// The second glass is about a fourth higher (2093 to 1568) and comes 0.07 s later, so the two
    /// are heard as separate clinks.
    /// </summary>
    public static Sound GlassStand { get; } =
        Once(0.6f, () => Glass(1568) + Glass(2093).After(0.07f) * 0.7f + Thump(170, 0.02f) * 0.6f, -3, Hall);
    /// <summary>
    /// The lambda draws a pitch for each knock, which keeps the eight from sounding like one
    /// repeated click.
    /// </summary>
    public static Sound GlassCrack { get; } =
        Once(0.4f, () => Patter(8, 0.25f, crack => Knock(crack.Range(2400f, 5000), 0.005f)), Soft);
    /// <summary>
    /// The swell belongs to the shards alone: they thin out to nothing over their stretch, while
    /// the hiss and thump of the blow keep their full force.
    /// </summary>
    public static Sound GlassBreak { get; } =
        Once(
            1.2f,
            () =>
                Hiss(4200, 0.07f) * 3
                + Thump(150, 0.03f)
                + Patter(30, 0.65f, shard => Glass(shard.Range(1900f, 5200))).Swell(0.5f, 0.25f, 0.1f, 0),
            -1,
            Hall
        );
    /// <summary>
    /// The thump stays outside the swell, so the landing is not softened along with the scattering
    /// balls.
    /// </summary>
    public static Sound BallPit { get; } =
        Once(
            1,
            () => Thump(100) + Patter(45, 0.75f, ball => Knock(ball.Range(450f, 1100), 0.011f)).Swell(1, 0.5f, 0.1f),
            -3
        );
}
