/*
 * Runs each physics step for the free bodies: it refreshes the list of them, lets each look
 * around, then either solves for all or puts all to sleep. While the solver steps, it calls back
 * into Filter, which reports touches to the contact watch and tells each body what it met. Show
 * then blends the transforms between the last two poses.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using World = Corvane.Engine.Scene.World;

namespace Corvane.Engine.Physics;

/// <summary>
/// Moves the free bodies. The solver is made for the first of them, holds only them and what they could touch, and
/// rests while they all do.
/// </summary>
internal sealed class Dynamics(ColliderIndex index, ContactWatch contacts) : INarrowPhaseFilter, IDisposable
{
    private readonly List<FreeBody> bodies = [];
    private readonly List<Obstacle> obstacles = [];
    private readonly List<Collider> needed = [];
    private Jitter2.World? solver;

    /// <summary>
    /// Gravity and deactivation are off because FreeBody adds gravity and counts quiet steps
    /// itself.
    /// </summary>
    private Jitter2.World Solver =>
        solver ??= new()
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            NarrowPhaseFilter = this,
        };

    public void Step()
    {
        GatherBodies();
        var anyAwake = false;
        foreach (var body in bodies)
        {
            // This must run for every body, even once one is known to be awake, because it also
            // builds the twin that HandIn relies on.
            body.LookAround(index, Solver);
            anyAwake |= body.IsAwake;
        }
        if (anyAwake)
            Solve();
        else
            bodies.ForEach(static body => body.Sleep());
    }

    public void Show(float fraction)
    {
        foreach (var free in bodies)
            if (free.Body.IsFree)
                free.Body.Show(fraction);
    }

    public void Dispose() => solver?.Dispose();

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        // The normal points from A to B, so B is reported as the mover, and A is met with the
        // normal reversed.
        contacts.Report(((SolverShape)shapeB).Collider, ((SolverShape)shapeA).Collider, pointA, normal);
        (shapeA.RigidBody?.Tag as FreeBody)?.Meet(-(Vector3)normal);
        (shapeB.RigidBody?.Tag as FreeBody)?.Meet(normal);
        return true;
    }

    private void Solve()
    {
        GatherObstacles();
        foreach (var obstacle in obstacles)
            obstacle.Follow();
        foreach (var body in bodies)
            body.HandIn();
        // On one thread, Filter can write to the contact lists and the bodies without locks.
        Solver.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in bodies)
            body.HandOut();
    }

    private void GatherBodies()
    {
        // Going backwards keeps RemoveAt from shifting entries not yet visited.
        for (var i = bodies.Count - 1; i >= 0; i--)
        {
            if (bodies[i].Body.IsFree)
                continue;
            bodies[i].Leave(Solver);
            bodies[i].Body.Settle();
            bodies.RemoveAt(i);
        }
        foreach (var body in World.Running<Body>())
            if (body.IsFree && !Holds(body))
                bodies.Add(new(body));
    }

    private bool Holds(Body body)
    {
        foreach (var free in bodies)
            if (free.Body == body)
                return true;
        return false;
    }

    private void GatherObstacles()
    {
        needed.Clear();
        // Colliders of free bodies are left out, since their own twins already stand for them.
        foreach (var body in bodies)
        foreach (var collider in body.Neighbours)
            if (collider.Owner is not { IsFree: true } && !needed.Contains(collider))
                needed.Add(collider);

        // What is still wanted and up to date is struck off the needed list. With obstacles A and
        // B, and B and C needed, A is removed, B stays, and only C is left to add.
        for (var i = obstacles.Count - 1; i >= 0; i--)
        {
            if (!obstacles[i].IsOutOfDate && needed.Remove(obstacles[i].Collider))
                continue;
            Solver.Remove(obstacles[i].Twin);
            obstacles.RemoveAt(i);
        }
        foreach (var collider in needed)
            obstacles.Add(new(collider, Solver));
    }
}
