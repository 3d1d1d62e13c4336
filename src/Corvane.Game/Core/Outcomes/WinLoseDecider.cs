namespace Corvane.Game.Core.Outcomes;

/// <summary>Shows the win or lose badge, and sets off what follows as the badge goes.</summary>
public sealed class WinLoseDecider : Component
{
    public EventList OnWin { get; } = [];
    public EventList OnLose { get; } = [];

    /// <summary>Seconds for which the badge stays.</summary>
    public float TimeToWait { get; init; } = 3;

    public void Win() => StartRoutine(Announce(WinLoseBadgeMaker.BadgeState.WellDone, OnWin));

    public void Lose() => StartRoutine(Announce(WinLoseBadgeMaker.BadgeState.Failed, OnLose));

    private IEnumerator<Wait> Announce(WinLoseBadgeMaker.BadgeState badge, EventList consequences)
    {
        WinLoseBadgeMaker.Show(this, badge, TimeToWait);
        yield return Wait.Seconds(TimeToWait);
        consequences.Invoke();
    }
}
