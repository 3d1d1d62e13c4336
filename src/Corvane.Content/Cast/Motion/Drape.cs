namespace Corvane.Content.Cast.Motion;

/// <summary>Keeps a skirt from standing off lifted thighs like a bell: it settles on the lap and covers the knees.</summary>
internal static class Drape
{
    /// <summary>Degrees that a thigh swings inside the skirt before it has to carry the cloth along.</summary>
    private const float Slack = 10;

    /// <summary>The slack that is left on a lap.</summary>
    private const float LapSlack = 4;

    /// <summary>On a lap the skirt is narrower, longer and far flatter than when it hangs.</summary>
    private static readonly Vector3 OnLap = new(0.82f, 1.2f, 0.56f);

    /// <summary>How much of a lap there is, from 0 to 1. It takes both thighs: a stride needs the skirt's full width.</summary>
    public static float Lap(Transform left, Transform right) =>
        Scalar.SmoothStep(12, 65, MathF.Min(Lift(left), Lift(right)));

    /// <param name="half">One half of the skirt, which hangs from a thigh.</param>
    /// <param name="sway">What the springs would add.</param>
    public static void Settle(Transform half, float lap, Quaternion sway)
    {
        var lift = Lift(half);
        var slack = Math.Clamp(0.7f * lift, -Slack / 2, float.Lerp(Slack, LapSlack, lap));
        // Cloth that a thigh is pushing cannot swing.
        var swinging = Quaternion.Lerp(sway, Quaternion.Identity, Scalar.SmoothStep(8, 40, lift));
        half.LocalScale = Vector3.Lerp(Vector3.One, OnLap, lap);
        half.LocalRotation = Rotations.Euler(slack, 0, 0) * swinging;
    }

    /// <summary>Degrees by which the thigh under a half of the skirt is raised forwards.</summary>
    private static float Lift(Transform half)
    {
        var thigh = half.Parent!.LocalRotation.Turn(-Vector3.UnitY);
        return float.RadiansToDegrees(MathF.Atan2(thigh.Z, -thigh.Y));
    }
}
