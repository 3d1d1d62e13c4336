namespace Corvane.Content.Cast.Motion;

/// <summary>
/// Hangs a skirt over the legs. The leading thigh carries its front and the trailing one its back, so both always stay
/// inside; on a lap it settles flat, and a long one falls from the knees.
/// </summary>
internal sealed class Drape(Skeleton skeleton, Physique physique)
{
    /// <summary>Degrees that a thigh swings inside the skirt before it has to carry the cloth along.</summary>
    private const float Slack = 15;

    /// <summary>The slack that is left over a lifted knee.</summary>
    private const float LiftedSlack = 6;

    /// <summary>Degrees that the thighs part before they stretch the skirt, and how much each further one widens it.</summary>
    private const float SideSlack = 12;
    private const float WideningPerDegree = 0.024f;

    private static readonly Vector3 FrontOnLap = new(0.92f, 1, 0.72f);
    private static readonly Vector3 BackOnLap = new(0.92f, 1.1f, 0.6f);

    private readonly Transform front = skeleton[Bone.FrontSkirt];
    private readonly Transform back = skeleton[Bone.BackSkirt];
    private readonly Vector3 knees = Skeleton.RestOffset(Bone.FrontHem, physique);

    /// <param name="frontSway">What the springs would add to each half.</param>
    public void Settle(Quaternion frontSway, Quaternion backSway)
    {
        var (left, right) = (Swing(Bone.LeftThigh), Swing(Bone.RightThigh));
        var (leading, trailing) = (MathF.Max(left.Forwards, right.Forwards), MathF.Min(left.Forwards, right.Forwards));
        var lap = Scalar.SmoothStep(20, 70, trailing);
        var lifted = Scalar.SmoothStep(25, 75, leading);
        var width = new Vector3(
            1 + MathF.Max(0, MathF.Max(left.Sideways, right.Sideways) - SideSlack) * WideningPerDegree,
            1,
            1
        );

        var frontAngle = leading - Math.Clamp(0.7f * leading, 0, float.Lerp(Slack, LiftedSlack, lifted));
        var backAngle = trailing > 0 ? trailing * lap : trailing - MathF.Max(0.7f * trailing, -Slack);
        // Cloth that a thigh is pushing cannot swing.
        front.LocalRotation =
            Rotations.Euler(-frontAngle, 0, 0) * Quaternion.Lerp(frontSway, Quaternion.Identity, lifted);
        back.LocalRotation = Rotations.Euler(-backAngle, 0, 0) * Quaternion.Lerp(backSway, Quaternion.Identity, lap);
        front.LocalScale = Vector3.Lerp(Vector3.One, FrontOnLap, lap) * width;
        back.LocalScale = Vector3.Lerp(Vector3.One, BackOnLap, lap) * width;

        var fall = Rotations.Euler(MathF.Min(Bend(Bone.LeftShin), Bend(Bone.RightShin)) * lap, 0, 0);
        HangHem(Bone.FrontHem, front, fall);
        HangHem(Bone.BackHem, back, fall);
    }

    /// <summary>A hem is no child of its half of the skirt, whose flattening would skew it as it turns.</summary>
    private void HangHem(Bone bone, Transform half, Quaternion fall)
    {
        var hem = skeleton[bone].Transform;
        hem.LocalPosition =
            half.LocalPosition + half.LocalRotation.Turn((knees - half.LocalPosition) * half.LocalScale);
        (hem.LocalRotation, hem.LocalScale) = (half.LocalRotation * fall, half.LocalScale);
    }

    /// <summary>Degrees by which a knee is bent.</summary>
    private float Bend(Bone shin) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(skeleton[shin].Transform.LocalRotation.Turn(Vector3.Up).Y, 0, 1)));

    /// <summary>Degrees by which a thigh is raised from hanging straight down.</summary>
    private (float Forwards, float Sideways) Swing(Bone thigh)
    {
        var direction = skeleton[thigh].Transform.LocalRotation.Turn(-Vector3.Up);
        return (
            float.RadiansToDegrees(MathF.Atan2(direction.Z, -direction.Y)),
            float.RadiansToDegrees(MathF.Asin(Scalar.Clamp01(MathF.Abs(direction.X))))
        );
    }
}
