namespace Corvane.Game.Core.Motion;

/// <summary>Turns to a target about some of its axes.</summary>
public sealed class LookAtWithOffsets : Component
{
    public Transform? target { get; set; }

    /// <summary>Degrees added afterwards.</summary>
    public Vector3 offset { get; init; }

    /// <summary>Which way is up; zero stands for the world's.</summary>
    public Vector3 snapAxis { get; init; }

    /// <summary>1 for each axis that turns, 0 for one that does not.</summary>
    public Vector3 LimitAxis { get; init; }

    public Vector3 NewRotation { get; private set; }
    public bool IsForEditorOnly { get; init; }

    public void ChangeTarget(Transform? NewTarget) => target = NewTarget;

    protected override void OnFrame()
    {
        if (IsForEditorOnly || !target.Exists())
            return;
        var up = snapAxis == Vector3.Zero ? Vector3.Up : snapAxis;
        NewRotation = Rotations.Looking(target.Position - Transform.Position, up).ToEuler() * LimitAxis;
        Transform.Euler = NewRotation + offset;
    }
}
