/*
 * Enforces the distance by hand in each physics step, first correcting the position and then the
 * velocity; without an anchor the body is left alone.
 */
using Corvane.Engine.Physics;

namespace Corvane.Game.Core.Forces;

/// <summary>Keeps its body at one distance from an anchor, swinging freely around it.</summary>
public sealed class DistanceJoint3D : Component
{
    private Body body = null!;

    /// <summary>The anchor.</summary>
    public Transform? ConnectedRigidbody { get; set; }

    public bool DetermineDistanceOnStart { get; init; } = true;
    public float Distance { get; set; }

    /// <summary>How much extra gravity pulls it straight.</summary>
    public float Spring { get; init; } = 0.1f;

    public float Damper { get; init; } = 5;

    protected override void OnCreated() => body = Object.Require<Body>();

    protected override void OnFirstRun()
    {
        if (DetermineDistanceOnStart && ConnectedRigidbody.Exists())
            Distance = Vector3.Distance(body.Position, ConnectedRigidbody.Position);
    }

    protected override void OnPhysicsStep()
    {
        if (!ConnectedRigidbody.Exists())
            return;
        var link = body.Position - ConnectedRigidbody.Position;
        var along = link.Normalized();
        // At length 3 and Distance 2 this moves the body 1 back toward the anchor; a body that is
        // too close is pushed out.
        body.Position += (Distance - link.Length()) * along;
        var velocity = body.Velocity + PhysicsWorld.Gravity * Spring;
        // Removes the speed along the link, so that only the swing is left, then damps it.
        // Dividing keeps a positive Damper from reversing the motion.
        body.Velocity = (velocity - along * Vector3.Dot(velocity, along)) / (1 + Damper * Clock.PhysicsStep);
    }
}
