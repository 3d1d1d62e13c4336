/*
 * Builds one card as a button and exposes the parts that change, so that a shop can hand them to
 * the component that switches them. The coin tag, video tag, "Wear" label and "Wearing" badge
 * share one place at the bottom, so they overlap unless at most one is shown. Owned and Lock start
 * active, while both tags, Tried and Worn start inactive.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Dressing;

/// <summary>The card of something to wear: its photo and name, and the marks that a shop switches.</summary>
internal sealed class ItemCard
{
    private const float TagHeight = 30;

    /// <param name="number">Its place among the cards, which picks the colour behind the photo.</param>
    public ItemCard(string name, Sprite? photo, int number, Vector2 size)
    {
        // Narrow cards keep 11 units free on each side: a card 120 wide gets a tag of 98, while
        // one 196 wide stops at 120.
        var tagWidth = MathF.Min(size.X - 22, 120);
        CoinTag = Tag(Icons.Coin, Palette.Tangerine, tagWidth, out var coins).Inactive();
        VideoTag = Tag(Icons.Video, Palette.Sky, tagWidth, out var videos).Inactive();
        (Coins, Videos) = (coins, videos);
        Owned = Labels
            .Body("Wear", 18)
            .Tinted(Palette.Mint.Shaded(0.3f))
            .Sized(tagWidth, TagHeight)
            .Pin(Anchor.Bottom, 0, 14);
        Worn = Panels.Group(
            "Worn",
            Panels.Highlight(Palette.Mint),
            Panels.Badge("Wearing", Palette.Mint, tagWidth, TagHeight).Pin(Anchor.Bottom, 0, 14),
            Panels.Icon(Icons.Tick, 36).Straddle(Anchor.TopRight, -10, -10).PopsIn()
        );
        Lock = Panels.Icon(Icons.Lock, 30).Named("Lock").Straddle(Anchor.TopRight, -16, -18);
        // The 96 units leave room for the name and the tag. On a card 198 high the photo's well is
        // 102 high and ends 89 above the bottom edge, just clear of the name, which reaches 46 +
        // 42 = 88.
        var side = size.Y - 96;
        var picture = Panels.Icon(photo, MathF.Min(side, size.X - 14)).Pin(Anchor.Bottom);
        var face = Panels.Card(
            Palette.Paper,
            size.X,
            size.Y,
            Panels
                .Well(size.X - 14, side, picture)
                .Tinted(Palette.Accent(number).Lighter(0.62f))
                .Pin(Anchor.Top, 0, -7),
            Labels.Body(name, 17).Sized(size.X - 12, 42).Pin(Anchor.Bottom, 0, 46),
            Owned,
            CoinTag,
            VideoTag,
            Tried,
            Worn.Inactive(),
            Lock
        );
        (Surface, Photo) = (face.Require<Picture>(), picture.Require<Picture>());
        Button = Buttons.Around(name, face);
    }

    public SceneObject Button { get; }
    public Picture Surface { get; }
    public Picture Photo { get; }
    public SceneObject CoinTag { get; }
    public SceneObject VideoTag { get; }
    public Label Coins { get; }
    public Label Videos { get; }

    /// <summary>Shows on an item that is owned and not worn.</summary>
    public SceneObject Owned { get; }

    /// <summary>The frame of the item that is being tried on.</summary>
    public SceneObject Tried { get; } = Panels.Highlight().Inactive();

    public SceneObject Worn { get; }
    public SceneObject Lock { get; }

    /// <summary>
    /// The icon, 34 wide and starting 4 outside the pill, covers 30 units, which the amount's inset
    /// of 30 leaves free.
    /// </summary>
    private static SceneObject Tag(Sprite icon, Colour colour, float width, out Label amount) =>
        Panels
            .Surface(
                Skins.Pill,
                width,
                TagHeight,
                Panels.Icon(icon, 34).Pin(Anchor.Left, -4),
                Labels.Outlined(size: 20, on: colour).Fill(new(30, 0, 8, 0)).Grab(out amount)
            )
            .Tinted(colour)
            .Pin(Anchor.Bottom, 0, 14);
}
