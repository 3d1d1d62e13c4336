namespace Corvane.Engine.Maths;

/// <summary>Everyday arithmetic on single numbers.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Goes from one value to another; the fraction is clamped.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far a value lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(1, target - value) * maxStep;

    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float AngleBetween(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>The share of the remaining way to cover in one step, for easing that does not depend on the step.</summary>
    public static float Damping(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}
