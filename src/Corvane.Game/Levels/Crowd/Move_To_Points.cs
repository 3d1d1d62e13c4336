namespace Corvane.Game.Levels.Crowd;

/// <summary>Carries an object straight from point to point.</summary>
public sealed class Move_To_Points : Component
{
    private const float Arrived = 0.1f;

    public required Transform Object_to_Move { get; init; }
    public required IReadOnlyList<Transform> Points { get; init; }

    /// <summary>Metres a frame.</summary>
    public float Moving_Speed { get; set; }

    public bool Loop { get; init; }
    public int Current_Point { get; private set; }

    protected override void OnEnabled()
    {
        Current_Point = 0;
        Object_to_Move.Position = Points[0].Position;
    }

    protected override void OnFrame()
    {
        // The clock stands while the game is paused, and nothing should glide on behind the pause menu.
        if (Current_Point >= Points.Count || Clock.FrameTime == 0)
            return;
        if (Vector3.Distance(Object_to_Move.Position, Points[Current_Point].Position) <= Arrived)
            Current_Point = Loop ? (Current_Point + 1) % Points.Count : Current_Point + 1;
        // Once past the last point it is put on it: within reach is not quite there.
        Object_to_Move.Position =
            Current_Point < Points.Count
                ? Object_to_Move.Position.MovedTowards(Points[Current_Point].Position, Moving_Speed)
                : Points[^1].Position;
    }
}
