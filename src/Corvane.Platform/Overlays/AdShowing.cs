using Corvane.Platform.Ads;

namespace Corvane.Platform.Overlays;

/// <summary>A full-screen advertisement on the screen. It closes by itself; a rewarded one can be left early.</summary>
public sealed class AdShowing(AdFormat format, int campaign, Action opened, Action<bool> closed) : Overlay
{
    public const string Look = "Services/Advertisement";
    public const float ShortSeconds = 2;
    public const float RewardedSeconds = 5;

    private int frames;

    public AdFormat Format => format;

    /// <summary>Counts up with every advertisement served; the look picks a poster by it.</summary>
    public int Campaign => campaign;

    public float Seconds => format == AdFormat.Rewarded ? RewardedSeconds : ShortSeconds;
    public float Elapsed => (float)frames / Clock.FramesPerSecond;

    internal static bool IsAnyOpen => Queue.Any(overlay => overlay is AdShowing);

    protected override string LookPath => Look;

    /// <summary>The player's way out of a rewarded advertisement, which then pays nothing.</summary>
    public void LeaveEarly()
    {
        if (format == AdFormat.Rewarded)
            Close(watched: false);
    }

    protected override void OnFirstRun() => opened();

    protected override void OnFrame()
    {
        frames++;
        if (Elapsed >= Seconds)
            Close(watched: true);
    }

    private void Close(bool watched)
    {
        if (TryLeave())
            closed(watched);
    }
}
