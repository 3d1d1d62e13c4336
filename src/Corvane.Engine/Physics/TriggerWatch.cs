/*
 * Builds the list of overlapping pairs afresh in each step and works out the calls by comparing it
 * with the previous list. Leavings are told first, then entries and stays. The search ends before
 * any listener is called, so listeners cannot disturb it.
 */
namespace Corvane.Engine.Physics;

/// <summary>Compares each step's overlaps with the last one's, and tells who entered, stayed and left.</summary>
internal sealed class TriggerWatch(ColliderIndex index)
{
    private readonly List<Collider> near = [];
    private List<ColliderPair> before = [];
    private List<ColliderPair> now = [];

    public void Step()
    {
        (before, now) = (now, before);
        now.Clear();
        // PhysicsWorld updates the index before bodies move and contact listeners run, so it is
        // refreshed again here.
        index.Update();
        foreach (var trigger in index.Triggers)
            FindOverlaps(trigger);

        foreach (var pair in before)
            if (!pair.IsCurrent || !pair.IsIn(now))
                Tell(pair, static (listener, other) => listener.OnLeft(other));
        foreach (var pair in now)
        {
            // An earlier listener may have removed one of the two.
            if (!pair.IsCurrent)
                continue;
            if (pair.IsIn(before))
                Tell(pair, static (listener, other) => listener.OnStayed(other));
            else
                Tell(pair, static (listener, other) => listener.OnEntered(other));
        }
    }

    private static void Tell(ColliderPair pair, Action<ITriggerListener, Collider> call)
    {
        pair.First.Tell(pair.Second, call);
        pair.Second.Tell(pair.First, call);
    }

    /// <summary>
    /// The null check keeps two colliders without an owner apart; otherwise null would equal null
    /// and they would count as one thing.
    /// </summary>
    private static bool AreOneThing(Collider one, Collider other) =>
        one.Object == other.Object || (one.Owner is not null && one.Owner == other.Owner);

    private void FindOverlaps(Collider trigger)
    {
        var extent = index.ExtentOf(trigger);
        if (trigger.IsMobile)
            index.FindNear(extent, near);
        // A trigger that is not mobile is tested only against mobile colliders, so two still ones
        // never make a pair.
        foreach (var other in trigger.IsMobile ? near : index.Mobile)
        {
            if (!extent.Overlaps(index.ExtentOf(other)) || AreOneThing(trigger, other))
                continue;
            var pair = new ColliderPair(trigger, other);
            if (pair.IsCurrent && trigger.Solid.IsWithin(0, other.Solid) && !pair.IsIn(now))
                now.Add(pair);
        }
    }
}
