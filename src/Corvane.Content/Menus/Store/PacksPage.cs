/*
 * Lays out the store's packs as a row: the VIP pass, if remote data allows it, then a column with
 * the bundles above the smaller packs. Every pack's card is made through OfferCards and buys by
 * calling the store with its own pack. Build also changes the store: it hands over the characters'
 * button and, with the pass, adds a handler to OnUpdated. The store must therefore exist before
 * Build is called.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast.Wardrobes;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Rewards.Vip;
using Corvane.Game.FrontEnd.Store;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.RemoteConfig;
using static Corvane.Content.Menus.Store.OfferCards;

namespace Corvane.Content.Menus.Store;

/// <summary>The store's first section: the VIP pass, three bundles and five smaller packs.</summary>
internal sealed class PacksPage(StoreManager store, OfferCards cards)
{
    /// <summary>
    /// With StoreScreen.Gap and the small cards below, the column is as high as the pass beside it:
    /// 280 + 14 + 190 = 484, the height of TallCard.
    /// </summary>
    private static readonly Vector2 BundleSize = new(304, 280);
    /// <summary>
    /// The odd width makes both rows equally long: five small cards and four gaps take 5 × 176.8 +
    /// 4 × 14 = 940, as do three bundles and two gaps, 3 × 304 + 2 × 14.
    /// </summary>
    private static readonly Vector2 SmallSize = new(176.8f, 190);

    /// <summary>
    /// Looks the item up again at each call, so a condition that uses it sees a purchase made after
    /// the page was built.
    /// </summary>
    private static bool HasEndlessStamina => GameConstants.getItem(GameConstants.InfiniteStamina) == 1;

    public SceneObject Build()
    {
        var bundles = Lists.Row(
            StoreScreen.Gap,
            Bundle(Pack.Dresses, Palette.Coral, Icons.Dress, "8 dresses"),
            Bundle(Pack.Hairdos, Palette.Mint, Icons.Hair, "9 hairdos"),
            Bundle(Pack.CapsAndShoes, Palette.Sky, Icons.Cap, "Hats and shoes")
        );
        // Built ahead of the row because the store needs a reference to the button inside it.
        var characters = Small(Pack.Characters, Palette.Lilac, Classmates(96));
        store.Players = characters.GetInTree<Button>()!;
        // Conditions go in as lambdas and not as values, so each reads the state when it is
        // called. The two coin packs have no condition, since coins can be bought again and again.
        var packs = Lists.Row(
            StoreScreen.Gap,
            Coins(Pack.SmallCoins, Icons.CoinBag),
            Coins(Pack.LargeCoins, Icons.Chest),
            cards.Until(
                () => !AdConstants.shouldDisplayAds(),
                Small(Pack.NoAds, Palette.Coral, Panels.Icon(Icons.NoAds, 76))
            ),
            cards.Until(() => HasEndlessStamina, Small(Pack.Stamina, Palette.Sky, Panels.Icon(Icons.Stamina, 76))),
            cards.Until(() => OfferScreen.OwnsAllCharacters, characters)
        );
        // ShowSubscription is read once, here. When it is false, Pass does not run, so no handler
        // is added to OnUpdated either.
        return Lists.Row(
            StoreScreen.Gap,
            RemoteDataValues.ShowSubscription ? Pass() : null,
            Lists.Column(StoreScreen.Gap, bundles, packs)
        );
    }

    private static SceneObject PriceOf(Pack pack, float width) =>
        Buttons.Text("", Palette.Mint, width, ButtonHeight).Showing(pack.Price);

    private SceneObject Pass()
    {
        // The caption starts empty and gets its text only in the handler below, so the button
        // stays blank until the store raises OnUpdated.
        var button = Buttons.Text("", Palette.Tangerine, 216, 66).Grab(out Label caption).Grab(out Button control);
        var notice = button.Add(Panels.Notice());
        store.OnUpdated.Add(() =>
        {
            // Waiting gifts outrank ownership. With gifts the button says "Open gifts", is enabled
            // and shows the notice; owned without gifts it says "Back tomorrow" and is disabled;
            // otherwise it says "Find out more" and is enabled.
            var (isOwned, hasGifts) = (InAppSubscription.IsOwned, InAppSubscription.HasGiftsWaiting);
            caption.Term =
                hasGifts ? "Open gifts"
                : isOwned ? "Back tomorrow"
                : "Find out more";
            control.Interactable = hasGifts || !isOwned;
            notice.SetActive(hasGifts);
        });
        // OpenPass is the handler in all three states, so telling them apart after a tap is left
        // to the store.
        return cards.Card(
            "VIP Pass",
            Palette.Lilac,
            StoreScreen.TallCard,
            button,
            store.OpenPass,
            Panels.Sunburst(520, 100),
            Panels.Icon(Icons.Crown, 160).At(0, 100).Bobbing(),
            Lists
                .Column(
                    0,
                    Perk(Icons.Gift, "Gifts every day", 210),
                    Perk(Icons.Book, "All seven episodes", 210),
                    Perk(Icons.Stamina, "Endless stamina", 210),
                    Perk(Icons.NoAds, "No more ads", 210)
                )
                .At(0, -72)
        );
    }

    private SceneObject Bundle(Pack pack, Colour colour, Sprite icon, string items)
    {
        // Only the pack's first entry is pictured, and its number is used as an index into that
        // category's wardrobe list. The pack needs at least one entry, and the number must be
        // within the list.
        var (category, last) = pack.Items[0];
        var perks = Lists.Column(
            0,
            Perk(icon, items, 140),
            Perk(Icons.Coin, "", 140).Showing($"{pack.Coins}"),
            Perk(Icons.Stamina, "Endless", 140),
            Perk(Icons.NoAds, "No Ads", 140)
        );
        return cards.Card(
            pack.Name,
            colour,
            BundleSize,
            PriceOf(pack, 180),
            () => store.Buy(pack),
            Panels
                .Card(
                    Palette.Paper,
                    134,
                    152,
                    Panels.Sunburst(220),
                    Panels.Icon(Wardrobe.Items(category)[last].Icon, 132).Pin(Anchor.Bottom, 0, Skins.Lip)
                )
                .At(-74, 12)
                .Tilted(3),
            perks.At(76, 14)
        );
    }

    /// <summary>
    /// Picture and count fill the box exactly: 54 for the icon, 24 for the label and 4 below it
    /// make 82. Enlarging one of them makes them overlap unless the box grows too.
    /// </summary>
    private SceneObject Coins(Pack pack, Sprite icon)
    {
        // The count stands under the picture rather than on it, in the room between the title and the price.
        var art = Panels.Box(
            "Coins",
            150,
            82,
            Panels.Icon(icon, 54).Pin(Anchor.Top),
            Labels
                .Outlined(size: 20, on: Palette.Tangerine)
                .Showing($"{pack.Coins}")
                .Sized(150, 24)
                .Pin(Anchor.Bottom, 0, 4)
        );
        return Small(pack, Palette.Tangerine, art);
    }

    /// <summary>
    /// Glow and art share the same centre, so art should be balanced about its own middle, as the
    /// box from Coins is.
    /// </summary>
    private SceneObject Small(Pack pack, Colour colour, SceneObject art) =>
        cards.Card(
            pack.Name,
            colour,
            SmallSize,
            PriceOf(pack, 140),
            () => store.Buy(pack),
            Panels.Icon(Skins.Glow, 130).At(0, 14),
            art.At(0, 14)
        );
}
