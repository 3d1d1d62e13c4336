namespace Corvane.Engine.Scene;

/// <summary>A piece of behaviour or data on an object. Override the moments that matter to it.</summary>
public abstract class Component : IPart, IRemovable
{
    private bool removed;
    private bool wasCreated;
    private bool hadFirstRun;

    /// <summary>The object that carries it; set when it is added to one.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>A component that is switched off gets no frame calls, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (wasCreated)
                SyncEnabled();
        }
    } = true;

    public bool IsRemoved => removed || Object is { IsRemoved: true };

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning => HasBeenEnabled && !removed && Object.ActiveInScene;

    /// <inheritdoc cref="World.HeldBy"/>
    public bool IsHeld => World.Current.HeldBy is { } holder && !Object.IsWithin(holder);

    /// <summary>Counts the enablings, so that a roster can tell an old entry from the present one.</summary>
    internal int Enabling { get; private set; }

    private bool HasBeenEnabled { get; set; }

    /// <summary>Takes this component, not its object, away.</summary>
    public void Remove()
    {
        if (IsRemoved)
            return;
        removed = true;
        if (Object.IsInWorld)
            World.Current.Lifecycle.Bury(this);
        else
            Object.Forget(this);
    }

    /// <summary>Runs the first step at once. Nothing starts on an inactive object.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    public void StopRoutines() => World.Current.Scheduler.StopRoutines(this);

    /// <summary>Makes a call after some game time, even if the object is switched off by then.</summary>
    public void CallAfter(float seconds, Action call) =>
        World.Current.Scheduler.Delay(this, Wait.Seconds(seconds), call);

    /// <summary>Makes a call after some real time, even if the object is switched off by then.</summary>
    public void CallAfterRealTime(float seconds, Action call) =>
        World.Current.Scheduler.Delay(this, Wait.RealSeconds(seconds), call);

    /// <summary>Cancels the delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => World.Current.Scheduler.CancelCalls(this, call);

    /// <summary>Once, when its object is first active; the whole tree is wired by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame.</summary>
    protected virtual void OnFirstRun() { }

    /// <summary>Before each step of the physics.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after animation and timelines.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void SyncCreated()
    {
        if (wasCreated || IsRemoved || !Object.ActiveInScene)
            return;
        wasCreated = true;
        Faults.Guard(this, this, static self => self.OnCreated());
    }

    internal void SyncEnabled()
    {
        if (wasCreated && !IsRemoved)
            SetEnabled(Enabled && Object.ActiveInScene);
    }

    internal void RunFirstIfDue()
    {
        if (hadFirstRun || !IsRunning)
            return;
        hadFirstRun = true;
        Faults.Guard(this, this, static self => self.OnFirstRun());
    }

    internal void Disable() => SetEnabled(false);

    internal void Destroy()
    {
        if (!wasCreated)
            return;
        wasCreated = false;
        Faults.Guard(this, this, static self => self.OnDestroyed());
    }

    private void SetEnabled(bool enabled)
    {
        if (HasBeenEnabled == enabled)
            return;
        HasBeenEnabled = enabled;
        Enabling++;
        World.Current.Rosters.Update(this, enabled);
        if (enabled && !hadFirstRun)
            World.Current.Lifecycle.AwaitFirstRun(this);
        Faults.Guard<Component>(
            this,
            this,
            enabled ? static self => self.OnEnabled() : static self => self.OnDisabled()
        );
    }
}
