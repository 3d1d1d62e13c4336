namespace Corvane.Engine.Audio;

/// <summary>
/// Lets a sound's samples go once nobody has heard it for a while, so that a long game holds what it plays now and not
/// every line ever spoken.
/// </summary>
internal sealed class RecentlyHeard
{
    private const int FramesBetweenSweeps = Clock.FramesPerSecond;
    private const int ShortestKept = 60 * Clock.FramesPerSecond;

    /// <summary>A tune takes a while to make again, and then starts late: it is kept for a few of its own lengths.</summary>
    private const float LengthsKept = 3;

    private readonly Dictionary<Sound, long> lastHeard = [];

    public void Hear(Sound sound) => lastHeard[sound] = Clock.Frame;

    public void ForgetUnheard()
    {
        if (Clock.Frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (sound, frame) in lastHeard)
            if (Clock.Frame - frame > Kept(sound) && lastHeard.Remove(sound))
                sound.Forget();
    }

    private static long Kept(Sound sound) =>
        Math.Max(ShortestKept, (long)(sound.Length * LengthsKept * Clock.FramesPerSecond));
}
