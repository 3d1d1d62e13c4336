namespace Corvane.Engine.Physics;

/// <summary>
/// Lets its object fall, fly and bounce, with the colliders on it and below it as its shape. Setting the object's
/// transform teleports it.
/// </summary>
public sealed class Body : Component
{
    private (Vector3 Position, Quaternion Rotation) pose;
    private (Vector3 Position, Quaternion Rotation) previous;
    private (Vector3 Position, Quaternion Rotation) shown;

    /// <summary>Moved only by its transform; it pushes others and nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; } = true;
    public Freeze Constraints { get; set; }

    /// <summary>Kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.5f;
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0, a dead stop, to 1, a perfect rebound.</summary>
    public float Bounciness { get; set; }

    /// <summary>Whether its whole way is searched in each step, so that it cannot fly through something thin.</summary>
    public bool ContinuousDetection { get; set; } = true;

    /// <summary>Metres a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each of the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the last step left it; the transform trails this by up to one step.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set
        {
            NoticeTeleport();
            pose.Position = value;
            if (!IsFree)
                Transform.Position = value;
        }
    }

    /// <summary>A walker that moves the object itself while it runs.</summary>
    internal Component? Driver { get; set; }

    internal bool IsDriven => Driver is { IsRunning: true };
    internal bool IsFree => IsRunning && !IsKinematic && Constraints != Freeze.All && !IsDriven;

    internal (Vector3 Position, Quaternion Rotation) Pose
    {
        get
        {
            NoticeTeleport();
            return pose;
        }
    }

    /// <summary>Pushes for the length of one physics step, in newtons.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsStep);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Hands an object's body to a walker; an object without one gets one that never falls.</summary>
    internal static Body DrivenBy(Component walker)
    {
        var body = walker.Object.Get<Body>() ?? walker.Object.Add(new Body { IsKinematic = true });
        body.Driver = walker;
        return body;
    }

    internal void StepTo(Vector3 position, Quaternion rotation) => (previous, pose) = (pose, (position, rotation));

    internal void Show(float fraction)
    {
        NoticeTeleport();
        if (previous == pose && shown == pose)
            return;
        Transform.Position = Vector3.Lerp(previous.Position, pose.Position, fraction);
        if (previous.Rotation != pose.Rotation || shown.Rotation != pose.Rotation)
            Transform.Rotation = Quaternion.Slerp(previous.Rotation, pose.Rotation, fraction);
        shown = (Transform.Position, Transform.Rotation);
    }

    /// <summary>Drops whatever the last step had in store, and stays where it is seen.</summary>
    internal void Settle() => previous = pose = shown = (Transform.Position, Transform.Rotation);

    protected override void OnEnabled()
    {
        Settle();
        NoteColliders();
    }

    protected override void OnDisabled() => NoteColliders();

    private void NoteColliders()
    {
        foreach (var collider in Object.Tree().SelectMany(node => node.Components).OfType<Collider>())
            collider.NoteChange();
    }

    private void NoticeTeleport()
    {
        if (Transform.Position != shown.Position)
            previous.Position = pose.Position = shown.Position = Transform.Position;
        if (Transform.Rotation != shown.Rotation)
            previous.Rotation = pose.Rotation = shown.Rotation = Transform.Rotation;
    }
}
