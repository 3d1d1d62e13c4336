namespace Corvane.Engine.Particles;

/// <summary>A number that each particle draws for itself. Write <c>(1, 2)</c> for a range, or a plain number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => random.Range(Min, Max);
}
