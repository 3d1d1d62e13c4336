using Corvane.Content.Audio;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;

namespace Corvane.Content.Story.MiniGames.Climbing;

/// <summary>Takes a figure up a trellis, as far as it has earned.</summary>
internal sealed class Climber(Actor actor, float metresPerSecond, Slider chart) : Component
{
    /// <summary>Of the feet, when the hands are on the roof.</summary>
    public const float Top = 3.4f;

    private const float RungSpacing = 0.34f;

    /// <summary>The share of the way up that it may go.</summary>
    public float Earned { get; set; }

    public EventList OnTop { get; } = [];

    protected override void OnFrame()
    {
        var before = Transform.Position;
        var height = Scalar.MoveTowards(before.Y, Top * Scalar.Clamp01(Earned), metresPerSecond * Clock.FrameTime);
        Transform.Position = before with { Y = height };
        chart.Value = height / Top;
        actor.Animation.SetBool(ClimbMoves.Rising, height > before.Y);
        if ((int)(height / RungSpacing) > (int)(before.Y / RungSpacing))
            AudioHandler.PlaySound(Sounds.RopeCreak, 0.5f);
        if (height < Top)
            return;
        Enabled = false;
        OnTop.Invoke();
    }

    protected override void OnDisabled() => actor.Animation.SetBool(ClimbMoves.Rising, false);
}
