namespace Corvane.Game.Core.Motion;

/// <summary>Turns an object round a point in jerks, like the hand of a clock.</summary>
public sealed class RotateWithSpeed : Component
{
    public required Transform ObjectToRotate { get; init; }
    public required Transform RotateAround { get; init; }

    /// <summary>Each jerk is one frame's worth of this many degrees a second.</summary>
    public float Speed { get; set; } = 1;

    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>Seconds between two jerks.</summary>
    public float Glich { get; init; } = 0.1f;

    public bool RealTime { get; init; }

    protected override void OnEnabled() => StartRoutine(Tick());

    protected override void OnDisabled() => StopRoutines();

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            ObjectToRotate.TurnAround(RotateAround.Position, Axis, Speed * Clock.FrameTime);
            yield return RealTime ? Wait.RealSeconds(Glich) : Wait.Seconds(Glich);
        }
    }
}
