namespace Corvane.Content.Cast.Motion;

/// <summary>Keeps a skirt from standing off a lifted thigh like a bell: it settles on the leg and covers the knee.</summary>
internal static class Drape
{
    /// <summary>Degrees that a thigh swings inside the skirt before it has to carry the cloth along.</summary>
    private const float Slack = 13;

    /// <summary>The slack that is left on a lap.</summary>
    private const float LapSlack = 4;

    /// <summary>On a lap the skirt is narrower, longer and far flatter than when it hangs.</summary>
    private static readonly Vector3 OnLap = new(0.82f, 1.2f, 0.56f);

    /// <param name="skirt">One half of the skirt, which hangs from a thigh.</param>
    /// <param name="sway">What the springs would add.</param>
    public static void Settle(Transform skirt, Quaternion sway)
    {
        var thigh = skirt.Parent!.LocalRotation.Turn(-Vector3.UnitY);
        var lift = float.RadiansToDegrees(MathF.Atan2(thigh.Z, -thigh.Y));
        var settled = Scalar.SmoothStep(8, 70, lift);
        var slack = Math.Clamp(0.7f * lift, -Slack / 2, float.Lerp(Slack, LapSlack, settled));
        skirt.LocalScale = Vector3.Lerp(Vector3.One, OnLap, settled);
        skirt.LocalRotation = Rotations.Euler(slack, 0, 0) * Quaternion.Lerp(sway, Quaternion.Identity, settled);
    }
}
