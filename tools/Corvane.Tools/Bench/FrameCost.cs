/*
 * Times each step of several walks through the busiest level and counts the bytes it allocates.
 * Walkabout plays the level once per seed and Watch hooks into each host, so all the walks fill
 * the same two sample lists.
 */
using System.Diagnostics;
using Corvane.Tools.Hosting;

namespace Corvane.Tools.Bench;

/// <summary>What logic, physics and animation cost a frame of free walking in the busiest level, without any drawing.</summary>
internal sealed class FrameCost : IMeasure
{
    private const int Goes = 8;

    private readonly Samples times = new();
    private readonly Samples bytes = new();

    public IEnumerable<(string Name, double Value)> Take()
    {
        var level = Walkabout.BusiestLevel();
        for (var seed = 1; seed <= Goes; seed++)
            Walkabout.Play(level, Watch, seed);
        return [("frame_ms_p99", times.Percentile(99)), ("frame_bytes", bytes.Median)];
    }

    private void Watch(Host host)
    {
        var (start, allocated) = (0L, 0L);
        // The clock is read last here and first in Stepped, so that reading the allocation counter
        // is not timed.
        host.Stepping += () => (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        host.Stepped += () =>
        {
            var (time, size) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            // Only frames of free walking count.
            if (!Walkabout.IsWalking)
                return;
            times.Add(time.TotalMilliseconds);
            bytes.Add(size);
        };
    }
}
