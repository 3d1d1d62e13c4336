/*
 * Applies the target whenever the animation machine reports a pose, with a separate weight for
 * each hand; both weights start at 0 until other code sets them.
 */
using Corvane.Engine.Animation;

namespace Corvane.Game.Core.Generic;

/// <summary>Draws both of a character's hands to one point.</summary>
public sealed class IKTutorial : Component, IPoseListener
{
    public Vector3 targetPos { get; set; }
    public float rightHandWeight { get; set; }
    public float leftHandWeight { get; set; }

    void IPoseListener.OnPosed(AnimationMachine anim)
    {
        anim.Reach(Hand.Left, targetPos, leftHandWeight);
        anim.Reach(Hand.Right, targetPos, rightHandWeight);
    }
}
