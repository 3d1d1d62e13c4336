/*
 * Measures and places the children that are active and have a box. ContentCorner uses ContentSize
 * to find where the line starts, and HandOutSlots walks on from there, writing the slots that
 * UiBox.Place reads.
 */
namespace Corvane.Engine.Ui;

/// <summary>Lines its children up, each at its own size: left to right, or top to bottom.</summary>
public sealed class StackLayout : UiLayout
{
    public bool Vertical { get; init; }

    internal override void HandOutSlots()
    {
        var (inside, next) = (Inside, ContentCorner());
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Member(i) is not { } member)
                continue;
            member.Slot = Vertical
                ? new(inside.Min.X, next.Y - member.Size.Y, inside.Width, member.Size.Y)
                : new(next.X, inside.Min.Y, member.Size.X, inside.Height);
            next += new Vector2(member.Size.X + Spacing, -member.Size.Y - Spacing);
        }
    }

    private protected override Vector2 ContentSize()
    {
        // Starts one spacing short because each member adds one: three of width 20 with spacing 5
        // give -5 + 75 = 70. With no members the negative sum is raised to zero below.
        var (sum, largest) = (new Vector2(-Spacing), Vector2.Zero);
        for (var i = 0; i < Object.Children.Count; i++)
            if (Member(i) is { } member)
                (sum, largest) = (sum + member.Size + new Vector2(Spacing), Vector2.Max(largest, member.Size));
        return Vector2.Max(Vector2.Zero, Vertical ? new(largest.X, sum.Y) : new(sum.X, largest.Y));
    }
}
