namespace Corvane.Content.Art.Kit;

/// <summary>Smooth curves through a few keys, for profiles and paths. The parameter runs from 0 to 1.</summary>
internal static class Curves
{
    /// <summary>The turn from one leaf to the next that never lines two of them up.</summary>
    public const float GoldenTurn = 0.381966f;

    /// <summary>Passes through every key, evenly spaced.</summary>
    public static float Through(ReadOnlySpan<float> keys, float t)
    {
        if (keys.Length == 1)
            return keys[0];
        var (index, fraction) = Locate(keys.Length, t);
        var (from, to) = (keys[index], keys[index + 1]);
        var before = index > 0 ? keys[index - 1] : 2 * from - to;
        var after = index + 2 < keys.Length ? keys[index + 2] : 2 * to - from;
        return Vector4.Dot(Weights(fraction), new(before, from, to, after));
    }

    /// <inheritdoc cref="Through(ReadOnlySpan{float}, float)"/>
    public static Vector3 Through(ReadOnlySpan<Vector3> keys, float t)
    {
        var (index, fraction) = Locate(keys.Length, t);
        var (from, to) = (keys[index], keys[index + 1]);
        var before = index > 0 ? keys[index - 1] : 2 * from - to;
        var after = index + 2 < keys.Length ? keys[index + 2] : 2 * to - from;
        var weights = Weights(fraction);
        return before * weights.X + from * weights.Y + to * weights.Z + after * weights.W;
    }

    /// <summary>An arc from one point to another that is drawn towards a third.</summary>
    public static Vector3 Bend(Vector3 from, Vector3 towards, Vector3 to, float t) =>
        Vector3.Lerp(Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t), t);

    /// <summary>A point of the level unit circle: along z at 0 turns, along x at a quarter.</summary>
    public static Vector3 Around(float turns) => new(MathF.Sin(turns * MathF.Tau), 0, MathF.Cos(turns * MathF.Tau));

    /// <summary>A power that keeps the sign; exponents below 1 push a circle towards a square.</summary>
    public static float SignedPower(float value, float exponent) =>
        MathF.Abs(value) < 1e-6f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), exponent), value);

    private static (int Index, float Fraction) Locate(int keyCount, float t)
    {
        var position = Scalar.Clamp01(t) * (keyCount - 1);
        var index = Math.Min((int)position, keyCount - 2);
        return (index, position - index);
    }

    /// <summary>The Catmull-Rom weights of the four keys around a point.</summary>
    private static Vector4 Weights(float t)
    {
        var (square, cube) = (t * t, t * t * t);
        return new Vector4(2 * square - cube - t, 3 * cube - 5 * square + 2, 4 * square - 3 * cube + t, cube - square)
            / 2;
    }
}
