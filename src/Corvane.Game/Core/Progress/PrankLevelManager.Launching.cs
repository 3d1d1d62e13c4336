/*
 * Starts levels by several routes that meet in Start, which records the template and instantiates
 * it. The gameplay scene enters through StartLevelFromLevelSelection, which leads to LaunchLevel
 * for the story or to a random pick for free play; dances and downloaded bundles have routines of
 * their own. The old level is cleared before a new one is made, by CleanScene or the more thorough
 * AdvanceCleanScene. Cleaning also ends the dancing state, so a dance sets its flag only
 * afterwards.
 */
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Bundles;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.Analytics;

namespace Corvane.Game.Core.Progress;

// Starting a level and cleaning it away.
public sealed partial class PrankLevelManager
{
    public const string Folder = "Prank Levels/";

    private const int FirstFreePlayEpisode = 1;
    /// <summary>
    /// Exclusive, as Random.Next takes it: free play picks episodes 1 to 4, so the story must hold
    /// at least five.
    /// </summary>
    private const int FreePlayEpisodeLimit = 5;
    private const float ShortWait = 0.25f;

    private Random rand = null!;
    /// <summary>
    /// True from the start of a dance until the next CleanScene. Playing and PlayAgain use it to
    /// tell a dance from a story level.
    /// </summary>
    private bool isDancing;
    /// <summary>
    /// Set by PlayAgain for one start only; StartRandomLevel then reuses the last pick and clears
    /// it.
    /// </summary>
    private bool keepsPick;

    /// <summary>The running level.</summary>
    public SceneObject? Selected_Level { get; private set; }

    /// <summary>The running level's template.</summary>
    public Template? Selected_Resourses_Level { get; private set; }

    public bool IsDanceLevelTurn { get; private set; }
    public int currentDancelevel { get; private set; }

    /// <summary>Starts what the gameplay scene was opened for: the chosen level, else the saved one.</summary>
    public void StartLevelFromLevelSelection()
    {
        if (GameConstants.FreeGamePlay)
        {
            AdvanceCleanScene();
            MenuHandler.Current.doLoadingMenu();
            StartRoutine(StartLevelFromEpisodeMenu(ShowEpisodeMenuIfLastLevel: true));
            return;
        }
        // Choosing the saved level also sets SelectedEpisode and SelectedLevel, which the launch
        // below passes on. SavedPlace falls back to episode 0, level 0, so the story must have a
        // level there.
        if (TheLevelInfo is null)
            ChooseSavedLevel();
        var chosen = TheLevelInfo!;
        // The story moves on from here, so a later Play must ask the save again.
        TheLevelInfo = null;
        LaunchLevel(chosen, SelectedEpisode, SelectedLevel);
    }

    public void LaunchLevel(Level_Info_ TheLevelInfo, int MyEpisodeNo, int MyLevelNo)
    {
        AdvanceCleanScene();
        MenuHandler.Current.doLoadingMenu();
        resetPrankLevels();
        // The saved place moves to the launched level because Playing and PlayNextLevel read the
        // save, not these arguments.
        EpisodeMenuManager.SetCurrentEpisode(MyEpisodeNo);
        EpisodeMenuManager.SetCurrentLevel(MyEpisodeNo, MyLevelNo);
        GameConstants.saveItem(GameConstants.PRANK_LEVELS, TheLevelInfo.ConventionalPrankLevelNumber);
        // Only the very first level, episode 0 and level 0, starts without loading an
        // interstitial.
        if (MyEpisodeNo != 0 || MyLevelNo != 0)
            loadInterstialAd();
        ReportLevelStart();
        InstentaiteLevel(TheLevelInfo.Prank_Level_Name);
    }

    /// <param name="dance">An index into the dance levels; without one, they take turns by episode.</param>
    public void startDanceLevel(int? dance = null) =>
        StartRoutine(LoadDanceLevelAfterNextFrame(dance ?? Math.Max(0, EpisodeMenuManager.GetCurrentEpisode() - 1)));

    /// <summary>Starts the current level once its bundle has been downloaded.</summary>
    public IEnumerator<Wait> startLeveFromBundles()
    {
        yield return Wait.Seconds(ShortWait);
        GameController.instance?.LoadingMenu?.Remove();
        if (
            Prank_Levels_Info.ElementAtOrDefault((int)GameConstants.getItem(GameConstants.PRANK_LEVELS))
            is not { } record
        )
            yield break;
        // Reached only if the saved PRANK_LEVELS number is an index into Prank_Levels_Info.
        ReportLevelStart();
        resetPrankLevels();
        // A template from a bundle takes precedence; without one, the catalogue is searched by the
        // level's name.
        Start(record.LevelObject ?? Catalogue.Load(Folder + record.Prank_Level_Name));
        // The download screen covers the wait until the level has placed its camera, which it does as it starts.
        DownloadingMenuManager.instance?.Object.Remove();
        PlaySceneMusic();
    }

    public void CleanScene()
    {
        isDancing = false;
        HideHelpers();
        GameController.instance?.CancelModeSwitches();
        Selected_Level?.Remove();
    }

    /// <summary>
    /// Beyond CleanScene, this removes objects tagged Fake and the header, and, if there is a game
    /// controller, sets its target mode to OFF and resets the cameras.
    /// </summary>
    public void AdvanceCleanScene()
    {
        CleanScene();
        Find.RemoveAllTagged(Tags.Fake);
        Find.Named("HEADER(Clone)")?.Remove();
        if (GameController.instance is not { } game)
            return;
        game.targetMode = GameController.GameMode.OFF;
        game.cameraHandler.resetCamera();
        game.cameraHandler.DestoryAllCams();
    }

    /// <summary>Hands the camera to the level's scenes.</summary>
    public void resetPrankLevels() => GameController.instance?.brain.Enabled = true;

    public void loadInterstialAd() => AdController.instance?.LoadAd(AdController.AdType.INTERSTITIAL);

    private static void ReportLevelStart() =>
        FBAnalyticsManager.Instance?.SendLevelAnalytics(FBAnalyticsManager.LevelAnalyticsState.level_start);

    private static void PlaySceneMusic() => AudioHandler.PlayMusic(AudioHandler.Instance?.CutsceneClip2);

    private void InstentaiteLevel(string LevelName) => Start(Catalogue.Load(Folder + LevelName));

    private void Start(Template? level)
    {
        // A null template is accepted: the fault record then says "none" and Selected_Level
        // becomes null.
        Selected_Resourses_Level = level;
        Faults.Level = level?.Name ?? "none";
        Selected_Level = level?.Instantiate();
        Selected_Level?.SetActive(true);
    }

    private void StartRandomLevel()
    {
        if (!keepsPick)
        {
            episode = rand.Next(FirstFreePlayEpisode, FreePlayEpisodeLimit);
            // The level is drawn from 0 to the count less one, so each episode that can be picked
            // needs at least one level.
            Level = rand.Next(Episodes[episode].Levels.Count);
        }
        keepsPick = false;
        InstentaiteLevel(Episodes[episode].Levels[Level].Prank_Level_Name);
    }

    private IEnumerator<Wait> LoadDanceLevelAfterNextFrame(int dance)
    {
        // Must precede setting isDancing below, since cleaning sets that flag to false.
        AdvanceCleanScene();
        resetPrankLevels();
        loadInterstialAd();
        // Leaving here also keeps the remainder below from dividing by zero. The index wraps
        // round: with 3 dance levels, index 4 gives 1.
        if (DancingLevels.Count == 0)
            yield break;
        (isDancing, currentDancelevel) = (true, dance % DancingLevels.Count);
        yield return Wait.RealSeconds(ShortWait);
        InstentaiteLevel(DancingLevels[currentDancelevel].Prank_Level_Name);
    }
}
