/*
 * Sends level, cut-scene and rating events to the analytics service and remembers which milestones
 * were sent. SendLevelAnalytics notes Episode and Level at once, then LevelAnalytics waits and
 * sends; a level_complete also starts SendPromotionalEvents, which reports a milestone once. The
 * level and cut-scene routines use Episode and Level after their wait, so they report the latest
 * capture.
 */
using Corvane.Engine.Storage;
using Corvane.Game.Core.Progress;
using Corvane.Game.Services.Ads;
using Corvane.Platform;

namespace Corvane.Game.Services.Analytics;

/// <summary>Reports the player's way through the levels, and picks the graphics quality when it is enabled.</summary>
public sealed partial class FBAnalyticsManager : Component
{
    private const float DelaySeconds = 0.2f;

    /// <summary>
    /// Indexed by Episode from 0, so the order matters: 0 gives Episode_One and 6 gives
    /// Episode_Seven.
    /// </summary>
    private static readonly string[] EpisodeEvents =
    [
        "Episode_One",
        "Episode_Two",
        "Episode_Three",
        "Episode_Four",
        "Episode_Five",
        "Episode_Six",
        "Episode_Seven",
    ];

    public static FBAnalyticsManager? Instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>The episode of the last request, from 0.</summary>
    public int Episode { get; private set; }

    /// <summary>The level of the last request, from 1.</summary>
    public string Level { get; private set; } = "";

    public void SendLevelAnalytics(LevelAnalyticsState state)
    {
        CaptureLevel();
        StartRoutine(LevelAnalytics(state));
    }

    /// <summary>
    /// Only notes the episode and level; the state is ignored and no event is sent.
    /// </summary>
    public void SendCutsceneAnalytics(int state) => CaptureLevel();

    /// <summary>
    /// Runs only when started as a routine, and reports whatever CaptureLevel last noted.
    /// </summary>
    public IEnumerator<Wait> SendCutscenAnalytics(CutsceneState State)
    {
        yield return Wait.RealSeconds(DelaySeconds);
        SendEpisodeEvent(State.ToString());
    }

    public void SendRateAnalytics(Rate State) =>
        Attempt.To(() => Outside.Analytics.LogEvent("Rate_Analysis", ("RateStatus", State.ToString())));

    public void SetPrefForAnalytics(string PrefId) => Preferences.SetInt(PrefId, 1);

    public int GetPrefForAnalytics(string PrefId) => Preferences.GetInt(PrefId);

    public void setGraphicsAPI() => QualityPick.Apply(Outside.Device);

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Object.Remove();
            return;
        }
        Instance = this;
        Object.SurvivesSceneLoads = true;
    }

    protected override void OnEnabled() => setGraphicsAPI();

    /// <summary>The milestone that a player has passed who now stands before this level.</summary>
    private static string? MilestoneAt(int episode, int level) =>
        (episode, level) switch
        {
            (0, 3) => "level_3_completed",
            (1, 1) or (0, 6) => "level_6_completed",
            (1, 4) or (1, 2) => "level_9_completed",
            (2, 1) => "level_12_completed",
            _ => null,
        };

    /// <summary>
    /// CurrentLevel counts from 0 and Level from 1: a CurrentLevel of 2 is reported as 3.
    /// </summary>
    private void CaptureLevel() =>
        (Episode, Level) = (EpisodeMenuManager.GetCurrentEpisode(), $"{EpisodeMenuManager.CurrentLevel + 1}");

    private IEnumerator<Wait> LevelAnalytics(LevelAnalyticsState state)
    {
        yield return Wait.RealSeconds(DelaySeconds);
        // The switch is read after the wait. It governs the level event only; milestones are sent
        // even when it is off or there is no hub.
        if (PluginCallBackManager.instance is { enableAdsAnalysis: true })
            SendEpisodeEvent(state.ToString());
        if (state == LevelAnalyticsState.level_complete)
            StartRoutine(SendPromotionalEvents());
    }

    private IEnumerator<Wait> SendPromotionalEvents()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        // Reads the progress afresh, with the level from 0: episode 0 and level 3 mean that three
        // levels lie behind the player, hence level_3_completed.
        var milestone = MilestoneAt(EpisodeMenuManager.GetCurrentEpisode(), EpisodeMenuManager.CurrentLevel);
        if (milestone is null || GetPrefForAnalytics(milestone) != 0)
            yield break;
        Log.Info(milestone);
        // Marked only on success, so a failed attempt is repeated at the next level_complete that
        // meets the same milestone.
        if (Attempt.To(() => Outside.Analytics.LogEvent(milestone)))
            SetPrefForAnalytics(milestone);
    }

    private void SendEpisodeEvent(string parameter)
    {
        // An episode outside the list, such as 7, gives null and sends nothing. Episode 0 and
        // Level 3 send Episode_One with the state's name and 3.
        if (EpisodeEvents.ElementAtOrDefault(Episode) is { } name)
            Attempt.To(() => Outside.Analytics.LogEvent(name, (parameter, Level)));
    }
}
