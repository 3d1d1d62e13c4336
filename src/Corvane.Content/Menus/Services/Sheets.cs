/*
 * Builds the look of a sheet for each kind and ties its buttons to one SheetView. Build makes the
 * view first, so that the builder of the kind can wire buttons to its Yes and No, and puts it on
 * the finished screen last. Purchase and notice also give the view labels, which it fills from the
 * Sheet found among its parents. The other kinds have fixed words and leave those labels null.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Input;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Platform.Overlays;

namespace Corvane.Content.Menus.Services;

/// <summary>The questions that come from outside the game. Escape always says no.</summary>
internal static class Sheets
{
    private const float Width = 720;
    /// <summary>
    /// The icon starts 50 units in and is 136 wide, so it ends at 186 and the words begin 34 units
    /// after it. With 40 left free on the right, a line of text has 720 - 220 - 40 = 460 units.
    /// </summary>
    private const float TextLeft = 220;

    public static SceneObject Build(SheetKind kind)
    {
        var view = new SheetView();
        // Every kind without an arm of its own falls to the notice, so an unknown kind still gets
        // a screen that can be answered.
        var sheet = kind switch
        {
            SheetKind.Consent => Consent(view),
            SheetKind.Review => Review(view),
            SheetKind.Notifications => Notifications(view),
            SheetKind.Purchase => Purchase(view),
            _ => Notice(view),
        };
        // Attached only after the builder has run, because OnCreated reads Subject and Price and
        // skips whichever is null; a label set later would stay unfilled.
        return sheet.With(view);
    }

    private static SceneObject Consent(SheetView view) =>
        Screens.Screen(
            "Consent",
            SortOrder.Ad,
            // The first scene's wall, so that the question looks the same whenever it is asked.
            Screens.Backdrop(Palette.Sky),
            Screens.Cover(0.25f),
            Panels.GameLogo(440).At(0, 245),
            Panel(
                    "Before the bell",
                    370,
                    Icons.Shield,
                    Words(
                        "May Corvane take notes on how you play, and choose its posters to suit you?",
                        top: 62,
                        bottom: 170
                    ),
                    Footnote("The notes stay on this computer. The game is the same either way."),
                    Choice(view, "Allow", "No thanks")
                )
                .At(0, -90)
        );

    private static SceneObject Notifications(SheetView view) =>
        Dialog(
            "Notifications",
            320,
            Icons.Bell,
            Words("May Corvane ring the bell when something new happens at school?"),
            Choice(view, "Allow", "Not now")
        );

    /// <summary>
    /// Any star answers yes, since a sheet takes only yes or no; the number goes no further than
    /// the button's name. The larger bottom margin keeps the words clear of the stars: 380 - 58 -
    /// 220 leaves them 102 units.
    /// </summary>
    private static SceneObject Review(SheetView view) =>
        Dialog(
            "Report card",
            380,
            Icons.Mortarboard,
            Words("Your turn to give the marks! How is Corvane doing?", bottom: 220),
            Lists
                .Row(
                    12,
                    Enumerable
                        .Range(1, 5)
                        .Select(stars => Buttons.Around($"{stars} stars", Panels.Icon(Icons.Star, 72)).OnTap(view.Yes))
                )
                .Pin(Anchor.Left, TextLeft, -18),
            Buttons.Text("Not now", Palette.Lilac).WithKey(Key.Escape).OnTap(view.No).Pin(Anchor.Bottom, 0, 26)
        );

    private static SceneObject Purchase(SheetView view)
    {
        // The margins run left, top, right, bottom, so in a panel 370 high the three texts stack
        // without touching: the product from 62 to 126, the price from 128 to 184 and the footnote
        // from 198 to 256.
        var product = Labels
            .Heading(size: 34)
            .Aligned(TextAlign.Start)
            .Fill(new(TextLeft, 62, 40, 244))
            .Grab(out Label subject);
        var amount = Labels
            .Body(size: 36)
            .Tinted(Palette.Leaf)
            .Aligned(TextAlign.Start)
            .Fill(new(TextLeft, 128, 40, 186))
            .Grab(out Label price);
        (view.Subject, view.Price) = (subject, price);
        return Dialog(
            "Tuck shop",
            370,
            Icons.Store,
            product,
            amount,
            Footnote("This is a pretend shop. No money is taken."),
            Choice(view, "Buy", "Cancel")
        );
    }

    /// <summary>
    /// There is nothing to refuse here, so the one button answers yes, and Escape, which is its
    /// key, does too.
    /// </summary>
    private static SceneObject Notice(SheetView view)
    {
        var words = Words("").Grab(out Label subject);
        view.Subject = subject;
        return Dialog(
            "A note for you",
            340,
            Emojis.Thinking,
            words,
            Buttons.Text("OK").WithKey(Key.Escape).OnTap(view.Yes).Pin(Anchor.Bottom, 0, 26)
        );
    }

    private static SceneObject Dialog(string title, float height, Sprite icon, params IEnumerable<IPart> parts) =>
        Screens.Screen(title, SortOrder.Ad, Screens.Cover(), Panel(title, height, icon, parts).At(0, -16));

    /// <summary>
    /// The icon comes first and the caller's parts follow it, in a panel whose width is fixed and
    /// whose height is the caller's.
    /// </summary>
    private static SceneObject Panel(string title, float height, Sprite icon, params IEnumerable<IPart> parts) =>
        Panels.Titled(title, new(Width, height), [Panels.Icon(icon, 136).Pin(Anchor.Left, 50, 28).Bobbing(), .. parts]);

    /// <summary>
    /// The default margins suit the 320 high question, leaving 320 - 58 - 116 = 146 units for the
    /// words; taller panels with more in them pass their own.
    /// </summary>
    private static SceneObject Words(string term, float top = 58, float bottom = 116) =>
        Labels.Body(term).Aligned(TextAlign.Start).Fill(new(TextLeft, top, 40, bottom));

    /// <summary>
    /// These margins are measured for a panel 370 high, the height of both that use it; in another
    /// height the note would be stretched or squeezed.
    /// </summary>
    private static SceneObject Footnote(string term) =>
        Labels.Small(term).Aligned(TextAlign.Start, TextAlign.Start).Fill(new(TextLeft, 198, 40, 114));

    /// <summary>
    /// Escape is bound to the refusing button alone, so leaving by the keyboard can never count as
    /// consent or a purchase.
    /// </summary>
    private static SceneObject Choice(SheetView view, string yes, string no) =>
        Lists
            .Row(
                24,
                Buttons.Text(no, Palette.Lilac).WithKey(Key.Escape).OnTap(view.No),
                Buttons.Text(yes).OnTap(view.Yes)
            )
            .Pin(Anchor.Bottom, 0, 26);
}
