using Corvane.Engine.Storage;
using Corvane.Platform;

namespace Corvane.Game.Services.Ads;

/// <summary>Which advertisements may be shown and how often, and the flags that one leaves for whoever comes next.</summary>
public static class AdConstants
{
    private const string AdsKey = "ADS_KEY";
    private const string RateKey = "RATE_KEY";
    private const string LaunchesKey = "GameSession";
    private const string CrossPromotionKey = "CP_Menu";

    public static bool isLowEndDevice { get; set; }
    public static bool limitAds { get; set; }

    public static bool showBannerAd { get; set; } = true;
    public static bool showAdaptiveBannerAd { get; set; } = true;
    public static bool showNativeBannerAd { get; set; } = true;
    public static bool showStaticAd { get; set; } = true;
    public static bool showInterstitialAd { get; set; } = true;
    public static bool showRewardedAd { get; set; } = true;
    public static bool showRewardedInterstitialAd { get; set; } = true;
    public static bool showApplovinAppOpen { get; set; } = true;
    public static bool showAdmobAppOpen { get; set; } = true;

    /// <summary>Seconds from the close of one interstitial to the next spaced one.</summary>
    public static int adDelay { get; set; } = 10;

    /// <summary>Seconds from the close of one rewarded video until the next counts as available.</summary>
    public static int AdDelayReward { get; set; } = 1;

    /// <summary>The interstitial now being shown stands in for a rewarded video.</summary>
    public static bool isShowingLPIntersititialReward { get; set; }

    public static bool sawRewarded { get; set; }

    /// <summary>The next return to the foreground is from an advertisement, and so earns no app-open one.</summary>
    public static bool resumeFromAds { get; set; }

    public static bool IsAdWasShowing { get; set; }
    public static bool isfirstTime { get; set; }
    public static int firstAppOpenSession { get; set; } = 2;

    public static bool shouldDisplayAds() => Preferences.GetInt(AdsKey, 1) == 1;

    public static void disableAds() => SwitchOffAndDropBanner(AdsKey);

    public static void EnableAds()
    {
        Preferences.SetInt(AdsKey, 1);
        Preferences.Flush();
    }

    public static bool shouldDisplayRateMenu() => Preferences.GetInt(RateKey, 1) == 1;

    public static void userHasRatedApp() => SwitchOffAndDropBanner(RateKey);

    public static void CountGameSession() => Preferences.SetInt(LaunchesKey, getGameSession() + 1);

    public static int getGameSession() => Preferences.GetInt(LaunchesKey);

    public static bool CanShowFirstAppOpen() => getGameSession() % firstAppOpenSession == 0;

    public static bool GetInternetStatus() => isInternetReachable();

    public static bool isInternetReachable() => Outside.Device.IsOnline;

    public static bool shouldDisplayCPMenu() => Preferences.GetInt(CrossPromotionKey, 1) == 1;

    public static void EnableGC() => GC.Collect();

    public static string Colorize(string text, string color, bool bold = false) =>
        $"<color={color}>{(bold ? $"<b>{text}</b>" : text)}</color>";

    public static void DebugGreen(string text) => Log.Info(Colorize(text, "green"));

    /// <summary>Ends an interstitial's turn as a rewarded video, and says whether it had one.</summary>
    internal static bool EndSubstitution()
    {
        var wasSubstitute = isShowingLPIntersititialReward;
        isShowingLPIntersititialReward = false;
        return wasSubstitute;
    }

    private static void SwitchOffAndDropBanner(string key)
    {
        Preferences.SetInt(key, 0);
        Preferences.Flush();
        AdController.instance?.DestroyBannerAd(AdController.BannerAdTypes.BANNER);
    }
}
