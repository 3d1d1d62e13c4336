/*
 * Swings the arrow between two angles while canMove is set, and shifts a mark along Z in step with
 * it. starttheMove resets both before it lets them go; the late frame then finds the mark if need
 * be, moves, and last picks the next direction.
 */
namespace Corvane.Game.Core.Motion;

/// <summary>An aiming arrow that sweeps from side to side and takes its target mark along.</summary>
public sealed class DirectionArrowMovement : Component
{
    private const string RangeTag = "ARC";
    private const float StartingAngle = 65;

    public float minimum { get; init; } = -65;
    public float maximum { get; init; } = 65;
    public Transform arrow => Transform;
    public bool canMove { get; set; }
    public SceneObject? target
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>Degrees a frame.</summary>
    public float speed { get; init; }

    /// <summary>Metres a frame.</summary>
    public float targetspeed { get; init; }

    public int power { get; set; }
    public bool increassing { get; private set; }
    public Vector3 initialPosition { get; private set; }
    public float angle { get; private set; }

    public void starttheMove()
    {
        reset();
        canMove = true;
    }

    public void reset()
    {
        (power, increassing) = (0, false);
        arrow.Euler = new(0, 0, StartingAngle);
        target?.Transform.Position = initialPosition;
    }

    protected override void OnLateFrame()
    {
        if (!canMove)
            return;
        // Searches again if the mark has been removed, since the getter then gives null; the mark
        // is the range's second child.
        if (target is null && Find.Tagged(RangeTag) is { Children: [_, var mark, ..] })
            (target, initialPosition) = (mark, mark.Transform.Position);
        angle = -Scalar.AngleBetween(arrow.LocalEuler.Z, 0);
        var sign = increassing ? 1 : -1;
        arrow.Turn(new(0, 0, sign * speed));
        target?.Transform.Position = initialPosition with { Z = target.Transform.Position.Z + sign * targetspeed };
        // Between the bounds the direction holds: with the defaults, -66 starts the rise, which
        // lasts until the angle passes 65. The angle predates this frame's turn.
        increassing = angle < minimum || (increassing && angle <= maximum);
    }
}
