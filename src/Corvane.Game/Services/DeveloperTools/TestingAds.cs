/*
 * Methods for a panel's buttons pass one ad format each to the shared AdController instance. While
 * there is no instance, they do nothing. Banners have a show and a hide method for each type,
 * whereas the other formats only have a show method. Separately, the panel listens to the log
 * while it is enabled, so that a tester can read the outcome of a press on the device.
 */
using Corvane.Engine.Ui;
using static Corvane.Game.Services.Ads.AdController;

namespace Corvane.Game.Services.DeveloperTools;

/// <summary>A panel with a button for each kind of advertisement, and the last line of the log.</summary>
public sealed class TestingAds : Component
{
    public required Label debugText { get; init; }
    public Vector2 textSize { get; private set; }

    public void showBannerad() => instance?.ShowBannerAd(BannerAdTypes.BANNER);

    public void hideBannerad() => instance?.HideBannerAd(BannerAdTypes.BANNER);

    public void showMrecBannerad() => instance?.ShowBannerAd(BannerAdTypes.Mrec);

    public void hideMrecBannerad() => instance?.HideBannerAd(BannerAdTypes.Mrec);

    public void showAdmobBannerad() => instance?.ShowBannerAd(BannerAdTypes.BANNER_ADMOB);

    public void hideAdmobBannerad() => instance?.HideBannerAd(BannerAdTypes.BANNER_ADMOB);

    public void showMrecAdmobBannerad() => instance?.ShowBannerAd(BannerAdTypes.MREC_ADMOB);

    public void hideMrecAdmobBannerad() => instance?.HideBannerAd(BannerAdTypes.MREC_ADMOB);

    public void showIntersititial() => instance?.ShowAd(AdType.INTERSTITIAL);

    public void showRewarded() => instance?.ShowAd(AdType.REWARDED);

    public void showIntersititialAdmob() => instance?.ShowAd(AdType.INTERSTITIAL_ADMOB);

    public void showRewardedAdmob() => instance?.ShowAd(AdType.REWARD_ADMOB);

    public void showStaticAdmob() => instance?.ShowAd(AdType.STATIC_ADMOB);

    public void showRewardedIntersititialAdmob() => instance?.ShowAd(AdType.REWARDED_INTERSTITIAL_ADMOB);

    /// <summary>
    /// Only reports whether a rewarded ad is ready and shows none. The answer goes to the log, and
    /// from there to debugText while the panel is enabled.
    /// </summary>
    public void CheckAndShowRewardedAd()
    {
        if (instance is { } controller)
            Log.Info(
                controller.IsRewardedAdAvailable()
                    ? "========== Rewarded Ad Available =========="
                    : "========== No Rewarded Ad Available =========="
            );
    }

    protected override void OnEnabled()
    {
        textSize = debugText.Box.Area.Size;
        // Paired with the removal in OnDisabled; without that, the log would go on calling a
        // disabled panel.
        Log.Written += ShowLogsOnText;
    }

    protected override void OnDisabled() => Log.Written -= ShowLogsOnText;

    /// <summary>
    /// Replaces the text instead of adding to it, so only the newest line can be read.
    /// </summary>
    private void ShowLogsOnText(LogLine line) =>
        debugText.Text = "\n======================================\n" + line.Text;
}
