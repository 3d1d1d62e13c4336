namespace Corvane.Engine.Timelines;

/// <summary>Plays a timeline. It stops, and goes back to the start, when it is disabled.</summary>
public sealed class TimelinePlayer(Timeline timeline) : Component
{
    private Phase phase;
    private double time;
    private int nextSignal;
    private bool hasJumped = true;
    private int jumps;
    private long? steppedFrame;

    private enum Phase
    {
        Stopped,
        Playing,
        Paused,
        Holding,
    }

    public Timeline Timeline => timeline;
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Whether it goes on showing its last moment, instead of stopping and letting go of everything.</summary>
    public bool HoldsAtEnd { get; set; }

    public bool RealTime { get; set; }

    /// <summary>It has started or resumed.</summary>
    public EventList<TimelinePlayer> Played { get; } = [];

    /// <summary>Playing has reached the end, whether it holds there or stops.</summary>
    public EventList Finished { get; } = [];

    public EventList<TimelinePlayer> Stopped { get; } = [];

    public bool IsPlaying => phase == Phase.Playing;
    public bool IsPaused => phase == Phase.Paused;
    public float Duration => timeline.Duration;

    /// <summary>Setting it is a jump: the signals of the stretch between are left out, one at the very time is not.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            Seek(Math.Clamp(value, 0, Duration));
            if (phase == Phase.Holding)
                phase = time < Duration ? Phase.Playing : phase;
            Show();
        }
    }

    /// <summary>How long it has been paused or holding, in all.</summary>
    internal float SecondsStood { get; private set; }

    internal float FrameTime => RealTime ? Clock.RealFrameTime : Clock.FrameTime;

    private bool IsShowing => phase != Phase.Stopped && IsRunning;

    /// <summary>Starts, or resumes where it was paused.</summary>
    public void Play()
    {
        if (phase is Phase.Playing or Phase.Holding)
            return;
        phase = Phase.Playing;
        Played.Invoke(this);
    }

    public void Pause()
    {
        if (phase == Phase.Playing)
            phase = Phase.Paused;
    }

    public void Stop()
    {
        if (phase == Phase.Stopped)
            return;
        (phase, SecondsStood, steppedFrame) = (Phase.Stopped, 0, null);
        Seek(0);
        for (var i = 0; i < timeline.Tracks.Count; i++)
            timeline.Tracks[i].Release();
        Stopped.Invoke(this);
    }

    /// <summary>Binds every track of that name to an object.</summary>
    public void Bind(string trackName, SceneObject? target)
    {
        foreach (var track in timeline.Tracks.Where(track => track.Name == trackName))
            track.Target = target;
    }

    internal void Step() => Step(FrameTime);

    /// <summary>A timeline that another has just started takes the stage in the same frame, so no picture is astray.</summary>
    internal void StepIfNew()
    {
        if (steppedFrame != Clock.Frame)
            Step(0);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void Step(float seconds)
    {
        if (phase == Phase.Stopped)
            return;
        steppedFrame = Clock.Frame;
        if (hasJumped)
            Show();
        if (IsPlaying)
            Advance(seconds);
        else
            SecondsStood += seconds;
        Show();
        for (var i = 0; i < timeline.Tracks.Count && IsShowing; i++)
            timeline.Tracks[i].OnFrame(this);
    }

    private void Advance(float seconds)
    {
        var (goal, jumpsBefore) = (time + seconds, jumps);
        while (nextSignal < timeline.Signals.Count && timeline.Signals[nextSignal].Time <= goal + Clock.Tolerance)
        {
            var signal = timeline.Signals[nextSignal++];
            time = signal.Time;
            Show();
            Faults.Guard(this, signal, static signal => signal.Calls.Invoke());
            if (!IsPlaying || !IsRunning || jumps != jumpsBefore)
                return;
        }
        time = goal;
        if (time + Clock.Tolerance >= Duration)
            Finish();
    }

    private void Finish()
    {
        (time, phase) = (Duration, Phase.Holding);
        Show();
        Finished.Invoke();
        if (phase == Phase.Holding && !HoldsAtEnd)
            Stop();
    }

    private void Seek(float to)
    {
        (time, hasJumped, nextSignal) = (to, true, 0);
        jumps++;
        while (nextSignal < timeline.Signals.Count && timeline.Signals[nextSignal].Time < to - Clock.Tolerance)
            nextSignal++;
    }

    private void Show()
    {
        if (!IsShowing)
            return;
        var (jumped, jumpsBefore) = (hasJumped, jumps);
        hasJumped = false;
        // What a track switches on may itself jump or stop the player, which then has shown its new moment already.
        for (var i = 0; i < timeline.Tracks.Count && IsShowing && jumps == jumpsBefore; i++)
            timeline.Tracks[i].Show(new(this, Time, jumped));
    }
}
