using Corvane.Engine.Animation;

namespace Corvane.Engine.Timelines;

/// <summary>
/// Plays clips on the machine of its object, over whatever its graph shows. Each fades in over those before it, and a
/// later track lies over an earlier one. While the timeline stands, clips that loop on the spot go on looping.
/// </summary>
public sealed class ClipTrack(string name, SceneObject? target = null) : Track<ClipTrack.Entry>(name, target)
{
    private AnimationMachine? machine;
    private float eventsSentUntil;

    /// <summary>Limits the track to a part of the body.</summary>
    public Mask? Mask { get; init; }

    /// <param name="seconds">One cycle if not given. A clip that does not loop holds its last pose.</param>
    /// <param name="fade">Seconds of fading in from its start, and out after its end.</param>
    /// <param name="pace">Metres a second at which the figure is being moved; the clip keeps step with that.</param>
    public ClipTrack Play(Clip clip, float start, float? seconds = null, float fade = 0.2f, float? pace = null)
    {
        var length = seconds ?? clip.Seconds;
        Insert(new(clip, start, start + length, fade, pace), float.IsFinite(length) ? length : 0);
        return this;
    }

    /// <summary>Plays a clip from a time to the end of the timeline, under all that start later.</summary>
    public ClipTrack Keep(Clip clip, float start, float fade = 0.2f) => Play(clip, start, float.PositiveInfinity, fade);

    protected internal override void Show(in Moment moment)
    {
        if (moment.Jumped)
            eventsSentUntil = moment.Time;
    }

    protected internal override void OnFrame(TimelinePlayer player)
    {
        var (from, time) = (eventsSentUntil, player.Time);
        eventsSentUntil = time;
        if (RunningMachine() is not { } actor)
            return;
        var remaining = 1f;
        for (var i = LastStartedBy(time); i >= 0 && remaining > 0; i--)
        {
            var entry = Entries[i];
            var weight = MathF.Min(remaining, entry.WeightAt(time));
            if (weight <= 0)
                continue;
            var (rate, clip) = (entry.CyclesPerSecond(actor), entry.Clip);
            var idling = clip.Loops && clip.Travel == Vector3.Zero ? player.SecondsStood : 0;
            actor.Overlay.Add(clip, (time - entry.Start + idling) * rate, weight);
            if (remaining == 1 && from < entry.End)
                clip.SendEvents(MathF.Max(0, from - entry.Start) * rate, (time - entry.Start) * rate, actor);
            remaining -= weight;
        }
        if (remaining < 1)
            actor.Overlay.FinishLayer(Mask);
    }

    protected internal override void Release() => machine = null;

    private AnimationMachine? RunningMachine()
    {
        if (machine is not { IsRunning: true })
            machine = Target.IfExists()?.GetInTree<AnimationMachine>();
        return machine is { IsRunning: true } ? machine : null;
    }

    /// <summary>One clip on the track.</summary>
    public readonly record struct Entry(Clip Clip, float Start, float End, float Fade, float? Pace) : ITrackEntry
    {
        internal float WeightAt(float time) =>
            Fade <= 0 ? (time <= End ? 1 : 0)
            : time > End ? 1 - Scalar.SmoothStep(End, End + Fade, time)
            : Start <= 0 ? 1
            : Scalar.SmoothStep(Start, Start + Fade, time);

        internal float CyclesPerSecond(AnimationMachine actor) =>
            Pace is { } pace && Clip.Pace > 0 ? pace / (Clip.Travel.Length() * actor.Stature) : 1 / Clip.Seconds;
    }
}
