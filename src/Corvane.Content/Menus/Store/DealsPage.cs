/*
 * Builds the store's deals: a grid of video offers, an offer to remove ads, and a bundle for
 * coins. OfferCards makes the cards and keeps their bars up to date, while this class picks the
 * store method that each button calls and who writes the counter. Some counters are refreshed here
 * whenever the store updates, and two stamina counters are handed to the store instead. Cards that
 * can be used up are also wrapped in Until, which stamps them and switches them off.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.FrontEnd.Store;
using Corvane.Game.Services.Ads;
using static Corvane.Content.Menus.Store.OfferCards;

namespace Corvane.Content.Menus.Store;

/// <summary>The store's second section: what can be had for videos, and everything at once for coins.</summary>
internal sealed class DealsPage(StoreManager store, OfferCards cards)
{
    /// <summary>
    /// Both sizes of a card's parts follow from the width: a cell gets a bar of 225.3 - 56 = 169.3
    /// and a button of 189.3.
    /// </summary>
    private static readonly Vector2 Cell = new(225.3f, 235);

    public SceneObject Build()
    {
        // A null offer means that a single video is enough, so the card keeps its "One video"
        // label and an empty bar. The counters of the two longer stamina offers are kept for the
        // store, while that of the snack is not needed.
        var videos = Lists.Grid(
            3,
            Cell,
            StoreScreen.Gap,
            Counted("Quick Coins", Icons.Coin, 500, null, store.Coin50Listers),
            Counted("Coin Purse", Icons.Coins, 500, AdOffer.Coins500, store.Coin500Listers),
            Counted("Coin Sack", Icons.CoinBag, 1000, AdOffer.Coins1000, store.Coin1000Listers),
            Stamina("Snack", 1, null, store.GetStaminaVideo, out _),
            Stamina("Packed Lunch", 3, AdOffer.Stamina3, store.Stmaina3Listers, out var three),
            Stamina("Feast", 5, AdOffer.Stamina5, store.Stmaina5Listers, out var five)
        );
        (store.Stamina3x, store.Stamina5x) = (three, five);
        return Lists.Row(StoreScreen.Gap, videos, NoAds(), Everything());
    }

    /// <summary>
    /// The label grows by 21 units a digit so that icon and number stay centred together: "+500"
    /// gets 28 + 63 = 91 and "+1000" gets 112.
    /// </summary>
    private static SceneObject Amount(Sprite icon, int amount) =>
        Lists.Row(
            4,
            Panels.Icon(icon, 80),
            Labels.Outlined(size: 36).Showing($"+{amount}").Sized(28 + 21 * $"{amount}".Length, 50)
        );

    private SceneObject Stamina(string title, int units, AdOffer? offer, Action watch, out Label counter) =>
        cards.ForVideos(title, Palette.Sky, Cell, Amount(Icons.Stamina, units), offer, watch, out counter);

    /// <summary>
    /// For coins the counter is written here on every update, unlike stamina, whose labels are
    /// passed out. Without an offer there is no progress to read, so no handler is added.
    /// </summary>
    private SceneObject Counted(string title, Sprite icon, int coins, AdOffer? offer, Action watch)
    {
        var card = cards.ForVideos(title, Palette.Tangerine, Cell, Amount(icon, coins), offer, watch, out var counter);
        if (offer is not null)
            store.OnUpdated.Add(() => counter.Text = offer.Progress());
        return card;
    }

    private SceneObject NoAds()
    {
        var art = Lists.Column(
            16,
            Panels.Icon(Icons.NoAds, 150).Wiggling(),
            Labels.Body("No banners and no breaks, for good.", 21).Sized(190, 90)
        );
        // As tall as the other tall card but narrower; at 222 the title is still lettered at 24,
        // as it is for any width from 200 up to 400.
        var size = StoreScreen.TallCard with { X = 222 };
        var card = cards.ForVideos(
            "Peace and Quiet",
            Palette.Coral,
            size,
            art,
            AdOffer.RemoveAds,
            store.RemoveAdsListers,
            out var counter
        );
        store.OnUpdated.Add(() => counter.Text = AdOffer.RemoveAds.Progress());
        // The stamp depends on whether ads are still to be shown, not on the count of videos, so
        // it also appears if they were turned off in some other way.
        return cards.Until(() => !AdConstants.shouldDisplayAds(), card);
    }

    private SceneObject Everything()
    {
        // Made before its card because the store keeps the Button component too. Card then names
        // it, pins it and adds its taps: the click, the choice of this card for the effects, and
        // the purchase.
        var button = Buttons.Price(StoreManager.EverythingPrice, 216, 66);
        store.UnlockAllPlayer = button.Require<Button>();
        var perks = Lists.Column(
            0,
            Perk(Icons.Star, "Every character", 210),
            Perk(Icons.Wardrobe, "Every outfit", 210),
            Perk(Icons.Stamina, "Endless stamina", 210),
            Perk(Icons.NoAds, "No more ads", 210)
        );
        return cards.Until(
            () => OfferScreen.OwnsAllCharacters,
            cards.Card(
                "The Whole Class",
                Palette.Lilac,
                StoreScreen.TallCard,
                button,
                store.BuyAllPlayers,
                Panels.Sunburst(520, 100),
                Classmates(190).At(0, 104),
                perks.At(0, -72)
            )
        );
    }
}
