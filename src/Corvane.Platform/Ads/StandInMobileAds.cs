using Corvane.Platform.StandIns;

namespace Corvane.Platform.Ads;

/// <summary>Serves the same posters as the mediation does, and can fail apart from it.</summary>
public sealed class StandInMobileAds : IMobileAds
{
    public event Action<AppState> AppStateChanged
    {
        // The handler is kept by the current AdServer, not by this object.
        add => AdServer.Current.AppStateChanged += value;
        remove => AdServer.Current.AppStateChanged -= value;
    }

    public IReadOnlyList<string> TestDevices { get; set; } = [];

    public void Start(Action<IReadOnlyDictionary<string, string>?> done) =>
        Outside.Conditions.Answer(
            Service.MobileAds,
            error => done(error is null ? new Dictionary<string, string> { ["Noticeboard"] = "Ready" } : null)
        );

    public IAd CreateInterstitial(string unit, AdEvents events) =>
        new StandInFullScreenAd(Service.MobileAds, AdFormat.Interstitial, unit, events);

    public IAd CreateAppOpen(string unit, AdEvents events) =>
        new StandInFullScreenAd(Service.MobileAds, AdFormat.AppOpen, unit, events);

    /// <summary>
    /// ShowsWhenLoaded makes the banner wanted from the start, so it appears when its load
    /// succeeds, without a call to Show.
    /// </summary>
    public IBanner CreateRectangle(string unit, BannerPosition position, AdEvents events) =>
        new StandInBanner(
            Service.MobileAds,
            new(AdFormat.Rectangle, unit, position) { ShowsWhenLoaded = true },
            events
        );
}
