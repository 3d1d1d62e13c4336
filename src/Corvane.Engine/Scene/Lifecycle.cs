/*
 * Moves components through their life in passes. Refresh creates and enables those that
 * UpdateActivity collects, and enabling queues the ones still due a first run for RunFirstRuns.
 * Bury only queues a removal; FinishRemovals later makes the disabled and destroyed calls, then
 * unlinks the object or component. Both queues are drained until empty, so work queued by a call
 * made meanwhile is handled in the same pass.
 */
namespace Corvane.Engine.Scene;

/// <summary>Gives components their created, enabled, first-run, disabled and destroyed calls at the right moments.</summary>
internal sealed class Lifecycle
{
    // Used as a stack, because a component's call may switch further objects before it returns.
    private readonly List<Component> affected = [];
    private readonly Queue<Component> awaitingFirstRun = new();
    private readonly Queue<IRemovable> removed = new();

    public List<SceneObject> Roots { get; } = [];

    public void Enter(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            if (root.IsInWorld || root.Parent is not null)
                throw new InvalidOperationException($"{root.Path} already has a place.");
            Roots.Add(root);
        }
        Refresh(roots);
    }

    /// <summary>Everything is created before anything is enabled, both parents first.</summary>
    public void Refresh(ReadOnlySpan<SceneObject> trees)
    {
        // Only the entries from start onwards belong to this call: with 3 outer entries, a nested
        // call works from 3 on and removes its own, leaving 0 to 2 intact.
        var start = affected.Count;
        foreach (var tree in trees)
            tree.UpdateActivity(affected);
        var end = affected.Count;
        for (var i = start; i < end; i++)
            affected[i].SyncCreated();
        for (var i = start; i < end; i++)
            affected[i].SyncEnabled();
        affected.RemoveRange(start, end - start);
    }

    public void AwaitFirstRun(Component component) => awaitingFirstRun.Enqueue(component);

    /// <summary>
    /// A component that is switched off by now is skipped, and queued again when next enabled.
    /// </summary>
    public void RunFirstRuns()
    {
        while (awaitingFirstRun.TryDequeue(out var component))
            component.RunFirstIfDue();
    }

    public void Bury(IRemovable thing) => removed.Enqueue(thing);

    public void FinishRemovals()
    {
        while (removed.TryDequeue(out var thing))
        {
            if (thing is SceneObject tree)
            {
                Destroy([.. tree.Tree(includeRemoved: true).SelectMany(node => node.Components)]);
                tree.Detach();
            }
            else if (thing is Component component)
            {
                Destroy([component]);
                component.Object.Forget(component);
            }
        }
    }

    private static void Destroy(ReadOnlySpan<Component> components)
    {
        // All are disabled before any is destroyed, so OnDisabled can still use neighbours that
        // have not had OnDestroyed.
        foreach (var component in components)
            component.Disable();
        foreach (var component in components)
            component.Destroy();
    }
}
