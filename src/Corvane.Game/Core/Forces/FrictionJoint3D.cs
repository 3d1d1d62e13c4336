using Corvane.Engine.Physics;

namespace Corvane.Game.Core.Forces;

/// <summary>Slows its body down, wherever it is.</summary>
public sealed class FrictionJoint3D : Component
{
    private Body body = null!;

    /// <summary>The share of its speed and spin that goes in each physics step.</summary>
    public float Friction { get; init; }

    protected override void OnCreated() => body = Object.Require<Body>();

    protected override void OnPhysicsStep()
    {
        body.Velocity *= 1 - Friction;
        body.AngularVelocity *= 1 - Friction;
    }
}
