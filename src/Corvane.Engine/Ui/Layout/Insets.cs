/*
 * Holds margins as two corner vectors, with y pointing up, so Shrink adds left and bottom to the
 * lower corner and takes right and top off the upper.
 */
namespace Corvane.Engine.Ui;

/// <summary>Room kept inside each edge of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 BottomLeft => new(Left, Bottom);
    public Vector2 TopRight => new(Right, Top);
    public Vector2 Total => BottomLeft + TopRight;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public Area Shrink(Area area) => new(area.Min + BottomLeft, area.Max - TopRight);
}
