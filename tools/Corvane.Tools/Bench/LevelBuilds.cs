using Corvane.Content;
using Corvane.Desktop;
using Corvane.Game.Core.Objectives;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tools.Bench;

/// <summary>
/// How long the slowest level takes to open, from a menu that has made its art, as the real one has. As in the game,
/// the warm-up starts with the first picture, and no level can be asked for before the splash has shown for its time.
/// </summary>
internal sealed class LevelBuilds : IMeasure
{
    public IEnumerable<(string Name, double Value)> Take()
    {
        WarmUp.Begin();
        Thread.Sleep(TimeSpan.FromSeconds(SceneShifter1.DelaySeconds));
        var times = new Samples();
        foreach (var (episode, level) in Playthrough.AllLevels)
        {
            using var host = new Host(GameContent.Catalogue(), preparesArt: true);
            host.OpenMenuScene();
            times.Time(() => host.OpenLevel(episode, level));
        }
        return [("level_build_ms_max", times.Percentile(100))];
    }
}
