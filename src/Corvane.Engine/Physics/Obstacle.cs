using Jitter2.Dynamics;

namespace Corvane.Engine.Physics;

/// <summary>Stands in the solver for a collider that is not free, for as long as a free body is near it.</summary>
internal sealed class Obstacle
{
    /// <summary>Anything that went further than this in a step was teleported, and sweeps nothing along.</summary>
    private const float LongestStride = 0.5f;

    private readonly SolverShape shape;

    public Obstacle(Collider collider, Jitter2.World solver)
    {
        shape = new(collider, collider.Solid with { Centre = Vector3.Zero, Rotation = Quaternion.Identity });
        Twin = solver.CreateRigidBody();
        (Twin.Position, Twin.Orientation) = (collider.Solid.Centre, collider.Solid.Rotation);
        (Twin.MotionType, Twin.Friction) = (collider.IsMobile ? MotionType.Kinematic : MotionType.Static, 0);
        Twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public Collider Collider => shape.Collider;
    public RigidBody Twin { get; }

    public bool IsOutOfDate =>
        Collider.Solid.Half != shape.Solid.Half
        || Collider.Solid.Radius != shape.Solid.Radius
        || Collider.IsMobile != (Twin.MotionType == MotionType.Kinematic);

    /// <summary>Sets off for where its collider is now, so that what it meets is pushed rather than overlapped.</summary>
    public void Follow()
    {
        if (Twin.MotionType == MotionType.Static)
            return;
        var stride = Collider.Solid.Centre - (Vector3)Twin.Position;
        if (stride.Length() > LongestStride)
            (Twin.Position, stride) = (Collider.Solid.Centre, Vector3.Zero);
        (Twin.Orientation, Twin.Velocity) = (Collider.Solid.Rotation, stride / Clock.PhysicsStep);
    }
}
