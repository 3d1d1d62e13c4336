/*
 * Builds the VIP screen, whose panel holds two groups: the offer with its buy button, and the
 * gifts of the day. An InAppSubscription receives both groups, the template for a gift card and
 * the row that takes the cards, and the taps on buy, close and the developer button go to it. When
 * it reports coins given, a delayed call shows the counter, the flying coins and the confetti.
 * Offer and Perk draw the sales side, and Card draws one chest with its gift beneath.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Wardrobes;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Faces;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.FrontEnd.Rewards.Vip;

namespace Corvane.Content.Menus.Rewards;

/// <summary>The VIP pass: what it offers, and the gifts of the day.</summary>
internal static class VipPassScreen
{
    public static SceneObject Build()
    {
        // The caption is left empty and then filled from InAppSubscription.Price, so the price on
        // the button is the one the subscription class holds.
        var buy = Buttons
            .IconText(Icons.Crown, "", width: 300, height: 84)
            .Showing(InAppSubscription.Price)
            .Named("Join")
            .Pulsing();
        var (close, cards) = (Buttons.Close(), Lists.Row(14));
        var offer = Offer(buy);
        // Stays inactive until ShowCoins has given it a text, so an empty counter is not seen
        // before coins arrive.
        var coinsGiven = Meters.Counter(Icons.Coin, out var amount, 220).Inactive().PopsIn();
        var gifts = Panels.Group(
            "Gifts",
            Labels.Heading("Your gifts for today", 32).Sized(800, 60).At(0, 160),
            Panels.Well(900, 270, Panels.Sunburst(1000), cards).At(0, -6),
            coinsGiven.At(0, -188)
        );
        var screen = Screens
            .Screen(
                "VIP pass",
                SortOrder.Offer,
                Screens.Cover(0.8f),
                Panels.Titled("VIP Pass", new(960, 490), offer, gifts, close).At(0, -14),
                DeveloperButtons.Row(out var tools, "+24 h"),
                Prizes.Confetti(out var celebrate),
                Prizes.Flight(coinsGiven, out var flight)
            )
            .AsMenu();
        // The card goes in as a template around the Card method rather than as a built object,
        // because the number of gifts is not fixed here.
        var pass = new InAppSubscription
        {
            Gifts = Calendars.Vip,
            PlayerCustomization = Calendars.Wardrobe,
            InfoDialog = offer,
            RewardsDialog = gifts,
            CloseButton = close,
            GiftCardObject = new("Gift", Card),
            GiftCardsParent = cards,
            CoinSprite = Icons.Coins,
            EprisodeSprite = Icons.Book,
            SpinWheelSprite = Icons.Wheel,
        };
        // The first gift comes while the screen is still being created.
        pass.OnCoinsGiven.Add(coins => pass.CallAfterRealTime(pass.NextRewardTime, () => ShowCoins(coins)));
        buy.OnTap(() => Feedback.Tap()).OnTap(pass.Buy);
        close.OnTap(() => Feedback.Tap()).OnTap(pass.Close);
        // The developer row was made with one caption, so index 0 is its "+24 h" button.
        tools[0].OnClick.Add(pass.AddADay);
        return screen.With(pass);

        // Runs NextRewardTime after the coins were given, measured in real time. The text is
        // replaced, not added to: gifts of 20 and then 50 leave "+50" on the counter.
        void ShowCoins(int coins)
        {
            amount.Text = $"+{coins}";
            coinsGiven.SetActive(true);
            flight.FlyFrom(gifts.Transform);
            celebrate();
        }
    }

    /// <summary>
    /// Takes the buy button from Build, which needs it for the tap as well. The photo shows Chio in
    /// the last dress that Wardrobe.ForSale lists, so that list must hold at least one; with three
    /// dresses it is the one at index 2. Four perks of 62 with gaps of 8 make a column 272 high,
    /// which has to stay clear of the button below it.
    /// </summary>
    private static SceneObject Offer(SceneObject buy) =>
        Panels.Group(
            "Offer",
            Panels
                .Card(
                    Palette.Lilac,
                    340,
                    390,
                    Panels.Sunburst(640, 30),
                    Panels
                        .Icon(
                            Studio.Photo(
                                Characters.Chio.With(Wardrobe.ForSale(PlayerAtribute.Atributes.Dress)[^1].On),
                                Framing.Whole,
                                Face.Laughing
                            ),
                            350
                        )
                        .At(0, -14),
                    Panels.Icon(Icons.Crown, 92).At(22, 160).Tilted(-12).Bobbing()
                )
                .At(-270, -14)
                .Tilted(2),
            Lists
                .Column(
                    8,
                    Perk(Icons.Gift, "Coins and presents every day"),
                    Perk(Icons.Book, "All seven episodes"),
                    Perk(Icons.Stamina, "Endless stamina"),
                    Perk(Icons.NoAds, "No more ads")
                )
                .At(185, 42),
            buy.At(185, -160)
        );

    /// <summary>
    /// The icon reaches from 10 to 66 units off the left edge and the text starts at 82, which
    /// leaves a gap of 16. A wider icon needs a larger left margin.
    /// </summary>
    private static SceneObject Perk(Sprite icon, string term) =>
        Panels.Well(
            490,
            62,
            Panels.Icon(icon, 56).Pin(Anchor.Left, 10),
            Labels.Body(term, 26).Aligned(TextAlign.Left).Fill(new(82, 4, 12, 4))
        );

    /// <summary>
    /// Builds a gift as two layers of the same size, 164 by 226. The lid comes after the picture,
    /// count and name, so it covers them until the chest is opened; a change to one size has to be
    /// made to both.
    /// </summary>
    private static SceneObject Card()
    {
        var lid = Buttons.Around(
            "Open chest",
            Panels.Card(
                Palette.Lilac,
                164,
                226,
                Panels.Icon(Skins.Glow, 170).At(0, 22),
                Panels.Icon(Icons.Chest, 116).At(0, 22).Wiggling(),
                Labels.Outlined("Open!", 28, Palette.Lilac).Sized(140, 44).At(0, -70)
            )
        );
        // The effect and its jingle sit in one inactive box, so a single SetActive brings both.
        var sparkles = Panels
            .Box("Sparkles", 0, 0, Effects.Sparkles.BuildForInterface(170), new Jingle(Sounds.Sparkle))
            .Inactive();
        // Picture, count and name are blank at this point; they are grabbed so that GiftCard can
        // hold them.
        var face = Panels.Card(
            Palette.Paper,
            164,
            226,
            new Jingle(Sounds.Pop),
            Panels.Icon(null, 136).At(0, 30).Grab(out Picture image),
            Labels.Outlined(size: 34, on: Palette.Tangerine).Sized(140, 44).At(0, -22).Grab(out Label count),
            Labels.Body(size: 22).Sized(146, 56).At(0, -70).Grab(out Label name),
            lid,
            sparkles
        );
        var card = new GiftCard
        {
            GiftImage = image,
            GiftName = name,
            CountText = count,
            ClaimChestButton = lid.Require<Button>(),
        };
        // GiftCard is given no reference to the sparkles, so its event is what links them to the
        // opening.
        card.OnButtonClicked += () => sparkles.SetActive(true);
        lid.OnTap(card.OpenChest);
        return face.With(card).PopsIn();
    }
}
