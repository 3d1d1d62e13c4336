/*
 * Keeps shared settings and state as static properties, so a change made anywhere is seen by every
 * reader at once and lasts until the process ends. The rules of RemoteConfigManager write some of
 * them when a fetch succeeds, among them ShowSubscription, ApplySequence and NotificationString.
 * Others, such as isInitialized and curTryForInternet, have no rule there and keep their value
 * until other code sets them. Code that reads a setting before the fetch is over gets the default.
 */
namespace Corvane.Game.Services.RemoteConfig;

/// <summary>The switches that remote configuration may set. Each default holds until a fetch replaces it; none is saved.</summary>
public static class RemoteDataValues
{
    /// <summary>
    /// The remote key has no RC_ prefix: the rule named ShowRewardedInterstitial writes this.
    /// </summary>
    public static bool RC_ShowRewardedInterstitial { get; set; } = true;
    public static bool RC_PreCasheRewarded { get; set; } = true;
    public static bool DanceLevelAppearnace { get; set; } = true;
    public static bool ShowSubscription { get; set; } = true;
    public static bool SendLevelAnalytics { get; set; }
    public static bool DisplayingRWInterstial { get; set; }
    public static bool IgnoreRewardedOnPlayingState { get; set; }
    /// <summary>
    /// The order itself comes separately, through SequenceJson, and TakeEpisodeOrder does not look
    /// at this flag.
    /// </summary>
    public static bool ApplySequence { get; set; }
    public static bool isInitialized { get; set; }
    public static bool StaticAdOnSummaryMenu { get; set; }
    /// <summary>
    /// A number and not a switch: its rule takes any whole number, including 0 and negative ones.
    /// </summary>
    public static int ShowAdOnApplicationFocus { get; set; }
    public static bool isReturningFromAd { get; set; }
    public static bool UseUpdatedCutScene { get; set; }
    public static bool ShowEpisodesSelection { get; set; } = true;
    public static bool ShouldShow3TierAfterTimeLine { get; set; }
    public static bool Show_AOA_after_Ads { get; set; } = true;
    public static bool OpenAdsAfter { get; set; } = true;
    /// <summary>
    /// TakeAppOpenOnStart gives AppOpenAdManager.ConfigOpenApp the same value; setting this
    /// property alone leaves that one behind.
    /// </summary>
    public static bool ShowAOAonGameStart { get; set; } = true;
    /// <summary>
    /// Its rule has no check, so an empty remote text replaces this default.
    /// </summary>
    public static string NotificationString { get; set; } = "Come On Honey I am waitig for you to join the 'Class'";
    public static bool isWatchingRewardedInterstialAd { get; set; }
    public static string packageName { get; set; } = "org.example.corvane";
    public static bool isInternetAvaialble { get; set; }
    public static bool shouldShowRateMenu { get; set; }
    public static bool isfirstTime { get; set; } = true;
    public static bool isLowEndDevice { get; set; }
    public static bool limitAds { get; set; }
    /// <summary>
    /// This flag and the seven after it follow the same order as the eight entries in each settings
    /// block of deviceSettingsdefaultJson, from banner to appOpenAd.
    /// </summary>
    public static bool showBannerAd { get; set; } = true;
    public static bool showAdaptiveBannerAd { get; set; } = true;
    public static bool showNativeBannerAd { get; set; } = true;
    public static bool showStaticAd { get; set; } = true;
    public static bool showInterstitialAd { get; set; } = true;
    public static bool showRewardedAd { get; set; } = true;
    public static bool showRewardedInterstitialAd { get; set; } = true;
    public static bool showAppOpenAd { get; set; } = true;
    public static bool sawRewarded { get; set; }
    public static bool sawCompleteRewardedAd { get; set; }
    public static bool isRewardedAdClosed { get; set; }
    public static bool isInternetBeingChecked { get; set; }
    /// <summary>
    /// Only a number: nothing in this class compares curTryForInternet with it or resets the count.
    /// </summary>
    public static int maxTryForInternet { get; set; } = 3;
    public static int curTryForInternet { get; set; }
    public static int ShowRateUs { get; set; }
    public static bool IsAdWasShowing { get; set; }
    public static bool isUiOverNgui { get; set; }
    public static bool isInternetWorking { get; set; }

    /// <summary>
    /// The Android list has an entry for Android_8_1, with thresholds of 2048, 512 and 20, and one
    /// for Any, with 1600, 256 and 10. Each low-memory, low-graphics and low-battery block holds
    /// false for both lowEndDevice and limitAds, so this default asks for neither, whichever
    /// threshold is crossed. The battery threshold stands twice in each entry, with equal values.
    /// lowEndDeviceSettings and lowMemorySettings differ only in native, which is false in the
    /// first and true in the second.
    /// </summary>
    public static string deviceSettingsdefaultJson { get; set; } =
        """
            {
              "platform": "Android",
              "androidSettings": [
                {
                  "os": "Android_8_1",
                  "threshold_BatteryLevel": 20,
                  "deviceHardware": {
                    "threshold_SystemMemory": 2048, "threshold_GraphicsMemory": 512, "threshold_BatteryLevel": 20,
                    "onLowMemorySettings": { "lowEndDevice": false, "limitAds": false },
                    "onlowGraphicsMemorySettings": { "lowEndDevice": false, "limitAds": false },
                    "onLowBatterySettings": { "lowEndDevice": false, "limitAds": false }
                  }
                },
                {
                  "os": "Any",
                  "threshold_BatteryLevel": 10,
                  "deviceHardware": {
                    "threshold_SystemMemory": 1600, "threshold_GraphicsMemory": 256, "threshold_BatteryLevel": 10,
                    "onLowMemorySettings": { "lowEndDevice": false, "limitAds": false },
                    "onlowGraphicsMemorySettings": { "lowEndDevice": false, "limitAds": false },
                    "onLowBatterySettings": { "lowEndDevice": false, "limitAds": false }
                  }
                }
              ],
              "iosSettings": [],
              "lowEndDeviceSettings": {
                "banner": true, "adaptiveBanner": true, "native": false, "staticAd": true,
                "interstitialAd": false, "RewardedAd": false, "RewardedInterstitialAd": true, "appOpenAd": false
              },
              "limitadsettings": {
                "banner": false, "adaptiveBanner": false, "native": false, "staticAd": false,
                "interstitialAd": false, "RewardedAd": false, "RewardedInterstitialAd": false, "appOpenAd": false
              },
              "lowMemorySettings": {
                "banner": true, "adaptiveBanner": true, "native": true, "staticAd": true,
                "interstitialAd": false, "RewardedAd": false, "RewardedInterstitialAd": true, "appOpenAd": false
              }
            }
            """;

    /// <summary>
    /// Separate from RemoteConfigManager.lowEndDevicesDefaultJson, which starts empty and is what
    /// the remote LowEndDevicesJson sets.
    /// </summary>
    public static string lowEnddevicesDefaulJson { get; set; } =
        """{"Devices":["Vivo 1904","Vivo 2026","Vivo 2007","OPPO CPH1853"]}""";
}
