using Corvane.Game.Core.Modes;

namespace Corvane.Game.Levels.Sports;

/// <summary>Goes into the player's left hand when it first runs.</summary>
public sealed class Bow : Component
{
    /// <summary>Its pose in the hand.</summary>
    public static Vector3 GripPosition => new(0.016f, 0.083f, 0.034f);
    public static Quaternion GripRotation => Rotations.Euler(158.659f, 14.832f, -98.324f);

    protected override void OnFirstRun()
    {
        if (GameController.Current.playerHandler.lefthandTransform.IfExists() is not { } hand)
            return;
        Object.SetParent(hand.Object, keepWorldPose: false);
        (Transform.LocalPosition, Transform.LocalRotation) = (GripPosition, GripRotation);
    }
}
