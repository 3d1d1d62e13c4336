namespace Corvane.Tools.Bench;

/// <summary>What the game's logic, physics and animation cost a frame, without any drawing.</summary>
internal sealed class FrameCost : IMeasure
{
    private const int WarmUpFrames = 6000;
    private const int Frames = 3000;

    public IEnumerable<(string Name, double Value)> Take()
    {
        using var host = BusiestScene.Start();
        host.Step(WarmUpFrames);
        var (times, bytes) = (new Samples(), new Samples());
        var step = () => host.Step();
        for (var i = 0; i < Frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            times.Time(step);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return [("frame_ms_p99", times.Percentile(99)), ("frame_bytes", bytes.Median)];
    }
}
