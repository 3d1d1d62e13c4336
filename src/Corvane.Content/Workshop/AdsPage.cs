/*
 * Lays out buttons that call straight into two ad components, so that each format can be tried by
 * hand. Build makes the components first, because the buttons bind to their methods, and then puts
 * them on the same page as the buttons.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Scene;
using Corvane.Engine.Ui;
using Corvane.Game.Services.Ads.Screens;
using Corvane.Game.Services.DeveloperTools;

namespace Corvane.Content.Workshop;

/// <summary>The advertisement test panel: every format from both networks, and the last line of the log.</summary>
internal static class AdsPage
{
    public static SceneObject Build()
    {
        // Made ahead of the page because TestingAds needs the Label as its debugText. The same
        // text object goes into the well at the bottom, 20 narrower than the page.
        var lastLine = Dev.Text("", Dev.PageWidth - 20, 88).Grab(out Label text);
        var ads = new TestingAds { debugText = text };
        var inPlay = new OnEnableShowAd();
        return Dev.Page(
            ads,
            inPlay,
            new BannerAdDisplay(),
            Dev.Section(
                "Mediation",
                Banner("Banner", ads.showBannerad, ads.hideBannerad),
                Banner("Rectangle", ads.showMrecBannerad, ads.hideMrecBannerad),
                Dev.Button("Interstitial", Palette.Sky, ads.showIntersititial),
                Dev.Button("Rewarded", Palette.Sky, ads.showRewarded),
                Dev.Button("Is a video ready?", Palette.Lilac, ads.CheckAndShowRewardedAd),
                Dev.Button("Break in play", Palette.Lilac, inPlay.ManageAd)
            ),
            Dev.Section(
                "Mobile ads",
                Banner("Own banner", ads.showAdmobBannerad, ads.hideAdmobBannerad),
                Banner("Own rectangle", ads.showMrecAdmobBannerad, ads.hideMrecAdmobBannerad),
                Dev.Button("Own interstitial", Palette.Sky, ads.showIntersititialAdmob),
                Dev.Button("Own rewarded", Palette.Sky, ads.showRewardedAdmob),
                Dev.Button("Static", Palette.Sky, ads.showStaticAdmob),
                Dev.Button("Rewarded interstitial", Palette.Sky, ads.showRewardedIntersititialAdmob)
            ),
            Dev.Note("Interstitials keep ten seconds apart. The last line of the log:"),
            Panels.Well(Dev.PageWidth, 100, lastLine)
        );
    }

    /// <summary>
    /// Pairs a button that shows a banner with a round one that hides it. The row is 176 + 4 + 44 =
    /// 224 wide, exactly a grid cell of Dev.Section, (456 - 8) / 2, so change these widths
    /// together.
    /// </summary>
    private static SceneObject Banner(string name, Action show, Action hide) =>
        Lists.Row(
            4,
            Dev.Button(name, Palette.Mint, 176).Does(show),
            Buttons.Round($"Hide {name}", Glyphs.Cross, Palette.Coral, 44).Does(hide)
        );
}
