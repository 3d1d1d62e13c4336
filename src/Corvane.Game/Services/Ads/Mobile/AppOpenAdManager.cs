using Corvane.Game.Services.Analytics;
using Corvane.Platform;
using Corvane.Platform.Ads;

namespace Corvane.Game.Services.Ads.Mobile;

/// <summary>Loads and shows the advertisement for the game's start and its returns, trying three ad units in turn.</summary>
public sealed class AppOpenAdManager
{
    private const int Tiers = 3;
    private const double FreshHours = 4;

    private static AppOpenAdManager? instance;

    private IAd? ad;
    private DateTime loadTime;
    private bool isShowingAd;

    public static AppOpenAdManager Instance => instance ??= new();

    /// <summary>The first advertisement of a run may be shown as soon as it loads.</summary>
    public static bool ConfigOpenApp { get; set; } = true;

    /// <summary>One may be shown when the player comes back to the game.</summary>
    public static bool ConfigResumeApp { get; set; } = true;

    /// <summary>The game is still starting; the main menu clears it.</summary>
    public bool showShowOpenAdOnOpen { get; set; } = true;

    public int tierIndex { get; private set; } = 1;
    public bool IsAdAvailable => ad is not null && (Clock.UtcNow - loadTime).TotalHours < FreshHours;

    private static TovuAnalysisManager? Analysis => TovuAnalysisManager.Instance;

    public void LoadAOA()
    {
        var unit = AdsIds.AppOpen(tierIndex);
        IAd? loading = null;
        loading = Outside.MobileAds.CreateAppOpen(
            unit,
            new()
            {
                Loaded = () => OnLoaded(loading),
                LoadFailed = error => OnLoadFailed(unit, error),
                Opened = () => AdConstants.resumeFromAds = true,
                Paid = OnPaid,
                ShowFailed = OnShowFailed,
                Closed = OnOver,
            }
        );
        loading.Load();
    }

    public void ShowAdIfAvailable()
    {
        if (!AdConstants.shouldDisplayAds())
            return;
        Log.Info($"MOKKA : IsAdAvailable {IsAdAvailable} isShowingAd {isShowingAd}");
        if (!IsAdAvailable)
            LoadAOA();
        else if (!isShowingAd)
        {
            // Set now rather than when it opens: an ask in between would count a second showing and fail to show it.
            isShowingAd = true;
            Analysis?.AdAnalysis(AdController.AdType.OPEN_AD);
            ad?.Show();
        }
    }

    private static void OnPaid(Impression impression)
    {
        Analysis?.PaidAdAnalytics(nameof(AdController.AdType.OPEN_AD), impression);
        Log.Info($"Received paid event. (currency: {impression.Currency}, value: {impression.Micros}");
    }

    private void OnLoaded(IAd? loaded)
    {
        (ad, tierIndex, loadTime) = (loaded, 1, Clock.UtcNow);
        if (!showShowOpenAdOnOpen || !ConfigOpenApp)
            return;
        showShowOpenAdOnOpen = false;
        ShowAdIfAvailable();
    }

    private void OnLoadFailed(string unit, string error)
    {
        Log.Info($"Failed to load AOA tier {tierIndex} - id: {unit}. Reason: {error}");
        if (++tierIndex <= Tiers)
            LoadAOA();
        else
            tierIndex = 1;
    }

    private void OnShowFailed(string error)
    {
        Log.Info($"Failed to present the ad (reason: {error})");
        OnOver();
    }

    private void OnOver()
    {
        (ad, isShowingAd, AdConstants.resumeFromAds) = (null, false, false);
        LoadAOA();
    }
}
