namespace Corvane.Game.Services.Ads;

/// <summary>How an advertisement is loaded again: after 1 s, doubled for each failure in a row, up to 64 s.</summary>
internal static class BackOff
{
    private const int MostDoublings = 6;

    /// <summary>Replaces a retry that is already waiting, so that failures never multiply the loads.</summary>
    public static void Retry(this Component owner, Action load, int failures)
    {
        owner.CancelCalls(load);
        owner.CallAfter(1 << Math.Min(MostDoublings, failures), load);
    }
}
