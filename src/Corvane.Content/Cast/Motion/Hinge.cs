using Corvane.Engine.Animation;

namespace Corvane.Content.Cast.Motion;

/// <summary>The two long bones of a right arm or leg, which bend about one axis.</summary>
/// <param name="restBend">Where the elbow or knee points at rest.</param>
internal sealed class Hinge(Bone lower, Bone tip, Vector3 restBend)
{
    private readonly Vector3 upperRest = Trunk.Offset(lower);
    private readonly Vector3 lowerRest = Trunk.Offset(tip);

    public float Length => upperRest.Length() + lowerRest.Length();

    /// <summary>The whole rotation of each bone that brings the tip to a goal, given from the limb's root.</summary>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 goal, Vector3 bendTowards)
    {
        var joint = Limb.Joint(Vector3.Zero, goal, upperRest.Length(), lowerRest.Length(), bendTowards);
        var axis = Vector3.Cross(goal, bendTowards);
        var end = goal.Normalized() * MathF.Min(goal.Length(), Length);
        return (Aim(upperRest, joint, axis), Aim(lowerRest, end - joint, axis));
    }

    private Quaternion Aim(Vector3 rest, Vector3 direction, Vector3 axis) =>
        Rotations.Looking(direction, axis)
        * Quaternion.Conjugate(Rotations.Looking(rest, Vector3.Cross(rest, restBend)));
}
