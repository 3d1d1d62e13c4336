/*
 * Most of these properties read AdConstants afresh each time, so they show the switches as they
 * stand now, whoever set them. ShowReadOnlyProperties writes them to the log, and CheckDevice
 * calls it last, once its sets have been applied. Nothing here changes a switch.
 */
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Services.DeviceClass;

// A view of the switches, for whoever inspects the manager or reads the log.
public sealed partial class DeviceSettingsManager
{
    public bool showProperity { get; private set; }
    /// <summary>
    /// Set by ApplyLowMemorySettings if a low-memory set exists, and not reset after that.
    /// </summary>
    public bool LowMemoryAdsSettings { get; private set; }
    public bool lowEndDeviceSettings => AdConstants.isLowEndDevice;
    public bool LimitAdsDeviceSettings => AdConstants.limitAds;
    public bool ShowBanner => AdConstants.showBannerAd;
    public bool ShowNativeBanner => AdConstants.showNativeBannerAd;
    public bool ShowStatic => AdConstants.showStaticAd;
    public bool ShowInterstitial => AdConstants.showInterstitialAd;
    public bool ShowRewarded => AdConstants.showRewardedAd;
    public bool ShowRewardedInterstitial => AdConstants.showRewardedInterstitialAd;
    /// <summary>
    /// Covers the AppLovin app-open switch only, not the AdMob one.
    /// </summary>
    public bool showAppOpenAd => AdConstants.showApplovinAppOpen;

    public void ShowReadOnlyProperties()
    {
        // Set before the text is built and never cleared.
        showProperity = true;
        Log.Info(
            $"""
            <================ Current Ads Settings ================>
            Is Low End: {lowEndDeviceSettings}
            Is Limit Ads: {LimitAdsDeviceSettings}
            Is Low Memory Ads: {LowMemoryAdsSettings}
            Show Banner Ads: {ShowBanner}
            show Native Banner Ad: {ShowNativeBanner}
            Show Static Ad: {ShowStatic}
            Show Interstitial Ad: {ShowInterstitial}
            Show Rewarded Ad: {ShowRewarded}
            Show Rewarded Interstitial Ad: {ShowRewardedInterstitial}
            Show App Open Ad: {showAppOpenAd}
            <================ End ================>
            """
        );
    }
}
