/*
 * Answers the solver's support, centre and bounds queries from one body-space solid, so boxes,
 * spheres and capsules share a class.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Corvane.Engine.Physics;

/// <summary>A collider as the solver sees it, in the space of its solver body.</summary>
internal sealed class SolverShape(Collider collider, Solid solid) : RigidBodyShape
{
    public Collider Collider => collider;
    public Solid Solid => solid;

    public override void SupportMap(in JVector direction, out JVector result) =>
        solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = solid.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        // Turned with the body before it is moved: after a half turn about Y at (5, 0, 0), a
        // centre of (1, 0, 0) lands at (4, 0, 0).
        var placed = solid with
        {
            Centre = (Vector3)position + turn.Turn(solid.Centre),
            Rotation = turn * solid.Rotation,
        };
        var (min, max) = placed.Extent;
        box = new(min, max);
    }
}
