/*
 * Builds the store's screen and ties it to a StoreManager. The two need each other: the manager
 * takes the finished screen, list and scroll bar, while the cards on the pages need the manager.
 * Build therefore puts an empty row into the list first and fills it with both pages once the
 * manager exists. After that, scrolling and taps on the tabs and the back button go to the
 * manager.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.FrontEnd.Store;
using SkiaSharp;

namespace Corvane.Content.Menus.Store;

/// <summary>The store, as the school's tuck shop: two pages of cards under a striped awning.</summary>
internal static class StoreScreen
{
    /// <summary>
    /// PacksPage sizes its cards around this value. Changing it alone leaves the rows of packs
    /// unequal in length and the column no longer level with TallCard.
    /// </summary>
    public const float Gap = 14;

    private const float Stripe = 80;
    private const float AwningHeight = 104;

    /// <summary>Enough for the widest window.</summary>
    private const int StripePairs = 16;

    /// <summary>
    /// One picture holds a pair of stripes, 160 wide. Build repeats it 16 times without a gap,
    /// which gives 2560 in all.
    /// </summary>
    private static readonly Sprite Awning = new(2 * Stripe, AwningHeight, PaintAwning);

    /// <summary>As high as a page.</summary>
    public static Vector2 TallCard => new(250, 484);

    public static SceneObject Build()
    {
        // Left empty until the manager exists, but already placed in the list so that the scroll
        // bar can be taken from it.
        var pages = Lists.Row(36);
        var list = Lists.Scrolling(1240, 520, pages).At(0, -12).Grab(out ScrollBar bar);
        var (back, packs, deals) = (
            Buttons.Back(),
            Tab("Packs", Icons.Gift, out var packsOff),
            Tab("Deals", Icons.Video, out var dealsOff)
        );
        var screen = Screens.Menu(
            "Store",
            Screens.Backdrop(Palette.Dado),
            Lists
                .Row(0, Enumerable.Range(0, StripePairs).Select(_ => Panels.Surface(Awning, 2 * Stripe, AwningHeight)))
                .Pin(Anchor.Top),
            list,
            back,
            Lists.Row(12, packs, deals).Pin(Anchor.TopLeft, 116, -20)
        );
        var store = new StoreManager
        {
            Store_Animator = screen.Require<AnimationMachine>(),
            IAP_Store = list,
            Scroller = bar,
            UnSelectedInAppsImageObject = packsOff,
            UnSelectedDealsImageObject = dealsOff,
        };
        var cards = new OfferCards(screen, store);
        // Must come after the manager and OfferCards are made, as the pages register handlers on
        // the store while they are built.
        pages.With(new PacksPage(store, cards).Build(), new DealsPage(store, cards).Build());
        bar.OnChanged.Add(store.ChangedScrollValue);
        foreach (var button in (SceneObject[])[back, packs, deals])
            button.OnTap(() => Feedback.Click());
        back.OnTap(() => store.Back(back));
        packs.OnTap(store.InAppssButtonClicked);
        deals.OnTap(store.DealsButtonClicked);
        return screen;
    }

    /// <summary>
    /// The cream card is stretched over the yellow one but lies under the icon and the words.
    /// Showing it makes the tab look unselected, and hiding it bares the yellow; the manager gets
    /// it for that purpose.
    /// </summary>
    private static SceneObject Tab(string term, Sprite icon, out SceneObject unselected) =>
        Buttons.Around(
            term,
            Panels.Card(
                Palette.Sunflower,
                220,
                68,
                Panels.Card(Palette.Cream, 0, 0).Fill().As(out unselected),
                Panels.Icon(icon, 48).Pin(Anchor.Left, 16, 3),
                Labels.Heading(term, 28).Fill(new(68, 2, 14, 8))
            )
        );

    /// <summary>
    /// For each stripe the shadow is painted first at full height and the cloth over it 6 shorter,
    /// so a dark edge stays visible along the bottom.
    /// </summary>
    private static void PaintAwning(SKCanvas canvas)
    {
        for (var i = 0; i < 2; i++)
        {
            var (left, cloth) = (i * Stripe, i == 0 ? Palette.Coral : Palette.Blossom);
            canvas.Figure(Scallop(left, AwningHeight), Brushes.Plain(Palette.Ink.WithAlpha(0.16f)));
            canvas.Figure(Scallop(left, AwningHeight - 6), Brushes.Fade(0, AwningHeight, cloth.Shaded(0.15f), cloth));
        }

        // Straight sides end 26 above the bottom, and half an ellipse with radii 40 and 26 closes
        // the shape from right to left. With a bottom of 104 the sides stop at 78 and the curve
        // touches 104 in the middle.
        static string Scallop(float left, float bottom) =>
            $"M{left} 0h{Stripe}V{bottom - 26}a{Stripe / 2} 26 0 0 1 {-Stripe} 0Z";
    }
}
