using Corvane.Engine.Physics;
using Corvane.Game.Core.Cameras;

namespace Corvane.Game.Core.Forces;

/// <summary>Hangs a trigger before the camera that passes for the player, so that looking at a goal reaches it.</summary>
public sealed class LookAroundDetectrorPlayer : Component
{
    public Vector3 colliderCenter { get; init; }
    public Vector3 colliderSize { get; init; }
    public SceneObject? TempCollider
    {
        get => field.IfExists();
        private set;
    }

    public void SetColliderforLookingDirection()
    {
        TempCollider?.Remove();
        if (CameraHandler.Instance is not { } rig)
            return;
        var gaze = Collider.Box(colliderSize, colliderCenter).AsTrigger();
        TempCollider = new SceneObject("CamCollider", new Body { Constraints = Freeze.All }, gaze)
            .Tagged(Tags.Player)
            .Spawn(rig.MainCamera.Object);
    }

    protected override void OnDisabled() => TempCollider?.Remove();
}
