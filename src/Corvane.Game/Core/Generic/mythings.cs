/*
 * Adds two optional camera objects to the reactions and the show and hide methods it inherits.
 */
namespace Corvane.Game.Core.Generic;

#pragma warning disable CS8981 // Lower-case type names may become keywords one day; this one will not.

/// <summary>A character's own cameras and reactions.</summary>
public sealed class mythings : ReactionHolder
{
    public SceneObject? mycam { get; init; }
    public SceneObject? mycam2 { get; init; }
}
