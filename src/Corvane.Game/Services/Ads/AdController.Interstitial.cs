/*
 * Keeps one mediation interstitial loaded and shows it on request, either as an ordinary
 * advertisement or in place of a rewarded video. AdConstants.isShowingLPIntersititialReward tells
 * the two apart and changes which checks apply, what happens on failure and what follows the
 * close. After a close or a failed show the next one is requested, and the callbacks keep the
 * loading flag and retry count in step.
 */
using Corvane.Platform;
using Corvane.Platform.Ads;

namespace Corvane.Game.Services.Ads;

// The mediation's interstitial, shown for its own sake or in place of a rewarded video.
public sealed partial class AdController
{
    private IAd? interstitialAd;
    private bool isInterstitialAdisbeingLoaded;
    private int interstitialRetryAttempt;

    /// <summary>The mobile ads' interstitial steps in when the mediation's cannot be shown.</summary>
    public bool callAdmobIntersititialOnFail { get; init; }

    /// <summary>When the last interstitial closed, or else when the controller was created.</summary>
    public DateTime currentTime_Interstitial { get; private set; }

    /// <summary>
    /// The exact limit still counts as too soon: with adDelay at 10 and a close at 12:00:00, a
    /// spaced request at 12:00:10 is refused.
    /// </summary>
    internal bool IsTooSoonForInterstitial => Clock.Now <= currentTime_Interstitial.AddSeconds(AdConstants.adDelay);

    public void InitializeInterstitialAds()
    {
        // Starting the clock here makes the first spaced interstitial wait out adDelay as well.
        ResetInterstitialTime();
        isInterstitialAdisbeingLoaded = false;
    }

    public void ResetInterstitialTime() => currentTime_Interstitial = Clock.Now;

    public void ShowInterstitial(bool shouldUseAdDelay)
    {
        // Read once at the start, because the fallback may end the substitution. A substitute
        // skips both the AdsAreOn check and the spacing.
        var isSubstitute = AdConstants.isShowingLPIntersititialReward;
        if (!isSubstitute && !AdsAreOn)
            return;
        if (interstitialAd is not { IsReady: true } ad)
        {
            // This request is handed to the fallback at once; the load started below serves a
            // later one.
            FallBackFromInterstitial();
            Log.Info("-------- Interstitial Ad is not ready yet --------");
            LoadInterstitial();
        }
        else if (!isSubstitute && shouldUseAdDelay && IsTooSoonForInterstitial)
        {
            Log.Info("-------- Interstitial Ad retur due to ad delay --------");
        }
        else
        {
            BeginFullScreenAd(isSubstitute ? AdType.LP_INTERSTITIAL_REWARDED : AdType.INTERSTITIAL);
            ad.Show();
        }
    }

    public void LoadInterstitial()
    {
        // A substitute may be shown with ads off, but no new interstitial is loaded then.
        if (!AdsAreOn || isInterstitialAdisbeingLoaded)
            return;
        isInterstitialAdisbeingLoaded = true;
        interstitialAd?.Destroy();
        interstitialAd = Outside.Mediation.CreateInterstitial(
            AdsIds.Units.MediationInterstitial,
            new()
            {
                Loaded = OnInterstitialLoaded,
                LoadFailed = OnInterstitialLoadFailed,
                ShowFailed = OnInterstitialShowFailed,
                Clicked = () => Log.Info("-------- Interstitial clicked --------"),
                Closed = OnInterstitialClosed,
            }
        );
        interstitialAd.Load();
    }

    // The game has no second interstitial unit, so there is nothing to prepare, load or show.
    public void SecondInitializeInterstitialAds() { }

    public void LoadSecondInterstitial() { }

    public void ShowSecondInterstitial() { }

    /// <summary>
    /// An ordinary interstitial falls back only if callAdmobIntersititialOnFail is set, and
    /// otherwise just lapses. A substitute goes to the mobile ads when that route is enabled and
    /// they exist; if not, the substitution is given up.
    /// </summary>
    private void FallBackFromInterstitial()
    {
        if (!AdConstants.isShowingLPIntersititialReward)
        {
            if (callAdmobIntersititialOnFail)
                MobileAds?.showAd(AdType.INTERSTITIAL_ADMOB, true);
        }
        else if (CallLpIntersititialAndAdmobIntersititial && MobileAds is { } mobileAds)
            mobileAds.showAd(AdType.INTERSTITIAL_ADMOB, false);
        else
            GiveUpSubstitute();
    }

    private void OnInterstitialLoaded()
    {
        Log.Info("-------- Interstitial loaded --------");
        (isInterstitialAdisbeingLoaded, interstitialRetryAttempt) = (false, 0);
    }

    private void OnInterstitialLoadFailed(string error)
    {
        Log.Info($"-------- Interstitial failed to load with error code: {error} --------");
        isInterstitialAdisbeingLoaded = false;
        // The count rises before it is passed on, so the first failure passes 1 and the second 2,
        // until a successful load sets it back to 0.
        this.Retry(LoadInterstitial, ++interstitialRetryAttempt);
    }

    private void OnInterstitialShowFailed(string error)
    {
        EndFullScreenAd(wasShown: false, $"-------- Interstitial failed to display with error code: {error} --------");
        // A failed show is not a failed load, so the count goes on unchanged, which is 0 after a
        // successful load.
        this.Retry(LoadInterstitial, interstitialRetryAttempt);
        FallBackFromInterstitial();
    }

    private void OnInterstitialClosed()
    {
        // Spacing runs from the close, so the time spent watching does not use up the delay.
        ResetInterstitialTime();
        EndFullScreenAd(wasShown: true, "-------- Interstitial dismissed --------");
        this.Retry(LoadInterstitial, interstitialRetryAttempt);
        PayForSubstitute();
    }
}
