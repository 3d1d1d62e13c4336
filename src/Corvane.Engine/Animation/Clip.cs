namespace Corvane.Engine.Animation;

/// <summary>A stretch of motion, relative to the rest pose of whoever plays it. Immutable, so all may share it.</summary>
public sealed record Clip : IClipSource
{
    private const int SamplesPerSecond = 60;

    private readonly Vector4[] samples;
    private readonly int steps;

    public Clip(string name, float seconds, params IReadOnlyList<Curve> curves)
        : this(name, seconds, [.. curves.Select(curve => curve.Target)], (time, values) => Write(curves, time, values))
    { }

    /// <param name="write">Gives the value of every target at a fraction of the clip.</param>
    public Clip(string name, float seconds, ClipTarget[] targets, Action<float, Span<Vector4>> write)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds, Targets) = (name, seconds, targets);
        steps = (int)MathF.Ceiling(seconds * SamplesPerSecond);
        samples = new Vector4[(steps + 1) * targets.Length];
        for (var step = 0; step <= steps; step++)
            write((float)step / steps, samples.AsSpan(step * targets.Length, targets.Length));
        KeepRotationsContinuous();
    }

    /// <summary>Animates nothing, and so lets the layers below show.</summary>
    public static Clip Empty { get; } = new("Empty", 1);

    public string Name { get; init; }

    /// <summary>How long one cycle takes: <c>clip with { Seconds = 2 }</c> is the same motion at another tempo.</summary>
    public float Seconds { get; init; }

    public bool Loops { get; init; }

    /// <summary>The root motion: how far one cycle carries the figure, along its own axes.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>The metres a second at which the clip's feet do not slide.</summary>
    public float Pace => Travel.Length() / Seconds;

    internal ClipTarget[] Targets { get; }

    private (float At, Action<SceneObject> Send)[] Events { get; init; } = [];

    /// <summary>
    /// The clip with one more event, at a fraction of its length, for the components of the animated object:
    /// <c>throwing.WithEvent&lt;Thrower&gt;(0.4f, thrower => thrower.Release())</c>.
    /// </summary>
    public Clip WithEvent<T>(float at, Action<T> call)
        where T : class =>
        this with
        {
            Events = [.. Events, (at, holder => holder.Tell<T, Action<T>>(call, static (part, call) => call(part)))],
        };

    /// <summary>The clip with one more curve.</summary>
    public Clip With(Curve curve)
    {
        return new(Name, Seconds, [.. Targets, curve.Target], WriteAll)
        {
            Loops = Loops,
            Travel = Travel,
            Events = Events,
        };

        void WriteAll(float time, Span<Vector4> values)
        {
            var between = Sample(time, out var before, out var after);
            for (var i = 0; i < before.Length; i++)
                values[i] = Vector4.Lerp(before[i], after[i], between);
            values[^1] = curve.ValueAt(time);
        }
    }

    public ClipMix Mix(Parameters parameters, float stature) => new(this, this, 0, 1 / Seconds);

    /// <summary>Holds a figure that is at rest, and that no machine animates, in one moment of the clip: for a photo.</summary>
    public void Strike(SceneObject figure, float fraction)
    {
        Sample(fraction, out var values, out _);
        for (var i = 0; i < Targets.Length; i++)
            if (figure.FindInTree(Targets[i].Name) is { } part)
                Targets[i].Channel.Bind(part)(values[i]);
    }

    public override string ToString() => Name;

    /// <summary>The two rows of samples around a normalised time, and how far it lies between them.</summary>
    internal float Sample(float cycles, out ReadOnlySpan<Vector4> before, out ReadOnlySpan<Vector4> after)
    {
        var place = (Loops ? Scalar.Repeat(cycles, 1) : Scalar.Clamp01(cycles)) * steps;
        var step = Math.Min((int)place, steps - 1);
        before = samples.AsSpan(step * Targets.Length, Targets.Length);
        after = samples.AsSpan((step + 1) * Targets.Length, Targets.Length);
        return place - step;
    }

    /// <summary>Sends the events from one normalised time up to, but without, another.</summary>
    internal void SendEvents(float from, float to, AnimationMachine machine)
    {
        foreach (var (at, send) in Events)
            if (Loops ? MathF.Ceiling(to - at) > MathF.Ceiling(from - at) : from <= at && at < to)
                machine.Send(send);
    }

    private static void Write(IReadOnlyList<Curve> curves, float time, Span<Vector4> values)
    {
        for (var i = 0; i < curves.Count; i++)
            values[i] = curves[i].ValueAt(time);
    }

    private void KeepRotationsContinuous()
    {
        for (var i = Targets.Length; i < samples.Length; i++)
            if (Targets[i % Targets.Length].Channel == Channel.Rotation)
                samples[i] = samples[i].AlignedWith(samples[i - Targets.Length]);
    }
}
