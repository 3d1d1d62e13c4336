namespace Corvane.Engine.Physics;

/// <summary>The forms that a <see cref="Collider"/> can have.</summary>
public enum ColliderShape
{
    Box,
    Sphere,

    /// <summary>Along the object's y axis.</summary>
    Capsule,
}

/// <summary>A shape that is in the way, or as a trigger notices what enters it. It follows its object's pose and scale.</summary>
public sealed class Collider : Component
{
    private Collider(ColliderShape shape, Vector3 size, Vector3 centre) =>
        (Shape, Size, Centre) = (shape, size, centre);

    public ColliderShape Shape { get; }

    /// <summary>Of the box around the shape, in the object's own space.</summary>
    public Vector3 Size { get; }

    public Vector3 Centre { get; }

    /// <summary>See <see cref="ITriggerListener"/>.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    }

    /// <summary>The body that it belongs to: the nearest on its object or above.</summary>
    public Body? Body => Object.GetInParents<Body>();

    public string Tag => Object.Tag;

    /// <summary>The box around it in the world.</summary>
    public Extent Extent => Measure().Extent;

    /// <summary>Its place in the <see cref="ColliderIndex"/>; -1 while it is not there.</summary>
    internal int Slot { get; set; } = -1;

    internal bool IsAwaitingUpdate { get; set; }
    internal Solid Solid { get; set; }

    /// <summary>The running body that it belonged to when it was last indexed.</summary>
    internal Body? Owner { get; set; }

    /// <summary>The physics step in which it joined the index. Placing it before the next one does not count as moving.</summary>
    internal long JoinedAt { get; set; }

    internal bool HasMoved { get; set; }
    internal bool IsMobile => HasMoved || Owner is not null;

    /// <summary>Solid, and has stood still since it appeared.</summary>
    internal bool IsScenery { get; set; }

    public static Collider Box(Vector3 size, Vector3 centre = default) => new(ColliderShape.Box, size, centre);

    public static Collider Sphere(float radius, Vector3 centre = default) =>
        new(ColliderShape.Sphere, new(radius * 2), centre);

    /// <summary>Unless a centre is given, it stands on its object's origin, as a person does.</summary>
    public static Collider Capsule(float radius, float height, Vector3? centre = null) =>
        new(ColliderShape.Capsule, new(radius * 2, height, radius * 2), centre ?? new(0, height / 2, 0));

    public Collider AsTrigger()
    {
        IsTrigger = true;
        return this;
    }

    /// <summary>The point of it that is nearest to another; that point itself when it lies inside.</summary>
    public Vector3 NearestPoint(Vector3 point) => Measure().GapTo(point) is { Distance: > 0 } gap ? gap.Point : point;

    internal Solid Measure()
    {
        var half = Vector3.Abs(Size * Transform.Scale) / 2;
        var radius = Shape switch
        {
            ColliderShape.Sphere => MathF.Max(half.Y, MathF.Max(half.X, half.Z)),
            ColliderShape.Capsule => MathF.Max(half.X, half.Z),
            _ => 0,
        };
        var core = Vector3.Max(half - new Vector3(radius), Vector3.Zero);
        return new(Transform.ToWorld(Centre), Transform.Rotation, core, radius);
    }

    internal void NoteChange()
    {
        if (Slot >= 0)
            World.Shared<ColliderIndex>().AwaitUpdate(this);
    }

    /// <summary>Makes a call on the listeners of its object, and of its body's if that is another.</summary>
    internal void Tell<T, TNews>(TNews news, Action<T, TNews> call)
        where T : class
    {
        Object.Tell(news, call);
        if (Owner is { } owner && owner.Object != Object)
            owner.Object.Tell(news, call);
    }

    protected override void OnCreated() => Transform.Moved += NoteChange;

    protected override void OnEnabled() => World.Shared<ColliderIndex>().Add(this);

    protected override void OnDisabled() => World.Shared<ColliderIndex>().Remove(this);

    protected override void OnDestroyed() => Transform.Moved -= NoteChange;
}
