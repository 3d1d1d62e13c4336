namespace Corvane.Engine.Cameras;

/// <summary>A shot that a <see cref="CameraBrain"/> can take. While it is live, it moves its own object after its targets.</summary>
public sealed class VirtualCamera : Component
{
    private long? trackedFrame;
    private Jolt jolt;

    /// <summary>The highest running one is live; of equals, the one enabled last.</summary>
    public int Priority { get; set; } = 10;

    /// <summary>Degrees from bottom to top.</summary>
    public float FieldOfView { get; set; } = 40;

    public Transform? LookAt { get; set; }

    /// <summary>From the look-at target to the point in the middle of the picture, along the world's axes.</summary>
    public Vector3 LookOffset { get; set; }

    public Transform? Follow { get; set; }

    /// <summary>From the followed target to the camera.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Whether the follow offset turns with the target's heading; otherwise it lies along the world's axes.</summary>
    public bool TurnsWithTarget { get; set; } = true;

    /// <summary>Roughly the seconds by which it trails its targets.</summary>
    public float Damping { get; set; }

    /// <summary>How the brain comes to this shot, if not by its default blend.</summary>
    public CameraBlend? BlendIn { get; set; }

    public void Shake(float degrees = 1.5f, float seconds = 0.4f) => jolt = new(degrees, seconds, Clock.RealTime);

    internal Framing Frame()
    {
        if (trackedFrame != Clock.Frame)
        {
            // A shot that has just gone live starts on its targets instead of swinging over to them.
            var trails = Damping > 0 && trackedFrame == Clock.Frame - 1;
            Track(trails ? Scalar.Damping(1 / Damping, Clock.FrameTime) : 1);
            trackedFrame = Clock.Frame;
        }
        return jolt.Apply(new(Transform.Position, Transform.Rotation, FieldOfView));
    }

    private void Track(float share)
    {
        if (Follow.Exists())
        {
            var heading = Rotations.Yaw(TurnsWithTarget ? Rotations.Heading(Follow.Forward) : 0);
            Transform.Position = Vector3.Lerp(Transform.Position, Follow.Position + heading.Turn(FollowOffset), share);
        }
        if (LookAt.Exists())
        {
            var aim = (LookAt.Position + LookOffset - Transform.Position).Normalized();
            Transform.Rotation = Rotations.Looking(Vector3.Lerp(Transform.Forward, aim, share));
        }
    }
}
