using Corvane.Content;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tools.Bench;

/// <summary>How long the slowest level takes to open, from a menu that has made its art, as the real one has.</summary>
internal sealed class LevelBuilds : IMeasure
{
    public IEnumerable<(string Name, double Value)> Take()
    {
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
