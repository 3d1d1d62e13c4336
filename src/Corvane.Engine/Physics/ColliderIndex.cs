using System.Runtime.InteropServices;

namespace Corvane.Engine.Physics;

/// <summary>
/// Knows where every collider is. Colliders report their own moves, so scenery costs nothing while it stands; and with
/// a thousand of them, sweeping one packed list of boxes is as quick as keeping a tree.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly List<Collider> colliders = [];
    private readonly List<Extent> extents = [];
    private readonly List<Collider> changed = [];

    /// <summary>Raised with the room that a piece of scenery has taken or left.</summary>
    public event Action<Extent>? SceneryChanged;

    public List<Collider> Triggers { get; } = [];
    public List<Collider> Mobile { get; } = [];

    /// <summary>Counts the physics steps.</summary>
    public long Step { get; set; }

    public void Add(Collider collider)
    {
        (collider.Slot, collider.JoinedAt, collider.HasMoved) = (colliders.Count, Step, false);
        colliders.Add(collider);
        extents.Add(Extent.Nothing);
        AwaitUpdate(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.IsScenery)
            SceneryChanged?.Invoke(extents[collider.Slot]);
        var (slot, last) = (collider.Slot, colliders.Count - 1);
        (colliders[slot], extents[slot]) = (colliders[last], extents[last]);
        colliders[slot].Slot = slot;
        colliders.RemoveAt(last);
        extents.RemoveAt(last);
        Triggers.Remove(collider);
        Mobile.Remove(collider);
        (collider.Slot, collider.IsScenery) = (-1, false);
    }

    public void AwaitUpdate(Collider collider)
    {
        if (!collider.IsAwaitingUpdate)
            changed.Add(collider);
        collider.IsAwaitingUpdate = true;
    }

    /// <summary>Catches up with whatever has moved.</summary>
    public void Update()
    {
        foreach (var collider in changed)
        {
            collider.IsAwaitingUpdate = false;
            if (collider.Slot >= 0)
                Update(collider);
        }
        changed.Clear();
    }

    /// <summary>Fills a list with the colliders whose boxes reach into an extent.</summary>
    public void FindNear(in Extent extent, List<Collider> found)
    {
        Update();
        found.Clear();
        var boxes = CollectionsMarshal.AsSpan(extents);
        for (var i = 0; i < boxes.Length; i++)
            if (boxes[i].Overlaps(extent) && colliders[i].IsRunning)
                found.Add(colliders[i]);
    }

    public Extent ExtentOf(Collider collider) => extents[collider.Slot];

    private static void SetMember(List<Collider> list, Collider collider, bool isMember)
    {
        if (!isMember)
            list.Remove(collider);
        else if (!list.Contains(collider))
            list.Add(collider);
    }

    private void Update(Collider collider)
    {
        if (collider.IsScenery)
            SceneryChanged?.Invoke(extents[collider.Slot]);
        var solid = collider.Measure();
        collider.HasMoved |= collider.JoinedAt < Step && solid != collider.Solid;
        collider.Solid = solid;
        collider.Owner = collider.Body is { IsRunning: true } body ? body : null;
        collider.IsScenery = !collider.IsTrigger && !collider.IsMobile;
        extents[collider.Slot] = solid.Extent;
        SetMember(Triggers, collider, collider.IsTrigger);
        SetMember(Mobile, collider, collider.IsMobile);
        if (collider.IsScenery)
            SceneryChanged?.Invoke(extents[collider.Slot]);
    }
}
