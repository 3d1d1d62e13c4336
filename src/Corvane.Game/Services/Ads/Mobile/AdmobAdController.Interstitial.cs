/*
 * Loads, shows and reloads the mobile ads' interstitial. LoadAd starts the cycle once the mobile
 * ads have started; a load replaces the ad held, a showing goes through ShowIfAllowed, and closing
 * or failing schedules the next load. While isShowingLPIntersititialReward is set, the
 * interstitial stands in for a rewarded video, and the controller's PayForSubstitute or
 * GiveUpSubstitute settles that request. isLoadingAdmobInterstitialAd keeps a showing from
 * touching an ad that is still loading.
 */
using Corvane.Platform;
using Corvane.Platform.Ads;
using static Corvane.Game.Services.Ads.AdController;

namespace Corvane.Game.Services.Ads.Mobile;

// The reserve interstitial.
public sealed partial class AdmobAdController
{
    private const float LoadDelaySeconds = 2;

    private IAd? interstitialAdmobAd;
    private bool isLoadingAdmobInterstitialAd;
    private int interstitialRetryAttempt;

    /// <summary>No interstitial is loaded on a device with at most this many megabytes.</summary>
    public int lowMemoryLimit { get; init; } = 2048;

    public bool shouldLoadIntersititialOnInitilization { get; init; } = true;
    public bool shouldCallStaticOnFail { get; init; }

    /// <summary>Shares the spacing of the mediation's interstitials.</summary>
    public bool shouldAdDelay { get; init; }

    public string GetCurrentaAdmobInterstitialAdID() => AdsIds.Units.Interstitial;

    public void LoadAd()
    {
        if (shouldLoadIntersititialOnInitilization)
            CallAfter(LoadDelaySeconds, LoadAdmobInterstitialAd);
    }

    /// <summary>
    /// Retries come through here too, so the checks run again at each attempt, and removing ads
    /// during a wait stops the loading. With the default limit, a device of 2048 MB is refused and
    /// one of 3072 MB goes on.
    /// </summary>
    public void LoadAdmobInterstitialAd()
    {
        if (Outside.Device.SystemMemoryMb <= lowMemoryLimit)
            Log.Info("---Stoping Mobile Interstitial load Low memory");
        else if (!AdConstants.shouldDisplayAds())
            Log.Info("User has done remove ads");
        else
            RequestInterstitial();
    }

    /// <summary>A spent interstitial is not ready: showing it again would count a showing that never comes.</summary>
    public void showAdmobInterstitialAd(bool shouldUseAdDelayCheck)
    {
        if (!isLoadingAdmobInterstitialAd && interstitialAdmobAd is { IsReady: true } ad)
        {
            ShowIfAllowed(ad, shouldUseAdDelayCheck);
            return;
        }
        if (isLoadingAdmobInterstitialAd)
            Log.Info("Mobile Intersititial already loading show call cancel");
        else
        {
            Log.Info("-------mobile interstitial AD IS NOT READY YET ------- ");
            LoadAdmobInterstitialAd();
        }
        // Reached when nothing could be shown. A load started above serves a later request, so a
        // video's substitute is given up now instead of leaving its caller waiting.
        Controller?.GiveUpSubstitute();
    }

    private void ShowIfAllowed(IAd ad, bool shouldUseAdDelayCheck)
    {
        // A substitute passes this check with ads turned off, since it answers a request for a
        // reward, and analytics gets it under its own type.
        var isSubstitute = AdConstants.isShowingLPIntersititialReward;
        if (!isSubstitute && !AdConstants.shouldDisplayAds())
            Log.Info("Remove ad done interstitial call cancel");
        else if (shouldUseAdDelayCheck && shouldAdDelay && Controller is { IsTooSoonForInterstitial: true })
            Log.Info("-------- Mobile Interstitial Ad retur due to ad delay --------");
        else
        {
            // Set ahead of Show, so that the launcher finds resumeFromAds set if the app's state
            // changes while the ad opens.
            AdConstants.IsAdWasShowing = AdConstants.resumeFromAds = true;
            Analysis?.AdAnalysis(isSubstitute ? AdType.REWARDED_INTERSTITIAL_ADMOB : AdType.INTERSTITIAL_ADMOB);
            ad.Show();
            Log.Info("------ Showing mobile interstitial AD: -------");
        }
    }

    private void RequestInterstitial()
    {
        interstitialAdmobAd?.Destroy();
        Log.Info("Loading the mobile interstitial ad.");
        // Raised before Load, so that the result of a callback arriving during that call is not
        // overwritten.
        isLoadingAdmobInterstitialAd = true;
        interstitialAdmobAd = Outside.MobileAds.CreateInterstitial(
            GetCurrentaAdmobInterstitialAdID(),
            new()
            {
                Loaded = OnInterstitialLoaded,
                LoadFailed = OnInterstitialLoadFailed,
                Opened = () => Log.Info("-------- interstitial ad Opened --------"),
                Clicked = () => Log.Info("a-------- interstitial ad Clicked --------"),
                Paid = OnInterstitialPaid,
                ShowFailed = OnInterstitialShowFailed,
                Closed = OnInterstitialClosed,
            }
        );
        interstitialAdmobAd.Load();
    }

    private void OnInterstitialLoaded()
    {
        Log.Info($"mobile interstitial ad loaded with response : {GetCurrentaAdmobInterstitialAdID()}");
        (isLoadingAdmobInterstitialAd, interstitialRetryAttempt) = (false, 0);
    }

    private void OnInterstitialLoadFailed(string error)
    {
        Log.Info($"mobile interstitial ad failed to load an ad with error : {error}");
        isLoadingAdmobInterstitialAd = false;
        // The count goes up first: a first failure waits 1 << 1 = 2 s, a second 4 s, and the sixth
        // and later ones 64 s.
        this.Retry(LoadAdmobInterstitialAd, ++interstitialRetryAttempt);
    }

    private static void OnInterstitialPaid(Impression impression)
    {
        Log.Info("-------- interstitial ad Imprasseioned --------");
        Log.Info($"mobile interstitial ad paid {impression.Micros} {impression.Currency}.");
        Analysis?.PaidAdAnalytics(nameof(AdType.INTERSTITIAL_ADMOB), impression);
    }

    private void OnInterstitialShowFailed(string error)
    {
        Log.Info($"mobile interstitial ad failed to open full screen content with error : {error}");
        if (AdConstants.isShowingLPIntersititialReward)
            Controller?.GiveUpSubstitute();
        else if (shouldCallStaticOnFail)
            showAd(AdType.STATIC_ADMOB, true);
        // The count is not raised here. The load that brought this ad has set it to 0, so the wait
        // is 1 << 0 = 1 s.
        this.Retry(LoadAdmobInterstitialAd, interstitialRetryAttempt);
    }

    private void OnInterstitialClosed()
    {
        Log.Info("mobile interstitial Ad full screen content closed.");
        AdConstants.IsAdWasShowing = true;
        // The spacing restarts before the payment, so an interstitial that a reward listener asks
        // for is measured from this closing.
        if (shouldAdDelay)
            Controller?.ResetInterstitialTime();
        Controller?.PayForSubstitute();
        CallAfter(LoadDelaySeconds, LoadAdmobInterstitialAd);
    }
}
