using Corvane.Content.Audio.Music;
using Corvane.Engine.Audio;

namespace Corvane.Content.Audio;

/// <summary>The game's music. Every tune loops, and begins on a beat.</summary>
public static class Tunes
{
    /// <summary>Beats a minute of both tunes that are danced to, <see cref="Dance"/> and <see cref="Beach"/>.</summary>
    public const int DanceTempo = 120;

    public const float DanceBeatSeconds = 60f / DanceTempo;

    public static Sound Menu { get; } = SchoolTheme.Stroll.ToSound();
    public static Sound Play { get; } = BreakTime.Score.ToSound();
    public static Sound Prank { get; } = Tiptoes.Score.ToSound();
    public static Sound Scene { get; } = Daydream.Score.ToSound();
    public static Sound Dance { get; } = GymDisco.Score.ToSound();
    public static Sound Beach { get; } = Boardwalk.Score.ToSound();
    public static Sound Finale { get; } = SchoolTheme.March.ToSound();
}
