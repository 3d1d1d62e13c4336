/*
 * Plays a layer as a short stack of playbacks, in which a newer one covers the older as it fades
 * in. Advance enters the default state if nothing plays, takes at most one due transition, moves
 * the playbacks on, then informs behaviours and sends clip events. AddTo mixes the stack by the
 * same weighting that Advance uses for root motion.
 */
namespace Corvane.Engine.Animation;

/// <summary>Runs one layer of a graph for one machine.</summary>
internal sealed class LayerPlayer(GraphLayer layer, AnimationMachine machine)
{
    private const int MostAtOnce = 4;

    // Newest first.
    private readonly Playback[] playing = new Playback[MostAtOnce];
    /// <summary>
    /// Keyed by reference, since GraphState is a record and would compare by value. Instances
    /// outlast an exit and a Reset.
    /// </summary>
    private readonly Dictionary<GraphState, StateBehaviour[]> behaviours = new(ReferenceEqualityComparer.Instance);
    private StateBehaviour[] present = [];
    private int count;

    public GraphLayer Layer => layer;
    public float Weight { get; set; } = layer.Weight;
    public GraphState State => count > 0 ? playing[0].State : layer.States[0];
    public float NormalisedTime => count > 0 ? playing[0].Cycles : 0;

    public void Enter(GraphState state, float fade, float normalisedTime = 0)
    {
        // Read before the shift overwrites the leading playback, so that OnExit gets the time at
        // which the old state was left.
        var (left, leftAt) = (present, NormalisedTime);
        Array.Copy(playing, 0, playing, 1, MostAtOnce - 1);
        playing[0] = new(state, fade, normalisedTime);
        // A zero step adds no time but fills Mix, which AddTo needs.
        playing[0].Advance(0, machine.Parameters, machine.Stature);
        count = Math.Min(count + 1, MostAtOnce);
        present = BehavioursOf(state);
        foreach (var behaviour in left)
            behaviour.OnExit(machine, leftAt);
        foreach (var behaviour in present)
            behaviour.OnEntered(machine);
    }

    /// <summary>Forgets all states, so that the next step starts in the default one.</summary>
    public void Reset() => (count, present) = (0, []);

    /// <summary>Takes a transition that is due and moves on; gives the root motion of the step.</summary>
    public Vector3 Advance(float step)
    {
        var isStarting = count == 0;
        if (isStarting)
            Enter(layer.States[0], 0);
        // On the starting step it cuts in without a fade, so the default state never shows.
        if (DueTransition() is { } due)
            Enter(layer.Find(due.Target)!, isStarting ? 0 : due.Fade);

        var before = NormalisedTime;
        var (travel, remaining) = (Vector3.Zero, 1f);
        for (var i = 0; i < count; i++)
        {
            var moved = playing[i].Advance(step, machine.Parameters, machine.Stature);
            travel += moved * TakeWeight(i, ref remaining);
            if (remaining <= 0)
                count = i + 1;
        }
        Notify(before);
        return travel;
    }

    public void AddTo(PoseMixer mixer)
    {
        if (Weight <= 0)
            return;
        var remaining = 1f;
        for (var i = 0; i < count; i++)
            playing[i].AddTo(mixer, TakeWeight(i, ref remaining));
        mixer.FinishLayer(Weight, layer.Mask);
    }

    private float TakeWeight(int index, ref float remaining)
    {
        // The oldest takes all that is left, so the weights sum to 1. Presences of 0.25 and 0.6
        // above a third playback give 0.25, 0.45 and 0.3.
        var weight = index == count - 1 ? remaining : remaining * playing[index].Presence;
        remaining -= weight;
        return weight;
    }

    private GraphState.Transition? DueTransition()
    {
        // A lasting condition must not re-enter its own state, or it would restart on each step.
        // TryTake comes last because it uses up triggers.
        foreach (var entry in layer.FromAny)
            if ((entry.When.IsMomentary || entry.Target != State.Name) && entry.When.TryTake(machine.Parameters))
                return entry;
        // Zero is tested apart because a state played backwards has a negative time.
        foreach (var exit in State.Exits)
            if ((exit.After == 0 || NormalisedTime >= exit.After) && exit.When.TryTake(machine.Parameters))
                return exit;
        return null;
    }

    /// <summary>Only the leading clip sends events: a blend of two walks still has one pair of feet.</summary>
    private void Notify(float before)
    {
        if (count == 0)
            return;
        var (now, leading) = (NormalisedTime, playing[0].Mix.Heavier);
        foreach (var behaviour in present)
            behaviour.OnUpdate(machine, now);
        if (Weight > 0 && !machine.IsOverlaid)
            leading.SendEvents(before, now, machine);
    }

    private StateBehaviour[] BehavioursOf(GraphState state)
    {
        if (state.Behaviours.Length == 0)
            return [];
        if (!behaviours.TryGetValue(state, out var made))
            behaviours[state] = made = [.. state.Behaviours.Select(make => make())];
        return made;
    }
}
