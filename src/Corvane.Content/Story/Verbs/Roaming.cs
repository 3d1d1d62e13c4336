using Corvane.Game.Core.Motion;

namespace Corvane.Content.Story.Verbs;

/// <summary>A walk that no single goal ends, but the level's own rule.</summary>
internal sealed class Roaming(SceneObject walk, SceneObject done, Apply_Other_Transforms beacon)
{
    /// <summary>On for as long as the walk lasts.</summary>
    public SceneObject Object => walk;

    /// <summary>Switching it on ends the walk.</summary>
    public SceneObject Done => done;

    /// <summary>Has the marker and the guide line lead to something, even if it moves.</summary>
    public void LeadTo(Transform target) => beacon.ChangeTarget(target);
}
