/*
 * Gathers timings in a list and sorts them afresh whenever a percentile is asked for.
 */
using System.Diagnostics;

namespace Corvane.Tools.Bench;

/// <summary>Many readings of one figure.</summary>
internal sealed class Samples
{
    private readonly List<double> readings = new(capacity: 4096);

    public double Median => Percentile(50);

    public void Add(double reading) => readings.Add(reading);

    /// <summary>Adds the milliseconds that some work takes.</summary>
    public void Time(Action work) => Add(MillisecondsOf(work));

    public static double MillisecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The index rounds down: of 4 readings the median is at 3 * 50 / 100 = 1, the second lowest.
    /// There must be at least one reading.
    /// </summary>
    public double Percentile(int percent) => readings.Order().ElementAt((readings.Count - 1) * percent / 100);
}
