namespace Corvane.Game.Core.Motion;

/// <summary>Turns steadily about its own axes.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotationSpeed { get; set; }

    protected override void OnFrame() => Transform.Turn(rotationSpeed * Clock.FrameTime);
}
