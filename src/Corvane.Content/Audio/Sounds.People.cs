/*
 * Builds the noises that people make, from single steps to whole crowds. Lone voices go through
 * Vowel.Sing, which takes a pitch line and the vowels to pass through. Crowds come from Patter,
 * which hands a Random to its lambda, so that each member draws a pitch, pace or vowel. The
 * private helpers at the end make one footfall, one shout, one laugh or a spell of clapping for
 * the properties above them.
 */
using Corvane.Content.Audio.Synthesis;
using Corvane.Engine.Audio;
using static Corvane.Content.Audio.Synthesis.Sources;
using static Corvane.Content.Audio.Synthesis.Wave;

namespace Corvane.Content.Audio;

// People: their feet, their mishaps and their crowds.
public static partial class Sounds
{
    /// <summary>
    /// Left and right differ only in pitch, so that walking does not sound like one repeated step.
    /// </summary>
    public static Sound LeftStep { get; } = Once(0.14f, () => Footfall(165), Faint);
    public static Sound RightStep { get; } = Once(0.14f, () => Footfall(190), Faint);

    /// <summary>A grown-up's hard shoes, going to and fro.</summary>
    public static Sound Heels { get; } = Loop(1.1f, () => Knock(620) + Knock(540).After(0.55f), Faint);
    /// <summary>
    /// The breath in lasts 0.9 s; after a pause of 0.2 the whistle out runs from 1.1 to 1.7 s.
    /// </summary>
    public static Sound Snore { get; } =
        Once(
            1.9f,
            () =>
                Line(0.9f, 62, 78, 70).Buzz().BandPass(2, 380, 620).Wobble(24, 0.7f).Swell(0, 1, 0.9f, 0)
                + Line(0.6f, 1250, 820).Wobble(9, 0.02f).Tone().Swell(0, 0.25f, 0).After(1.1f),
            Soft
        );
    public static Sound Crunch { get; } =
        Once(0.3f, () => Patter(16, 0.18f, leaf => Hiss(leaf.Range(1400f, 4200), 0.008f)), Soft);
    public static Sound Jump { get; } =
        Once(0.25f, () => Line(0.2f, 280, 420, 760).Tone(0.25f).Swell(1, 0.8f, 0), Soft);
    public static Sound Land { get; } = Once(0.25f, () => Thump(105, 0.04f) + Hiss(800, 0.025f), Soft);
    /// <summary>
    /// A second, softer thump at 0.16 s makes the body settle after the blow.
    /// </summary>
    public static Sound Thud { get; } =
        Once(0.45f, () => Thump(80, 0.07f) + Hiss(500, 0.04f) * 2 + Thump(110).After(0.16f) * 0.35f, -2);
    public static Sound Slip { get; } =
        Once(0.5f, () => Line(0.42f, 420, 640, 1100, 1800).Wobble(22, 0.04f).Tone(0.1f).Swell(1, 1, 0.8f, 0), -2);
    public static Sound Fall { get; } =
        Once(1, () => Line(0.9f, 1500, 1150, 720, 330).Wobble(7, 0.015f).Tone(0.08f).Swell(0.6f, 1, 0.9f, 0), -3);
    public static Sound Boing { get; } =
        Once(0.6f, () => Line(0.55f, 150, 260, 300, 320).Wobble(17, 0.16f).Tone(0.5f, 0.3f).Decay(0.2f), -1);
    /// <summary>
    /// The peaks alternate between 3000 and 2600. Each tweet lasts 0.09 s of its 0.16, which leaves
    /// a short silence before the next.
    /// </summary>
    public static Sound Dizzy { get; } =
        Once(
            1.1f,
            () => Row(6, 0.16f, tweet => Line(0.09f, 2100, 3000 - tweet % 2 * 400, 2300).Tone().Swell(0, 1, 0)),
            Soft
        );
    public static Sound Effort { get; } =
        Once(0.25f, () => Vowel.Sing(Line(0.16f, 260, 340, 300), Vowel.Ah, Vowel.Oo).Swell(0, 1, 0.8f, 0), Soft);
    /// <summary>
    /// The breath starts at 0.14 s, before the voice ends at 0.2, so the air seems to be pushed out
    /// by the cry.
    /// </summary>
    public static Sound Oof { get; } =
        Once(
            0.35f,
            () =>
                Vowel.Sing(Line(0.2f, 300, 220, 150), Vowel.Oh, Vowel.Oo).Swell(1, 0.8f, 0)
                + Rush(0.14f, 2500).After(0.14f) * 0.15f,
            -3
        );
    public static Sound Giggle { get; } = Once(0.8f, () => Laughter(430, Vowel.Ee, 6), Soft);
    public static Sound Chuckle { get; } = Once(1.1f, () => Laughter(150, Vowel.Oh, 7), -3);
    public static Sound Shush { get; } =
        Once(0.7f, () => Noise(0.6f).BandPass(2.5f, 2600, 3400).Swell(0, 1, 0.9f, 0.7f, 0), Faint);
    /// <summary>
    /// The second beat follows after 0.2 s and the loop restarts after another 0.6, which gives the
    /// uneven pulse of a heart.
    /// </summary>
    public static Sound Heartbeat { get; } = Loop(0.8f, () => Thump(70) + Thump(85, 0.04f).After(0.2f) * 0.7f, Soft);

    /// <summary>
    /// Order matters in the chain: the wobble before Buzz shakes the pitch, while the one after the
    /// filter makes the loudness flutter.
    /// </summary>
    public static Sound WhoopeeCushion { get; } =
        Once(
            1,
            () =>
                Line(0.9f, 150, 105, 92, 98, 80, 130)
                    .Wobble(13, 0.12f)
                    .Buzz()
                    .BandPass(2, 700, 450, 380, 900)
                    .Wobble(31, 0.6f)
                    .Swell(1, 0.9f, 0.8f, 0.4f, 0.7f, 0)
        );

    /// <summary>
    /// A shout lasts at most 1.5 * 1.1 = 1.65 s, so one begun at 0.45 ends with the clapping at
    /// 2.1.
    /// </summary>
    public static Sound Cheer { get; } =
        Once(
            2.4f,
            () =>
                Patter(
                    22,
                    0.45f,
                    fan => Shout(fan, 1.5f, [0.85f, 1.25f, 1.3f, 1.2f, 0.95f], Vowel.Ee, Vowel.Ah, Vowel.Eh, Vowel.Ee)
                )
                + Clapping(2.1f) * 1.2f,
            room: Hall
        );
    public static Sound Applause { get; } = Once(2.5f, () => Clapping(2.3f), -3, Hall);
    public static Sound Gasp { get; } =
        Once(
            1,
            () =>
                Patter(14, 0.12f, fan => Shout(fan, 0.5f, [0.9f, 1.15f, 1.35f], Vowel.Oh, Vowel.Ah))
                + Rush(0.45f, 900, 1700) * 3,
            -2,
            Hall
        );
    public static Sound Groan { get; } =
        Once(
            1.6f,
            () => Patter(16, 0.2f, fan => Shout(fan, 1.1f, [1.1f, 1.05f, 0.85f, 0.7f], Vowel.Ah, Vowel.Oh, Vowel.Oo)),
            -2,
            Hall
        );
    /// <summary>
    /// Next leaves out its upper bound, so a laugh has 5 to 8 bursts. The longest, at 190 hertz,
    /// takes about 1.1 s; begun at 0.8 it still ends within the two seconds.
    /// </summary>
    public static Sound Laugh { get; } =
        Once(
            2,
            () =>
                Patter(
                    15,
                    0.8f,
                    fan => Laughter(fan.Range(190f, 440), fan.Pick([Vowel.Ah, Vowel.Eh, Vowel.Oh]), fan.Next(5, 9))
                ),
            -1,
            Hall
        );

    /// <summary>The hum of a canteen.</summary>
    public static Sound Chatter { get; } =
        Loop(
            6,
            () =>
                Patter(
                        160,
                        6,
                        pupil =>
                            Shout(
                                pupil,
                                0.15f,
                                [0.8f, pupil.Range(0.6f, 0.9f)],
                                pupil.Pick([Vowel.Ah, Vowel.Eh, Vowel.Oh])
                            )
                    )
                    .LowPass(1400),
            Faint
        );

    /// <summary>
    /// The scuff is tied to the thump at seven times its pitch, so 165 gives 1155 and the whole
    /// step moves together.
    /// </summary>
    private static Wave Footfall(float hertz) => Thump(hertz, 0.016f) + Hiss(7 * hertz, 0.012f) * 1.2f;

    /// <summary>
    /// The tune is written in multiples of a pitch drawn for each person, so a crowd shares its
    /// contour but not its notes: a voice at 200 sings 0.85 to 1.3 as 170 to 260 hertz. Length and
    /// tremble are drawn as well, and a different order of draws would give other voices.
    /// </summary>
    private static Wave Shout(Random person, float seconds, float[] tune, params Vowel[] vowels) =>
        Vowel
            .Sing(
                Line(seconds * person.Range(0.7f, 1.1f), tune).Wobble(person.Range(4f, 7), 0.015f)
                    * person.Range(190f, 400),
                vowels
            )
            .Swell(0, 1, 1, 0.8f, 0.5f, 0);

    /// <summary>
    /// Higher voices laugh faster: the bursts are 0.109 s apart at 430 hertz and 0.149 at 150. Each
    /// burst starts 4% of the first pitch lower and 9% of full level softer than the last. Keep to
    /// twelve bursts at most, since the next would have a negative level, and to pitches well below
    /// 1190, where the spacing reaches zero.
    /// </summary>
    private static Wave Laughter(float hertz, Vowel vowel, int bursts) =>
        Row(
            bursts,
            0.17f - hertz / 7000,
            burst =>
                (
                    Vowel.Sing(Line(0.1f, 1.3f, 1.1f) * (hertz * (1 - 0.04f * burst)), vowel)
                    + Noise(0.1f).BandPass(3, vowel.High) * 0.3f
                ).Swell(0, 1, 0.6f, 0) * (1 - 0.09f * burst)
        );

    /// <summary>
    /// The number of claps is fixed, so a longer spell is a thinner one: about 81 a second over 2.1
    /// s, but 74 over 2.3.
    /// </summary>
    private static Wave Clapping(float seconds) =>
        Patter(170, seconds, hands => Hiss(hands.Range(900f, 2400), hands.Range(0.006f, 0.012f)) * 2)
            .Swell(0.5f, 1, 1, 0.6f, 0);
}
