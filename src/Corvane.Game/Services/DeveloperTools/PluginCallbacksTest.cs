/*
 * Between OnEnabled and OnDisabled this listens to static events of AdController, and each handler
 * writes what it heard to the log. OnReview does more: if the rate menu is allowed, it opens the
 * rate dialog that fits the display and destroys the Mrec banner. The base class makes it a
 * singleton of its own type.
 */
using Corvane.Engine.Input;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.Ads.Mobile;
using Corvane.Platform.Configuration;

namespace Corvane.Game.Services.DeveloperTools;

/// <summary>A sample listener to the ads controller, which logs what it hears.</summary>
public sealed class PluginCallbacksTest : GenericSingletonClass<PluginCallbacksTest>
{
    public const string PortraitRateDialogTemplate = "PotraitNativeAndroidRateDialogMenu";

    protected override void OnEnabled()
    {
        AdController.gaveRewardMethod += OnRewarded;
        AdController.cancelRewardedAdMethod += OnCancelled;
        AdController.noRewardedVideoMethod += OnNoVideo;
        AdController.reviewDialogMethod += OnReview;
        AdController.onFirebaseRemoteConfigSuccess += OnFetched;
    }

    protected override void OnDisabled()
    {
        // The events are static and can outlive this object, so each handler added in OnEnabled
        // has to be taken off here. A new handler needs a line in both methods.
        AdController.gaveRewardMethod -= OnRewarded;
        AdController.cancelRewardedAdMethod -= OnCancelled;
        AdController.noRewardedVideoMethod -= OnNoVideo;
        AdController.reviewDialogMethod -= OnReview;
        AdController.onFirebaseRemoteConfigSuccess -= OnFetched;
    }

    private void OnRewarded() => Log.Info("========== Earned Reward =================");

    private void OnCancelled() => Log.Info("========== Cancel Reward =================");

    private void OnNoVideo() =>
        Log.Info(
            "=========================================================== No Rewards==========================================================="
        );

    private void OnReview()
    {
        if (!AdConstants.shouldDisplayRateMenu())
            return;
        Log.Info("Rate event called");
        // A display of 1080 by 1920 is portrait; a square one is not and takes the other template.
        var isPortrait = Display.Size.Y > Display.Size.X;
        Catalogue
            .Load(isPortrait ? PortraitRateDialogTemplate : PluginCallBackManager.RateDialogTemplate)
            ?.Instantiate();
        // Runs even when no template was found and no dialog opened.
        AdController.instance?.DestroyBannerAd(AdController.BannerAdTypes.Mrec);
    }

    private void OnFetched(IReadOnlyDictionary<string, RemoteValue> values)
    {
        Log.Info("========== Remote values fetched ==========");
        foreach (var (key, value) in values)
            Log.Info($"{key}: {value}");
    }
}
