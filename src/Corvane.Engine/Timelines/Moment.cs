namespace Corvane.Engine.Timelines;

/// <summary>The point of a timeline that its tracks are to show.</summary>
/// <param name="Jumped">The player came here by starting or by a jump, not by playing.</param>
public readonly record struct Moment(TimelinePlayer Player, float Time, bool Jumped)
{
    /// <summary>Whether the time lies in a stretch. One that reaches the end of the timeline includes that end.</summary>
    public bool IsWithin(float start, float end) => Time >= start && (Time < end || end >= Player.Duration);
}
