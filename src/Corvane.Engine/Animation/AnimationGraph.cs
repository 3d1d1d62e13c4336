namespace Corvane.Engine.Animation;

/// <summary>The states and layers that a machine runs. Immutable, so any number of machines may share one.</summary>
/// <example><code>
/// new AnimationGraph(
///     new GraphState("Open", popIn).To("Closed", When.On("Close"), fade: 0),
///     new GraphState("Closed", popOut).To("Open", When.Off("Close"), fade: 0));
/// </code></example>
public sealed class AnimationGraph
{
    /// <summary>A graph of one layer that starts in its first state.</summary>
    public AnimationGraph(params IReadOnlyList<GraphState> states) => Layers = [new(states, 1, null)];

    /// <summary>A graph that only plays one clip.</summary>
    public AnimationGraph(Clip clip)
        : this(new GraphState(clip.Name, clip)) { }

    private AnimationGraph(GraphLayer[] layers) => Layers = layers;

    internal static AnimationGraph Empty { get; } = new(Clip.Empty);

    internal GraphLayer[] Layers { get; }

    /// <summary>The graph with a layer on top, which replaces only what its clips animate and its mask admits.</summary>
    public AnimationGraph WithLayer(float weight, Mask? mask, params IReadOnlyList<GraphState> states) =>
        new([.. Layers, new GraphLayer(states, weight, mask)]);

    /// <summary>The graph with more states in its first layer.</summary>
    public AnimationGraph With(params IEnumerable<GraphState> states) =>
        new([new GraphLayer([.. Layers[0].States, .. states], 1, null), .. Layers[1..]]);
}
