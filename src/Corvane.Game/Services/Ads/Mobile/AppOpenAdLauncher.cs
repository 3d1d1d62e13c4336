/*
 * Links the mobile ads' events to AppOpenAdManager: their start loads an app-open advertisement,
 * and a return to the foreground may show one.
 */
using Corvane.Game.Core.Saves;
using Corvane.Platform;
using Corvane.Platform.Ads;

namespace Corvane.Game.Services.Ads.Mobile;

/// <summary>Asks for an app-open advertisement when the player comes back to the game.</summary>
public sealed class AppOpenAdLauncher : GenericSingletonClass<AppOpenAdLauncher>
{
    /// <summary>Whether the run's first one is shown as soon as it loads.</summary>
    public bool showShowOpenAdOnOpen { get; init; } = true;

    public void LoadAd() => AppOpenAdManager.Instance.LoadAOA();

    public void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State changed to : {state}");
        if (state != AppState.Foreground)
            return;
        if (AppOpenAdManager.ConfigResumeApp && !AdConstants.resumeFromAds && GameConstants.shouldShowAOA)
        {
            Log.Info("AOA called");
            AppOpenAdManager.Instance.ShowAdIfAvailable();
        }
        // Cleared after each return, so an advertisement suppresses a single ask: the return from
        // it is skipped, and the next one can show an app-open advertisement.
        AdConstants.resumeFromAds = false;
    }

    protected override void OnFirstRun()
    {
        // Handed over before the load is even subscribed, because the manager reads it as soon as
        // an ad has loaded.
        AppOpenAdManager.Instance.showShowOpenAdOnOpen = showShowOpenAdOnOpen;
        AdmobInitlizationManager.admobSdkInitializationAddition += LoadAd;
        Outside.MobileAds.AppStateChanged += OnAppStateChanged;
    }

    protected override void OnDestroyed()
    {
        AdmobInitlizationManager.admobSdkInitializationAddition -= LoadAd;
        Outside.MobileAds.AppStateChanged -= OnAppStateChanged;
    }
}
