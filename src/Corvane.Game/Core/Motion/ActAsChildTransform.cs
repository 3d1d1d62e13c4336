namespace Corvane.Game.Core.Motion;

/// <summary>Follows another object as if it were its child, from the moment it is enabled.</summary>
public sealed class ActAsChildTransform : Component
{
    public required Transform ParentTransform { get; set; }
    public Vector3 OriginalPosition { get; private set; }
    public Vector3 OriginalForward { get; private set; }
    public Vector3 OriginalUp { get; private set; }

    protected override void OnEnabled()
    {
        OriginalPosition = ParentTransform.ToLocal(Transform.Position);
        OriginalForward = ParentTransform.DirectionToLocal(Transform.Forward);
        OriginalUp = ParentTransform.DirectionToLocal(Transform.Up);
    }

    // Late, after animation, so that a prop does not trail the hand that holds it.
    protected override void OnLateFrame()
    {
        var turn = ParentTransform.Rotation;
        Transform.Place(
            ParentTransform.ToWorld(OriginalPosition),
            Rotations.Looking(turn.Turn(OriginalForward), turn.Turn(OriginalUp))
        );
    }
}
