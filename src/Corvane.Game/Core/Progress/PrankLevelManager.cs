using Corvane.Engine.Storage;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Core.Progress;

/// <summary>Holds the story, starts its levels and moves from one to the next. One lives for the whole process.</summary>
public sealed partial class PrankLevelManager : Component
{
    private const string BeenToMainMenuKey = "HasBeenToMainMenu";

    public static PrankLevelManager? Instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>The manager, for code that cannot run before the menu scene has made it.</summary>
    public static PrankLevelManager Current =>
        Instance ?? throw new InvalidOperationException("There is no level manager yet.");

    public required List<Episode> Episodes { get; set; }

    /// <summary>The order to use when the save holds none.</summary>
    public Episode_Sequence EpisodeSequence { get; set; } = new();

    /// <summary>The list that is being built while the order is applied.</summary>
    public List<Episode> EpisodeReplica { get; private set; } = [];

    /// <summary>Levels by their conventional number, for downloaded bundles.</summary>
    public List<Level_Info_> Prank_Levels_Info { get; set; } = [];

    public IReadOnlyList<Level_Info_> DancingLevels { get; init; } = [];

    /// <summary>The level chosen for the next start of the gameplay scene; none until one is chosen in this run.</summary>
    public Level_Info_? TheLevelInfo { get; set; }

    public int SelectedEpisode { get; set; }
    public int SelectedLevel { get; set; }

    /// <summary>The episode that free play picked.</summary>
    public int episode { get; private set; }

    /// <summary>The level that free play picked.</summary>
    public int Level { get; private set; }

    /// <summary>The record of the level being played, in the story, in free play or on the dance floor.</summary>
    public Level_Info_? Playing =>
        isDancing ? DancingLevels[currentDancelevel]
        : GameConstants.FreeGamePlay ? LevelAt(episode, Level)
        : LevelAt(EpisodeMenuManager.GetCurrentEpisode(), EpisodeMenuManager.CurrentLevel);

    /// <summary>The level that Play would start.</summary>
    public Level_Info_? SavedLevel => LevelAt(SavedPlace.Episode, SavedPlace.Level);

    /// <summary>Where the save stands; after an episode's end at the next one's start, after the story's end at the very start.</summary>
    private (int Episode, int Level) SavedPlace
    {
        get
        {
            var (episodeNo, levelNo) = (EpisodeMenuManager.GetCurrentEpisode(), EpisodeMenuManager.CurrentLevel);
            return IsLevelUnderRange(episodeNo, levelNo)
                ? (episodeNo, levelNo)
                : (IsLevelUnderRange(episodeNo + 1, 0) ? episodeNo + 1 : 0, 0);
        }
    }

    public static int HasGoneToMainMenu() => Preferences.GetInt(BeenToMainMenuKey);

    public static void WentToMainMenu() => Preferences.SetInt(BeenToMainMenuKey, 1);

    /// <summary>Takes the hint and the utility buttons away, as every mini-game and checkpoint does at its end.</summary>
    public static void HideHelpers()
    {
        Instance?.HideHintManager();
        Instance?.EnableUtilityButtons(false);
    }

    public void HideHintManager() => GameController.instance?.hintManager.Object.SetActive(false);

    public void HintButtonManager(bool Enforce, bool SetTimeScaleToZero)
    {
        if (GameController.instance?.hintManager is not { } hint)
            return;
        hint.Object.SetActive(true);
        hint.ShowWithBG(Enforce, SetTimeScaleToZero);
    }

    public void EnableUtilityButtons(bool ActiveState) =>
        GameController.instance?.utillityButtonsHandler.Object.SetActive(ActiveState);

    public bool IsEpisodeUnderRange(int EpisodeNo) => EpisodeNo >= 0 && EpisodeNo < Episodes.Count;

    public bool IsLevelUnderRange(int EpisodeNo, int LevelNo) => LevelAt(EpisodeNo, LevelNo) is not null;

    public Level_Info_? LevelAt(int episodeNo, int levelNo) =>
        Episodes.ElementAtOrDefault(episodeNo)?.Levels.ElementAtOrDefault(levelNo);

    public bool TellIfEprisodeEnded() =>
        Episodes.ElementAtOrDefault(EpisodeMenuManager.GetCurrentEpisode()) is { } current
        && EpisodeMenuManager.CurrentLevel >= current.Levels.Count;

    public Template? GetSelectedLevelFromEpisode() =>
        LevelAt(EpisodeMenuManager.GetCurrentEpisode(), EpisodeMenuManager.CurrentLevel)?.LevelObject;

    /// <summary>Holds a level for the next start of the gameplay scene.</summary>
    public void Choose(int episodeNo, int levelNo) =>
        (TheLevelInfo, SelectedEpisode, SelectedLevel) = (LevelAt(episodeNo, levelNo), episodeNo, levelNo);

    public void ChooseSavedLevel() => Choose(SavedPlace.Episode, SavedPlace.Level);

    /// <summary>Marks the next level unlocked and current. Free play leaves the progress alone.</summary>
    public void Unlock_NextLevel()
    {
        if (GameConstants.FreeGamePlay)
            return;
        var current = EpisodeMenuManager.GetCurrentEpisode();
        EpisodeMenuManager.UnlockNextLevel(current);
        EpisodeMenuManager.SetCurrentLevelNext(current);
        if (IsEpisodeUnderRange(current) && Episodes[current].Levels.Count < EpisodeMenuManager.CurrentLevel)
            EpisodeMenuManager.OpenEpisode(current + 1);
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Object.Remove();
            return;
        }
        Object.SurvivesSceneLoads = true;
        Instance = this;
        rand = Chance.NewGenerator();
        ApplyEpisodeOrder();
        // The last run may have ended on the screen after an episode's last level, before Next could close the episode.
        if (EpisodeMenuManager.CurrentLevel > 0 && TellIfEprisodeEnded())
            CompleteEpisode(EpisodeMenuManager.GetCurrentEpisode());
    }

    private void ApplyEpisodeOrder()
    {
        if (GameConstants.Getsequence() is { Length: > 0 } stored)
        {
            if (Episode_Sequence.Parse(stored) is { } order && order.HoldsEachOnce(Episodes.Count))
                EpisodeSequence = order;
            else
                Log.Warning("The stored episode order does not hold each episode once; the default order is used.");
        }
        foreach (var index in EpisodeSequence.EpisodeSequence.Where(IsEpisodeUnderRange))
        {
            Episodes[index].EpisodeNo = EpisodeReplica.Count;
            EpisodeReplica.Add(Episodes[index]);
        }
        (Episodes, EpisodeReplica) = (EpisodeReplica, []);
        GameConstants.SequenceApplied();
    }
}
