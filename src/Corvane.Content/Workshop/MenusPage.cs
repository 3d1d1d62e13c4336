/*
 * Lays out a page of buttons that open menus out of their usual turn. There are three ways in:
 * Opens asks the current menu handler to make a menu by name, some buttons change the handler's
 * state instead, and Show instantiates a template from the catalogue without going through the
 * handler. Current and MenuState come from the static import of MenuHandler.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Dialogs;
using Corvane.Content.Menus.Dressing;
using Corvane.Content.Menus.Services;
using Corvane.Content.Menus.Settings;
using Corvane.Engine.Scene;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Utility;
using Corvane.Game.Services.Ads;
using static Corvane.Game.Core.Menus.MenuHandler;

namespace Corvane.Content.Workshop;

/// <summary>The screens that the story never opens, or only seldom.</summary>
internal static class MenusPage
{
    public static SceneObject Build() =>
        Dev.Page(
            Dev.Section(
                "Screens",
                Opens("Older shop", OlderShop.Name),
                Opens("Name menu", Enrolment.NameMenuName),
                Dev.Button("Settings short cut", Palette.Sky, ShowShortcut),
                Opens("Ad offer", MenuNames.SpecialOffer),
                Dev.Button("Daily rewards", Palette.Sky, () => Current.changeState(MenuState.DAILYREWARD)),
                Dev.Button("VIP gifts", Palette.Sky, () => Current.changeState(MenuState.IAPSUBSCRIPTION)),
                Dev.Button("Log the screen", Palette.Sky, UtillityButtonsHandler.LogScreening)
            ),
            Dev.Section(
                "Alerts and ratings",
                Opens("No video", MenuNames.NoVideoAlert),
                Opens("No ads", MenuNames.NoAdsDialog),
                Opens("Bonus played", Notices.BonusPlayedName),
                Opens("Retired alert", Notices.AlertName),
                Dev.Button("Five stars", Palette.Sky, () => Show(PluginCallBackManager.RateDialogTemplate)),
                Dev.Button("Waiting rate panel", Palette.Sky, () => Show(ServiceTemplates.WaitingRatePanel))
            ),
            Dev.Section(
                "Waiting for advertisements",
                Opens("For a video", MenuNames.RewardLoading),
                Opens("For an interstitial", MenuNames.StaticLoading),
                Opens("Countdown", MenuNames.RewardInterstitialLoading)
            )
        );

    /// <summary>
    /// Current is read when the button is pressed, not when the page is built, so the menu goes to
    /// the handler in place at that moment.
    /// </summary>
    private static SceneObject Opens(string text, string menu) =>
        Dev.Button(text, Palette.Sky, () => Current.GenrateMenu(menu));

    /// <summary>
    /// A path for which the catalogue gives null opens nothing, and no message is shown.
    /// </summary>
    private static void Show(string path) => Catalogue.Load(path)?.Instantiate();

    /// <summary>It shows only to a returning player on the main menu, so the workshop poses as both.</summary>
    private static void ShowShortcut()
    {
        // Both conditions must hold before the menu is asked for. Neither is put back afterwards,
        // so the introduction stays marked as completed and the state stays at MAIN after the
        // short cut has closed.
        GameConstants.FTF_Completed();
        Current.currentState = MenuState.MAIN;
        Current.GenrateMenu(Enrolment.ShortcutName);
    }
}
