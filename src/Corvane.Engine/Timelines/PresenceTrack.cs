namespace Corvane.Engine.Timelines;

/// <summary>Switches its object on during some stretches and off outside them.</summary>
public sealed class PresenceTrack(string name, SceneObject? target = null) : Track(name, target)
{
    private readonly List<(float Start, float End)> stretches = [];
    private bool? shown;

    /// <summary>Whether the object stays as it is when the timeline stops, instead of being switched off.</summary>
    public bool Lingers { get; init; }

    public PresenceTrack During(float start, float seconds)
    {
        stretches.Add((start, start + seconds));
        Extend(start + seconds);
        return this;
    }

    /// <summary>On from a time to the end of the timeline.</summary>
    public PresenceTrack From(float start)
    {
        stretches.Add((start, float.PositiveInfinity));
        Extend(start);
        return this;
    }

    protected internal override void Show(in Moment moment)
    {
        var isDue = false;
        foreach (var (start, end) in stretches)
            isDue |= moment.IsWithin(start, end);
        if (shown == isDue && !moment.Jumped)
            return;
        shown = isDue;
        Target.IfExists()?.SetActive(isDue);
    }

    protected internal override void Release()
    {
        if (Lingers)
            shown = null;
        OnUnbound();
    }

    protected override void OnUnbound()
    {
        if (shown == true)
            Target.IfExists()?.SetActive(false);
        shown = null;
    }
}
