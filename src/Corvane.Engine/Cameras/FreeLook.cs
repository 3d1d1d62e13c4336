namespace Corvane.Engine.Cameras;

/// <summary>Lets the player turn its object, a virtual camera as a rule, within limits by the <see cref="CameraAxes"/>.</summary>
public sealed class FreeLook : Component
{
    private Vector3 rest;
    private Vector2 turn;

    /// <summary>Degrees to either side, and up or down.</summary>
    public Vector2 Limits { get; init; } = new(80, 30);

    /// <summary>Degrees a second while an axis reads 1.</summary>
    public float Speed { get; init; } = 80;

    protected internal override void OnFrame()
    {
        var axes = new Vector2(CameraAxes.Read(CameraAxes.Across), CameraAxes.Read(CameraAxes.Upward));
        turn = Vector2.Clamp(turn + axes * Speed * Clock.FrameTime, -Limits, Limits);
        Transform.LocalEuler = rest + new Vector3(-turn.Y, turn.X, 0);
    }

    protected override void OnCreated() => rest = Transform.LocalEuler;
}
