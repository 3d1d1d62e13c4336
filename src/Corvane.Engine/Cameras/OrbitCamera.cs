using Corvane.Engine.Input;
using Corvane.Engine.Physics;

namespace Corvane.Engine.Cameras;

/// <summary>Trails a walker. The look pad turns it; left alone, it drifts round behind. It keeps out of walls.</summary>
public sealed class OrbitCamera : Component
{
    private const float RestingPitch = 13;
    private const float LowestPitch = -8;
    private const float HighestPitch = 55;

    /// <summary>Degrees by which it rises to look over the head when a wall leaves it no room behind.</summary>
    private const float CrampedLift = 38;

    /// <summary>Wider than the near plane, so that no corner of the picture cuts into a wall.</summary>
    private const float Clearance = 0.2f;

    private const float DegreesPerUnitDragged = 0.25f;
    private const float DegreesPerMetreSideways = 26;
    private const float SecondsLeftAloneAfterLooking = 1.2f;
    private const float FollowRate = 14;
    private const float RiseRate = 5;
    private const float BackOffRate = 3.5f;

    private Vector2 wanted;
    private Vector2 angles;
    private Vector3 focus;
    private Vector3 lastTargetPosition;
    private float reach;
    private float lift;
    private float sinceLooked;

    public Transform? Target { get; set; }

    /// <summary>Metres from the point it looks at.</summary>
    public float Distance { get; set; } = 4.6f;

    /// <summary>Of the point it looks at, above the target's feet.</summary>
    public float Height { get; set; } = 1.25f;

    public LayerSet Obstacles { get; set; } = LayerSet.All;

    /// <summary>While locked it follows, but neither the player nor the walk turns it.</summary>
    public bool IsRotationLocked { get; set; }

    /// <summary>How briskly it comes round to a new angle; higher is tighter.</summary>
    public float RotationSmoothing { get; set; } = 18;

    private Vector3 Head => Target!.Position + Vector3.UnitY * Height;

    /// <summary>Jumps to its place behind the target.</summary>
    public void SnapBehindTarget()
    {
        if (!Target.Exists())
            return;
        angles = wanted = new(Rotations.Heading(Target.Forward), RestingPitch);
        (lastTargetPosition, sinceLooked) = (Target.Position, SecondsLeftAloneAfterLooking);
        Place(float.PositiveInfinity);
    }

    protected internal override void OnLateFrame()
    {
        if (!Target.Exists() || Clock.FrameTime == 0)
            return;
        var travel = (Target.Position - lastTargetPosition).Level();
        lastTargetPosition = Target.Position;
        if (travel.Length() > Distance / 2)
        {
            SnapBehindTarget();
            return;
        }
        if (!IsRotationLocked)
            Steer(TouchAxes.Look * DegreesPerUnitDragged, travel);
        angles = Vector2.Lerp(angles, wanted, Scalar.Damping(RotationSmoothing, Clock.FrameTime));
        Place(Clock.FrameTime);
    }

    protected override void OnEnabled() => SnapBehindTarget();

    private void Steer(Vector2 look, Vector3 travel)
    {
        sinceLooked = look == Vector2.Zero ? sinceLooked + Clock.FrameTime : 0;
        wanted = new(wanted.X + look.X, Math.Clamp(wanted.Y - look.Y, LowestPitch, HighestPitch));
        if (sinceLooked < SecondsLeftAloneAfterLooking)
            return;

        // As if on a lead: only going sideways turns it, so walking towards the camera never spins the picture.
        wanted.X += Vector3.Dot(travel, Rotations.Yaw(angles.X).Turn(Vector3.UnitX)) * DegreesPerMetreSideways;
        wanted.Y = float.Lerp(wanted.Y, RestingPitch, Scalar.Damping(0.5f, travel.Length()));
    }

    private void Place(float seconds)
    {
        Follow(seconds);
        var cramp = 1 - Scalar.SmoothStep(0.1f * Distance, 0.6f * Distance, RoomBehind(angles.Y));
        lift = float.Lerp(lift, cramp * CrampedLift, Scalar.Damping(BackOffRate, seconds));
        var pitch = MathF.Min(angles.Y + lift, HighestPitch);

        // In at once, out at leisure.
        var room = RoomBehind(pitch);
        reach = MathF.Min(room, float.Lerp(reach, room, Scalar.Damping(BackOffRate, seconds)));
        var rotation = Rotations.Euler(pitch, angles.X, 0);
        Transform.Place(focus - rotation.Turn(Vector3.UnitZ) * reach, rotation);
    }

    private void Follow(float seconds)
    {
        var head = Head;
        var trailing = Vector3.Lerp(focus, head, Scalar.Damping(FollowRate, seconds));
        trailing.Y = float.Lerp(focus.Y, head.Y, Scalar.Damping(RiseRate, seconds));

        // Trailing round a door post must not drag the focus through it.
        focus = head.MovedTowards(trailing, Room(head, trailing - head, Vector3.Distance(head, trailing)));
    }

    private float RoomBehind(float pitch) =>
        Room(focus, Rotations.Euler(pitch, angles.X, 0).Turn(-Vector3.UnitZ), Distance);

    private float Room(Vector3 from, Vector3 direction, float distance) =>
        Casts.Sphere(from, Clearance, direction, out var hit, distance, Obstacles, Target!.Object)
            ? hit.Distance
            : distance;
}
