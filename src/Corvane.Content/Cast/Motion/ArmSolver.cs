namespace Corvane.Content.Cast.Motion;

/// <summary>Turns the bones of a right arm to fit its pose, keeping the hand out of the head and the body.</summary>
internal static class ArmSolver
{
    /// <summary>How near the wrist may come to the middle of the head.</summary>
    public const float HeadClearance = 0.25f;

    private const float MostTwist = 150;
    private const float FistDegrees = 115;

    /// <summary>Half the width and depth of the body, with the thickness of a wrist.</summary>
    private static readonly Vector3 BodyClearance = new(0.155f, 1, 0.13f);

    private static readonly Hinge Bones = new(Bone.RightForearm, Bone.RightHand, -Vector3.Forward);
    private static readonly Vector3 AlongForearm = Trunk.Offset(Bone.RightHand).Normalized();
    private static readonly Vector3 RestPalm = Vector3.Cross(Vector3.Forward, -AlongForearm);

    /// <summary>Writes the upper arm, forearm, hand, index finger and other fingers.</summary>
    public static void Solve(in Arm arm, in Trunk trunk, Span<Quaternion> bones)
    {
        var wrist = Cleared(Vector3.Lerp(arm.Wrist, trunk.ToChest(arm.Wrist), arm.Anchoring), trunk);
        var toChest = Quaternion.Slerp(Quaternion.Identity, Quaternion.Conjugate(trunk.Chest), arm.Anchoring);
        var (upper, lower) = Bones.Reach(wrist - Arm.Shoulder - arm.Shrug * Vector3.Up, toChest.Turn(arm.Elbow));
        var halfTwist = Rotations.About(
            AlongForearm,
            Twist(Quaternion.Conjugate(lower).Turn(toChest.Turn(arm.Palm))) / 2
        );
        bones[0] = upper;
        bones[1] = Quaternion.Conjugate(upper) * lower * halfTwist;
        bones[2] = halfTwist * Curled(arm.Bend);
        bones[3] = Curled(arm.Curl.X * FistDegrees);
        bones[4] = Curled(arm.Curl.Y * FistDegrees);
    }

    private static Quaternion Curled(float degrees) => Rotations.About(Vector3.Forward, -degrees);

    /// <summary>A short palm direction twists only partly, so a hand turns over smoothly between two poses.</summary>
    private static float Twist(Vector3 palm)
    {
        var across = palm - AlongForearm * Vector3.Dot(palm, AlongForearm);
        var wanted = across + RestPalm * MathF.Max(0.05f, 1 - across.Length());
        var sine = Vector3.Dot(Vector3.Cross(RestPalm, wanted), AlongForearm);
        return Math.Clamp(
            float.RadiansToDegrees(MathF.Atan2(sine, Vector3.Dot(RestPalm, wanted))),
            -MostTwist,
            MostTwist
        );
    }

    private static Vector3 Cleared(Vector3 wrist, in Trunk trunk)
    {
        var depth = (wrist.Level() / BodyClearance).Length();
        if (depth is > 0 and < 1)
            wrist = wrist.Level() / depth + wrist.Y * Vector3.Up;
        var fromHead = wrist - trunk.HeadCentre;
        return fromHead.Length() < HeadClearance ? trunk.HeadCentre + fromHead.Normalized() * HeadClearance : wrist;
    }
}
