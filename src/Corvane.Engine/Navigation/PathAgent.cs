using Corvane.Engine.Animation;
using Corvane.Engine.Locomotion;
using Corvane.Engine.Physics;

namespace Corvane.Engine.Navigation;

/// <summary>Takes its object to a destination over the walkable surface, stepping round other agents.</summary>
public sealed class PathAgent : Component
{
    /// <summary>Metres beyond touching at which two agents begin to make way for each other.</summary>
    private const float Courtesy = 0.6f;

    private const float ClimbSpeed = 3;

    private readonly List<Vector3> corners = [];
    private int next;
    private float pace;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 1.2f;

    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    public float Radius { get; set; } = 0.3f;
    public float StoppingDistance { get; set; }

    /// <summary>Otherwise, or where there is no surface, it goes straight and takes its height from the destination.</summary>
    public bool KeepsToSurface { get; init; } = true;

    public Vector3? Destination { get; private set; }

    /// <summary>How it really moved in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Along its path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Transform.Position);
            for (var i = next; i < corners.Count; from = corners[i++])
                distance += (corners[i] - from).Level().Length();
            return distance;
        }
    }

    private WalkableSurface? Surface => KeepsToSurface ? WalkableSurface.Current : null;

    /// <summary>Says whether there is a way there.</summary>
    public bool SetDestination(Vector3 destination)
    {
        (Destination, next) = (destination, 0);
        if (Surface is { } surface)
            return surface.FindPath(Transform.Position, destination, corners);
        corners.Clear();
        corners.Add(destination);
        return true;
    }

    /// <summary>Takes its speed away; it then gathers pace again towards the same destination.</summary>
    public void Halt()
    {
        pace = 0;
        SetVelocity(Vector3.Zero);
    }

    protected internal override void OnFrame()
    {
        var seconds = Clock.FrameTime;
        if (seconds == 0)
            return;
        var start = Transform.Position;
        var remaining = MathF.Max(0, RemainingDistance - StoppingDistance);
        pace = remaining > 0 ? MathF.Min(Speed, pace + Acceleration * seconds) : 0;
        if (pace > 0)
            Transform.Position = Walk(start, MathF.Min(remaining, pace * seconds), seconds);
        SetVelocity((Transform.Position - start) / seconds);
        if (Velocity.Level() != Vector3.Zero)
            Transform.Rotation = Transform.Rotation.TurnedTowards(
                Rotations.Looking(Velocity.Level()),
                TurnSpeed * seconds
            );
    }

    protected override void OnEnabled()
    {
        Body.DrivenBy(this);
        if (Destination is { } destination)
            SetDestination(destination);
    }

    protected override void OnDisabled() => Halt();

    private void SetVelocity(Vector3 velocity)
    {
        Velocity = velocity;
        Object.Get<AnimationMachine>()?.SetFloat(ThirdPersonMover.SpeedParameter, velocity.Level().Length());
    }

    private Vector3 Walk(Vector3 start, float stride, float seconds)
    {
        var position = Advance(start, stride);
        if (Surface is not { } surface)
            return position;
        var aside = position + Avoidance(position, (position - start).Level().Normalized()) * stride;
        if (aside != position && next < corners.Count && surface.IsWalkable(aside))
            position = aside;
        return position with
        {
            Y = Scalar.MoveTowards(start.Y, surface.HeightAt(position) ?? start.Y, ClimbSpeed * seconds),
        };
    }

    private Vector3 Advance(Vector3 position, float stride)
    {
        for (; next < corners.Count; position = corners[next++])
        {
            var leg = (corners[next] - position).Level().Length();
            if (leg > stride)
                return Vector3.Lerp(position, corners[next], stride / leg);
            stride -= leg;
        }
        return position;
    }

    /// <summary>Away from whoever is too near, and round them; two who meet head on both keep right.</summary>
    private Vector3 Avoidance(Vector3 position, Vector3 heading)
    {
        var right = Vector3.Cross(Vector3.Up, heading);
        var push = Vector3.Zero;
        foreach (var other in World.Running<PathAgent>())
        {
            var offset = (position - other.Transform.Position).Level();
            var urgency = 1 - Scalar.Fraction(0, Courtesy, offset.Length() - Radius - other.Radius);
            if (other == this || urgency == 0)
                continue;
            var away = offset.Normalized();
            var side = Vector3.Dot(away, right) < -0.1f ? -right : right;
            push += (away * urgency + side * MathF.Max(0, -Vector3.Dot(away, heading))) * urgency;
        }
        return push;
    }
}
