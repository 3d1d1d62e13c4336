using Corvane.Engine.Storage;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.FrontEnd.Achievements;

namespace Corvane.Game.Core.Hud;

/// <summary>Counts the player's footsteps and unlocks the walking achievement.</summary>
public sealed class AchievementManager : Component
{
    public const int StepsForAchievement = 250;

    private const int WalkingAchievement = 0;
    private const string StepsKey = "KR_StepCounter";
    private const string CollectedOnceKey = "CollectedOnce";

    public static AchievementManager? Instance
    {
        get => field.IfExists();
        private set;
    }

    public static int getStepCounter
    {
        get => Math.Max(0, Preferences.GetInt(StepsKey));
        internal set => Preferences.SetInt(StepsKey, value);
    }

    /// <summary>The achievements' names, by number.</summary>
    public IReadOnlyList<string> achievements { get; init; } = [];

    /// <summary>A reward for fifty steps waits to be claimed.</summary>
    public bool StepsRewardAvailable { get; set; }

    /// <summary>1 once steps have been turned into coins for the first time.</summary>
    public static int GetFirstWatch() => Preferences.GetInt(CollectedOnceKey);

    public static void setFirstWatch() => Preferences.SetInt(CollectedOnceKey, 1);

    public void SetStepCounter()
    {
        getStepCounter++;
        GameController.instance?.hudHandler.UpdateStepsText();
        if (
            getStepCounter < StepsForAchievement
            || AchievementsRecordManager.GetAchievementsUnlocked(WalkingAchievement) == 1
        )
            return;
        AchievementsRecordManager.AchievementUnlock(WalkingAchievement);
        ShowAchivementPanel();
    }

    public void ShowAchivementPanel() => MenuHandler.Instance?.GenrateMenu(MenuHandler.Instance.AchievementUnlocked);

    protected override void OnCreated() => Instance = this;
}
