/*
 * Builds the two rating dialogs, laying out the parts first and then adding the component that
 * runs them. That order is needed because each component is handed the labels, pictures and
 * buttons it works on, and the taps can only be joined to its methods once it exists. In the
 * five-star dialog the listener shares the same star objects that the row shows.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Services.Rating;

namespace Corvane.Content.Menus.Services;

/// <summary>The game's own two ways of asking for a rating.</summary>
internal static class RatePanels
{
    private const int StarCount = 5;

    public static SceneObject FiveStars(float width)
    {
        // The list is made at once because the same five icons are laid out, searched for their
        // pictures and wired to taps; a lazy query would build new ones on each pass. They are
        // named "0" to "4", so their buttons become "Star 0" to "Star 4".
        var stars = Enumerable
            .Range(0, StarCount)
            .Select(i => Panels.Icon(Icons.EmptyStar, width / 7.5f).Named($"{i}"))
            .ToList();
        var dialog = Screens
            .Dialog(
                "Rate",
                "",
                new(width, 380),
                Labels.Body("How many stars have we earned?").Sized(width - 80, 60).At(0, 96),
                Lists.Row(10, stars.Select(star => Buttons.Around($"Star {star.Name}", star))).At(0, 18),
                Labels
                    .Body("Top of the class! Thank you!", 24)
                    .Tinted(Palette.Coral)
                    .Sized(width - 80, 40)
                    .At(0, -56)
                    .Inactive()
                    .PopsIn()
                    .As(out var thanks),
                Lists
                    .Row(
                        20,
                        Buttons.Text("Later", Palette.Lilac, 200).WithKey(Key.Escape).Grab(out Button later),
                        Buttons.Text("Rate", width: 200).Grab(out Button rate)
                    )
                    .Pin(Anchor.Bottom, 0, 26)
            )
            .Grab(out Label title);
        // Added after the dialog is built, as the title, the thanks and both buttons only come out
        // of that expression.
        var listener = dialog.Add(
            new NativeAndroidRateDialogListener
            {
                passiveStar = Icons.EmptyStar,
                activeStar = Icons.Star,
                title = title,
                stars = [.. stars.Select(star => star.Require<Picture>())],
                finalPanel = thanks,
                rateButton = rate,
                exitButton = later,
            }
        );
        // The tap belongs to the button wrapped around the icon, hence Parent, while the listener
        // is given the icon itself. Parent is only set once the row has been built.
        stars.ForEach(star => star.Parent!.OnTap(() => listener.starsClicked(star)));
        rate.OnClick.Add(listener.rateInStoreClicked);
        later.OnClick.Add(listener.laterBtnClicked);
        return dialog;
    }

    public static SceneObject Waiting()
    {
        // The label and the button are pinned to the same spot, with OK inactive at first, so only
        // one of them should show at a time.
        var dialog = Screens.Dialog(
            "Rate",
            "Thank you!",
            new(520, 320),
            Panels.Icon(Icons.Heart, 120).At(0, 30).Pulsing(),
            Labels.Body("Loading...").Pin(Anchor.Bottom, 0, 26).Grab(out Label loading),
            Buttons.Text("OK").WithKey(Key.Escape).Pin(Anchor.Bottom, 0, 26).Inactive().Grab(out Button ok)
        );
        ok.OnClick.Add(
            dialog.Add(new IOSRateMenuSupportManager { txt_Loading = loading, txt_Ok = ok }).okButtonCLicked
        );
        return dialog;
    }
}
