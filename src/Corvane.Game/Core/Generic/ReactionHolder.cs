namespace Corvane.Game.Core.Generic;

/// <summary>A character's component that can show a happy or a sad bubble.</summary>
public abstract class ReactionHolder : Component
{
    public SceneObject? SadReaction { get; init; }
    public SceneObject? HappyReaction { get; init; }

    public void ShowHappyReaction() => HappyReaction?.SetActive(true);

    public void ShowSadReaction() => SadReaction?.SetActive(true);

    public void HideReaction()
    {
        HappyReaction?.SetActive(false);
        SadReaction?.SetActive(false);
    }
}
