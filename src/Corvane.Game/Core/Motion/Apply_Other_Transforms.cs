/*
 * Copies position and Euler angles from other_Object in the late frame, each only if its flag is
 * set. The offsets are added component by component, so a turned source does not turn them, and
 * nothing changes while no source exists.
 */
namespace Corvane.Game.Core.Motion;

/// <summary>Copies another object's position or angles every frame, with an offset.</summary>
public sealed class Apply_Other_Transforms : Component
{
    public Transform? other_Object { get; set; }
    public bool Copy_Position { get; init; }
    public bool Copy_Rotation { get; init; }
    public Vector3 Position_offset { get; init; }
    public Vector3 Rotation_offset { get; init; }

    public void ChangeTarget(Transform? newTarget) => other_Object = newTarget;

    protected override void OnLateFrame()
    {
        if (!other_Object.Exists())
            return;
        if (Copy_Position)
            Transform.Position = other_Object.Position + Position_offset;
        if (Copy_Rotation)
            Transform.Euler = other_Object.Euler + Rotation_offset;
    }
}
