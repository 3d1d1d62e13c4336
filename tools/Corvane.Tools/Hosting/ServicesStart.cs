using Corvane.Content.Scenes;
using Corvane.Game.Services.Ads.Mobile;
using Corvane.Platform.Overlays;
using Corvane.Platform.Prompts;

namespace Corvane.Tools.Hosting;

/// <summary>The services without the way through their scenes, for tests and tools that need advertisements.</summary>
public static class ServicesStart
{
    private const float LoadSeconds = 0.5f;

    /// <summary>
    /// Starts them for a player who has answered the consent sheet and passed the main menu, which lets the start's
    /// app-open advertisement go, and waits until a video is ready.
    /// </summary>
    public static void StartServices(this Host host, bool consent = true)
    {
        StandInConsent.Remember(consent);
        foreach (var service in ServicesScene.Services())
            service.Spawn();
        host.Step();
        AppOpenAdManager.Instance.showShowOpenAdOnOpen = false;
        host.Wait(LoadSeconds);
    }

    /// <summary>Sits through the advertisement that is on the screen.</summary>
    public static void WatchAd(this Host host)
    {
        var ad = Overlay.Current as AdShowing ?? throw new InvalidOperationException("No advertisement is showing.");
        host.WaitUntil(() => !ad.Exists());
    }
}
