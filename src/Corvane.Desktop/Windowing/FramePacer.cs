namespace Corvane.Desktop.Windowing;

/// <summary>Says how many frames of a sixtieth of a second to play before each picture.</summary>
internal sealed class FramePacer(TimeProvider time)
{
    /// <summary>A machine slower than this plays in slow motion, and a long stall is not made up for.</summary>
    public const int MostFramesPerPicture = 8;

    /// <summary>Frames of lateness that are let pass, so that a 60 Hz display's jitter does not show as stutter.</summary>
    private const double Leeway = 0.3;

    private long last = time.GetTimestamp();
    private double owed = 1;

    /// <summary>How long there is nothing to do.</summary>
    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / Clock.FramesPerSecond);

    public int TakeFrames()
    {
        var now = time.GetTimestamp();
        owed = Math.Min(
            owed + time.GetElapsedTime(last, now).TotalSeconds * Clock.FramesPerSecond,
            MostFramesPerPicture
        );
        last = now;
        var frames = owed < 1 ? 0 : Math.Max(1, (int)(owed - Leeway));
        owed -= frames;
        return frames;
    }
}
