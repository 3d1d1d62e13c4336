/*
 * Keeps a box as its lowest and highest corners, grows it point by point and tests it against
 * points and boxes; faces count as inside, so boxes that only touch overlap.
 */
namespace Corvane.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted on purpose as the start for Including: the first point replaces both corners.
    /// </summary>
    public static Extent Nothing => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Size => Max - Min;
    public Vector3 Centre => (Min + Max) / 2;

    public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one after it has been moved, turned and scaled.</summary>
    public Extent Transformed(in Matrix4x4 matrix)
    {
        var centre = Vector3.Transform(Centre, matrix);
        var half = Size / 2;
        // Each row is where an axis of the box ends up, and absolute values add up the worst case
        // of all eight corners. A cube of half size 1 turned 45 degrees about y reaches 0.707 +
        // 0.707 = 1.414 along x. Translation is in the centre alone.
        var reach =
            Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new(centre - reach, centre + reach);
    }
}
