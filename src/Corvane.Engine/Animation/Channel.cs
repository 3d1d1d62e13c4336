namespace Corvane.Engine.Animation;

/// <summary>Something about an object that clips can animate: its rotation, position or scale, or any number.</summary>
public sealed class Channel
{
    /// <summary>A turn on top of the rest rotation, about the object's own axes.</summary>
    public static readonly Channel Rotation = new(Vector4.UnitW, BindRotation);

    /// <summary>An offset from the rest position.</summary>
    public static readonly Channel Position = new(Vector4.Zero, BindPosition);

    /// <summary>A factor on the rest scale.</summary>
    public static readonly Channel Scale = new(Vector4.One, BindScale);

    private Channel(Vector4 neutral, Func<Transform, Action<Vector4>> bind) => (Neutral, Bind) = (neutral, bind);

    /// <summary>The value that leaves an object at rest.</summary>
    internal Vector4 Neutral { get; }

    /// <summary>Takes an object as it stands for its rest pose, and gives the call that poses it.</summary>
    internal Func<Transform, Action<Vector4>> Bind { get; }

    /// <summary>
    /// A number on a component: <c>Channel.Of&lt;UiGroup&gt;(1, (group, value) => group.Opacity = value)</c>. Make
    /// each once, for clips blend only where they share the channel.
    /// </summary>
    public static Channel Of<T>(float neutral, Action<T, float> apply)
        where T : class =>
        new(new(neutral), target => target.Object.Get<T>() is { } part ? value => apply(part, value.X) : _ => { });

    private static Action<Vector4> BindRotation(Transform target)
    {
        var rest = target.LocalRotation;
        return value => target.LocalRotation = rest * Quaternion.Normalize(value.AsQuaternion());
    }

    private static Action<Vector4> BindPosition(Transform target)
    {
        var rest = target.LocalPosition;
        return value => target.LocalPosition = rest + value.AsVector3();
    }

    private static Action<Vector4> BindScale(Transform target)
    {
        var rest = target.LocalScale;
        return value => target.LocalScale = rest * value.AsVector3();
    }
}
