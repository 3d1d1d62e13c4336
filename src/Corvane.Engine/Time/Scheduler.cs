/*
 * Each frame, Run resumes the routines not waiting for the end of the frame, then makes the
 * delayed calls that are due, then the posted ones; RunEndOfFrame resumes the rest. Stopping and
 * cancelling only set marks, and the lists shrink nowhere but in RunEndOfFrame, so indices hold
 * while running code starts or stops others.
 */
using System.Collections.Concurrent;

namespace Corvane.Engine.Time;

/// <summary>Runs the routines and the delayed calls, each in the order in which they were asked for.</summary>
public sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];
    private readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Makes a call that belongs to no component after some real time, whatever scene is loaded by then.</summary>
    public void After(float realSeconds, Action call) => Delay(null, Wait.RealSeconds(realSeconds), call);

    /// <summary>Hands a call from any thread to the next frame.</summary>
    public void Post(Action call) => posted.Enqueue(call);

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
            return routine;
        // Listed before its first step, so that StopRoutines called within that step finds it.
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    internal void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    internal void Delay(Component? owner, Wait wait, Action call) => calls.Add(new(owner, wait, call));

    /// <summary>
    /// With no call given, drops all of the owner's; delegates match by target and method, not by
    /// instance.
    /// </summary>
    internal void CancelCalls(Component owner, Action? call)
    {
        foreach (var delayed in calls)
            if (delayed.Owner == owner && (call is null || delayed.Call == call))
                delayed.IsSpent = true;
    }

    internal void Run()
    {
        // Counted before the routines resume, so a call they ask for waits for the next run, even
        // with no delay.
        var due = calls.Count;
        ResumeRoutines(atEndOfFrame: false);
        for (var i = 0; i < due; i++)
            calls[i].MakeIfDue();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var call); waiting--)
            Faults.Guard(null, call, static call => call());
    }

    internal void RunEndOfFrame()
    {
        ResumeRoutines(atEndOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
        calls.RemoveAll(static call => call.IsSpent);
    }

    private void ResumeRoutines(bool atEndOfFrame)
    {
        // A routine started during this pass has had its first step in Start, so the fixed count
        // leaves it out.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(atEndOfFrame);
    }

    private sealed record DelayedCall(Component? Owner, Wait Wait, Action Call)
    {
        public bool IsSpent
        {
            get => field || Owner is { IsRemoved: true };
            set;
        }

        public void MakeIfDue()
        {
            if (IsSpent || Owner is { IsHeld: true } || !Wait.IsOver)
                return;
            // Marked first, so a call that throws is not made again.
            IsSpent = true;
            Faults.Guard(Owner, Call, static call => call());
        }
    }
}
