namespace Corvane.Engine.Animation;

/// <summary>A state of a graph: what it plays, and the ways into and out of it. Fades are in seconds.</summary>
public sealed record GraphState(string Name, IClipSource Source)
{
    public const float UsualFade = 0.18f;

    /// <summary>The parameter that multiplies the state's speed; while it is unset the speed is 1.</summary>
    public string? SpeedParameter { get; init; }

    internal Transition[] Exits { get; private init; } = [];
    internal Transition[] Entries { get; private init; } = [];
    internal Func<StateBehaviour>[] Behaviours { get; private init; } = [];

    /// <summary>Leaves when a condition holds, but not before the normalised time <paramref name="after"/>.</summary>
    public GraphState To(string state, When when, float fade = UsualFade, float after = 0) =>
        this with
        {
            Exits = [.. Exits, new(state, when, fade, after)],
        };

    /// <summary>Leaves when the clip has played through.</summary>
    public GraphState Then(string state, float fade = UsualFade, float after = 1) =>
        To(state, When.Always, fade, after);

    /// <summary>Is entered from any other state when a condition holds; a trigger also starts it afresh.</summary>
    public GraphState FromAny(When when, float fade = UsualFade) =>
        this with
        {
            Entries = [.. Entries, new(Name, when, fade, 0)],
        };

    public GraphState AtSpeed(string parameter) => this with { SpeedParameter = parameter };

    /// <summary>Adds a behaviour, of which every machine makes its own.</summary>
    public GraphState With(Func<StateBehaviour> behaviour) => this with { Behaviours = [.. Behaviours, behaviour] };

    internal sealed record Transition(string Target, When When, float Fade, float After);
}
