namespace Corvane.Game.Core.Cameras;

/// <summary>Keeps its object looking at a target.</summary>
public sealed class CameraFollow : Component
{
    public Transform? target { get; set; }

    protected override void OnLateFrame()
    {
        if (target.Exists())
            Transform.LookAt(target.Position);
    }
}
