using Corvane.Engine.Animation;
using Corvane.Game.Core.Hud;

namespace Corvane.Game.Core.Player;

/// <summary>Counts the steps of the walking player.</summary>
public sealed class FreePlayer : Component, IPlayerRole, IFootstepListener
{
    /// <summary>An event of the walk cycle.</summary>
    public void CountStep()
    {
        if (Object.Name.Contains("PLAYER") && Object.Tag == Tags.Player)
            AchievementManager.Instance?.SetStepCounter();
    }

    void IFootstepListener.OnFootstep() => CountStep();
}
