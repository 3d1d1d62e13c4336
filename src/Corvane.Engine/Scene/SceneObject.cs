using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine.Scene;

/// <summary>
/// A named node of the scene that carries components. A new one stands outside the world and gets no calls until it
/// is spawned or added to an object that is inside, so a whole tree can be built and wired first.
/// </summary>
public sealed class SceneObject : IPart, IRemovable
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];

    /// <summary>Builds an object from components and children; null parts are left out.</summary>
    public SceneObject(string name, params IEnumerable<IPart?> parts)
    {
        Name = name;
        Transform = new(this);
        With(parts);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>From 0 to 31; see <see cref="LayerSet"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>In order. A removed child stays listed until the end of the frame, so a loop may remove as it goes.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>In the world and switched on, like all its parents.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsInWorld { get; private set; }
    public bool IsRemoved { get; private set; }

    /// <summary>Whether this root object stays when another scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            AnnounceMove(Parent);
        }
    }

    /// <summary>Counts the switchings, so that a routine notices an off-and-on between two of its steps.</summary>
    internal int Activation { get; private set; }

    private List<SceneObject>? Siblings => Parent?.children ?? (IsInWorld ? World.Current.Lifecycle.Roots : null);

    [return: NotNullIfNotNull(nameof(source))]
    public static implicit operator Transform?(SceneObject? source) => source?.Transform;

    /// <summary>Adds a component, or a child that keeps its local pose, and returns what was added.</summary>
    public T Add<T>(T part)
        where T : IPart
    {
        if (part is SceneObject child)
            child.SetParent(this, keepWorldPose: false);
        else
            Attach((Component)(IPart)part);
        return part;
    }

    /// <summary>Adds components and children, and returns this object.</summary>
    public SceneObject With(params IEnumerable<IPart?> parts)
    {
        foreach (var part in parts)
            if (part is not null)
                Add(part);
        return this;
    }

    /// <summary>Puts a tree that was built outside into the world; its components are created and enabled in this call.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        if (parent is null)
            World.Current.Lifecycle.Enter([this]);
        else
            parent.Add(this);
        return this;
    }

    public void SetActive(bool active)
    {
        if (Active == active)
            return;
        Active = active;
        Refresh();
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsRemoved || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of itself.");
        var (pose, formerParent) = (Transform.WorldPose, Parent);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
            Transform.WorldPose = pose;
        if (parent is { IsRemoved: true })
            Remove();
        AnnounceMove(formerParent);
        Refresh();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Counts as absent at once; the disabled and destroyed calls come at the end of the frame.</summary>
    public void Remove()
    {
        if (IsRemoved)
            return;
        MarkRemoved();
        if (IsInWorld)
            World.Current.Lifecycle.Bury(this);
        else
            Detach();
    }

    /// <summary>Removes the object after some game time.</summary>
    public void RemoveAfter(float seconds) => World.Current.Scheduler.Delay(null, Wait.Seconds(seconds), Remove);

    public override string ToString() => Path;

    internal void Detach() => Siblings?.Remove(this);

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Works out anew which objects of this tree are active, and lists the components that this affects.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        var isActive = Active && !IsRemoved && (Parent?.ActiveInScene ?? true);
        if (IsInWorld && isActive == ActiveInScene)
            return;
        (IsInWorld, ActiveInScene) = (true, isActive);
        Activation++;
        affected.AddRange(components);
        foreach (var child in children)
            child.UpdateActivity(affected);
    }

    private void Attach(Component component)
    {
        if (component.Object is not null)
            throw new InvalidOperationException(
                $"This {component.GetType().Name} is already on {component.Object.Path}."
            );
        component.Object = this;
        components.Add(component);
        component.SyncCreated();
        component.SyncEnabled();
    }

    private void AnnounceMove(SceneObject? formerParent) => this.Get<IHierarchyListener>()?.OnMoved(formerParent);

    private void Refresh()
    {
        if (IsInWorld || Parent is { IsInWorld: true })
            World.Current.Lifecycle.Refresh([this]);
    }

    private void MarkRemoved()
    {
        (IsRemoved, ActiveInScene) = (true, false);
        foreach (var child in children)
            child.MarkRemoved();
    }
}
