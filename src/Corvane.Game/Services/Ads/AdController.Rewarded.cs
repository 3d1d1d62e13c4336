/*
 * Runs a rewarded video from request to outcome. ShowRewardedAd shows a ready video or falls back
 * to an interstitial that stands in for it; the mediation's callbacks then carry the request on.
 * OnVideoRewarded merely records the reward in AdConstants.sawRewarded, and OnVideoClosed has
 * DecideForReward turn that record into GaveReward or CancelReward. A substitute interstitial
 * comes back through PayForSubstitute or GiveUpSubstitute instead. CreateRewardedVideo has to run
 * first, or there is no video to show and requests take the fallback.
 */
using Corvane.Platform;
using Corvane.Platform.Ads;

namespace Corvane.Game.Services.Ads;

// The rewarded video. Every request ends in exactly one of GaveReward, CancelReward and NoAdAvailable.
public sealed partial class AdController
{
    private IAd? rewardedVideo;
    private bool isRewardedAdisbeingLoaded;

    /// <summary>An interstitial may stand in for a video that cannot be shown.</summary>
    public bool CallLpIntersititial { get; init; }

    /// <summary>As <see cref="CallLpIntersititial"/>, with the mobile ads' interstitial as a last resort.</summary>
    public bool CallLpIntersititialAndAdmobIntersititial { get; init; }

    public bool shouldResetIntersititialTimeOnReward { get; init; }
    public DateTime currentTime_Rewarded { get; private set; }
    public int rewardedRetryAttempt { get; private set; }

    /// <summary>
    /// False until CreateRewardedVideo has run. The wait counts from the last closing: closed at
    /// 12:00:00 with an AdDelayReward of 30, a video is available again from 12:00:30. Before the
    /// first closing the time is the default DateTime, so there is nothing to wait for.
    /// </summary>
    public bool IsRewardedAdAvailable() =>
        rewardedVideo is { IsReady: true }
        && AdConstants.showRewardedAd
        && Clock.Now >= currentTime_Rewarded.AddSeconds(AdConstants.AdDelayReward);

    public bool IsRewardedAdReadyToLoad() => AdConstants.showRewardedAd && !isRewardedAdisbeingLoaded;

    public void resetRewardedAdisbeingLoaded() => isRewardedAdisbeingLoaded = false;

    public void ShowRewardedAd()
    {
        AdConstants.isShowingLPIntersititialReward = AdConstants.sawRewarded = false;
        if (IsRewardedAdAvailable())
        {
            BeginFullScreenAd(AdType.REWARDED);
            rewardedVideo?.Show();
            return;
        }
        Log.Info("-------- Rewarded Ad is not ready yet --------");
        FallBackFromVideo();
    }

    public void DecideForReward()
    {
        if (AdConstants.sawRewarded)
        {
            Log.Info("DecideForReward GaveReward");
            GaveReward();
        }
        else
        {
            Log.Info("DecideForReward CancelReward");
            CancelReward();
        }
    }

    public void GaveReward()
    {
        if (shouldResetIntersititialTimeOnReward)
            ResetInterstitialTime();
        Log.Info("-------- Gave Reward --------");
        gaveRewardMethod?.Invoke();
    }

    public void CancelReward()
    {
        Log.Info("-------- Reward Skipped --------");
        cancelRewardedAdMethod?.Invoke();
    }

    public void NoAdAvailable()
    {
        Log.Info("-------- No Rewarded Ad Available --------");
        noRewardedVideoMethod?.Invoke();
    }

    /// <summary>
    /// Pays if the interstitial that just closed stood in for a video. Its turn ends first: an interstitial that the
    /// reward leads to must not pay again.
    /// </summary>
    internal void PayForSubstitute()
    {
        if (!AdConstants.EndSubstitution())
            return;
        // No video has reported a reward on this path, so the flag that DecideForReward reads is
        // set by hand.
        AdConstants.sawRewarded = true;
        DecideForReward();
    }

    /// <summary>Answers "no video" if the interstitial that cannot be shown was to stand in for one.</summary>
    internal void GiveUpSubstitute()
    {
        if (AdConstants.EndSubstitution())
            NoAdAvailable();
    }

    /// <summary>
    /// Reaches NoAdAvailable either way: directly without the mobile ads, and with them through
    /// their showRewardedAd, which calls back here.
    /// </summary>
    private void ShowMobileRewardedAd(AdType type)
    {
        if (MobileAds is { } mobileAds)
            mobileAds.showAd(type, true);
        else
            NoAdAvailable();
    }

    private void FallBackFromVideo()
    {
        if (!CallLpIntersititial && !CallLpIntersititialAndAdmobIntersititial)
        {
            NoAdAvailable();
            return;
        }
        // The mobile interstitial reads this flag when it is asked to show, so it has to be set
        // first.
        AdConstants.isShowingLPIntersititialReward = true;
        ShowInterstitial(shouldUseAdDelay: false);
    }

    private void CreateRewardedVideo() =>
        rewardedVideo = Outside.Mediation.CreateRewardedVideo(
            AdsIds.Units.MediationRewarded,
            new()
            {
                Loaded = OnVideoLoaded,
                Rewarded = OnVideoRewarded,
                ShowFailed = OnVideoShowFailed,
                Closed = OnVideoClosed,
            }
        );

    private void OnVideoLoaded()
    {
        Log.Info("-------- Rewarded ad loaded --------");
        (isRewardedAdisbeingLoaded, rewardedRetryAttempt) = (false, 0);
    }

    private static void OnVideoRewarded()
    {
        Log.Info("-------- Rewarded ad received reward --------");
        AdConstants.sawRewarded = true;
    }

    private void OnVideoShowFailed(string error)
    {
        rewardedRetryAttempt++;
        EndFullScreenAd(wasShown: false, "-------- Rewarded ad failed to display --------");
        FallBackFromVideo();
    }

    private void OnVideoClosed()
    {
        // Stamped before the outcome goes out, so a listener that asks for another video at once
        // already meets the delay.
        currentTime_Rewarded = Clock.Now;
        EndFullScreenAd(wasShown: true, "-------- Rewarded ad dismissed --------");
        DecideForReward();
    }
}
