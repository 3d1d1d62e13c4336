namespace Corvane.Game.Services.Analytics.PlayTime;

/// <summary>Counts real seconds from its first run, and acts at some of the whole minutes.</summary>
public abstract class PlayTimer : Component
{
    private const float DelaySeconds = 0.5f;
    private const int SecondsPerMinute = 60;

    /// <summary>The last mark reached.</summary>
    public int currentMinutes { get; private set; }

    protected abstract int LastMinute { get; }

    /// <summary>The mark at a minute, if there is one and it is switched on.</summary>
    protected abstract (Enum Threshold, Action Raise)? MarkAt(int minutes);

    protected virtual bool MayStart() => true;

    protected virtual void Report(string eventName) { }

    protected override void OnFirstRun() => StartRoutine(Count());

    private IEnumerator<Wait> Count()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        if (!MayStart())
            yield break;
        for (var second = 0; second <= LastMinute * SecondsPerMinute; second++)
        {
            yield return Wait.RealSeconds(1);
            if (second % SecondsPerMinute != 0 || MarkAt(second / SecondsPerMinute) is not { } mark)
                continue;
            Report(mark.Threshold.ToString());
            currentMinutes = second / SecondsPerMinute;
            mark.Raise();
        }
    }
}
