using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;

namespace Corvane.Content.Story.MiniGames.ClassPhoto;

/// <summary>Edges sideways out of a picture, thinks better of it, and edges back.</summary>
internal sealed class Sidling(Actor actor, Spot home, Vector3 retreat) : Component
{
    private const float RoundSeconds = 5;

    private float age = RoundSeconds / 2;

    protected override void OnFirstRun() => actor.Animation.Play(Clips.Scuttle with { Seconds = 0.6f });

    protected override void OnFrame()
    {
        age += Clock.FrameTime;
        Transform.Position = Vector3.Lerp(home, retreat, Beat.Swell(age / RoundSeconds));
    }
}
