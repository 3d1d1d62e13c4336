namespace Corvane.Engine.Timelines;

/// <summary>Calls that are made once when playing passes a time. They may pause, jump or stop the player.</summary>
public sealed class Signal(float time)
{
    public float Time => time;
    public EventList Calls { get; } = [];
}
