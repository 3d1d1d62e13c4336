/*
 * Carries the game from a finished level to the next one, or to the episode menu when the episode
 * is over. PlayNextLevel cleans the scene, shows the loading menu and starts
 * StartNextLevelWithDelay, which may show an interstitial and then runs StartLevelFromEpisodeMenu.
 * That routine reads the place from the save, so progress must be written before it runs. An
 * episode counts as ended when its saved level number has reached its number of levels.
 */
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.RemoteConfig;

namespace Corvane.Game.Core.Progress;

// From the end of one level to the start of the next.
public sealed partial class PrankLevelManager
{
    private const float LoadingSeconds = 3;

    /// <summary>
    /// Kept so that a second call during the loading time stops the first, which would otherwise
    /// start a level as well.
    /// </summary>
    private Routine? nextLevel;

    /// <summary>Ends the running level and plays the current one: the next after a win, the same after a loss.</summary>
    public void PlayNextLevel()
    {
        Log.Info($"PlayNextLevel ShowEpisodesSelection = {RemoteDataValues.ShowEpisodesSelection}");
        // When the episode list is not to be shown, an ended episode is closed before anything
        // below reads the current one.
        if (!RemoteDataValues.ShowEpisodesSelection && !GameConstants.FreeGamePlay)
            RunOnIntoNextEpisode();
        AdvanceCleanScene();
        // After the story's end the current number is one past the list, so no level starts unless
        // free play is on.
        if (IsEpisodeUnderRange(EpisodeMenuManager.GetCurrentEpisode()) || GameConstants.FreeGamePlay)
        {
            MenuHandler.Current.doLoadingMenu();
            nextLevel?.Stop();
            nextLevel = StartRoutine(StartNextLevelWithDelay());
        }
        else if (TakeInterstitialTurn())
        {
            loadInterstialAd();
        }
    }

    /// <summary>As <see cref="PlayNextLevel"/>, but a dance is danced again and free play does not pick anew.</summary>
    public void PlayAgain()
    {
        // Asked before any cleaning, which would reset the flag.
        if (isDancing)
        {
            MenuHandler.Current.doLoadingMenu();
            startDanceLevel(currentDancelevel);
            return;
        }
        keepsPick = GameConstants.FreeGamePlay;
        PlayNextLevel();
    }

    public void OperateAfterEpisodeEnd() => IsDanceLevelTurn = false;

    /// <summary>Whether an interstitial is due; a player who has just watched a video for coins is spared one.</summary>
    private static bool TakeInterstitialTurn()
    {
        // The flag is read and then cleared, so one video spares one turn. The level compared is
        // the saved place in episode 0, whichever episode is being played.
        var spared = GameConstants.PrankCoinsDoubled;
        GameConstants.PrankCoinsDoubled = false;
        return !spared && EpisodeMenuManager.GetCurrentLevel(0) >= GameConstants.ShowAdsAfterLevels;
    }

    private static void CompleteEpisode(int episodeNo)
    {
        EpisodeMenuManager.SetEpisodeCompleted(episodeNo);
        // Also opens the number after the last episode: completing 6 of 7 episodes, counted from
        // 0, makes 7 current, which is the free play card's number.
        EpisodeMenuManager.OpenEpisode(episodeNo + 1);
    }

    private void RunOnIntoNextEpisode()
    {
        var current = EpisodeMenuManager.GetCurrentEpisode();
        // The last episode is left out, as none follows it; LoadALevelFromEpisode completes it and
        // can lead to the menu.
        if (current >= Episodes.Count - 1 || !TellIfEprisodeEnded())
            return;
        CompleteEpisode(current);
        EpisodeMenuManager.SetCurrentLevel(current + 1, 0);
        (SelectedEpisode, SelectedLevel) = (current + 1, 0);
    }

    private IEnumerator<Wait> StartNextLevelWithDelay()
    {
        yield return Wait.RealSeconds(LoadingSeconds);
        // At an episode's end no interstitial is shown here, and the sparing flag is left for a
        // later turn.
        if (TellIfEprisodeEnded())
        {
            OperateAfterEpisodeEnd();
        }
        else if (TakeInterstitialTurn())
        {
            AdController.instance?.ShowAd(AdController.AdType.INTERSTITIAL);
            AdConstants.isfirstTime = false;
        }
        resetPrankLevels();
        StartRoutine(StartLevelFromEpisodeMenu(ShowEpisodeMenuIfLastLevel: !IsDanceLevelTurn));
    }

    private IEnumerator<Wait> StartLevelFromEpisodeMenu(bool ShowEpisodeMenuIfLastLevel)
    {
        GameConstants.isSkipped = false;
        yield return Wait.NextFrame;
        GameController.instance?.LoadingMenu?.Remove();
        Find.Tagged(Tags.Menu)?.Remove();
        GameController.instance?.hudHandler.turnOffAllHuds();
        // Story play uses this as an index without a check; PlayNextLevel has tested the range,
        // and free play does not use it.
        var current = EpisodeMenuManager.GetCurrentEpisode();
        if (GameConstants.FreeGamePlay)
            StartRandomLevel();
        else
            LoadALevelFromEpisode(Episodes[current].Levels, current, ShowEpisodeMenuIfLastLevel);
        ReportLevelStart();
        resetPrankLevels();
        PlaySceneMusic();
    }

    private void LoadALevelFromEpisode(List<Level_Info_> Levels, int CurrentEpisodeNo, bool ShowEpisodeMenuifLastLevel)
    {
        var levelNo = EpisodeMenuManager.GetCurrentLevel(CurrentEpisodeNo);
        // With 5 levels, numbers 0 to 4 start a level and 5 completes the episode.
        if (levelNo < Levels.Count)
        {
            EpisodeMenuManager.UnlockLevel(CurrentEpisodeNo, levelNo);
            GameConstants.saveItem(GameConstants.PRANK_LEVELS, Levels[levelNo].ConventionalPrankLevelNumber);
            InstentaiteLevel(Levels[levelNo].Prank_Level_Name);
            return;
        }
        CompleteEpisode(CurrentEpisodeNo);
        if (!ShowEpisodeMenuifLastLevel)
            return;
        MenuHandler.Current.doLoadingMenu();
        MenuHandler.Current.currentState = MenuHandler.MenuState.EPISODES;
        Scenes.Load(SceneNames.Menu);
    }
}
