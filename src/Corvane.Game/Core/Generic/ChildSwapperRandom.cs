namespace Corvane.Game.Core.Generic;

/// <summary>Shuffles its object's children, all but the first few, when it is enabled.</summary>
public sealed class ChildSwapperRandom : Component
{
    public int LeaveChildrenFromStart { get; init; } = 1;

    public void SwapChildren()
    {
        var children = Object.Children;
        for (var i = LeaveChildrenFromStart; i < children.Count; i++)
            children[i].SiblingIndex = Chance.Range(Math.Max(1, LeaveChildrenFromStart), children.Count);
    }

    protected override void OnEnabled() => SwapChildren();
}
