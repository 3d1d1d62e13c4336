using Corvane.Engine.Animation;
using Corvane.Engine.Physics;
using Corvane.Game.Core;

namespace Corvane.Game.Levels.MiniGames.Surfing;

/// <summary>A fence that stops the surfer for a moment, once. She stands on the board, and the board hangs on the ride.</summary>
public sealed class surfHitFence : Component, ITriggerListener
{
    public const string HitState = "GetHit";

    public SceneObject? StuckPlayer { get; private set; }
    public required Template HitVFX { get; init; }

    public void OnEntered(Collider other)
    {
        if (other.Tag != Tags.Player || other.Object.Parent?.Parent?.Get<SurfBoard>() is not { } ride)
            return;
        StuckPlayer = other.Object;
        ride.agent.Speed = 0;
        StuckPlayer.GetInTree<AnimationMachine>()?.Play(HitState);
        HitVFX.Build().At(other.Transform.Position).Spawn();
        ride.ContinueSurfCaller();
        Object.SetActive(false);
    }
}
