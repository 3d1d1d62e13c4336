namespace Corvane.Content.Audio.Synthesis;

/// <summary>The shape of a mouth, as the two pitches in hertz at which it resonates.</summary>
internal readonly record struct Vowel(float Low, float High)
{
    public static Vowel Ah => new(850, 1350);
    public static Vowel Eh => new(600, 2000);
    public static Vowel Ee => new(380, 2500);
    public static Vowel Oh => new(550, 950);
    public static Vowel Oo => new(380, 800);

    /// <summary>A voice at this pitch whose mouth moves through the vowels.</summary>
    public static Wave Sing(Wave hertz, params Vowel[] vowels)
    {
        var throat = hertz.Buzz();
        return throat.BandPass(4, [.. vowels.Select(vowel => vowel.Low)])
            + throat.BandPass(6, [.. vowels.Select(vowel => vowel.High)]) * 0.7f
            + hertz.Tone() * 0.15f;
    }
}
