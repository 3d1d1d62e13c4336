using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.LevelComplete;

namespace Corvane.Game.Core.HandMade;

/// <summary>An end of a level that can also be a loss, after which the same level starts again.</summary>
public sealed class Level3CutsceneEnd : LevelEndHandler
{
    public bool Fail_Level { get; init; }
    public List<SceneObject> turnOn { get; init; } = [];
    public bool Disable_Objects_in_Next_Frame { get; init; }
    public bool showRestartButton { get; init; } = true;
    public bool unlockNextLevel { get; init; } = true;

    public void CompleteFTF() => GameConstants.FTF_Completed();

    public override void Level_Completed()
    {
        if (Disable_Objects_in_Next_Frame)
            StartRoutine(TurnOffAtEndOfFrame());
        else
            turnOf.SetActive(false);
        if (Fail_Level)
            PlayAgain();
        else
            CompleteLevel();
    }

    protected override void SetUp(PrankLevelComplete screen)
    {
        screen.ShowRestartButton = showRestartButton;
        screen.RestartForDanceLevel = false;
        screen.UnlockNextLevel = unlockNextLevel;
        turnOn.SetActive(true);
    }

    private static void PlayAgain()
    {
        // The current level is still the one that was lost; it only has to count as unlocked.
        if (!GameConstants.FreeGamePlay)
            EpisodeMenuManager.UnlockLevel(EpisodeMenuManager.GetCurrentEpisode(), EpisodeMenuManager.CurrentLevel);
        PrankLevelManager.Current.PlayAgain();
    }

    private IEnumerator<Wait> TurnOffAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        turnOf.SetActive(false);
    }
}
