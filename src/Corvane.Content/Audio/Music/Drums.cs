/*
 * Makes one struck sound per method by filtering, fading and mixing noise, thumps and knocks. The
 * methods take no pitch or length, so scores can hand them to Beat by name.
 */
using Corvane.Content.Audio.Synthesis;
using static Corvane.Content.Audio.Synthesis.Sources;

namespace Corvane.Content.Audio.Music;

/// <summary>The school band's percussion.</summary>
internal static class Drums
{
    public static Wave Kick() => Thump(58, 0.07f) + Hiss(1800, 0.004f) * 0.3f;

    public static Wave Snare() => Hiss(3000, 0.05f) * 1.6f + Thump(190, 0.03f) * 0.5f;

    public static Wave Brush() => Noise(0.25f).BandPass(0.7f, 4200, 2600).Decay(0.06f).Faded(0.006f) * 1.6f;

    public static Wave Hat() => Noise(0.08f).BandPass(1.5f, 8500).Decay(0.016f) * 2;

    public static Wave OpenHat() => Noise(0.24f).BandPass(1.5f, 8000).Decay(0.07f) * 1.5f;

    public static Wave Shaker() => Noise(0.07f).BandPass(2, 6000).Swell(0, 1.8f, 0.7f, 0.2f, 0);

    /// <summary>
    /// Several hands: three short bursts 0.009 seconds apart, then a longer one at 0.024, soon
    /// after the third has begun at 0.018.
    /// </summary>
    public static Wave Clap() =>
        (Wave.Row(3, 0.009f, _ => Hiss(1400, 0.005f)) + Hiss(1600, 0.04f).After(0.024f)) * 2.2f;

    public static Wave Snap() => Hiss(2400, 0.015f) * 2 + Knock(1700, 0.008f) * 0.4f;

    public static Wave Woodblock() => Knock(880);

    public static Wave HighConga() => Knock(330, 0.045f);

    public static Wave LowConga() => Knock(220, 0.07f);

    public static Wave Cymbal() => Noise(1.6f).BandPass(0.8f, 7000, 5000).Decay(0.4f);
}
