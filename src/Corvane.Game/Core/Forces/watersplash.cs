/*
 * Spawns an effect and plays a heavy haptic where a cast from the entering collider meets
 * something.
 */
using Corvane.Engine.Physics;
using Corvane.Platform;
using Corvane.Platform.Machine;

namespace Corvane.Game.Core.Forces;

#pragma warning disable CS8981 // Lower-case type names may become keywords one day; this one will not.

/// <summary>Splashes on the ground under whatever enters its trigger.</summary>
public sealed class watersplash : Component, ITriggerListener
{
    public required Template VFX { get; init; }

    void ITriggerListener.OnEntered(Collider other)
    {
        // Casts along the collider's own down, so a tilted one casts at a slant, and skips its own
        // object.
        if (!Casts.Sphere(other.Transform.Position, 0, -other.Transform.Up, out var hit, ignored: other.Object))
            return;
        VFX.Build().At(hit.Point).Spawn();
        Outside.Haptics.Play(Impact.Heavy);
    }
}
