using Corvane.Engine.Input;
using Corvane.Engine.Physics;

namespace Corvane.Engine.Cameras;

/// <summary>Trails a walker. The look pad turns it; left alone, it drifts round behind. It keeps out of walls.</summary>
public sealed class OrbitCamera : Component
{
    private const float RestingPitch = 16;
    private const float LowestPitch = -8;
    private const float HighestPitch = 55;

    /// <summary>Metres by which it rises to look over the head when a wall leaves it no room behind.</summary>
    private const float CrampedLift = 1.5f;

    /// <summary>Metres from the point it looks at inside which her head would fill the picture, or the lens be in it.</summary>
    private const float Nearest = 1;

    private const float LookAheadPerLift = 0.4f;
    private const float FeelerAngle = 50;
    private const float SeekSpeed = 110;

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
    public float Distance { get; set; } = 5;

    /// <summary>Of the point it looks at, above the target's feet.</summary>
    public float Height { get; set; } = 1.25f;

    public LayerSet Obstacles { get; set; } = LayerSet.All;

    /// <summary>While locked it follows, but neither the player nor the walk turns it.</summary>
    public bool IsRotationLocked { get; set; }

    /// <summary>How briskly it comes round to a new angle; higher is tighter.</summary>
    public float RotationSmoothing { get; set; } = 18;

    /// <summary>From 0, with room enough behind, to 1, with its back to the wall.</summary>
    private float Cramp => 1 - Scalar.SmoothStep(0, Distance / 2, reach);

    private Vector3 Head => Target!.Position + Vector3.Up * Height;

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
        wanted.X += Vector3.Dot(travel, Rotations.Yaw(angles.X).Turn(Vector3.Right)) * DegreesPerMetreSideways;
        wanted.Y = float.Lerp(wanted.Y, RestingPitch, Scalar.Damping(0.5f, travel.Length()));
        SeekRoom();
    }

    /// <summary>Edges along a wall that is close behind, towards the side with more room.</summary>
    private void SeekRoom()
    {
        if (Cramp == 0)
            return;
        var (left, right) = (RoomBehind(-FeelerAngle), RoomBehind(FeelerAngle));

        // Square to the wall neither side is better, and either is better than staying.
        var tieBreak = Cramp > 0.5f ? 0.2f : 0;
        var preference = Math.Clamp(4 * (right - left) / (right + left + Clearance) + tieBreak, -1, 1);
        wanted.X += preference * Cramp * SeekSpeed * Clock.FrameTime;
    }

    private void Place(float seconds)
    {
        Follow(seconds);

        // In at once, out at leisure.
        var room = RoomBehind(0);
        reach = MathF.Min(room, float.Lerp(reach, room, Scalar.Damping(BackOffRate, seconds)));
        var position = focus + Backwards(0) * reach;
        lift = float.Lerp(lift, Cramp * CrampedLift, Scalar.Damping(FollowRate, seconds));

        // Like the reach, the rise that keeps it out of her head comes at once: easing up would pass through it.
        lift = MathF.Max(lift, MathF.Sqrt(MathF.Max(0, Nearest * Nearest - reach * reach)));
        position.Y += Room(position, Vector3.Up, lift);

        var aim = focus - Backwards(0).Level() * lift * LookAheadPerLift;
        Transform.Place(position, Rotations.Looking(aim - position));
    }

    private void Follow(float seconds)
    {
        var head = Head;
        var trailing = Vector3.Lerp(focus, head, Scalar.Damping(FollowRate, seconds));
        trailing.Y = float.Lerp(focus.Y, head.Y, Scalar.Damping(RiseRate, seconds));

        // Trailing round a door post must not drag the focus through it.
        focus = head.MovedTowards(trailing, Room(head, trailing - head, Vector3.Distance(head, trailing)));
    }

    private Vector3 Backwards(float turn) => Rotations.Euler(angles.Y, angles.X + turn, 0).Turn(-Vector3.Forward);

    private float RoomBehind(float turn) => Room(focus, Backwards(turn), Distance);

    private float Room(Vector3 from, Vector3 direction, float distance) =>
        Casts.Sphere(from, Clearance, direction, out var hit, distance, Obstacles, Target!.Object)
            ? hit.Distance
            : distance;
}
