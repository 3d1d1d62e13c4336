using Corvane.Game.Core.Progress;
using Corvane.Game.Levels.Timelines;

namespace Corvane.Game.Levels.CutScenes;

/// <summary>Starts a level's closing scene at the time that the level's record names, if it names one.</summary>
public sealed class CutSceneStarterFromPos : DirectorHolder
{
    protected override void OnEnabled()
    {
        var record = PrankLevelManager.Instance?.LevelAt(
            EpisodeMenuManager.GetCurrentEpisode(),
            EpisodeMenuManager.CurrentLevel
        );
        if (record is { NeedPrankLevelEndingScene: true })
            Director.Time = record.PrankLevelEndSceneStartTime;
    }
}
