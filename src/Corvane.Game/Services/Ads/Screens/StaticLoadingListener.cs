/*
 * Asks for an advertisement to be loaded, waits, then asks for an interstitial if the ads
 * controller exists, and removes its root object either way.
 */
namespace Corvane.Game.Services.Ads.Screens;

/// <summary>A loading screen that leads to an interstitial, waiting a little for the ads controller if it must.</summary>
public sealed class StaticLoadingListener : Component
{
    private const float WaitSeconds = 1;
    private const int MostRetries = 4;

    private int counter;

    protected override void OnCreated()
    {
        AdController.instance?.LoadAd(AdController.AdType.STATIC);
        StartRoutine(ShowWhenPossible());
    }

    private IEnumerator<Wait> ShowWhenPossible()
    {
        yield return Wait.RealSeconds(WaitSeconds);
        // The counter rises only while the controller is missing. After the first second it allows
        // 4 waits of 2 seconds, so the screen gives up after about 9.
        while (AdController.instance is null && ++counter <= MostRetries)
        {
            Log.Info($"counter : {counter}");
            yield return Wait.RealSeconds(2 * WaitSeconds);
        }
        if (AdController.instance is { } controller)
        {
            Log.Info("////////// Ad is loaded displaying laoded AD ///////");
            controller.ShowAd(AdController.AdType.INTERSTITIAL);
        }
        Object.Root.Remove();
    }
}
