using Corvane.Content.Audio;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Game.Core.Audio;

namespace Corvane.Content.Story.MiniGames.Dancing;

/// <summary>Counts the beats of the dance tune, or keeps time by itself while the music is off.</summary>
internal static class Metronome
{
    public static float Beats =>
        (AudioHandler.Instance?.bg is { IsPlaying: true } music ? music.Time : (float)Clock.Time)
        / Tunes.DanceBeatSeconds;

    /// <summary>Starts a dance at the point that it would have reached by now, so that all dancers are in step.</summary>
    public static void FallIn(Actor dancer, Clip dance) =>
        dancer.Animation.Play(dance, 0.12f, Scalar.Repeat(Beats * Tunes.DanceBeatSeconds / dance.Seconds, 1));
}
