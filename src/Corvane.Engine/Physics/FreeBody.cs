/*
 * Keeps a twin of one body in the solver and translates between the two. In each step LookAround
 * comes first and builds the twin if need be; then HandIn, the solver's step with its calls to
 * Meet, and HandOut follow, or Sleep alone. The twin sits at the centre of mass, the body at its
 * object's origin. Gravity, drag, bouncing and falling asleep are worked out here, by comparing
 * what was handed in and out.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Corvane.Engine.Physics;

/// <summary>Carries one free <see cref="Body"/> into the solver before a step, and back out after it.</summary>
internal sealed class FreeBody(Body body)
{
    private const float RestingSpeed = 0.03f;
    private const float RestingSpin = 0.15f;
    private const int StepsToFallAsleep = 20;
    private const float SlowestBounce = 0.7f;
    private const float HalfStep = Clock.PhysicsStep / 2;

    private readonly List<Collider> parts = [];
    private RigidBody? twin;
    private Vector3 centreOfMass;
    /// <summary>
    /// Scale and mass as they were when the twin was built; a difference means building it again.
    /// </summary>
    private Vector3 scale;
    private float mass;
    private Vector3 handedIn;
    /// <summary>
    /// The velocity and place that the last step left behind. If the body no longer matches them,
    /// something else has pushed or moved it.
    /// </summary>
    private Vector3 handedOut;
    private Vector3 leftAt;
    private Vector3 rebound;
    private bool wasStopped;
    private int quietSteps;
    private int circumstances;

    public Body Body => body;
    public bool IsAwake => quietSteps < StepsToFallAsleep;

    /// <summary>The solid colliders of others that it could reach in this step.</summary>
    public List<Collider> Neighbours { get; } = [];

    /// <summary>
    /// One set bit of Freeze.Position is enough to stop all movement; turning works likewise.
    /// </summary>
    private bool CanMove => (body.Constraints & Freeze.Position) == 0;
    private bool CanTurn => (body.Constraints & Freeze.Rotation) == 0;
    private Vector3 Gravity => body.UsesGravity ? PhysicsWorld.Gravity : Vector3.Zero;

    /// <summary>Finds its neighbours, and wakes if anything that kept it at rest has changed.</summary>
    public void LookAround(ColliderIndex index, Jitter2.World solver)
    {
        // The list is borrowed to hold the body's own parts until FindNear clears and refills it.
        FindParts(index, Neighbours);
        if (twin is null || !HasShapeOf(Neighbours))
            Rebuild(solver, Neighbours);

        var reach = new Extent(body.Position, body.Position);
        foreach (var part in parts)
            reach = reach.Including(index.ExtentOf(part).Min).Including(index.ExtentOf(part).Max);
        // Even at a standstill it looks 0.1 m around. Its own parts are found too, but the owner
        // checks here and in Dynamics pass over them.
        index.FindNear(reach.Grown(0.1f + body.Velocity.Length() * Clock.PhysicsStep * 3), Neighbours);
        Neighbours.RemoveAll(static other => other.IsTrigger);

        // Other free bodies add only to the count, so their movement alone does not change the
        // hash.
        var now = HashCode.Combine(body.UsesGravity, body.Constraints, Neighbours.Count);
        foreach (var other in Neighbours)
            if (other.Owner is not { IsFree: true })
                now = HashCode.Combine(now, other.Transform.Version);
        var wasPushed =
            body.Velocity != handedOut || body.Position != leftAt || body.AngularVelocity.Length() > RestingSpin;
        if (wasPushed || (!IsAwake && now != circumstances))
            quietSteps = 0;
        circumstances = now;
    }

    public void HandIn()
    {
        var (position, rotation) = body.Pose;

        // Half of the step's gravity comes before the move and half after, which makes a throw an exact parabola.
        // What lies on the ground was spared the second half, and gets it now.
        var isSupported = wasStopped && body.Velocity == handedOut;
        var velocity = body.Velocity + Gravity * (isSupported ? Clock.PhysicsStep : HalfStep);
        // Dividing means that strong drag slows a body but cannot reverse it: where drag times
        // step is 1, the speed halves.
        handedIn = CanMove ? velocity / (1 + body.Drag * Clock.PhysicsStep) : Vector3.Zero;

        var allowed = (CanMove ? MotionAxes.Linear : 0) | (CanTurn ? MotionAxes.Angular : 0);
        if (twin!.AllowedMotion != allowed)
            twin.AllowedMotion = allowed;
        (twin.Position, twin.Orientation) = (position + rotation.Turn(centreOfMass), rotation);
        twin.Velocity = handedIn;
        twin.AngularVelocity = CanTurn ? body.AngularVelocity / (1 + body.AngularDrag * Clock.PhysicsStep) : default;
        (twin.Friction, rebound) = (body.Friction, Vector3.Zero);
        twin.EnableCcd = body.ContinuousDetection;
    }

    /// <summary>Bouncing is done here because the solver's continuous detection stops a body dead.</summary>
    public void Meet(Vector3 normal)
    {
        // The normal points towards this body, so a positive approach means moving into the other.
        // With (0, -4, 0) handed in, a normal of (0, 1, 0) and a bounciness of 0.5, approach is 4
        // and rebound (0, 2, 0). A later contact above the threshold replaces the rebound.
        var approach = -Vector3.Dot(handedIn, normal);
        if (approach > SlowestBounce)
            rebound = normal * approach * body.Bounciness;
    }

    public void HandOut()
    {
        Quaternion rotation = CanTurn ? twin!.Orientation : body.Pose.Rotation;
        // Undoes the shift to the centre of mass made in HandIn, so it needs the new rotation
        // first.
        body.StepTo((Vector3)twin!.Position - rotation.Turn(centreOfMass), rotation);
        leftAt = body.Position;
        Vector3 velocity = twin.Velocity;
        // The solver has no gravity or damping of its own, so a velocity that differs from the one
        // handed in means a contact changed it.
        wasStopped = velocity != handedIn || !CanMove;
        // From rest under gravity g with step h, a free fall goes in at gh/2, moves gh²/2 and
        // comes out at gh, as an exact fall would.
        body.Velocity = handedOut = velocity + (wasStopped ? rebound : Gravity * HalfStep);
        body.AngularVelocity = twin.AngularVelocity;
        // The solver's velocity is tested, before the rebound or second half of gravity is added.
        // One lively step starts the count again.
        var isQuiet = velocity.Length() < RestingSpeed && body.AngularVelocity.Length() < RestingSpin;
        quietSteps = isQuiet ? quietSteps + 1 : 0;
    }

    public void Sleep()
    {
        // Clearing handedOut as well keeps the next LookAround from taking the stop for a push.
        body.Velocity = body.AngularVelocity = handedOut = Vector3.Zero;
        body.Settle();
        leftAt = body.Position;
    }

    public void Leave(Jitter2.World solver)
    {
        if (twin is not null)
            solver.Remove(twin);
    }

    private void FindParts(ColliderIndex index, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in index.Mobile)
            if (collider.Owner == body && collider is { IsTrigger: false, IsRunning: true })
                found.Add(collider);
    }

    private bool HasShapeOf(List<Collider> colliders)
    {
        var isSame = colliders.Count == parts.Count && scale == body.Transform.Scale && mass == body.Mass;
        for (var i = 0; isSame && i < parts.Count; i++)
            isSame = colliders[i] == parts[i];
        return isSame;
    }

    private void Rebuild(Jitter2.World solver, List<Collider> colliders)
    {
        Leave(solver);
        parts.Clear();
        parts.AddRange(colliders);
        (scale, mass, quietSteps) = (body.Transform.Scale, body.Mass, 0);

        var undo = Quaternion.Conjugate(body.Transform.Rotation);
        // A plain average, whatever the parts' sizes: centres at heights 0 and 2 give 1. Without
        // parts it is the object's origin.
        var centre = parts.Count == 0 ? body.Transform.Position : Vector3.Zero;
        foreach (var part in parts)
            centre += part.Solid.Centre / parts.Count;
        centreOfMass = undo.Turn(centre - body.Transform.Position);

        twin = solver.CreateRigidBody();
        (twin.Position, twin.Damping, twin.Tag) = (centre, (0, 0), this);
        // Starting from a box 2 cm wide keeps the inertia above zero for flat shapes or none.
        var size = new Extent(new(-0.01f), new(0.01f));
        foreach (var part in parts)
        {
            var local = part.Solid with
            {
                Centre = undo.Turn(part.Solid.Centre - centre),
                Rotation = undo * part.Solid.Rotation,
            };
            // Mass is left alone for each shape and set once below for the whole body.
            twin.AddShape(new SolverShape(part, local), MassInertiaUpdateMode.Preserve);
            size = size.Including(local.Extent.Min).Including(local.Extent.Max);
        }
        twin.SetMassInertia(InertiaOfBox(size.Size, mass), mass);
    }

    private static JSymmetricMatrix InertiaOfBox(Vector3 size, float mass)
    {
        // The inertia of a solid box: size (1, 2, 3) and mass 12 give squares of 1, 4 and 9, so
        // the diagonal is 13, 10, 5.
        var squares = size * size * mass / 12;
        return new()
        {
            M11 = squares.Y + squares.Z,
            M22 = squares.X + squares.Z,
            M33 = squares.X + squares.Y,
        };
    }
}
