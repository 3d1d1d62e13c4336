using Corvane.Engine.Tweens;

namespace Corvane.Engine.Timelines;

/// <summary>Eases a number, such as a door's angle or a fade, from value to value. Write the ramps in time order.</summary>
public sealed class RampTrack(string name, float initial, Action<float> apply) : Track<RampTrack.Entry>(name)
{
    private float? shown;

    public RampTrack To(float value, float start, float seconds, Ease ease = Ease.InOutSine)
    {
        Insert(new(start, seconds, value, ease), seconds);
        return this;
    }

    protected internal override void Show(in Moment moment)
    {
        var value = ValueAt(moment.Time);
        if (value == shown)
            return;
        shown = value;
        apply(value);
    }

    protected internal override void Release() => shown = null;

    private float ValueAt(float time)
    {
        var index = LastStartedBy(time);
        if (index < 0)
            return initial;
        var (start, seconds, value, ease) = Entries[index];
        var from = index > 0 ? Entries[index - 1].Value : initial;
        return seconds > 0 ? float.Lerp(from, value, ease.At((time - start) / seconds)) : value;
    }

    /// <summary>One ramp on the track.</summary>
    public readonly record struct Entry(float Start, float Seconds, float Value, Ease Ease) : ITrackEntry;
}
