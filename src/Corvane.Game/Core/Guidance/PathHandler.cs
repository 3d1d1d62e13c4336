/*
 * Holds one trail at a time: a change of state removes the current trail, then instantiates the
 * template that matches the requested leg. The reference reads as null once its object is gone, so
 * removing twice does no harm.
 */
namespace Corvane.Game.Core.Guidance;

/// <summary>Shows the painted trail for one leg of the sports course.</summary>
public sealed class PathHandler : Component
{
    public enum PathState
    {
        OFF,
        DOOR_BASKETBALL,
        BASKETBALL_SHOOTING,
        SHOOTING_ARCHERY,
        ARCHERY_SWIM,
        SWIM_CLIMB,
        CLIMB_SOCCER,
        SOCCER_BASEBALL,
        BASEBALL_RUN,
    }

    public PathState state { get; private set; }
    public SceneObject? currentPath
    {
        get => field.IfExists();
        private set;
    }
    public required Template door_basketball { get; init; }
    public required Template basketball_shooting { get; init; }
    public required Template shooting_archery { get; init; }
    public required Template archery_swim { get; init; }
    public required Template swim_climb { get; init; }
    public required Template climb_scoccer { get; init; }
    public required Template soccer_baseball { get; init; }

    public void changeState(PathState target)
    {
        turnOffAllPaths();
        currentPath = TrailFor(target)?.Instantiate();
        // A leg without a template clears the old trail but leaves the state alone: asking for
        // BASEBALL_RUN during SWIM_CLIMB removes the trail, and the state still reads SWIM_CLIMB.
        // OFF is recorded although it has no trail either.
        if (currentPath is not null || target == PathState.OFF)
            state = target;
    }

    /// <summary>
    /// Leaves the state as it was; changeState with OFF is what clears both.
    /// </summary>
    public void turnOffAllPaths() => currentPath?.Remove();

    private Template? TrailFor(PathState leg) =>
        leg switch
        {
            PathState.DOOR_BASKETBALL => door_basketball,
            PathState.BASKETBALL_SHOOTING => basketball_shooting,
            PathState.SHOOTING_ARCHERY => shooting_archery,
            PathState.ARCHERY_SWIM => archery_swim,
            PathState.SWIM_CLIMB => swim_climb,
            PathState.CLIMB_SOCCER => climb_scoccer,
            PathState.SOCCER_BASEBALL => soccer_baseball,
            _ => null,
        };
}
