/*
 * Moves an object in straight lines through a list of positions, without path finding. OnFrame
 * walks until the destination is within reach, then Arrive schedules SetDestination, which picks
 * the next one.
 */
using Corvane.Engine.Animation;

namespace Corvane.Game.Levels.Crowd;

/// <summary>Walks from position to position with a pause at each, and after the last starts again at the first.</summary>
public sealed class Level0AI : Component
{
    public const string WalkParameter = "Walk";
    public const string IdleParameter = "Idle";

    private const float Arrived = 0.2f;
    private const float Speed = 1;
    private const float Pause = 1;

    public AnimationMachine AIAnim => field ??= Object.Require<AnimationMachine>();
    public required IReadOnlyList<Transform> Positions { get; init; }
    public Transform? Destination { get; private set; }
    public bool ReachDestination { get; private set; }

    /// <summary>Of the position after the present destination.</summary>
    public int DestinationIndex { get; private set; }

    public void SetDestination()
    {
        Destination = Positions[DestinationIndex];
        // The first position is jumped to, not walked to. With three positions it walks from 0 to
        // 1 to 2, then reappears at 0 and pauses there before setting out again.
        if (DestinationIndex == 0)
            Transform.Position = Destination.Position;
        DestinationIndex = (DestinationIndex + 1) % Positions.Count;
        ReachDestination = false;
        AIAnim.SetBool(IdleParameter, false);
    }

    protected override void OnFirstRun() => SetDestination();

    protected override void OnFrame()
    {
        if (!Destination.Exists())
            return;
        if (Vector3.Distance(Transform.Position, Destination.Position) >= Arrived)
            WalkTowards(Destination.Position);
        else if (!ReachDestination)
            Arrive();
    }

    private void WalkTowards(Vector3 point)
    {
        Transform.Position = Transform.Position.MovedTowards(point, Speed * Clock.FrameTime);
        // Looks at the point from its own height, so it does not tilt towards higher or lower
        // ones.
        Transform.LookAt(point with { Y = Transform.Position.Y });
        AIAnim.SetBool(WalkParameter, true);
    }

    private void Arrive()
    {
        ReachDestination = true;
        AIAnim.SetBool(WalkParameter, false);
        AIAnim.SetBool(IdleParameter, true);
        CallAfter(Pause, SetDestination);
    }
}
