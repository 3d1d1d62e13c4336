using Corvane.Game.Core.Progress;

namespace Corvane.Game.FrontEnd.Home;

/// <summary>Takes a player who is in the story's last stretch straight into it, on the first menu of a run only.</summary>
public sealed class MainMenuSceneShifter : Component
{
    private const int LastEpisodeWithMenu = 5;

    private static bool hasMenuOpened;

    public required MainMenu Manager { get; init; }

    protected override void OnCreated()
    {
        var isUnfinished = EpisodeMenuManager.GetEpisodeCompleted(PrankLevelManager.Current.Episodes.Count - 1) == 0;
        if (!hasMenuOpened && isUnfinished && EpisodeMenuManager.GetCurrentEpisode() > LastEpisodeWithMenu)
            Manager.PlayButtonCliked();
        hasMenuOpened = true;
    }
}
