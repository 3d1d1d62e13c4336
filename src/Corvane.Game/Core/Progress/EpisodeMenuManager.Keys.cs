/*
 * Stores the story's progress as integers in Preferences, under keys made of a fixed start
 * followed by the episode number and, for levels, the level number. Each episode thus keeps its
 * own place, while one further key names the current episode. Unlocked and completed are stored as
 * 1, and callers compare with 1. The setters store numbers as given, so range checks belong to the
 * callers.
 */
using Corvane.Engine.Storage;

namespace Corvane.Game.Core.Progress;

// The saved progress. Nothing else touches these keys; episodes and levels count from 0.
public sealed partial class EpisodeMenuManager : Component
{
    private const string CurrentEpisodeKey = "CurrentEpisode";
    private const string CurrentLevelKey = "EP_CurrentLevel";
    private const string EpisodeUnlockedKey = "EP_EPISODE";
    private const string EpisodeCompletedKey = "NumberOfEpisdoesCompleted";
    private const string LevelUnlockedPrefix = "EP_LEVEL_IsUnlocked";

    /// <summary>
    /// IsProgressKey knows only the starts listed here, so a new kind of progress key must be added
    /// to this array too.
    /// </summary>
    private static readonly string[] ProgressKeys =
    [
        CurrentEpisodeKey,
        CurrentLevelKey,
        EpisodeUnlockedKey,
        EpisodeCompletedKey,
        LevelUnlockedPrefix,
    ];

    /// <summary>The current level of the current episode.</summary>
    public static int CurrentLevel => GetCurrentLevel(GetCurrentEpisode());

    /// <summary>
    /// A negative saved number reads as 0, but there is no upper limit: after the story's last
    /// episode the number lies one past the list.
    /// </summary>
    public static int GetCurrentEpisode() => Math.Max(0, Preferences.GetInt(CurrentEpisodeKey));

    public static void SetCurrentEpisode(int EpisodeNumber) => Preferences.SetInt(CurrentEpisodeKey, EpisodeNumber);

    public static int GetCurrentLevel(int EpisodeNumber) =>
        Math.Max(0, Preferences.GetInt(CurrentLevelKey + EpisodeNumber));

    public static void SetCurrentLevel(int EpisodeNumber, int LevelNumber) =>
        Preferences.SetInt(CurrentLevelKey + EpisodeNumber, LevelNumber);

    /// <summary>
    /// May step one past the last level. In an episode of 5 levels, going from 4 to 5 is what marks
    /// the episode as ended.
    /// </summary>
    public static void SetCurrentLevelNext(int EpisodeNumber) =>
        SetCurrentLevel(EpisodeNumber, GetCurrentLevel(EpisodeNumber) + 1);

    public static int IsEpisodeUnlokced(int EpisodeNumber) => Preferences.GetInt(EpisodeUnlockedKey + EpisodeNumber);

    public static void UnlockEpisode(int EpisodeNumber) => Preferences.SetInt(EpisodeUnlockedKey + EpisodeNumber, 1);

    public static void LockEpisode(int EpisodeNumber) => Preferences.SetInt(EpisodeUnlockedKey + EpisodeNumber, 0);

    public static int IsLevelunlocked(int EpisodeNumber, int LevelNumber) =>
        Preferences.GetInt(LevelUnlockedKey(EpisodeNumber, LevelNumber));

    /// <summary>Whether the player is past a level: winning one unlocks the number after it, also at an episode's end.</summary>
    public static bool IsLevelWon(int episode, int level) => IsLevelunlocked(episode, level + 1) == 1;

    public static void UnlockLevel(int EpisodeNumber, int LevelNumber) =>
        Preferences.SetInt(LevelUnlockedKey(EpisodeNumber, LevelNumber), 1);

    /// <summary>
    /// Counts from the saved place, so call it before SetCurrentLevelNext. At level 2 it unlocks 3;
    /// after the step it would unlock 4.
    /// </summary>
    public static void UnlockNextLevel(int EpisodeNumber) =>
        UnlockLevel(EpisodeNumber, GetCurrentLevel(EpisodeNumber) + 1);

    public static int GetEpisodeCompleted(int EpisodeCompleted) =>
        Preferences.GetInt(EpisodeCompletedKey + EpisodeCompleted);

    public static void SetEpisodeCompleted(int EpisodeCompleted) =>
        Preferences.SetInt(EpisodeCompletedKey + EpisodeCompleted, 1);

    /// <summary>Opens the first episodes, each at its first level.</summary>
    public static void UnlockEpisodes(int NoOfEpisodes)
    {
        // A count of 3 opens episodes 0, 1 and 2, and 0 opens none. Saved places in those episodes
        // are set back to the start.
        for (var episode = 0; episode < NoOfEpisodes; episode++)
        {
            UnlockEpisode(episode);
            SetCurrentLevel(episode, 0);
        }
    }

    /// <summary>Unlocks an episode and makes it the current one.</summary>
    public static void OpenEpisode(int episode)
    {
        UnlockEpisode(episode);
        SetCurrentEpisode(episode);
    }

    /// <summary>
    /// Compares only the start because numbers follow it, as in "EP_CurrentLevel2".
    /// </summary>
    public static bool IsProgressKey(string key) =>
        ProgressKeys.Any(start => key.StartsWith(start, StringComparison.Ordinal));

    /// <summary>
    /// The underscore keeps pairs apart: episode 1, level 12 gives "1_12" and episode 11, level 2
    /// gives "11_2".
    /// </summary>
    private static string LevelUnlockedKey(int episode, int level) => $"{LevelUnlockedPrefix}{episode}_{level}";
}
