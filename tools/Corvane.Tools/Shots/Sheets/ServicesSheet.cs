/*
 * Builds the "services-" shots, which show what the platform services put on screen: start-up
 * scenes, sheets, rate panels, advertisements and the billboard. Of wraps a stage callback and a
 * settling wait into a shot, and opens no scene itself, so each callback must set up all that it
 * needs. The advertisement shots are made once per campaign and go through Serve, which reaches a
 * campaign by showing the ones before it. Most callbacks work through the static Outside services
 * or instantiate a template from the catalogue.
 */
using Corvane.Content.Bundles;
using Corvane.Content.Menus.Services;
using Corvane.Content.Places;
using Corvane.Content.Scenes;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Bundles;
using Corvane.Game.Core.Menus;
using Corvane.Game.Services.Ads;
using Corvane.Platform;
using Corvane.Platform.Ads;
using Corvane.Platform.Overlays;
using Corvane.Tools.Hosting;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>The start-up, the advertisements, the sheets and the rate panels.</summary>
internal sealed class ServicesSheet : IShotSheet
{
    /// <summary>
    /// The wait that ends each shot here, also used between the steps of a stage that has to tap
    /// something.
    /// </summary>
    private const float SettleSeconds = 0.8f;

    public IEnumerable<Shot> Shots() =>
        [
            Of("consent", _ => Scenes.Load(ConsentScene.Name)),
            Of("splash", _ => Scenes.Load(ServicesScene.Name)),
            Of("review", _ => Outside.Review.Launch(() => { })),
            Of("notifications", _ => Outside.Notifications.RequestPermission("notifications")),
            Of("purchase", _ => Outside.Purchases.Buy("VIP Pass", "4.99", _ => { })),
            Of("notice", _ => Sheet.Tell(Installation.RestoredNotice)),
            Of("rate-stars", RateFourStars),
            Of("rate-waiting", _ => Show(ServiceTemplates.WaitingRatePanel)),
            Of("wait-video", _ => Show(MenuHandler.Folder + MenuNames.RewardLoading)),
            Of("wait-countdown", _ => Show(MenuHandler.Folder + MenuNames.RewardInterstitialLoading)),
            Of("billboard", _ => RaiseBillboard()),
            Of("banner-tapped", TapBanner),
            Of("bundle-failed", _ => FailBundle()),
            .. Enumerable.Range(0, Campaign.All.Count).SelectMany(AdsOf),
        ];

    private static Shot Of(string name, Action<Host> stage) =>
        new(
            $"services-{name}",
            host =>
            {
                stage(host);
                host.Wait(SettleSeconds);
            }
        );

    /// <summary>
    /// The seconds given to PlayAd add to the settling wait: "clip1" is taken 0.8 s after the video
    /// is shown, "clip2" 2.3 s after.
    /// </summary>
    private static IEnumerable<Shot> AdsOf(int campaign) =>
        [
            Of($"ad{campaign}-banners", host => Serve(host, campaign, ShowBanners)),
            Of($"ad{campaign}-poster", host => Serve(host, campaign, () => PlayAd(host, AdFormat.Interstitial, 0))),
            Of($"ad{campaign}-clip1", host => Serve(host, campaign, () => PlayAd(host, AdFormat.Rewarded, 0))),
            Of($"ad{campaign}-clip2", host => Serve(host, campaign, () => PlayAd(host, AdFormat.Rewarded, 1.5f))),
        ];

    /// <summary>Uses up the campaigns before the wanted one.</summary>
    private static void Serve(Host host, int campaign, Action show)
    {
        // Campaign 0 skips the loop; for campaign 2 it shows two interstitials, each for slightly
        // longer than ShortSeconds, and the third advertisement is the wanted one. The picture
        // therefore depends on campaigns being served in the order of their index.
        for (var i = 0; i < campaign; i++)
            PlayAd(host, AdFormat.Interstitial, AdShowing.ShortSeconds + 0.1f);
        show();
    }

    private static void PlayAd(Host host, AdFormat format, float seconds)
    {
        var ad =
            format == AdFormat.Rewarded
                ? Outside.Mediation.CreateRewardedVideo("", new())
                : Outside.Mediation.CreateInterstitial("", new());
        // Loading comes first and the host runs until the advertisement reports that it is ready,
        // because only then is it shown.
        ad.Load();
        host.WaitUntil(() => ad.IsReady);
        ad.Show();
        host.Wait(seconds);
    }

    private static void ShowBanners()
    {
        // Two kinds of banner share the picture, the rectangle at the bottom left and the plain
        // banner at the bottom centre. The plain one is asked to show itself once loaded, so no
        // later call is needed for it.
        Outside.MobileAds.CreateRectangle("", BannerPosition.BottomLeft, new()).Load();
        Outside
            .Mediation.CreateBanner(
                new(AdFormat.Banner, "", BannerPosition.BottomCentre) { ShowsWhenLoaded = true },
                new()
            )
            .Load();
    }

    private static void TapBanner(Host host)
    {
        ShowBanners();
        // The banners need time to load and appear before there is a "Frame" to tap.
        host.Wait(SettleSeconds);
        host.Tap("Frame");
    }

    private static void FailBundle()
    {
        // The downloading menu is instantiated straight from the manager's template, with no
        // download begun. ShowError then reaches it through the static instance, and does nothing
        // if that is null.
        LevelBundle.Downloader().Require<AssetBundleManager>().DownloadingMenu.Instantiate();
        DownloadingMenuManager.instance?.ShowError("answered 404 Not Found");
    }

    private static void RateFourStars(Host host)
    {
        Show(PluginCallBackManager.RateDialogTemplate);
        // The dialog must have settled before its star can be tapped; Of then waits again for the
        // response to the tap.
        host.Wait(SettleSeconds);
        host.Tap("Star 3");
    }

    private static void RaiseBillboard()
    {
        // No scene is loaded for this shot, so it spawns the campus, the poster and a camera of
        // its own. The camera is placed relative to Yard.Billboard, so it follows if the
        // billboard's place is changed.
        Outside.Billboards.Start();
        Campus.Build().Spawn();
        new SceneObject("Billboard", AdPlaces.BillboardPoster()).At(Yard.Billboard).Spawn();
        new SceneObject("Camera", new Camera()).At(Yard.Billboard.Moved(1, 1.7f, 7).Turned(186)).Spawn();
    }

    /// <summary>
    /// A path for which the catalogue returns null adds nothing to the screen, and the shot goes
    /// on.
    /// </summary>
    private static void Show(string path) => Catalogue.Load(path)?.Instantiate();
}
