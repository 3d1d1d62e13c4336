/*
 * Clears the sports' tagged objects out of the scene through one state change, finding them by tag
 * at each call.
 */
namespace Corvane.Game.Core.Grounds;

/// <summary>Switches off the floors and start lines that a sport has laid out.</summary>
public sealed class ColliderHandler : Component
{
    public enum ColliderState
    {
        OFF,
        BASKETBALL_INT,
        BASKETBALL,
        SHOOTING_INT,
        SHOOTING,
        ARCHERY_INIT,
        ARCHERY,
        SWIM_INIT,
        SWIM,
        CLIMB_INIT,
        CLIMB,
        SOCCER_INIT,
        SOCCER,
        BASEBALL_INIT,
        BASEBALL,
        RUN_INIT,
        RUN,
        KICK_INIT,
        KICK,
        WJ_INIT,
        WORD_JUMBLE,
        OR_INIT,
        OBSTACLE_RUNNER,
    }

    public ColliderState state { get; private set; }

    /// <summary>
    /// Every target switches the grounds off, but only OFF goes on to the start lines and is
    /// stored.
    /// </summary>
    public void changeState(ColliderState target)
    {
        TurnOfAllGroundColliders();
        if (target != ColliderState.OFF)
            return;
        TurnOfAllGameStartColliders();
        state = target;
    }

    public void TurnOfAllGroundColliders() => Find.AllTagged("GROUND").SetActive(false);

    /// <summary>
    /// Removes the objects instead of switching them off, so unlike the grounds they cannot be
    /// switched on again.
    /// </summary>
    public void TurnOfAllGameStartColliders() => Find.RemoveAllTagged(Tags.Start);
}
