namespace Corvane.Engine.Timelines;

/// <summary>The tracks and signals of one scene. It holds the scene's objects, so every player has its own.</summary>
public sealed class Timeline
{
    private readonly List<Track> tracks = [];
    private readonly List<Signal> signals = [];

    public Timeline(params IEnumerable<Track> tracks) => this.tracks.AddRange(tracks);

    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>By time; those of one time in the order of their adding.</summary>
    public IReadOnlyList<Signal> Signals => signals;

    /// <summary>Seconds to the end of the last track or signal. Setting it can only make it longer.</summary>
    public float Duration
    {
        get
        {
            var end = MathF.Max(field, signals.Count > 0 ? signals[^1].Time : 0);
            foreach (var track in tracks)
                end = MathF.Max(end, track.End);
            return end;
        }
        set;
    }

    public T Add<T>(T track)
        where T : Track
    {
        tracks.Add(track);
        return track;
    }

    /// <summary>Adds a signal.</summary>
    public Signal At(float time, params IEnumerable<Action> calls)
    {
        var signal = new Signal(time);
        foreach (var call in calls)
            signal.Calls.Add(call);
        signals.Insert(signals.FindLastIndex(other => other.Time <= time) + 1, signal);
        return signal;
    }
}
