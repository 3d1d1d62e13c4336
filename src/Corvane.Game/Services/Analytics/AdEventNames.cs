/*
 * Maps two enums of advertisement kinds to event names by one switch each, with null for a kind
 * that has no name.
 */
using static Corvane.Game.Services.Ads.AdController;

namespace Corvane.Game.Services.Analytics;

/// <summary>The analytics event of each kind of advertisement.</summary>
internal static class AdEventNames
{
    /// <summary>
    /// A kind added to the enum without an arm here gives null, so callers have to handle a missing
    /// name. The names do not always follow the enum: Mrec gives ad_native.
    /// </summary>
    public static string? Of(BannerAdTypes type) =>
        type switch
        {
            BannerAdTypes.BANNER => "ad_banner",
            BannerAdTypes.ADAPTIVE => "ad_adaptive_banner",
            BannerAdTypes.Mrec => "ad_native",
            BannerAdTypes.BANNER_ADMOB => "ad_admob_banner",
            BannerAdTypes.MREC_ADMOB => "ad_admob_mrec",
            BannerAdTypes.ADAPTIVE_ADMOB => "ad_admob_adaptive_banner",
            _ => null,
        };

    /// <summary>
    /// IMMERSIVE_AD alone lacks the ad_ prefix, so code that picks out these events by prefix would
    /// miss it.
    /// </summary>
    public static string? Of(AdType type) =>
        type switch
        {
            AdType.STATIC => "ad_static",
            AdType.INTERSTITIAL => "ad_interstitial",
            AdType.REWARDED => "ad_rewarded",
            AdType.LP_INTERSTITIAL_REWARDED => "ad_interstitial_rewarded",
            AdType.OPEN_AD => "ad_app_open",
            AdType.SECOND_INTERSTITIAL => "ad_second_interstitial",
            AdType.INTERSTITIAL_ADMOB => "ad_admob_interstitial",
            AdType.REWARDED_INTERSTITIAL_ADMOB => "ad_admob_interstitial_rewarded",
            AdType.STATIC_ADMOB => "ad_admob_static",
            AdType.REWARD_ADMOB => "ad_admob_rewarded",
            AdType.IMMERSIVE_AD => "Immersive_ad",
            _ => null,
        };
}
