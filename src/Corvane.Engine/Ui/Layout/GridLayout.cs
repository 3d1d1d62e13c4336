/*
 * Places and measures only the children that Member accepts, so skipped ones leave no gap.
 */
namespace Corvane.Engine.Ui;

/// <summary>Puts its children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : UiLayout
{
    public required int Columns { get; init; }
    public required Vector2 Cell { get; init; }

    private Vector2 Pitch => Cell + new Vector2(Spacing);

    internal override void HandOutSlots()
    {
        var (corner, placed) = (ContentCorner(), 0);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Member(i) is not { } member)
                continue;
            // With 3 columns the fifth member has placed at 4 and gets row 1, column 1.
            var (row, column) = Math.DivRem(placed++, Columns);
            member.Slot = new(corner.X + column * Pitch.X, corner.Y - row * Pitch.Y - Cell.Y, Cell.X, Cell.Y);
        }
    }

    private protected override Vector2 ContentSize()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
            count += Member(i) is null ? 0 : 1;
        // Rows round up: 7 members in 3 columns take 3 rows.
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        // Pitch counts a gap after every cell, so one comes off; Max keeps an empty grid at zero.
        return Vector2.Max(Vector2.Zero, cells * Pitch - new Vector2(Spacing));
    }
}
