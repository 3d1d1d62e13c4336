/*
 * Builds the pop-up with four offer cards, all on the same spot of one panel. Three are paid for
 * by watching videos and one with money. Each card goes to the IAP_POP_UP_manager, along with the
 * video cards' counters and the price button; nothing here picks which card is seen. The manager
 * is made before the cards because their handlers are its methods.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Menus.Rewards;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.FrontEnd.Store;

namespace Corvane.Content.Menus.Store;

/// <summary>The pop-up with the offer of the day.</summary>
internal static class SpecialOfferPopUp
{
    /// <summary>
    /// Leaves 40 on either side of the 520 wide panel. With the shift of -14 in Place, 64 of the
    /// 480 remain above for the title and 36 below.
    /// </summary>
    private static readonly Vector2 CardSize = new(440, 380);

    public static SceneObject Build()
    {
        var close = Buttons.Close();
        var panel = Panels.Titled("Special Offer", new(520, 480), close);
        var screen = Screens.Screen("Special offer", SortOrder.Offer, Screens.Cover(), panel.At(0, -16)).AsMenu();
        var popUp = new IAP_POP_UP_manager();
        var cards = new OfferCards(screen, popUp);
        // Kept in a variable because it is used twice: as the card's button, and for the Button
        // component handed to the manager further down.
        var price = Buttons.Price(IAP_POP_UP_manager.AllCharactersPrice, 240, 66);

        // The card is the return value and its counter comes back through the out parameter; the
        // counters of all three video cards are handed over together below.
        popUp.CoinsIAP = ForVideos(
            "1000 coins",
            Palette.Tangerine,
            Icons.CoinBag,
            AdOffer.Coins1000,
            popUp.Coin1000Listers,
            out var coins
        );
        popUp.StaminaIAP = ForVideos(
            "5 stamina",
            Palette.Sky,
            Icons.Stamina,
            AdOffer.Stamina5,
            popUp.Stmaina5Listers,
            out var stamina
        );
        popUp.RemoveAds = ForVideos(
            "No more ads",
            Palette.Coral,
            Icons.NoAds,
            AdOffer.RemoveAds,
            popUp.RemoveAdsListers,
            out var ads
        );
        // Made with Card instead of ForVideos: it is bought through BuyAllPlayers, so there is no
        // count of videos to show.
        popUp.UnlockAllCharactersIAP = Place(
            cards.Card(
                "Every character",
                Palette.Lilac,
                CardSize,
                price,
                popUp.BuyAllPlayers,
                Panels.Sunburst(600, 20),
                OfferCards.Classmates(220).At(0, 8)
            )
        );
        (popUp.CoinsIAP_text, popUp.StaminaIAP_text, popUp.RemoveAds_text) = (coins, stamina, ads);
        popUp.BuyAllPlayerutton = price.Require<Button>();
        close.OnTap(() => Feedback.Tap()).OnTap(popUp.Close);
        return screen;

        // The result of Add is what the manager receives, so a card is already in the panel when
        // it is assigned.
        SceneObject Place(SceneObject card) => panel.Add(card.At(0, -14));

        // Offer and watch have to belong to the same deal, since the one goes with the counter and
        // the other with the tap; nothing checks that they match.
        SceneObject ForVideos(
            string title,
            Colour colour,
            Sprite icon,
            AdOffer offer,
            Action watch,
            out Label counter
        ) =>
            Place(
                cards.ForVideos(
                    title,
                    colour,
                    CardSize,
                    Prizes.Shining(icon, 160, Colour.White),
                    offer,
                    watch,
                    out counter
                )
            );
    }
}
