/*
 * Raises static events at switched-on minutes of play and sends the names of those marks to the
 * attribution and analytics services. The base timer checks MayStart once, then asks MarkAt at
 * whole minutes. For a mark it gets, it calls Report, which goes through SendAnalytics and the
 * gate of TovuAnalysisManager, then sets currentMinutes and raises the event. Handlers can
 * therefore read the new currentMinutes, and the event is raised even when the gate is closed and
 * nothing is sent.
 */
using Corvane.Platform;

namespace Corvane.Game.Services.Analytics.PlayTime;

/// <summary>Reports how long the player has been playing, at the marks that designers switch on.</summary>
public sealed class TovuSessionAnalyticsManager : PlayTimer
{
    public delegate void on1minute();
    public delegate void on2minute();
    public delegate void on3minute();
    public delegate void on4minute();
    public delegate void on5minute();
    public delegate void on10minute();
    public delegate void on15minute();
    public delegate void on20minute();
    public delegate void on25minute();
    public delegate void on30minute();
    public delegate void on35minute();
    public delegate void on40minute();

    public static event on1minute? on1minuteMethod;
    public static event on2minute? on2minuteMethod;
    public static event on3minute? on3minuteMethod;
    public static event on4minute? on4minuteMethod;
    public static event on5minute? on5minuteMethod;
    public static event on10minute? on10minuteMethod;
    public static event on15minute? on15minuteMethod;
    public static event on20minute? on20minuteMethod;
    public static event on25minute? on25minuteMethod;
    public static event on30minute? on30minuteMethod;
    public static event on35minute? on35minuteMethod;
    public static event on40minute? on40minuteMethod;

    /// <summary>The marks, by the names of their events.</summary>
    public enum SessionThreshold
    {
        /// <summary>
        /// These names go out as event text through ToString, so renaming a member changes what the
        /// services receive.
        /// </summary>
        Session_1_Minutes,
        Session_2_Minutes,
        Session_3_Minutes,
        Session_4_Minutes,
        Session_5_Minutes,
        Session_10_Minutes,
        Session_15_Minutes,
        Session_20_Minutes,
        Session_25_Minutes,
        Session_30_Minutes,
        Session_35_Minutes,
        Session_40_Minutes,
    }

    public static TovuSessionAnalyticsManager? Instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>
    /// Off unless set at creation: with all of them off, the timer counts its forty minutes without
    /// reporting or raising anything.
    /// </summary>
    public bool for1minutes { get; init; }
    public bool for2minutes { get; init; }
    public bool for3minutes { get; init; }
    public bool for4minutes { get; init; }
    public bool for5minutes { get; init; }
    public bool for10minutes { get; init; }
    public bool for15minutes { get; init; }
    public bool for20minutes { get; init; }
    public bool for25minutes { get; init; }
    public bool for30minutes { get; init; }
    public bool for35minutes { get; init; }
    public bool for40minutes { get; init; }

    /// <summary>
    /// Must be at least the highest minute in MarkAt, or the count ends before reaching it.
    /// </summary>
    protected override int LastMinute => 40;

    public void SendAnalytics(string eventName)
    {
        // A mark that comes while the gate is closed is dropped, not kept for later.
        if (TovuAnalysisManager.instance is not { sendAnalytics: true } facade)
            return;
        // Attempt keeps a throwing attribution service from stopping the analytics call below and
        // the timer's count.
        Attempt.To(() => Outside.Attribution.LogEvent("SESSION", ("SESSION", eventName)));
        facade.AdAnalysis(eventName);
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// Asked once, half a second after the first run; false ends the count for good, even if the
    /// manager appears later.
    /// </summary>
    protected override bool MayStart() => TovuAnalysisManager.instance is not null;

    protected override void Report(string eventName) => SendAnalytics(eventName);

    /// <summary>
    /// At second 1500 the minute is 1500 / 60 = 25: with for25minutes on, Report gets
    /// "Session_25_Minutes" and currentMinutes becomes 25; with it off the result is null and both
    /// steps are skipped.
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
            15 when for15minutes => (SessionThreshold.Session_15_Minutes, () => on15minuteMethod?.Invoke()),
            20 when for20minutes => (SessionThreshold.Session_20_Minutes, () => on20minuteMethod?.Invoke()),
            25 when for25minutes => (SessionThreshold.Session_25_Minutes, () => on25minuteMethod?.Invoke()),
            30 when for30minutes => (SessionThreshold.Session_30_Minutes, () => on30minuteMethod?.Invoke()),
            35 when for35minutes => (SessionThreshold.Session_35_Minutes, () => on35minuteMethod?.Invoke()),
            40 when for40minutes => (SessionThreshold.Session_40_Minutes, () => on40minuteMethod?.Invoke()),
            _ => null,
        };
}
