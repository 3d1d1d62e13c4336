namespace Corvane.Game.Core.Generic;

/// <summary>When enabled, moves each child from <see cref="LeaveChildrenFromStart"/> on to a random place after the first.</summary>
public sealed class ChildSwapperRandom : Component
{
    public int LeaveChildrenFromStart { get; init; } = 1;

    public void SwapChildren()
    {
        var children = Object.Children;
        for (var i = LeaveChildrenFromStart; i < children.Count; i++)
            children[i].SiblingIndex = Chance.Range(1, children.Count);
    }

    protected override void OnEnabled() => SwapChildren();
}
