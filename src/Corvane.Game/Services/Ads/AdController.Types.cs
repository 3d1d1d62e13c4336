/*
 * Declares what the controller and its listeners share: the events, their delegate types and the
 * names of the ad formats. GaveReward, CancelReward and NoAdAvailable raise the three reward
 * events, while UpdateGameSound and OnFirebaseCompleteFetching raise the sound and configuration
 * events. The events are static, so a subscription needs no controller and lasts until it is taken
 * back; a listener with a shorter life has to unsubscribe.
 */
using Corvane.Platform.Configuration;

namespace Corvane.Game.Services.Ads;

// The kinds of advertisement, and the events through which the controller reports.
public sealed partial class AdController
{
    public delegate void rewardedVideoWatched();
    public delegate void cancelRewardedAd();
    public delegate void NoRewardedAd();
    public delegate void reviewDialog();
    public delegate void rewardedAdLoad();
    public delegate void rewardedAdLoadFailed();
    public delegate void FirebaseRemoteConfig(IReadOnlyDictionary<string, RemoteValue> fetchValue);
    public delegate void SoundDelegate(bool soundStatus);

    public static event rewardedVideoWatched? gaveRewardMethod;
    public static event cancelRewardedAd? cancelRewardedAdMethod;
    public static event NoRewardedAd? noRewardedVideoMethod;
    public static event FirebaseRemoteConfig? onFirebaseRemoteConfigSuccess;
    /// <summary>
    /// Gets false from BeginFullScreenAd and true from EndFullScreenAd, so that listeners can mute
    /// the game in between.
    /// </summary>
    public static event SoundDelegate? updateGameSoundMethod;

#pragma warning disable CS0067 // Open to listeners, but raised by nothing: the mediation loads its videos by itself.
    public static event reviewDialog? reviewDialogMethod;
    public static event rewardedAdLoad? rewardedAdLoadMethod;
    public static event rewardedAdLoadFailed? rewardedAdLoadFailedMethod;
    public static event Action? rewardedAdShowingMethod;
    public static event Action? rewardedAdShowingFailedMethod;
    public static event Action? bannerLoadingFailedMethod;
    public static event Action? bannerLoadingSuccessfulMethod;
#pragma warning restore CS0067

    /// <summary>The full-screen advertisements.</summary>
    public enum AdType
    {
        STATIC,
        INTERSTITIAL,
        REWARDED,
        LP_INTERSTITIAL_REWARDED,
        OPEN_AD,
        SECOND_INTERSTITIAL,
        /// <summary>
        /// The mobile interstitial reports its income under this member's name through nameof, so
        /// renaming it changes what analytics receives.
        /// </summary>
        INTERSTITIAL_ADMOB,
        REWARDED_INTERSTITIAL_ADMOB,
        STATIC_ADMOB,
        REWARD_ADMOB,
        IMMERSIVE_AD,
    }

    /// <summary>The advertisements that sit beside the game.</summary>
    public enum BannerAdTypes
    {
        BANNER,
        ADAPTIVE,
        Mrec,
        IDLE_NATIVE,
        BANNER_ADMOB,
        MREC_ADMOB,
        ADAPTIVE_ADMOB,
    }
}
