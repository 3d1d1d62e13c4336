using Corvane.Platform.Configuration;

namespace Corvane.Game.Services.Analytics;

/// <summary>
/// How long to wait before fetching again after a failure: 10 s at first, twice as long after each failure that follows,
/// up to five minutes, and never less than a throttling server asks for. A server that is down is not hammered, and one
/// that comes back is asked again within minutes.
/// </summary>
internal sealed class FetchBackOff
{
    private const float FirstSeconds = 10;
    private const float MostSeconds = 5 * 60;

    private int failures;

    public void Succeeded() => failures = 0;

    public float SecondsAfter(FetchResult failure)
    {
        var seconds = MathF.Min(FirstSeconds * MathF.Pow(2, failures), MostSeconds);
        failures = Math.Min(failures + 1, 16);
        return failure.Status == FetchStatus.Throttled
            ? MathF.Max(seconds, (float)(failure.Time - Clock.Now).TotalSeconds)
            : seconds;
    }
}
