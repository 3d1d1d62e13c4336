using System.Runtime.CompilerServices;
using Corvane.Content.Audio.Music;
using Corvane.Content.Audio.Synthesis;
using Corvane.Engine.Audio;
using static Corvane.Content.Audio.Synthesis.Sources;

namespace Corvane.Content.Audio;

/// <summary>
/// The game's sound effects, balanced against each other at volume 1. A new one is a property with its length and its
/// recipe; the mastering sees to its loudness.
/// </summary>
public static partial class Sounds
{
    /// <summary>Decibels for what is heard often, and for what is only to be sensed.</summary>
    private const float Soft = -5;
    private const float Faint = -11;

    private const float Hall = 0.35f;

    private static Sound Once(
        float seconds,
        Func<Wave> make,
        float decibels = 0,
        float room = 0.12f,
        [CallerMemberName] string name = ""
    ) => Mastering.Once(name, seconds, make, decibels, room);

    private static Sound Loop(
        float seconds,
        Func<Wave> make,
        float decibels = 0,
        [CallerMemberName] string name = ""
    ) => Mastering.Loop(name, seconds, make, decibels);

    /// <summary>Air that rushes through these pitches, loudest in the middle.</summary>
    private static Wave Rush(float seconds, params float[] hertz) =>
        Noise(seconds).BandPass(2.2f, hertz).Swell(0, 0.4f, 1, 0.35f, 0);

    private static Wave Twinkle(float seconds, string notes) => Notation.Phrase(Instruments.Chimes, seconds, notes);

    /// <summary>A steady wave of one second that fades over itself, so that it loops.</summary>
    private static Wave Seamless(Func<float, Wave> steady) => steady(1.25f).Faded(0.25f, 0.25f);
}
