namespace Corvane.Engine.Maths;

/// <summary>What <see cref="Vector3"/> lacks.</summary>
public static class Vectors
{
    private const float Tiny = 0.00001f;

    /// <summary>The direction of a vector; zero for one too short to have any.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > Tiny ? vector / length : Vector3.Zero;
    }

    public static Vector3 MovedTowards(this Vector3 point, Vector3 target, float maxStep)
    {
        var distance = Vector3.Distance(point, target);
        return distance <= maxStep || distance == 0 ? target : point + (target - point) / distance * maxStep;
    }

    /// <summary>Goes from one point to another; the fraction is clamped.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) =>
        Vector3.Lerp(from, to, Scalar.Clamp01(fraction));

    /// <summary>The vector without its height.</summary>
    public static Vector3 Level(this Vector3 vector) => vector with { Y = 0 };
}
