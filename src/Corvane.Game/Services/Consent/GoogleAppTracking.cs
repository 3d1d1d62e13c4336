/*
 * Runs two paths from OnFirstRun: an immediate start of the mobile ads if consent already allows
 * it, and the gathering of consent in either case. Both end in switchToPluginScene, where
 * hasCalledSceneShift lets the first arrival load the next scene and turns later ones away.
 * _isInitialized is static, so the state of the ads outlives this component and its scene.
 */
using Corvane.Platform;
using Corvane.Platform.Prompts;

namespace Corvane.Game.Services.Consent;

/// <summary>The first scene's one component: gathers consent, starts the mobile ads if allowed, and moves on once.</summary>
public sealed class GoogleAppTracking : Component
{
    /// <summary>No value until the start of the mobile ads is asked for, false while it runs, true when it is done.</summary>
    private static bool? _isInitialized;

    private bool hasCalledSceneShift;

    public IReadOnlyList<string> TEST_DEVICE_IDS => Privacy.TestDevices;
    public ConsentRegion debugGeography => Outside.Settings.ConsentRegion;
    public bool CanRequestAds => Outside.Consent.CanRequestAds;
    public EventList OnConsentSucess { get; } = [];
    public EventList OnConsentFail { get; } = [];

    public void InitializeGoogleMobileAdsConsent()
    {
        Log.Info("Mobile Ads gathering consent.");
        GatherConsent(OnConsentGathered);
    }

    /// <param name="onComplete">Is given the error, if there was one.</param>
    public void GatherConsent(Action<string?> onComplete)
    {
        Log.Info("Gathering consent.");
        Privacy.Gather(onComplete);
    }

    public void InitializeGoogleMobileAds()
    {
        // A start that is still running also has a value, so a second call does not start the ads
        // again but moves on without waiting.
        if (_isInitialized.HasValue)
        {
            switchToPluginScene();
            return;
        }
        // Set before Start, so that it cannot overwrite the outcome of a callback made during that
        // call.
        _isInitialized = false;
        Log.Info("Mobile Ads Initializing.");
        Outside.MobileAds.Start(OnMobileAdsStarted);
    }

    public void switchToPluginScene()
    {
        if (hasCalledSceneShift)
            return;
        hasCalledSceneShift = true;
        Privacy.TellMediation();
        Scenes.Load(Scenes.ActiveIndex + 1);
    }

    protected override void OnFirstRun()
    {
        Outside.MobileAds.TestDevices = TEST_DEVICE_IDS;
        if (CanRequestAds)
            InitializeGoogleMobileAds();
        InitializeGoogleMobileAdsConsent();
    }

    private void OnConsentGathered(string? error)
    {
        if (error is null)
            Log.Info($"Mobile Ads consent updated: {Outside.Consent.Status}");
        else
            Log.Error($"Failed to gather consent with error: {error}");

        // The error does not decide: after a failed update an earlier answer may still allow ads.
        if (CanRequestAds)
        {
            OnConsentSucess.Invoke();
            InitializeGoogleMobileAds();
        }
        else
        {
            OnConsentFail.Invoke();
            switchToPluginScene();
        }
    }

    private void OnMobileAdsStarted(IReadOnlyDictionary<string, string>? adapters)
    {
        // A failed start goes back to null, so that a later call may try again.
        _isInitialized = adapters is null ? null : true;
        if (adapters is null)
            Log.Error("Mobile Ads initialization failed.");
        else
        {
            foreach (var (name, state) in adapters)
                Log.Info($"Adapter {name} is {state}");
            Log.Info("Mobile Ads initialization complete.");
        }
        // Reached after a failure too, so the player is not held in the first scene.
        switchToPluginScene();
    }
}
