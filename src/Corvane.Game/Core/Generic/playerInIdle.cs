/*
 * Clears a pose flag on the animation machine once isAnimationComplete has been set.
 */
using Corvane.Engine.Animation;

namespace Corvane.Game.Core.Generic;

/// <summary>Takes a character out of whichever numbered pose it has finished.</summary>
public sealed class playerInIdle : Component
{
    private const int Poses = 11;

    public AnimationMachine playerAnimator => Object.Require<AnimationMachine>();
    public bool isAnimationComplete { get; set; }

    public void PlayerSetToIdle()
    {
        // Tries animation1 to animation11 in order; only the first flag found set is cleared in a
        // call.
        var poses = Enumerable.Range(1, Poses).Select(number => "animation" + number);
        if (isAnimationComplete && poses.FirstOrDefault(playerAnimator.GetBool) is { } pose)
            playerAnimator.SetBool(pose, false);
    }
}
