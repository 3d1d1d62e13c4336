/*
 * Describes how to build the walking player, with body, collider, footsteps, tag and layer, as one
 * shared template that GameplayScene gives to its PlayerHandler.
 */
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Physics;
using Corvane.Game.Core;

namespace Corvane.Content.Scenes;

/// <summary>The player as she walks about.</summary>
internal static class Walker
{
    public static Template Template { get; } =
        new(
            "PLAYER",
            () =>
                Hero.BuildPlayer()
                    .With(new Body(), Collider.Capsule(0.28f, 1.5f), new Footfalls())
                    .Tagged(Tags.Player)
                    .OnLayer(Layers.Player)
        );
}
