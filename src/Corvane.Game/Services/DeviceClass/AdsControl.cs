/*
 * A set of switches has no effect until Apply copies it into the static AdConstants, where the
 * last set applied wins. DeviceSettingsManager decides which sets are applied, and in which order.
 */
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Services.DeviceClass;

/// <summary>Which formats a class of device may be shown, and the seconds between its interstitials.</summary>
public sealed record AdsControl
{
    public int AdDelay { get; init; }
    public int firstAppOpenAdSession { get; init; }
    public bool showAppOpenAfterEveryAd { get; init; }
    public bool banner { get; init; }
    public bool adaptiveBanner { get; init; }
    public bool native { get; init; }
    public bool staticAd { get; init; }
    public bool interstitialAd { get; init; }
    public bool RewardedAd { get; init; }
    public bool RewardedInterstitialAd { get; init; }
    public bool ApplovinAppOpenAd { get; init; }
    public bool AdmobAppOpenAd { get; init; }

    /// <summary>Sets the switches that every set decides.</summary>
    internal void Apply()
    {
        // Copies false as well as true, so a switch left out of a set turns its format off. The
        // adaptive banner and the AdMob app-open switch are left to DeviceSettingsManager.Apply.
        AdConstants.showBannerAd = banner;
        AdConstants.showNativeBannerAd = native;
        AdConstants.showStaticAd = staticAd;
        AdConstants.showInterstitialAd = interstitialAd;
        AdConstants.showRewardedAd = RewardedAd;
        AdConstants.showRewardedInterstitialAd = RewardedInterstitialAd;
        AdConstants.showApplovinAppOpen = ApplovinAppOpenAd;
        AdConstants.adDelay = AdDelay;
    }
}
