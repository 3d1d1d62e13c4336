using Corvane.Engine.Animation;
using Corvane.Game.Core.Hud;

namespace Corvane.Game.Core.Player;

/// <summary>Counts the player's two steps in the first cycle of a walking state that has no step events.</summary>
public sealed class WalkingSmb : StateBehaviour
{
    protected override void OnUpdate(AnimationMachine machine, float normalisedTime)
    {
        if (machine.Object.Tag != Tags.Player || normalisedTime is not (> 0.38f and < 0.39f or > 0.75f and < 0.76f))
            return;
        AchievementManager.Instance?.SetStepCounter();
        Log.Error($"normal : {normalisedTime}");
    }
}
