namespace Corvane.Content.Cast.Motion;

/// <summary>
/// A whole pose of the standard pupil, in metres and degrees. Turns and shifts add to what is there, so poses are
/// written as changes to others: <c>Poses.Stand.Lean(10).Look(turn: 30).Right(Arms.Pointing)</c>. A bow goes forwards,
/// a turn and a tilt to the right. The feet stay where they are put, whatever the hips do.
/// </summary>
internal readonly record struct Pose
{
    public Vector3 HipsOffset { get; init; }
    public Vector3 HipsAngles { get; init; }
    public Vector3 TorsoAngles { get; init; }
    public Vector3 HeadAngles { get; init; }
    public Arm LeftArm { get; init; }
    public Arm RightArm { get; init; }
    public Leg LeftLeg { get; init; }
    public Leg RightLeg { get; init; }

    public Pose Mirrored =>
        new()
        {
            HipsOffset = HipsOffset * new Vector3(-1, 1, 1),
            HipsAngles = HipsAngles * new Vector3(1, -1, -1),
            TorsoAngles = TorsoAngles * new Vector3(1, -1, -1),
            HeadAngles = HeadAngles * new Vector3(1, -1, -1),
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftLeg = RightLeg,
            RightLeg = LeftLeg,
        };

    /// <summary>A share beyond 1 overshoots.</summary>
    public static Pose Mix(in Pose from, in Pose to, float share) =>
        new()
        {
            HipsOffset = Vector3.Lerp(from.HipsOffset, to.HipsOffset, share),
            HipsAngles = Vector3.Lerp(from.HipsAngles, to.HipsAngles, share),
            TorsoAngles = Vector3.Lerp(from.TorsoAngles, to.TorsoAngles, share),
            HeadAngles = Vector3.Lerp(from.HeadAngles, to.HeadAngles, share),
            LeftArm = Arm.Mix(from.LeftArm, to.LeftArm, share),
            RightArm = Arm.Mix(from.RightArm, to.RightArm, share),
            LeftLeg = Leg.Mix(from.LeftLeg, to.LeftLeg, share),
            RightLeg = Leg.Mix(from.RightLeg, to.RightLeg, share),
        };

    /// <summary>Moves the hips.</summary>
    public Pose Shift(float right = 0, float up = 0, float ahead = 0) =>
        this with
        {
            HipsOffset = HipsOffset + new Vector3(right, up, ahead),
        };

    /// <summary>Bends the knees, the seat going back to keep the balance.</summary>
    public Pose Crouch(float metres) => Shift(up: -metres, ahead: -0.35f * metres).Hips(bow: 70 * metres);

    /// <summary>Lifts the whole body off the ground, toes last.</summary>
    public Pose Aloft(float metres) => Shift(up: metres).Legs(Lifted(LeftLeg, metres), Lifted(RightLeg, metres));

    /// <summary>Turns the hips, and with them all above.</summary>
    public Pose Hips(float bow = 0, float turn = 0, float tilt = 0) =>
        this with
        {
            HipsAngles = HipsAngles + new Vector3(bow, turn, -tilt),
        };

    /// <summary>Bends the back.</summary>
    public Pose Lean(float bow = 0, float turn = 0, float tilt = 0) =>
        this with
        {
            TorsoAngles = TorsoAngles + new Vector3(bow, turn, -tilt),
        };

    /// <summary>Turns the head.</summary>
    public Pose Look(float bow = 0, float turn = 0, float tilt = 0) =>
        this with
        {
            HeadAngles = HeadAngles + new Vector3(bow, turn, -tilt),
        };

    /// <summary>Puts the weight on the right leg, or on the left if negative; 1 is a plain slouch.</summary>
    public Pose Weight(float side) =>
        Shift(0.028f * side, -0.004f * side * side).Hips(tilt: -4 * side).Lean(tilt: 6 * side).Look(tilt: -2 * side);

    public Pose Left(Arm arm) => this with { LeftArm = arm };

    public Pose Right(Arm arm) => this with { RightArm = arm };

    public Pose Both(Arm arm) => Left(arm).Right(arm);

    public Pose MoveLeft(float outwards, float up, float ahead) => Left(LeftArm.Moved(outwards, up, ahead));

    public Pose MoveRight(float outwards, float up, float ahead) => Right(RightArm.Moved(outwards, up, ahead));

    public Pose MoveBoth(float outwards, float up, float ahead) =>
        MoveLeft(outwards, up, ahead).MoveRight(outwards, up, ahead);

    public Pose Shrugged(float metres) => Left(LeftArm.Shrugged(metres)).Right(RightArm.Shrugged(metres));

    public Pose LeftFoot(Leg leg) => this with { LeftLeg = leg };

    public Pose RightFoot(Leg leg) => this with { RightLeg = leg };

    public Pose Legs(Leg left, Leg right) => LeftFoot(left).RightFoot(right);

    public Pose Legs(Leg both) => Legs(both, both);

    private static Leg Lifted(Leg leg, float metres) =>
        leg.Moved(0, MathF.Max(0, metres - 0.03f), 0) with
        {
            Roll = leg.Roll + MathF.Min(35, 700 * metres),
        };
}
