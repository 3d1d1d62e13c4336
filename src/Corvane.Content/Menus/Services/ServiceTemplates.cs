/*
 * Fills a catalogue with the looks of ads, sheets, rating dialogs and waiting screens, each under
 * the path it is asked for by. The sheets and rating dialogs go in as functions, so adding them
 * builds nothing yet.
 */
using Corvane.Game.Core.Menus;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.DeveloperTools;
using Corvane.Platform.Ads;
using Corvane.Platform.Overlays;

namespace Corvane.Content.Menus.Services;

/// <summary>Everything that the services and their stand-ins put on the screen, by path.</summary>
public static class ServiceTemplates
{
    public const string WaitingRatePanel = "IOSRateMenu";

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.Add(AdShowing.Look, AdPlaces.FullScreen);
        catalogue.Add(BannerShowing.LookPathOf(AdFormat.Rectangle), AdPlaces.RectangleFrame);
        catalogue.Add(BannerShowing.LookPathOf(AdFormat.Banner), AdPlaces.BannerFrame);
        // A new kind gets its path here without a change, and Sheets.Build draws it as a plain
        // notice until it has a case of its own.
        foreach (var kind in Enum.GetValues<SheetKind>())
            catalogue.Add(Sheet.LookPathOf(kind), () => Sheets.Build(kind));

        // One dialog under two paths, differing in width; its stars are width / 7.5, about 83
        // units at 620 and 69 at 520.
        catalogue.Add(PluginCallBackManager.RateDialogTemplate, () => RatePanels.FiveStars(width: 620));
        catalogue.Add(PluginCallbacksTest.PortraitRateDialogTemplate, () => RatePanels.FiveStars(width: 520));
        catalogue.Add(WaitingRatePanel, RatePanels.Waiting);

        catalogue.Add(MenuHandler.Folder + MenuNames.RewardLoading, AdWaits.ForVideo);
        catalogue.Add(MenuHandler.Folder + MenuNames.StaticLoading, AdWaits.ForInterstitial);
        catalogue.Add(MenuHandler.Folder + MenuNames.RewardInterstitialLoading, AdWaits.DoubleCoinsCountdown);
        catalogue.Add(MenuHandler.Folder + "AdIsLoadingScreen", AdWaits.BetweenCheckpoints);
    }
}
