/*
 * Moves its object up and down between miny and maxY while canMove is set, holding x and z at
 * their values on creation. A frame either turns it round at a limit or moves it one step.
 */
namespace Corvane.Game.Levels.Sports;

/// <summary>A target that bobs straight up and down between two heights.</summary>
public sealed class TargetBox : Component
{
    /// <summary>Metres a second.</summary>
    public float speed { get; set; } = 1.5f;

    public Vector3 initailPosition { get; private set; }
    public bool isMovingup { get; private set; } = true;
    public float maxY { get; init; } = 2.33f;
    public float miny { get; init; } = -0.47f;
    public bool canMove { get; set; }

    protected override void OnCreated() => initailPosition = Transform.Position;

    protected override void OnFrame()
    {
        if (!canMove)
            return;
        var height = Transform.Position.Y;
        // Only the limit ahead is tested, so a target that overshoots to 2.35 turns once and then
        // falls without turning back.
        if (isMovingup ? height >= maxY : height <= miny)
        {
            isMovingup = !isMovingup;
            return;
        }
        var step = Transform.Up.Y * speed * Clock.FrameTime;
        Transform.Position = initailPosition with { Y = height + (isMovingup ? step : -step) };
    }
}
