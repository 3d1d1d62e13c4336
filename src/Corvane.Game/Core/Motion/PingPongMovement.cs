namespace Corvane.Game.Core.Motion;

/// <summary>Slides to and fro along one of the world's axes.</summary>
public sealed class PingPongMovement : Component
{
    private const float Arrived = 0.001f;

    public enum MoveDirection
    {
        X,
        Y,
        Z,
    }

    public MoveDirection direction { get; init; }

    /// <summary>Metres to either side of where it starts.</summary>
    public float offset { get; init; }

    public float speed { get; set; }

    /// <summary>It also turns round at every step outside these two, so they must enclose its z whichever way it slides.</summary>
    public float minlimit_z { get; init; }

    public float maxlimit_z { get; init; }
    public bool increasing { get; set; }
    public Vector3 initialPosition { get; private set; }
    public Vector3 maxPosition => initialPosition + Swing;
    public Vector3 minPosition => initialPosition - Swing;

    private Vector3 Swing => Vector3.Zero.WithElement((int)direction, offset);

    protected override void OnFirstRun() => initialPosition = Transform.Position;

    protected override void OnPhysicsStep()
    {
        var end = increasing ? maxPosition : minPosition;
        var position = Transform.Position = Transform.Position.MovedTowards(end, speed * Clock.PhysicsStep);
        increasing ^= Vector3.Distance(position, end) < Arrived;
        increasing ^= position.Z > maxlimit_z || position.Z < minlimit_z;
    }
}
