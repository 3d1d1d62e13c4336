namespace Corvane.Engine.Timelines;

/// <summary>Hands over a value, such as an expression or a line of talk, whenever another one is due.</summary>
/// <param name="usual">The value outside all entries, and after the timeline has stopped.</param>
public sealed class ValueTrack<T>(string name, T usual, Action<T> apply) : Track<ValueTrack<T>.Entry>(name)
{
    private const int NoEntry = -1;

    private int? shown;

    /// <summary>The value from a time on.</summary>
    public ValueTrack<T> Set(float time, T value)
    {
        Insert(new(time, float.PositiveInfinity, value), 0);
        return this;
    }

    /// <summary>The value for a while, after which the one before it holds again.</summary>
    public ValueTrack<T> During(float start, float seconds, T value)
    {
        Insert(new(start, start + seconds, value), seconds);
        return this;
    }

    protected internal override void Show(in Moment moment)
    {
        var index = LastStartedBy(moment.Time);
        while (index != NoEntry && !moment.IsWithin(Entries[index].Start, Entries[index].End))
            index--;
        if (index == shown)
            return;
        shown = index;
        apply(index == NoEntry ? usual : Entries[index].Value);
    }

    protected internal override void Release()
    {
        if (shown is not (null or NoEntry))
            apply(usual);
        shown = null;
    }

    /// <summary>One value on the track.</summary>
    public readonly record struct Entry(float Start, float End, T Value) : ITrackEntry;
}
