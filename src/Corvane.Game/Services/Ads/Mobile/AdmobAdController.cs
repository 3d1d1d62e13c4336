/*
 * Answers requests routed to the mobile ads and owns their rectangle banner. showAd and loadAd
 * forward the interstitial and log a refusal for formats that are not offered; a refused reward or
 * substitute is also reported to the controller, whose caller waits for an outcome. The rectangle
 * is requested when it is first shown and destroyed when hidden, and mrecBannerView is null while
 * none is held. LoadAd, which starts the interstitial's cycle, is attached to the mobile ads'
 * start event from the first run until the component is destroyed.
 */
using Corvane.Game.Services.Analytics;
using Corvane.Platform;
using Corvane.Platform.Ads;
using static Corvane.Game.Services.Ads.AdController;

namespace Corvane.Game.Services.Ads.Mobile;

/// <summary>Serves the requests that go to the mobile ads, which offer a rectangle and an interstitial and no more.</summary>
public sealed partial class AdmobAdController : Component
{
    private const string NotEnabled = "Ad not enable";

    private IBanner? mrecBannerView;
    private bool isMrecBannerAdBeingRequested;

    public static AdmobAdController? Instance
    {
        get => field.IfExists();
        private set;
    }

    public BannerPosition mrec_banner_Position { get; init; } = BannerPosition.BottomLeft;

    private static AdController? Controller => AdController.instance;
    private static TovuAnalysisManager? Analysis => TovuAnalysisManager.Instance;

    public void showAd(AdType ad, bool shouldUseAdBreak)
    {
        switch (ad)
        {
            case AdType.INTERSTITIAL_ADMOB when AdConstants.shouldDisplayAds():
                showAdmobInterstitialAd(shouldUseAdBreak);
                break;
            // Takes the interstitials that the guard above turned away because ads are off. If one
            // was to stand in for a video, its caller still gets the answer that none is
            // available.
            case AdType.INTERSTITIAL_ADMOB:
                LogRefusal(ad);
                Controller?.GiveUpSubstitute();
                break;
            case AdType.OPEN_AD or AdType.STATIC_ADMOB:
                LogRefusal(ad);
                break;
            case AdType.REWARDED_INTERSTITIAL_ADMOB or AdType.REWARD_ADMOB:
                showRewardedAd();
                Log.Info(NotEnabled);
                break;
        }
    }

    public void loadAd(AdType ad)
    {
        if (ad is AdType.INTERSTITIAL_ADMOB && AdConstants.shouldDisplayAds())
            LoadAdmobInterstitialAd();
        else if (ad is AdType.INTERSTITIAL_ADMOB or AdType.OPEN_AD or AdType.STATIC_ADMOB)
            LogRefusal(ad);
        else if (ad is AdType.REWARDED_INTERSTITIAL_ADMOB or AdType.REWARD_ADMOB)
            Log.Info(NotEnabled);
    }

    public void ShowBannerAd(BannerAdTypes type)
    {
        // The ads check comes first, so with ads off even BANNER_ADMOB returns without the error
        // that IsRectangle logs.
        if (!AdConstants.shouldDisplayAds() || !IsRectangle(type))
            return;
        if (mrecBannerView is null)
            RequestNativeBannerAd();
        else
            mrecBannerView.Show();
    }

    /// <summary>Hiding destroys too, so that the next showing is a fresh advertisement.</summary>
    public void HideBannerAd(BannerAdTypes type) => DestroyBannerAd(type);

    public void DestroyBannerAd(BannerAdTypes type)
    {
        if (IsRectangle(type))
            DropRectangle();
    }

    /// <summary>
    /// True from the moment of the request, since the view is already held while it loads.
    /// </summary>
    public bool IsAdmobNativeBannerAvailable() => mrecBannerView is not null;

    public void RequestNativeBannerAd()
    {
        // A second request during a load would drop the view that is loading and start over.
        if (isMrecBannerAdBeingRequested || !AdConstants.showNativeBannerAd)
            return;
        DropRectangle();
        Log.Info("------ REQUESTING MOBILE NATIVE BANNER AD -------");
        mrecBannerView = Outside.MobileAds.CreateRectangle(
            AdsIds.Units.Rectangle,
            mrec_banner_Position,
            new()
            {
                Loaded = OnRectangleLoaded,
                LoadFailed = OnRectangleLoadFailed,
                Opened = OnRectangleOpened,
                Paid = impression => Analysis?.PaidAdAnalytics(nameof(BannerAdTypes.MREC_ADMOB), impression),
            }
        );
        // Set after DropRectangle, which clears it, and before Load, whose callbacks clear it
        // again.
        isMrecBannerAdBeingRequested = true;
        mrecBannerView.Load();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstRun() => AdmobInitlizationManager.admobSdkInitializationAddition += LoadAd;

    /// <summary>
    /// The event is static: without this it would keep the removed component referenced and go on
    /// calling its LoadAd.
    /// </summary>
    protected override void OnDestroyed() => AdmobInitlizationManager.admobSdkInitializationAddition -= LoadAd;

    private static void LogRefusal(AdType ad) =>
        Log.Info(AdConstants.shouldDisplayAds() ? NotEnabled : $"USER has remove ads {ad} cannnot be shown");

    /// <summary>A request for the standard banner is an error, which is logged here.</summary>
    private static bool IsRectangle(BannerAdTypes type)
    {
        if (type == BannerAdTypes.BANNER_ADMOB)
            Log.Error($"{type} NO ENABLED");
        return type == BannerAdTypes.MREC_ADMOB;
    }

    /// <summary>A dropped view never answers its request, so the request is over too.</summary>
    private void DropRectangle()
    {
        mrecBannerView?.Destroy();
        (mrecBannerView, isMrecBannerAdBeingRequested) = (null, false);
    }

    private void OnRectangleLoaded()
    {
        Analysis?.AdAnalysis(BannerAdTypes.MREC_ADMOB);
        Log.Info("------ MOBILE NATIVE BANNER AD LOADED -------");
        isMrecBannerAdBeingRequested = false;
    }

    private void OnRectangleLoadFailed(string error)
    {
        // Clears the view as well as the flag, so that the next ShowBannerAd requests a new one
        // instead of showing one that failed to load.
        DropRectangle();
        Log.Info($"------ LOAD FAILED MOBILE NATIVE BANNER AD Reason {error} -------");
    }

    private static void OnRectangleOpened()
    {
        // Opening is reported as Mrec and loading as MREC_ADMOB, so the two reach analytics under
        // different types.
        Analysis?.AdAnalysis(BannerAdTypes.Mrec);
        Log.Info("------ SHOWING MOBILE NATIVE BANNER AD -------");
    }
}
