namespace Corvane.Game.Core.Faces;

/// <summary>A component of a character model that timelines and events can ask for a happy or a sad reaction.</summary>
public abstract class ReactingModel : Component
{
    public SceneObject? HappyReaction { get; init; }
    public SceneObject? SadReaction { get; init; }

    public void ShowHappyReaction() => HappyReaction.IfExists()?.SetActive(true);

    public void ShowSadReaction() => SadReaction.IfExists()?.SetActive(true);

    public void HideReaction()
    {
        HappyReaction.IfExists()?.SetActive(false);
        SadReaction.IfExists()?.SetActive(false);
    }
}
