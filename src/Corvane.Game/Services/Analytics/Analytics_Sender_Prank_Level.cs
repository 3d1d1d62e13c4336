using static Corvane.Game.Services.Analytics.FBAnalyticsManager;

namespace Corvane.Game.Services.Analytics;

/// <summary>Switched on when a level is lost: reports it as failed, and as played to its end.</summary>
public sealed class Analytics_Sender_Prank_Level : Component
{
    /// <summary>How the level ended.</summary>
    public enum Complete_Type
    {
        FAIL,
    }

    public Complete_Type complete_Type { get; init; }

    protected override void OnEnabled()
    {
        Instance?.SendLevelAnalytics(LevelAnalyticsState.level_fail);
        Instance?.SendLevelAnalytics(LevelAnalyticsState.level_complete);
    }
}
