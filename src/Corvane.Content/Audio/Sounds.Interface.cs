/*
 * Builds the sounds of menus, rewards and verdicts, largely from short written phrases on the tune
 * instruments, with knocks, hisses and bells around them. The seconds given to Phrase are the
 * length of one bar, which its signs share, so adding a sign quickens the rest. Layers are kept in
 * time by giving them equal bars and padding with rests, or by delaying one with After. The length
 * given to Once or Loop is separate and has to cover the latest layer.
 */
using Corvane.Content.Audio.Music;
using Corvane.Content.Audio.Synthesis;
using Corvane.Engine.Audio;
using static Corvane.Content.Audio.Music.Instruments;
using static Corvane.Content.Audio.Music.Notation;
using static Corvane.Content.Audio.Synthesis.Sources;
using static Corvane.Content.Audio.Synthesis.Wave;

namespace Corvane.Content.Audio;

// Menus, rewards and verdicts.
public static partial class Sounds
{
    public static Sound Tap { get; } =
        Once(0.12f, () => Line(0.07f, 620, 980, 1040).Tone(0.2f).Decay(0.022f) + Knock(1900, 0.004f) * 0.3f, -2);
    /// <summary>
    /// Two notes 0.065 s apart, falling a fifth; Hint rises by the same step.
    /// </summary>
    public static Sound Back { get; } = Once(0.25f, () => Phrase(Pizzicato, 0.13f, "G5 C5"), -2);
    public static Sound Pop { get; } = Once(0.14f, () => Bubble(380) + Hiss(2200, 0.003f) * 0.4f, -2);
    public static Sound Whoosh { get; } = Once(0.45f, () => Rush(0.4f, 300, 900, 2200, 700), Soft);
    public static Sound Tick { get; } = Once(0.08f, () => Knock(1300, 0.01f), Faint);
    /// <summary>
    /// Eight keys 0.125 s apart fill the one-second loop exactly, so the beat runs on over the
    /// seam. As 5 and 8 share no factor, key * 5 % 8 gives 0, 5, 2, 7, 4, 1, 6, 3: eight different
    /// pitches from 900 to 1215 in a jumbled order.
    /// </summary>
    public static Sound Typing { get; } =
        Loop(1, () => Row(8, 0.125f, key => Knock(900 + key * 5 % 8 * 45, 0.008f)), Faint);
    public static Sound Hint { get; } = Once(0.8f, () => Phrase(Vibes, 0.2f, "G5 D6"), Soft);
    public static Sound Sparkle { get; } = Once(0.9f, () => Twinkle(0.33f, "(E6) G6 C7 (A6) D7 (G7)"), Soft, Hall);

    public static Sound Coin { get; } = Once(0.35f, () => Twinkle(0.1f, "(G6) C7").Decay(0.16f), Soft);
    /// <summary>
    /// The three rests bring C6 in together with G7, at 0.195 s.
    /// </summary>
    public static Sound LastCoin { get; } =
        Once(0.9f, () => Twinkle(0.26f, "G6 C7 (E7) G7") + Twinkle(0.26f, ". . . C6"), -2);
    /// <summary>
    /// Three clicks end by about 0.08 s, the bell pair follows at 0.13, and the coins scatter from
    /// 0.16.
    /// </summary>
    public static Sound Purchase { get; } =
        Once(
            0.9f,
            () =>
                Row(3, 0.035f, _ => Hiss(2600, 0.008f))
                + (Twinkle(0.2f, "A6") + Twinkle(0.2f, "E7") * 0.6f).After(0.13f)
                + Patter(9, 0.25f, coin => Knock(coin.Range(2800f, 4600), 0.02f) * 0.15f).After(0.16f)
        );
    /// <summary>
    /// Each sign lasts 0.06 s, so A6 sounds just as the rush ends at 0.18 s.
    /// </summary>
    public static Sound Dress { get; } =
        Once(0.7f, () => Rush(0.18f, 1200, 3200) * 2 + Twinkle(0.24f, ". . E6 A6"), Soft);
    public static Sound Error { get; } = Once(0.35f, () => Phrase(Clarinet, 0.26f, "Eb3 - . D3 - -"), -2);
    /// <summary>
    /// Only the bells are softened by 0.6; the two knocks before them keep their level.
    /// </summary>
    public static Sound Unlock { get; } =
        Once(
            1.3f,
            () => Knock(900) + Knock(1400).After(0.08f) + Twinkle(0.36f, "C6 E6 G6 B6 D7").After(0.2f) * 0.6f,
            room: Hall
        );
    /// <summary>
    /// The two strings divide the same 0.6 s by eight and by four, so G6 falls at 0.45 s, right on
    /// the marimba's E6.
    /// </summary>
    public static Sound Reward { get; } =
        Once(1.5f, () => Phrase(Marimba, 0.6f, "C5 E5 G5 C6 G5 C6 E6 -") + Twinkle(0.6f, ". . . G6"), room: Hall);
    public static Sound Checkpoint { get; } =
        Once(0.9f, () => Phrase(Marimba, 0.3f, "D5 G5 B5") + Twinkle(0.3f, ". . D7") * 0.3f, -2);
    public static Sound WheelTick { get; } = Once(0.06f, () => Knock(1750, 0.007f) + Hiss(3500, 0.003f), Faint);
    public static Sound Countdown { get; } = Once(0.4f, () => Phrase(Keys, 0.16f, "G5"), -2);
    public static Sound Go { get; } = Once(0.8f, () => Phrase(Keys, 0.55f, "G6") + Phrase(Keys, 0.55f, "C6"));

    public static Sound Right { get; } =
        Once(0.8f, () => Phrase(Marimba, 0.3f, "C6 E6 G6") + Twinkle(0.3f, ". . C7") * 0.4f);
    /// <summary>
    /// A drop of six semitones, with the low note held for four of the seven signs. The low-pass
    /// dulls the whole phrase.
    /// </summary>
    public static Sound Wrong { get; } = Once(0.6f, () => Phrase(Brass, 0.5f, "F#3 - . C3 - - -").LowPass(1100), -1);
    /// <summary>
    /// Both brass lines have twelve signs, which keeps them in harmony; change one and the other
    /// must follow. The last C6 starts at 8/12 of 1.3 s, about 0.87, where the bass returns to C3
    /// and the bells come in.
    /// </summary>
    public static Sound Win { get; } =
        Once(
            2,
            () =>
                Phrase(Brass, 1.3f, "G4 C5 E5 G5 - E5 G5 - C6 - - -")
                + Phrase(Brass, 1.3f, "E4 G4 C5 E5 - C5 D5 - E5 - - -") * 0.6f
                + Phrase(Bass, 1.3f, "C3 G2 C3") * 0.8f
                + Twinkle(0.4f, "C6 E6 G6 C7").After(0.87f) * 0.4f,
            room: Hall
        );

    /// <summary>A muted horn that sags, more rueful than sad.</summary>
    public static Sound Lose { get; } =
        Once(
            2,
            () =>
                (
                    Phrase(Brass, 0.8f, "A3 - . G3 - . F3 - .")
                    + Line(0.9f, 165, 165, 147).Wobble(6, 0.02f).Buzz().LowPass(2400).Swell(0.8f, 0.7f, 0).After(0.8f)
                ).BandPass(1.6f, 450, 1100, 450, 1000, 450, 900, 450, 1000, 700, 1000, 600, 400)
        );
    /// <summary>
    /// The bars last 0.8 s, so the delay of 1.6 puts cymbal and bells on the final chord.
    /// </summary>
    public static Sound Fanfare { get; } =
        Once(
            3.2f,
            () =>
                Phrase(Brass, 0.8f, "C5 C5 C5 E5 - C5 | F5 - A5 G5 - B5 | C6")
                + Phrase(Brass, 0.8f, "G4 G4 G4 C5 - G4 | C5 - F5 D5 - G5 | E5") * 0.6f
                + Phrase(Bass, 0.8f, "C3 C3 | F2 G2 | C3") * 0.9f
                + (Drums.Cymbal() * 0.6f + Twinkle(0.5f, "G6 C7 E7 G7") * 0.3f).After(1.6f),
            room: Hall
        );
    /// <summary>
    /// The last of 36 strokes falls at 1.4 s, and the crash follows at 1.46. The strokes grow from
    /// 0.15 to 0.675 of full level.
    /// </summary>
    public static Sound DrumRoll { get; } =
        Once(
            2.4f,
            () =>
                Row(36, 0.04f, hit => Drums.Snare() * (0.15f + hit * 0.015f))
                + (Drums.Cymbal() + Drums.Kick()).After(1.46f)
        );

    /// <summary>The drummer's comment on a joke.</summary>
    public static Sound Rimshot { get; } =
        Once(
            1.3f,
            () => Drums.Snare() + (Drums.LowConga() + Drums.Kick()).After(0.13f) + Drums.Cymbal().After(0.4f),
            -2
        );
    /// <summary>
    /// A third of 0.21 s equals half of 0.14, so the brass enters exactly with the second plucked
    /// note.
    /// </summary>
    public static Sound Alert { get; } =
        Once(0.6f, () => Phrase(Pizzicato, 0.14f, "C#5 G5") + Phrase(Brass, 0.21f, ". C#6 -") * 0.6f);
    /// <summary>
    /// Nine signs in each voice keep the steps together; the last pair is held for five of them,
    /// about 0.83 s.
    /// </summary>
    public static Sound Suspense { get; } =
        Once(
            1.9f,
            () => Phrase(Brass, 1.5f, "D4 . C#4 . F4 - - - -") + Phrase(Brass, 1.5f, "D3 . A2 . G#2 - - - -"),
            -1,
            Hall
        );
}
