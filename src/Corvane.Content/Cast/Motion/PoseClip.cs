using Corvane.Engine.Animation;

namespace Corvane.Content.Cast.Motion;

/// <summary>Makes a clip for the cast's skeleton out of a pose for every moment.</summary>
internal static class PoseClip
{
    /// <summary>The bones up to the feet; the rest are left to springs.</summary>
    private const int PosedBones = (int)Bone.RightFoot + 1;

    private static readonly ClipTarget[] Targets =
    [
        .. Skeleton.AllBones.Take(PosedBones).Select(bone => Target(bone, Channel.Rotation)),
        Target(Bone.Hips, Channel.Position),
        Target(Bone.LeftUpperArm, Channel.Position),
        Target(Bone.RightUpperArm, Channel.Position),
    ];

    /// <param name="poseAt">The pose at each fraction of the clip.</param>
    public static Clip Once(string name, float seconds, Func<float, Pose> poseAt) =>
        new(name, seconds, Targets, (time, values) => Write(poseAt(time), values));

    public static Clip Loop(string name, float seconds, Func<float, Pose> poseAt) =>
        Once(name, seconds, poseAt) with
        {
            Loops = true,
        };

    /// <summary>A pose that is held, with just enough sway to look alive.</summary>
    public static Clip Held(string name, Pose pose) =>
        Loop(
            name,
            4,
            time => pose.Lean(tilt: Beat.Wave(time)).Look(Beat.Wave(time, 2), tilt: 2 * Beat.Wave(time - 0.15f))
        );

    private static ClipTarget Target(Bone bone, Channel channel) => new(Skeleton.NameOf(bone), channel);

    private static void Write(Pose pose, Span<Vector4> values)
    {
        pose = pose.Shift(up: -MathF.Max(Shortfall(pose), Shortfall(pose.Mirrored)));
        var trunk = new Trunk(pose);
        Span<Quaternion> bones = stackalloc Quaternion[PosedBones];
        ((ReadOnlySpan<Quaternion>)[trunk.Hips, trunk.HalfOfBack, trunk.HalfOfBack, trunk.Neck, trunk.Head]).CopyTo(
            bones
        );

        // The left side is the right side of the pose in a mirror.
        SolveRightSide(pose.Mirrored, bones);
        for (var bone = Bone.LeftUpperArm; bone <= Bone.RightFoot; bone++)
            if (Skeleton.Twin(bone) < bone)
                bones[(int)Skeleton.Twin(bone)] = Mirrored(bones[(int)bone]);
        SolveRightSide(pose, bones);

        for (var i = 0; i < PosedBones; i++)
            values[i] = bones[i].AsVector4();
        values[PosedBones] = new(pose.HipsOffset, 0);
        values[PosedBones + 1] = new Vector4(0, 1, 0, 0) * pose.LeftArm.Shrug;
        values[PosedBones + 2] = new Vector4(0, 1, 0, 0) * pose.RightArm.Shrug;
    }

    private static void SolveRightSide(in Pose pose, Span<Quaternion> bones)
    {
        var trunk = new Trunk(pose);
        ArmSolver.Solve(pose.RightArm, trunk, bones[(int)Bone.RightUpperArm..]);
        LegSolver.Solve(pose.RightLeg, trunk, bones[(int)Bone.RightThigh..]);
    }

    private static float Shortfall(in Pose pose) => LegSolver.Shortfall(pose.RightLeg, new(pose));

    private static Quaternion Mirrored(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);
}
