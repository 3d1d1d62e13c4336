namespace Corvane.Game.Services.Analytics;

// What can be reported. A value's name is what its event carries.
public sealed partial class FBAnalyticsManager
{
    /// <summary>What happened to a level.</summary>
    public enum LevelAnalyticsState
    {
        None,
        level_win,
        level_complete,
        level_start,
        level_fail,
    }

    /// <summary>What happened to a level's cut-scene.</summary>
    public enum CutsceneState
    {
        level_start_cutscene_started,
        level_start_cutscene_ended,
        level_end_cutscene_started,
        level_end_cutscene_ended,
    }

    /// <summary>What the player did in the rate dialog.</summary>
    public enum Rate
    {
        Open,
        Close,
        Star1,
        Star2,
        Star3,
        Star4,
        Star5,
        Submit,
    }

    /// <summary>What happened to the first cut-scene.</summary>
    public enum CutSceneStates
    {
        STARTED,
        COMPLETED,
    }

    /// <summary>What happened to a bonus level.</summary>
    public enum BonouLevelStates
    {
        ACTIVITY_STARTED,
        ACTIVITY_COMPLETED,
    }

    /// <summary>What happened to a level bundle.</summary>
    public enum BundleState
    {
        Download_1,
    }
}
