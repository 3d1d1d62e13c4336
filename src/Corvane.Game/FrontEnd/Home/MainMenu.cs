/*
 * Sets up the main menu in stages. OnCreated sets the advertisement state and fetches the daily
 * reward, OnEnabled refreshes the achievement badge and the chosen character, and OnFirstRun
 * separates new players from returning ones and clears away what gameplay left. The later stages
 * build on the earlier ones: OpenDailyRewardIfDue needs the DailyRewardScript that OnCreated
 * stored. The button handlers share the loading screen and the animator with this code.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Game.FrontEnd.Rewards.Lumbrook;
using Corvane.Game.FrontEnd.SpinWheel;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.Ads.Mobile;

namespace Corvane.Game.FrontEnd.Home;

/// <summary>The main menu. It gives way to a daily reward that is due, and sends a new player through the wardrobe.</summary>
public sealed partial class MainMenu : Component
{
    private const float ReturningPlayerTime = 5;

    /// <summary>The player has been, or is about to be, asked for a rating.</summary>
    public static bool IsRateDisplaying { get; set; }

    public required Button PlayButton { get; init; }
    public required SceneObject LaodingMenu { get; init; }
    public required AnimationMachine MainMenu_Animator { get; init; }

    /// <summary>Points a new player to the wardrobe.</summary>
    public required SceneObject FTF { get; init; }

    /// <summary>Greets a new player.</summary>
    public required SceneObject FirstFTF { get; init; }

    public AnimationMachine? CustomTut { get; init; }
    public required SceneObject SpinningWheelNoticiation { get; init; }
    public required Label SpinsLeftText { get; init; }

    /// <summary>It carries an animation machine.</summary>
    public required SceneObject AchievementNotification { get; init; }

    public SceneObject? VIP_Button { get; init; }

    /// <summary>By character index.</summary>
    public required IReadOnlyList<string> PlayerNames { get; init; }

    /// <summary>The chosen character.</summary>
    public int Index { get; private set; }

    public DailyReward? DailyRewardScript { get; private set; }
    public int numberOfAchievementsUnlocked { get; private set; }
    public int numberOfAchievementsCollected { get; private set; }

    protected override void OnCreated()
    {
        // Below the level threshold, or without an advertisement controller, the callback manager
        // keeps whatever state it had.
        if (
            EpisodeMenuManager.GetCurrentLevel(0) >= GameConstants.ShowAdsAfterLevels
            && AdController.instance is not null
        )
            PluginCallBackManager.currentState = PluginCallBackManager.States.OnMainMenu;
        GameConstants.BonousPrankLevel = false;
        DailyRewardScript = PluginCallBackManager.instance?.DailyrewardScript;
    }

    protected override void OnEnabled()
    {
        VIP_Button?.SetActive(false);
        ShowAchievementBadge();
        MenuHandler.WriteFirstRunValues();
        Index = GameConstants.GetSelectedPlayer();
        // Index goes into PlayerNames unchecked, so the list needs an entry for each character
        // that can be selected. Without a header the lookup isn't made at all.
        HeaderMenu.Instance?.UpdateName(PlayerNames[Index]);
    }

    protected override void OnFirstRun()
    {
        AppOpenAdManager.Instance.showShowOpenAdOnOpen = false;
        if (GameConstants.IsFirstTimeFlowDone)
            WelcomeBack();
        else
            ISFTF();
        CustomTut?.Object.SetActive(false);
        if (GameController.instance is { } game)
        {
            // The game controller can still hold a crowd and a character when the menu opens, and
            // neither belongs behind it.
            game.crowd.SetActive(false);
            game.playerHandler.currentPlayer?.Remove();
        }
        ShowSpinBadge();
    }

    private void WelcomeBack()
    {
        OpenDailyRewardIfDue();
        PluginCallBackManager.instance?.enabldeNotification();
        GameConstants.time = ReturningPlayerTime;
    }

    private void ISFTF()
    {
        // A new player is sent to the daily reward only while the saved reward value is 0; a
        // returning player goes there whenever one is due.
        if (GameConstants.getDailyReward() == 0)
            OpenDailyRewardIfDue();
        FirstFTF.SetActive(true);
        FTF.SetActive(true);
        // With Play hidden, the new player is left to follow the pointer to the wardrobe.
        PlayButton.Object.SetActive(false);
    }

    private void OpenDailyRewardIfDue()
    {
        // The loading screen is already up if MainMenuSceneShifter pressed Play while the menu was
        // being created; changing state then would put the reward in the way of a scene that is
        // loading. A missing script fails the pattern, so nothing opens.
        if (DailyRewardScript is { isRewardAvailableNow: true } && !LaodingMenu.Active)
            MenuHandler.Current.changeState(MenuHandler.MenuState.DAILYREWARD);
    }

    private void ShowAchievementBadge()
    {
        // Without an achievement manager the range is empty, both counts are 0 and the badge stays
        // hidden.
        var unlocked = Enumerable
            .Range(0, AchievementManager.Instance?.achievements.Count ?? 0)
            .Where(number => AchievementsRecordManager.GetAchievementsUnlocked(number) == 1)
            .ToList();
        numberOfAchievementsUnlocked = unlocked.Count;
        // Counted among the unlocked ones only, so it can't exceed them. With 5 unlocked and 3
        // collected, 3 < 5 shows the badge; once all 5 are collected it goes.
        numberOfAchievementsCollected = unlocked.Count(number =>
            AchievementsRecordManager.GetAchievementsCollected(number) == 1
        );
        AchievementNotification.SetActive(numberOfAchievementsCollected < numberOfAchievementsUnlocked);
    }

    private void ShowSpinBadge()
    {
        // An available free spin shows as 1 whatever the stored number of spins is. Without one
        // the stored number shows, and 0 hides the badge.
        var spins = SpinningWheelController.freeAvailable ? 1 : SpinningWheelController.GetSpinners();
        SpinningWheelNoticiation.SetActive(spins > 0);
        SpinsLeftText.Text = $"{spins}";
    }
}
