using Corvane.Engine.Cameras;

namespace Corvane.Game.Core.Motion;

/// <summary>Keeps facing the camera, and if asked the same size in the picture.</summary>
public sealed class Face_Camera_Controller : Component
{
    public Transform? Camera_Transform { get; set; }
    public bool ControllSizeAsWell { get; init; }

    /// <summary>Its scale for each metre from the camera.</summary>
    public float factor { get; init; } = 0.1f;

    public Vector3 RotationOffset { get; init; }

    protected override void OnEnabled() =>
        Camera_Transform = Camera_Transform.IfExists() ?? Find.OfType<CameraBrain>()?.Transform;

    protected override void OnLateFrame()
    {
        if (!Camera_Transform.Exists())
            return;
        var toCamera = Camera_Transform.Position - Transform.Position;
        Transform.Rotation = Rotations.Looking(toCamera) * Rotations.Euler(RotationOffset);
        if (ControllSizeAsWell)
            Transform.LocalScale = new(toCamera.Length() * factor);
    }
}
