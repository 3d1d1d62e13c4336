namespace Corvane.Game.Core.Generic;

/// <summary>A character's own cameras and reactions.</summary>
public sealed class mythings : ReactionHolder
{
    public SceneObject? mycam { get; init; }
    public SceneObject? mycam2 { get; init; }
}
