using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Game.Core.Audio;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>Bounces its object under somebody's right hand.</summary>
/// <param name="beat">Counts the bounces; the ball is at the hand on every whole number.</param>
internal sealed class Dribble(Func<float> beat) : Component
{
    public const float Seconds = 0.6f;
    public const float BallRadius = 0.14f;

    private const float Height = 0.42f;

    private bool wasRising;

    public Transform? Dribbler { get; set; }

    protected override void OnLateFrame()
    {
        if (!Dribbler.Exists())
            return;
        var time = Scalar.Repeat(beat(), 1);
        Transform.Position = Dribbler.ToWorld(new(0.33f, BallRadius + Height * Beat.Bounce(time + 0.5f), 0.26f));
        if (time > 0.5f && !wasRising)
            AudioHandler.PlaySound(Sounds.Bounce, 0.35f);
        wasRising = time > 0.5f;
    }
}
