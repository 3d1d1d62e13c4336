/*
 * Builds six small dialogs and registers a builder for each under its menu name. The builders
 * follow one order: make the buttons, pass them to Frame, add the dialog's component to the
 * finished screen, then tie the buttons to that component's methods. The component comes after the
 * frame because it needs the screen's animation machine. Each dialog has one Dismissal button, so
 * Escape works in all of them.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.FrontEnd.Dialogs;
using Corvane.Game.Services.Ads;

namespace Corvane.Content.Menus.Dialogs;

/// <summary>The small dialogs: a sticker, a line, and a button or two.</summary>
internal static class Notices
{
    /// <summary>
    /// These two names are kept here, while the other four dialogs take theirs from MenuNames.
    /// </summary>
    public const string AlertName = "ALERT";
    public const string BonusPlayedName = "BONUS_ALREADY_PLAYED";

    /// <summary>
    /// Passes the builder methods themselves, not finished screens.
    /// </summary>
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddMenu(MenuNames.NotEnoughCoins, NotEnoughCoins);
        catalogue.AddMenu(MenuNames.NoVideoAlert, NoVideo);
        catalogue.AddMenu(MenuNames.RateDialog, Rate);
        catalogue.AddMenu(MenuNames.NoAdsDialog, NoAds);
        catalogue.AddMenu(AlertName, Alert);
        catalogue.AddMenu(BonusPlayedName, BonusPlayed);
    }

    /// <summary>A dialog with a sticker over its line, and a row of buttons.</summary>
    public static SceneObject Frame(
        string title,
        Sprite sticker,
        string line,
        params IEnumerable<SceneObject> buttons
    ) =>
        Screens.Dialog(
            title,
            title,
            new(580, 430),
            Panels.Icon(Skins.Glow, 260).Tinted(Palette.Butter).At(0, 82),
            Panels.Icon(sticker, 128).At(0, 82).Bobbing(),
            Labels.Body(line).Sized(500, 84).At(0, -36).Named("Line"),
            Lists.Row(22, buttons).Pin(Anchor.Bottom, 0, 42)
        );

    /// <summary>The button that only closes a dialog; Escape presses it.</summary>
    public static SceneObject Dismissal(string term, Colour colour) =>
        Buttons.Text(term, colour).Named("Close").WithKey(Key.Escape);

    /// <summary>
    /// Offers a video for coins to a player who has too few.
    /// </summary>
    private static SceneObject NotEnoughCoins()
    {
        var (decline, watch) = (Dismissal("Not now", Palette.Coral), Buttons.Video("Watch"));
        // The line starts empty, because its text needs a number that is filled in below.
        var screen = Frame("Need more coins?", Icons.CoinBag, "", decline, watch);
        // Finds the label by the name that Frame gives it, so renaming it there breaks this and
        // Alert. The amount comes from the same constant holder as the video's coins, not from a
        // number typed here.
        screen
            .FindInTree("Line")!
            .Require<Label>()
            .Format("Watch a video for {0} coins!", PluginCallBackManager.VideoCoins);
        // The component gets the Button of the watch object as well as the machine, so it can
        // reach that button itself.
        var dialog = screen.Add(
            new UnsuffeientCoinDialog { animator = MachineOf(screen), WatchAdsButton = watch.Require<Button>() }
        );
        decline.Does(dialog.closebtn);
        watch.Does(dialog.watchad);
        return screen;
    }

    /// <summary>
    /// The only dialog here that sets its own sorting order.
    /// </summary>
    private static SceneObject NoVideo()
    {
        var close = Dismissal("OK", Palette.Mint);
        var screen = Frame(
            "No video",
            Emojis.Thinking,
            "The projector is taking a nap. Please try again in a little while.",
            close
        );
        // Add returns the new component, so its Close can be tied to the button at once.
        close.Does(screen.Add(new NoVideoAlertManager { animator = MachineOf(screen) }).Close);
        // Over the dialog or offer that asked for the video.
        return screen.Ordered(SortOrder.PopUp + 2);
    }

    /// <summary>
    /// Both answers go to the one component: declining closes, and the other calls rateUs.
    /// </summary>
    private static SceneObject Rate()
    {
        var (decline, rate) = (Dismissal("Not now", Palette.Coral), Buttons.Text("Rate"));
        var screen = Frame("Having fun?", Icons.Star, "Give the school a mark!", decline, rate);
        var dialog = screen.Add(new RateDialog { animator = MachineOf(screen) });
        decline.Does(dialog.closebtn);
        rate.Does(dialog.rateUs);
        return screen;
    }

    /// <summary>
    /// Works like Rate, with removeads behind the second button.
    /// </summary>
    private static SceneObject NoAds()
    {
        var (decline, remove) = (Dismissal("Not now", Palette.Coral), Buttons.Text("Remove ads"));
        var screen = Frame("No ads", Icons.NoAds, "The store can switch advertisements off.", decline, remove);
        var dialog = screen.Add(new NoAdsDialog { animator = MachineOf(screen) });
        decline.Does(dialog.closebtn);
        remove.Does(dialog.removeads);
        return screen;
    }

    /// <summary>
    /// A notice without words of its own. The line is left empty and its label handed to the
    /// component, which holds it as descriptrion.
    /// </summary>
    private static SceneObject Alert()
    {
        var (close, next) = (Dismissal("OK", Palette.Coral), Buttons.Text("Next"));
        var screen = Frame("Notice", Icons.Bell, "", close, next);
        var line = screen.FindInTree("Line")!.Require<Label>();
        var dialog = screen.Add(new AlertDialog { animator = MachineOf(screen), descriptrion = line });
        // Escape presses OK only; Next has no key from here.
        close.Does(dialog.closebtn);
        next.Does(dialog.btnnext);
        return screen;
    }

    /// <summary>
    /// A single button, tied to Done.
    /// </summary>
    private static SceneObject BonusPlayed()
    {
        var close = Dismissal("OK", Palette.Mint);
        var screen = Frame("Bonus round", Icons.Chest, "You have already emptied this one!", close);
        close.Does(screen.Add(new BonusAlreadylpayed { animator = MachineOf(screen) }).Done);
        return screen;
    }

    /// <summary>
    /// Relies on the screen from Frame carrying the machine at its root, as the search starts from
    /// the screen object itself.
    /// </summary>
    private static AnimationMachine MachineOf(SceneObject screen) => screen.Require<AnimationMachine>();
}
