namespace Corvane.Game.Core.Motion;

/// <summary>Lets an event put its object where another is.</summary>
public sealed class TransformComponentModifier : Component
{
    public void SetMyPosition(Transform T_Position) => Transform.Position = T_Position.Position;

    public void SetMyRotation(Transform T_Rotation) => Transform.Rotation = T_Rotation.Rotation;

    public void SetPosRot(Transform transform_) => Transform.Place(transform_.Position, transform_.Rotation);
}
