namespace Corvane.Game.Core.Motion;

/// <summary>Spins at so many degrees a second about each of its own axes.</summary>
public sealed class Spinner : Component
{
    public float x { get; set; }
    public float y { get; set; }
    public float z { get; set; }

    protected override void OnFrame() => Transform.Turn(new Vector3(x, y, z) * Clock.FrameTime);
}
