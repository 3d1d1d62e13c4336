namespace Corvane.Engine.Tweens;

/// <summary>The shapes behind <see cref="Ease"/>. Each is written as its "in" form and mirrored for the others.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>How far the change has come at a fraction of its time: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) =>
        t is <= 0 or >= 1
            ? Scalar.Clamp01(t)
            : ease switch
            {
                Ease.InSine => Sine(t),
                Ease.OutSine => Out(Sine, t),
                Ease.InOutSine => InOut(Sine, t),
                Ease.InQuad => Quad(t),
                Ease.OutQuad => Out(Quad, t),
                Ease.InOutQuad => InOut(Quad, t),
                Ease.InCubic => Cubic(t),
                Ease.OutCubic => Out(Cubic, t),
                Ease.InOutCubic => InOut(Cubic, t),
                Ease.InExpo => Expo(t),
                Ease.OutExpo => Out(Expo, t),
                Ease.InOutExpo => InOut(Expo, t),
                Ease.InBack => Back(t),
                Ease.OutBack => Out(Back, t),
                Ease.InOutBack => InOut(Back, t),
                Ease.InElastic => Elastic(t),
                Ease.OutElastic => Out(Elastic, t),
                Ease.InBounce => Bounce(t),
                Ease.OutBounce => Out(Bounce, t),
                _ => t,
            };

    /// <summary>A smooth, restless offset of up to 1 on each axis that needs no chance; one swing takes about 1.</summary>
    public static Vector3 Tremble(float phase) =>
        0.65f * Vector3.Sin(new Vector3(6.1f, 7.3f, 5.3f) * phase)
        + 0.35f * Vector3.Sin(new Vector3(-13.7f, 11.9f, 15.1f) * phase);

    private static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    private static float InOut(Func<float, float> curve, float t) =>
        t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - float.CosPi(t / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Expo(float t) => (float.Exp2(10 * t) - 1) / 1023;

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    private static float Elastic(float t) => Expo(t) * float.CosPi(2 * (1 - t) / ElasticPeriod);

    /// <summary>A ball's arcs in reverse: each twice as long and four times as high as the one before.</summary>
    private static float Bounce(float t)
    {
        var (start, halfSpan) = (0f, 1 / 22f);
        while (t > start + 2 * halfSpan)
            (start, halfSpan) = (start + 2 * halfSpan, 2 * halfSpan);
        const float LastHalfSpan = 8 / 22f;
        return Quad(halfSpan / LastHalfSpan) - Quad((t - start - halfSpan) / LastHalfSpan);
    }
}
