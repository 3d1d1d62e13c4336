/*
 * Holds a rectangle as two corners and computes the rest from them; nothing puts the corners in
 * order, so they can be inverted, which counts as empty.
 */
namespace Corvane.Engine.Maths;

/// <summary>An upright rectangle.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Area(float x, float y, float width, float height)
        : this(new(x, y), new(x + width, y + height)) { }

    public static Area Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The point at a fraction of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// The overlap of the two. Where they are apart the corners cross: x from 0 to 2 within 3 to 5
    /// gives 3 to 2, a width of -1, so IsEmpty tells.
    /// </summary>
    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
