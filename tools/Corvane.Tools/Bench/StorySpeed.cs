using Corvane.Tools.Piloting;

namespace Corvane.Tools.Bench;

/// <summary>How much faster than a player the pilot gets through the story, every scene watched, without a window.</summary>
internal sealed class StorySpeed : IMeasure
{
    public IEnumerable<(string Name, double Value)> Take()
    {
        var frames = 0;
        var run = new Playthrough(seed: 1, TextWriter.Null) { Prepare = host => host.Stepped += () => frames++ };
        var milliseconds = Samples.MillisecondsOf(run.FinishStory);
        return [("playthrough_speedup", frames * Clock.RealFrameTime * 1000 / milliseconds)];
    }
}
