namespace Corvane.Engine.Timelines;

/// <summary>One strand of a timeline. What it shows follows from the time alone, so a jump may land anywhere.</summary>
public abstract class Track(string name, SceneObject? target = null)
{
    public string Name => name;

    /// <summary>The object that the track works on. Binding another lets go of the one before.</summary>
    public SceneObject? Target
    {
        get;
        set
        {
            if (field == value)
                return;
            OnUnbound();
            field = value;
        }
    } = target;

    /// <summary>When its last entry is over.</summary>
    public float End { get; private set; }

    /// <summary>Brings its object into the state of a moment; may be called more than once in a frame.</summary>
    protected internal abstract void Show(in Moment moment);

    /// <summary>Once in every frame in which the timeline plays, is paused or holds its end.</summary>
    protected internal virtual void OnFrame(TimelinePlayer player) { }

    /// <summary>The timeline has stopped.</summary>
    protected internal virtual void Release() { }

    protected virtual void OnUnbound() => Release();

    protected void Extend(float end) => End = MathF.Max(End, end);
}

/// <summary>Something that begins at a time on a track.</summary>
public interface ITrackEntry
{
    float Start { get; }
}

/// <summary>A track that keeps its entries in the order of their starts.</summary>
public abstract class Track<TEntry>(string name, SceneObject? target = null) : Track(name, target)
    where TEntry : ITrackEntry
{
    protected List<TEntry> Entries { get; } = [];

    protected void Insert(TEntry entry, float seconds)
    {
        Entries.Insert(LastStartedBy(entry.Start) + 1, entry);
        Extend(entry.Start + seconds);
    }

    /// <summary>The index of the last entry that has begun by a time, or -1.</summary>
    protected int LastStartedBy(float time)
    {
        var index = Entries.Count - 1;
        while (index >= 0 && Entries[index].Start > time)
            index--;
        return index;
    }
}
