/*
 * Turns the base timer's whole minutes into static events that other code can subscribe to. The
 * count in PlayTimer asks MarkAt at whole minutes, and a switched-on mark comes back as a
 * threshold and an action; the timer then sets currentMinutes and runs the action, which raises
 * the event. Report is not overridden here, and the AdAnalysis overloads and singleEvent have
 * empty bodies, so calls to them send nothing.
 */
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Services.Analytics.PlayTime;

/// <summary>The older play timer: it raises its events, and leaves all reporting to the newer one.</summary>
public sealed class TovuAppsflyerScript : PlayTimer
{
    public delegate void on1minute();
    public delegate void on2minute();
    public delegate void on3minute();
    public delegate void on4minute();
    public delegate void on5minute();
    public delegate void on10minute();
    public delegate void on15minute();
    public delegate void on20minute();

    /// <summary>
    /// Static, so a handler stays attached when its subscriber's scene goes, until it is removed
    /// with -=.
    /// </summary>
    public static event on1minute? on1minuteMethod;
    public static event on2minute? on2minuteMethod;
    public static event on3minute? on3minuteMethod;
    public static event on4minute? on4minuteMethod;
    public static event on5minute? on5minuteMethod;
    public static event on10minute? on10minuteMethod;
    public static event on15minute? on15minuteMethod;
    public static event on20minute? on20minuteMethod;

    /// <summary>The marks, by the names of their events.</summary>
    public enum SessionThreshold
    {
        Session_1_Minutes,
        Session_2_Minutes,
        Session_3_Minutes,
        Session_4_Minutes,
        Session_5_Minutes,
        Session_10_Minutes,
        Session_15_Minutes,
        Session_20_Minutes,
    }

    public static TovuAppsflyerScript? Instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>
    /// A mark switched off makes MarkAt return null, so its event is not raised and currentMinutes
    /// keeps the mark before it.
    /// </summary>
    public bool for1minutes { get; init; } = true;
    public bool for2minutes { get; init; } = true;
    public bool for3minutes { get; init; } = true;
    public bool for4minutes { get; init; } = true;
    public bool for5minutes { get; init; } = true;
    public bool for10minutes { get; init; } = true;
    public bool for15inutes { get; init; } = true;
    public bool for20inutes { get; init; } = true;

    /// <summary>
    /// The count runs up to and including second 20 * 60 = 1200; a mark for a later minute would
    /// not be reached without raising this.
    /// </summary>
    protected override int LastMinute => 20;

    /// <summary>As <see cref="Instance"/>, for callers to whom its absence is an error.</summary>
    public static TovuAppsflyerScript? instance => Instance.OrLogAbsence();

    public void AdAnalysis(AdController.BannerAdTypes type) { }

    public void AdAnalysis(AdController.AdType type) { }

    public void singleEvent(string eventName) { }

    public void sendLevelAnalytics(int level) => singleEvent($"level {level} completed");

    protected override void OnCreated()
    {
        // The first one stays; a later one removes its own object and leaves Instance alone.
        if (Instance is null)
            Instance = this;
        else
            Object.Remove();
    }

    /// <summary>
    /// The timer also asks for minute 0, which falls to the last arm and gives null. Second 300
    /// asks for 300 / 60 = 5.
    /// </summary>
    protected override (Enum Threshold, Action Raise)? MarkAt(int minutes) =>
        minutes switch
        {
            1 when for1minutes => (SessionThreshold.Session_1_Minutes, () => on1minuteMethod?.Invoke()),
            2 when for2minutes => (SessionThreshold.Session_2_Minutes, () => on2minuteMethod?.Invoke()),
            3 when for3minutes => (SessionThreshold.Session_3_Minutes, () => on3minuteMethod?.Invoke()),
            4 when for4minutes => (SessionThreshold.Session_4_Minutes, () => on4minuteMethod?.Invoke()),
            5 when for5minutes => (SessionThreshold.Session_5_Minutes, () => on5minuteMethod?.Invoke()),
            10 when for10minutes => (SessionThreshold.Session_10_Minutes, () => on10minuteMethod?.Invoke()),
            15 when for15inutes => (SessionThreshold.Session_15_Minutes, () => on15minuteMethod?.Invoke()),
            20 when for20inutes => (SessionThreshold.Session_20_Minutes, () => on20minuteMethod?.Invoke()),
            _ => null,
        };
}
