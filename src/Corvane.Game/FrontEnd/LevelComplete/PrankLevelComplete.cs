/*
 * Takes a finished level from its end to whatever is played next. OnEnabled records the level,
 * hides the ways on and opens either the friendship bar or the main dialog with its prompts.
 * MoveOn unlocks the next level at the end of that frame, and a claim later calls ShowWaysOn. From
 * there the player goes on, replays or dances, and OnDisabled clears the banner and the header.
 */
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Dialogs;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.Analytics;

namespace Corvane.Game.FrontEnd.LevelComplete;

/// <summary>
/// The screen that ends every level: it moves the story on, pays the coins, and leads to the next level or the same again.
/// Whoever opens it sets the four options just afterwards, so each is read only when it is needed.
/// </summary>
public sealed partial class PrankLevelComplete : Component
{
    private HeaderMenu? header;
    /// <summary>
    /// True once the saved level is the next one rather than the one just played. RestartClicked
    /// and OfferedDance depend on the difference.
    /// </summary>
    private bool hasMovedOn;

    public static PrankLevelComplete? Instance
    {
        get => field.IfExists();
        private set;
    }

    public required CoinsCollectFx CCFX { get; init; }
    public required SceneObject GF_to_Player_Bar { get; init; }
    public required SceneObject Main_Dialog { get; init; }
    public required SceneObject NextButton { get; init; }
    public required SceneObject Replay { get; init; }

    /// <summary>Shown with Next, after a level that offers a dance.</summary>
    public required SceneObject DanceOffer { get; init; }

    public bool ShowRestartButton { get; set; } = true;
    public bool UnlockNextLevel { get; set; } = true;

    /// <summary>Next leads to the episode list instead of playing on.</summary>
    public bool ShowInAppButNotPlayNextLevel { get; set; }

    /// <summary>
    /// Makes a restart begin the current dance level instead of playing the story level again.
    /// </summary>
    public bool RestartForDanceLevel { get; set; }

    /// <summary>The level that has just ended.</summary>
    public Level_Info_? Played { get; private set; }

    /// <summary>The dance that a video would buy, as an index into the dance levels.</summary>
    public int? OfferedDance =>
        hasMovedOn && Played?.DanceOffer is { } dance && dance < PrankLevelManager.Current.DancingLevels.Count
            ? dance
            : null;

    public void NextCLicked() => Hide();

    public void Hide()
    {
        Object.Remove();
        // Free play goes on to the next level whatever the option says; only a story level can
        // lead back to the episodes.
        if (GameConstants.FreeGamePlay || !ShowInAppButNotPlayNextLevel)
            PrankLevelManager.Current.PlayNextLevel();
        else
            ReturnToEpisodes();
    }

    public void RestartClicked()
    {
        // Unlocking has moved the saved level on by one, so a replay must step back: after level 3
        // the save holds 4, and 4 - 1 gives 3 again. If nothing was unlocked, the save still names
        // the level played.
        if (hasMovedOn)
            EpisodeMenuManager.SetCurrentLevel(
                EpisodeMenuManager.GetCurrentEpisode(),
                EpisodeMenuManager.CurrentLevel - 1
            );
        if (RestartForDanceLevel)
        {
            Dance(PrankLevelManager.Current.currentDancelevel);
            return;
        }
        Object.Remove();
        PrankLevelManager.Current.PlayAgain();
    }

    public void DanceClicked()
    {
        // The index is fixed before the video is requested, and the dance starts only from the
        // callback.
        if (OfferedDance is { } dance)
            AdRequests.Video(() => Dance(dance));
    }

    public void RemoveAdsSuccess() => GameConstants.DisableAds();

    protected override void OnEnabled()
    {
        GameConstants.FTF_Completed();
        Instance = this;
        // Taken before MoveOn unlocks the next level, so that the dance offer belongs to the level
        // that has just ended.
        Played = PrankLevelManager.Current.Playing;
        ShowWaysOn(false);
        FBAnalyticsManager.Instance?.SendLevelAnalytics(FBAnalyticsManager.LevelAnalyticsState.level_complete);
        LoadVideo();
        StartRoutine(MoveOn());
        header = MenuHandler.Current.ReplaceHeader();
        CCFX.destination = header?.CoinDestination;
        AdRequests.ShowMrec();
        var showsBar =
            !GameConstants.FreeGamePlay
            && EpisodeMenuManager.GetCurrentEpisode() == Player_to_GF_Bar_Controller.Episode;
        GF_to_Player_Bar.SetActive(showsBar);
        Main_Dialog.SetActive(!showsBar);
        // When the bar shows, it offers the video itself and then opens the main dialog. Calling
        // Prompt here as well could make the same offer twice.
        if (!showsBar)
            Prompt();
    }

    protected override void OnDisabled()
    {
        AdRequests.HideMrec();
        // Removes the header that this screen put up, so that it doesn't outlast the screen.
        header?.Object.Remove();
    }

    private static void ReturnToEpisodes()
    {
        MenuHandler.Current.ReturnToMenus(MenuHandler.MenuState.EPISODES);
        // If the level was unlocked, the save has already moved on: finishing level 0 leaves 1,
        // which is odd and leads to the rating dialog, while finishing level 1 leaves 2 and
        // doesn't.
        if (!int.IsOddInteger(EpisodeMenuManager.CurrentLevel))
            return;
        RateDialog.AskAfterLevel();
        MenuHandler.Current.generateDialog(MenuHandler.Current.rateus_dialog);
    }

    private IEnumerator<Wait> MoveOn()
    {
        // Besides giving the opener time to set UnlockNextLevel, the wait lets Prompt and the bar
        // read the level just played before the save changes.
        yield return Wait.EndOfFrame;
        hasMovedOn = UnlockNextLevel && !GameConstants.FreeGamePlay;
        if (hasMovedOn)
            PrankLevelManager.Current.Unlock_NextLevel();
    }

    /// <summary>
    /// Reads the options and the dance offer at the moment of the call, so a later change to them
    /// doesn't show until it is called again.
    /// </summary>
    private void ShowWaysOn(bool shown)
    {
        NextButton.SetActive(shown);
        Replay.SetActive(shown && ShowRestartButton);
        DanceOffer.SetActive(shown && OfferedDance is not null);
    }

    private void Dance(int dance)
    {
        MenuHandler.Current.doLoadingMenu();
        PrankLevelManager.Current.startDanceLevel(dance);
        Object.Remove();
    }
}
