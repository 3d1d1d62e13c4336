namespace Corvane.Tests.Desktop;

/// <summary>A clock for the desktop's own timing that moves only when told to.</summary>
internal sealed class ManualTime : TimeProvider
{
    public long Ticks { get; set; }

    public override long GetTimestamp() => Ticks;

    public void Advance(TimeSpan span) => Ticks += (long)(span.TotalSeconds * TimestampFrequency);
}
