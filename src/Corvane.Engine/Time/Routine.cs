namespace Corvane.Engine.Time;

/// <summary>A running iterator of <see cref="Wait"/>s that belongs to a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int activation;
    private Wait wait;
    private long waitingSince;
    private bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (Owner, this.steps, activation) = (owner, steps, owner.Object.Activation);

    /// <summary>False once it has ended or been stopped, or its object has been switched off or removed.</summary>
    public bool IsRunning =>
        !stopped && !Owner.IsRemoved && Owner.Object.ActiveInScene && Owner.Object.Activation == activation;

    internal Component Owner { get; }

    public void Stop() => stopped = true;

    internal void Resume(bool atEndOfFrame)
    {
        if (!IsRunning || Owner.IsHeld)
            return;
        if (wait.IsForEndOfFrame == atEndOfFrame && (atEndOfFrame || waitingSince < Clock.Frame))
            Step();
    }

    internal void Step()
    {
        try
        {
            if (!wait.IsOver)
                return;
            if (steps.MoveNext())
                (wait, waitingSince) = (steps.Current, Clock.Frame);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Faults.Report(Owner, exception);
        }
    }
}
