using Corvane.Content.Audio.Synthesis;
using Corvane.Engine.Audio;

namespace Corvane.Content.Audio;

/// <summary>Talk without words. It keeps the rhythm and the tone of a line in any script, and is the same every time.</summary>
public static class Babble
{
    /// <summary>Pitches in hertz, from which to tune a speaker's own.</summary>
    public const float Girl = 340;
    public const float Boy = 250;
    public const float Woman = 215;
    public const float Man = 125;

    private const float SyllableSeconds = 0.095f;
    private const int LettersInSyllable = 3;
    private const float WordGap = 0.025f;
    private const float CommaGap = 0.12f;
    private const float SentenceGap = 0.2f;
    private const float LongestSpeech = 3;
    private const float Tail = 0.15f;
    private const float Decibels = -5;

    /// <summary>From here on a character is a whole syllable, as in Chinese, Japanese and Korean.</summary>
    private const char FirstSyllabicSign = '\u3040';

    private const string Questions = "?？؟";
    private const string Exclamations = "!！";
    private const string Stops = ".。…" + Questions + Exclamations;
    private const string Commas = ",，、،;:";

    private static readonly Vowel[] Vowels = [Vowel.Ah, Vowel.Eh, Vowel.Ee, Vowel.Oh, Vowel.Oo];

    /// <summary>Semitones of a pentatonic scale, which makes any order of syllables sound friendly.</summary>
    private static readonly int[] Lilt = [0, 2, -3, 0, 4, 2, 0];

    /// <summary>A line in the voice of a speaker whose pitch is <paramref name="hertz"/>.</summary>
    public static Sound Say(float hertz, string text)
    {
        var syllables = Syllables(text).TakeWhile(syllable => syllable.At < LongestSpeech).ToList();
        var seconds = syllables.LastOrDefault().At + SyllableSeconds + Tail;
        return Mastering.Once(
            text,
            seconds,
            () => Wave.Sum(syllables.Select(each => (each.At, Utter(each, hertz)))),
            Decibels
        );
    }

    private static IEnumerable<Syllable> Syllables(string text)
    {
        var (time, letters, flavour) = (0f, 0, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsLetterOrDigit(text[i]))
            {
                time += time > 0 ? GapAt(text[i]) : 0;
                continue;
            }
            flavour += text[i];
            var endsWord = i + 1 == text.Length || !char.IsLetterOrDigit(text[i + 1]);
            if (++letters < LettersInSyllable && !endsWord && text[i] < FirstSyllabicSign)
                continue;
            var toStop = text.AsSpan(i).IndexOfAny(Stops);
            yield return new(
                time,
                flavour,
                toStop < 0 ? '.' : text[i + toStop],
                IsLast: toStop == 1 || i + 1 == text.Length
            );
            (time, letters, flavour) = (time + SyllableSeconds, 0, 0);
        }
    }

    private static float GapAt(char sign) =>
        Stops.Contains(sign) ? SentenceGap
        : Commas.Contains(sign) ? CommaGap
        : WordGap;

    private static Wave Utter(Syllable syllable, float hertz)
    {
        var isCalled = Exclamations.Contains(syllable.Stop);
        var pitch = hertz * float.Exp2((Lilt[syllable.Flavour % Lilt.Length] + (isCalled ? 3 : 0)) / 12f);
        var ending =
            !syllable.IsLast ? 0.97f
            : Questions.Contains(syllable.Stop) ? 1.5f
            : 0.8f;
        var seconds = SyllableSeconds * (syllable.IsLast ? 1.7f : 0.95f);
        var vowel = Vowels[syllable.Flavour % Vowels.Length];

        // Opening from closed lips gives each syllable something like a consonant.
        return Vowel
            .Sing(Wave.Line(seconds, 0.94f, 1.02f, ending) * pitch, Vowel.Oo, vowel, vowel, vowel)
            .Swell(0, 1, 0.9f, 0.7f, 0);
    }

    /// <param name="Flavour">Made of its letters; picks its vowel and its note.</param>
    /// <param name="Stop">The sign that ends its sentence.</param>
    private readonly record struct Syllable(float At, int Flavour, char Stop, bool IsLast);
}
