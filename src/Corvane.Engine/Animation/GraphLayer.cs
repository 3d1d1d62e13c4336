/*
 * Indexes a layer's states by name and gathers their entries into one list, which LayerPlayer
 * tests before the present state's exits. An exit to an unknown state fails here, at construction,
 * not during play.
 */
namespace Corvane.Engine.Animation;

/// <summary>A set of states of which one plays at a time, the first by default.</summary>
internal sealed class GraphLayer
{
    private readonly Dictionary<string, GraphState> byName;

    public GraphLayer(IReadOnlyList<GraphState> states, float weight, Mask? mask)
    {
        (States, Weight, Mask) = (states, weight, mask);
        // Throws on a duplicate name, and must come before the check below, which calls Find.
        byName = states.ToDictionary(state => state.Name);
        FromAny = [.. states.SelectMany(state => state.Entries)];
        if (states.SelectMany(state => state.Exits).FirstOrDefault(exit => Find(exit.Target) is null) is { } loose)
            throw new ArgumentException($"A transition leads to \"{loose.Target}\", which is no state of its layer.");
    }

    public IReadOnlyList<GraphState> States { get; }
    public GraphState.Transition[] FromAny { get; }
    public float Weight { get; }
    public Mask? Mask { get; }

    public GraphState? Find(string name) => byName.GetValueOrDefault(name);
}
