using Corvane.Game.Core.Audio;
using Corvane.Platform;
using Corvane.Platform.Machine;

namespace Corvane.Game.Core;

/// <summary>What a tap on a front-end control sounds and feels like.</summary>
public static class Feedback
{
    public const float ButtonVolume = 0.4f;
    public const float CardVolume = 1;

    /// <summary>The click and a medium impact.</summary>
    public static void Tap(float volume = ButtonVolume)
    {
        Click(volume);
        Haptic();
    }

    public static void Click(float volume = ButtonVolume) =>
        AudioHandler.PlaySound(AudioHandler.Instance?.btnclick, volume);

    public static void Haptic(Impact impact = Impact.Medium) => Outside.Haptics.Play(impact);
}
