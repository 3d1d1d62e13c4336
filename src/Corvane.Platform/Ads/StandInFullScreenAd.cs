using Corvane.Platform.Overlays;
using Corvane.Platform.StandIns;

namespace Corvane.Platform.Ads;

/// <summary>A poster or a clip over the whole screen. Every show ends in one failure or in one close.</summary>
internal sealed class StandInFullScreenAd(Service service, AdFormat format, string unit, AdEvents events)
    : StandInAd(service, events)
{
    public override void Show()
    {
        var error =
            !IsReady ? "Not loaded."
            : AdShowing.IsAnyOpen ? "Another advertisement is open."
            : ServiceError;
        IsReady = false;
        if (error is null)
            new AdShowing(format, AdServer.Current.NextCampaign(), OnOpened, OnClosed).Open();
        else
            Events.ShowFailed?.Invoke(error);
    }

    private void OnOpened()
    {
        Announce(AppState.Background);
        Events.Opened?.Invoke();
        Events.Paid?.Invoke(AdServer.ImpressionOf(format, unit));
    }

    private void OnClosed(bool watched)
    {
        if (watched && format == AdFormat.Rewarded)
            Events.Rewarded?.Invoke();
        Events.Closed?.Invoke();
        Announce(AppState.Foreground);
    }

    /// <summary>An app-open advertisement is itself the answer to a return, and must not cause another.</summary>
    private void Announce(AppState state)
    {
        if (format != AdFormat.AppOpen)
            AdServer.Current.Announce(state);
    }
}
