namespace Corvane.Content.Cast.Motion;

/// <summary>Turns the bones of a right leg to put its foot where the pose says.</summary>
internal static class LegSolver
{
    /// <summary>From the ankle to the points of the sole on which the foot rolls.</summary>
    public static readonly Vector3 Toe = new(0, -0.08f, 0.1f);
    public static readonly Vector3 Heel = new(0, -0.08f, -0.04f);

    /// <summary>How far the hips will sink of their own accord to let a foot reach its place.</summary>
    private const float MostSinking = 0.08f;

    private static readonly Hinge Bones = new(Bone.RightShin, Bone.RightFoot, Vector3.Forward);

    /// <summary>Writes the thigh, shin and foot.</summary>
    public static void Solve(in Leg leg, in Trunk trunk, Span<Quaternion> bones)
    {
        // A knee points ahead of the line from the hip to the ankle, wherever that line goes.
        var goal = ToAnkle(leg, trunk);
        var across = Rotations.Yaw(leg.Splay).Turn(Vector3.Right) + trunk.Hips.Turn(Vector3.Right);
        var (thigh, shin) = Bones.Reach(goal, Vector3.Cross(goal, across));
        bones[0] = Quaternion.Conjugate(trunk.Hips) * thigh;
        bones[1] = Quaternion.Conjugate(thigh) * shin;
        bones[2] = Quaternion.Conjugate(shin) * Rotations.Euler(leg.Roll, leg.Splay, 0);
    }

    /// <summary>Metres by which the hips are too high for the leg.</summary>
    public static float Shortfall(in Leg leg, in Trunk trunk)
    {
        var (goal, length) = (ToAnkle(leg, trunk), Bones.Length * 0.997f);
        var drop = MathF.Sqrt(MathF.Max(0, length * length - goal.Level().LengthSquared()));
        return Math.Clamp(-goal.Y - drop, 0, MostSinking);
    }

    private static Vector3 ToAnkle(in Leg leg, in Trunk trunk)
    {
        var pivot = leg.Roll > 0 ? Toe : Heel;
        var rolled = Rotations.Yaw(leg.Splay).Turn(pivot - Rotations.Euler(leg.Roll, 0, 0).Turn(pivot));
        var hip = trunk.HipsAt + trunk.Hips.Turn(Trunk.Offset(Bone.RightThigh));
        return Skeleton.Joint(Bone.RightFoot) + leg.Foot + rolled - hip;
    }
}
