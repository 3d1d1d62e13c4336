/*
 * Routes requests for advertisements and holds the state that the formats share. OnCreated makes
 * the first controller the instance and prepares the interstitials and the video;
 * StartAdController starts the mediation, whose success loads an interstitial. ShowAd and LoadAd
 * pick a path by type: callOnlyAdmob and the ADMOB types lead to the mobile ads, the rest to the
 * mediation. BeginFullScreenAd and EndFullScreenAd bracket a showing, switching the sound and the
 * AdConstants flags that other code reads when the player returns.
 */
using Corvane.Engine.Input;
using Corvane.Game.Services.Ads.Mobile;
using Corvane.Game.Services.Analytics;
using Corvane.Game.Services.Consent;
using Corvane.Game.Services.Rating;
using Corvane.Platform;
using Corvane.Platform.Ads;
using Corvane.Platform.Configuration;
using Corvane.Platform.Machine;

namespace Corvane.Game.Services.Ads;

/// <summary>The game's one door to advertising: it serves a request from the mediation or hands it to the mobile ads.</summary>
public sealed partial class AdController : Component, IPauseListener
{
    public static AdController? instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>As <see cref="instance"/>, for callers to whom its absence is an error.</summary>
    public static AdController? Instance => instance.OrLogAbsence();

    /// <summary>Sends every request to the mobile ads instead of the mediation.</summary>
    public bool callOnlyAdmob { get; init; }

    public bool dontDestroyOnLoad { get; init; } = true;
    public bool isSdkInitialized { get; private set; }
    public InappReviewManager? iapInstance { get; private set; }

    private static bool AdsAreOn => AdConstants.shouldDisplayAds();
    private static AdmobAdController? MobileAds => AdmobAdController.Instance;
    private static TovuAnalysisManager? Analysis => TovuAnalysisManager.Instance;

    public void StartAdController()
    {
        Log.Info("Checking the mediation's integration");
        Log.Info($"Engine version {Application.Version}");
        Log.Info("Starting the mediation");
        // An error is logged and leaves isSdkInitialized false; the banner and the interstitial
        // load wait for the success branch.
        Outside.Mediation.Start(
            AdsIds.Units.MediationAppKey,
            error =>
            {
                if (error is null)
                    SdkInitializationCompletedEvent();
                else
                    Log.Info($"Initialization error: {error}");
            }
        );
    }

    public void ShowAd(AdType type)
    {
        // Cases are tried from the top, so the callOnlyAdmob case has to stand before the general
        // INTERSTITIAL one. With ads turned off, an INTERSTITIAL matches no case and nothing
        // happens. The reward cases carry no AdsAreOn check: their caller waits for an outcome,
        // and rewards stay open to players without ads.
        switch (type)
        {
            case AdType.INTERSTITIAL when callOnlyAdmob && AdsAreOn:
            case AdType.INTERSTITIAL_ADMOB when AdsAreOn:
                MobileAds?.showAd(AdType.INTERSTITIAL_ADMOB, true);
                break;
            case AdType.STATIC or AdType.INTERSTITIAL when AdsAreOn:
                ShowInterstitial(shouldUseAdDelay: true);
                break;
            case AdType.SECOND_INTERSTITIAL when AdsAreOn:
                ShowSecondInterstitial();
                break;
            case AdType.STATIC_ADMOB when AdsAreOn:
                MobileAds?.loadAd(type);
                break;
            case AdType.REWARDED when callOnlyAdmob:
                ShowMobileRewardedAd(AdType.REWARD_ADMOB);
                break;
            case AdType.REWARDED:
                ShowRewardedAd();
                break;
            case AdType.REWARDED_INTERSTITIAL_ADMOB or AdType.REWARD_ADMOB:
                ShowMobileRewardedAd(type);
                break;
        }
    }

    public void LoadAd(AdType type)
    {
        switch (type)
        {
            case AdType.INTERSTITIAL when callOnlyAdmob && AdsAreOn:
            case AdType.INTERSTITIAL_ADMOB when AdsAreOn:
                MobileAds?.loadAd(AdType.INTERSTITIAL_ADMOB);
                break;
            case AdType.STATIC or AdType.INTERSTITIAL when AdsAreOn:
                LoadInterstitial();
                break;
            case AdType.SECOND_INTERSTITIAL when AdsAreOn:
                LoadSecondInterstitial();
                break;
            case AdType.REWARDED:
                Log.Info("IS RW loading is AUTO");
                if (callOnlyAdmob)
                    MobileAds?.loadAd(AdType.REWARD_ADMOB);
                break;
        }
    }

    /// <summary>Hands the player to the store's review, unless they have rated already.</summary>
    public void PromptRateMenu(bool _ = false)
    {
        if (!AdConstants.shouldDisplayRateMenu())
            return;
        DestroyBannerAd(BannerAdTypes.Mrec);
        if (iapInstance.Exists())
            StartRoutine(iapInstance.requireRate());
    }

    public void OnFirebaseCompleteFetching(IReadOnlyDictionary<string, RemoteValue> fetchValue) =>
        onFirebaseRemoteConfigSuccess?.Invoke(fetchValue);

    public void UpdateGameSound(bool status)
    {
        Log.Info($"-------- Game Sound => {(status ? "ON" : "OFF")} --------");
        updateGameSoundMethod?.Invoke(status);
    }

    public void UpdateGame_Sounds_Banners(bool status) => UpdateGameSound(status);

    public void OnApplicationPaused(bool paused) => Outside.Mediation.IsApplicationPaused = paused;

    protected override void OnCreated()
    {
        // A second controller removes itself before it touches shared state. Otherwise the session
        // would be counted again, and ImpressionRecorded would hold two handlers and report each
        // impression twice.
        if (instance.Exists())
        {
            Object.Remove();
            return;
        }
        instance = this;
        // The |= can switch survival on but not off: an object that already survives scene loads
        // keeps doing so when dontDestroyOnLoad is false.
        Object.SurvivesSceneLoads |= dontDestroyOnLoad;
        AdConstants.CountGameSession();
        Outside.Mediation.StartQualityChecks(AdsIds.Units.MediationAppKey);
        Privacy.TellMediation();
        InitializeInterstitialAds();
        CreateRewardedVideo();
        Outside.Mediation.ImpressionRecorded += ReportImpression;
        Outside.Device.MaySleep = false;
        Log.Info("Start adcontroller");
        iapInstance = Object.GetOrAdd<InappReviewManager>();
    }

    private static void ReportImpression(Impression impression) => Analysis?.PaidAdAnalytics(impression);

    private void SdkInitializationCompletedEvent()
    {
        AdConstants.DebugGreen("-------- IS SDK INITILIZATION COMPLETE--------");
        isSdkInitialized = true;
        if (showBannerOnIntialization)
            ShowBanner();
        LoadInterstitial();
    }

    /// <summary>
    /// Each call needs a later EndFullScreenAd, or the sound stays off. resumeFromAds tells
    /// AppOpenAdLauncher that the coming return to the foreground is from an advertisement, so that
    /// no app-open one follows it.
    /// </summary>
    private void BeginFullScreenAd(AdType reportedAs)
    {
        Analysis?.AdAnalysis(reportedAs);
        UpdateGameSound(false);
        AdConstants.resumeFromAds = true;
    }

    private void EndFullScreenAd(bool wasShown, string logLine)
    {
        // After a showing the flag stays set for the launcher to clear on the return to the
        // foreground. After a failed one it is cleared here, so that the next real return can
        // bring an app-open advertisement.
        AdConstants.resumeFromAds = wasShown;
        // A failed showing leaves an earlier true in place.
        AdConstants.IsAdWasShowing |= wasShown;
        Log.Info(logLine);
        UpdateGameSound(true);
    }
}
