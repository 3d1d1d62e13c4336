/*
 * Fits widgets and generated photos to PlayerCustomizationMenu, which then runs the shop. Build
 * starts with the question of who is shopping and with the shelves hidden; tapping Boy or Girl
 * calls Enter, which swaps the two panels and passes 1 or 2 to setGender. The same four cards
 * serve the different kinds of goods: the menu receives their changeable parts as parallel arrays,
 * along with lists of photos and prices.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Wardrobes;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.FrontEnd.OlderShop;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Content.Menus.Dressing;

/// <summary>The avatar shop that came before the wardrobe, which only the workshop opens.</summary>
internal static class OlderShop
{
    public const string Name = "OLDER_SHOP";

    /// <summary>
    /// Sets the number of cards and the most photos taken for a list. The price arrays in Build are
    /// written out with four entries, so they have to change along with it.
    /// </summary>
    private const int Slots = 4;

    private static readonly Framing Torso = Framing.Clothes with { Centre = new(0, 0.82f, 0), Size = 0.62f };
    private static readonly Character Boy = Characters.Liam;
    private static readonly Character Girl = Characters.Chio;

    public static SceneObject Build()
    {
        // Cards begin without a photo; the menu gets each card's Photo through RendererSprite. The
        // slot also picks the colour, and slot 0 is titled "Style 1".
        var cards = Enumerable
            .Range(0, Slots)
            .Select(slot => new ItemCard($"Style {slot + 1}", null, slot, new(190, 270)))
            .ToList();
        var unlock = Buttons
            .Text("Unlock all", Palette.Lilac, 360)
            .Pin(Anchor.Bottom, 0, 30)
            .Grab(out Label unlockText);
        // The panel is 900 wide, so 450 to either side puts the arrows across its edges.
        var previous = Buttons.Round("Previous", Glyphs.Left).At(-450, 24);
        var next = Buttons.Round("Next", Glyphs.Right).At(450, 24);
        var shelves = Panels
            .Titled(
                "",
                new(900, 470),
                Lists.Row(12, cards.Select(card => card.Button)).At(0, 24),
                unlock,
                previous,
                next
            )
            .Grab(out Label title);
        var (boy, girl) = (Choice("Boy", Boy), Choice("Girl", Girl));
        var choice = Panels.Titled("Who is shopping?", new(640, 420), Lists.Row(30, boy, girl).At(0, -14));
        // Shirts, hair, shoes and shorts are given this same array, so editing it changes the
        // prices of all four.
        int[] prices = [100, 200, 300, 400];
        var shop = new PlayerCustomizationMenu
        {
            genderSelection = choice,
            customHolder = shelves.Inactive(),
            shopName_txt = title,
            unlockall_txt = unlockText,
            unlockallbutton = unlock,
            RendererSprite = [.. cards.Select(card => card.Photo)],
            priceText = [.. cards.Select(card => card.Coins)],
            seclected = [.. cards.Select(card => card.Worn)],
            unlocked = [.. cards.Select(card => card.Owned)],
            buys = [.. cards.Select(card => card.Lock)],
            price = [.. cards.Select(card => card.CoinTag)],
            boyShirt = Photos(Boy, Atributes.TrackSuit, Torso),
            girlShirt = Photos(Girl, Atributes.Dress, Torso),
            boyhairs = Photos(Boy, Atributes.Caps, Framing.Hat),
            girlhairs = Photos(Girl, Atributes.Hair, Framing.Hair),
            shoees = Photos(Girl, Atributes.Shoes, Framing.Shoes),
            shoorts = Photos(Boy, Atributes.TrackSuit, Framing.Clothes),
            boySkinn = Complexioned(Boy),
            girlSkinn = Complexioned(Girl),
            shirtPrice = prices,
            hairPrice = prices,
            shoesPrice = prices,
            shortPrice = prices,
            skinPrice = [0, 0, 0, 0],
        };
        boy.OnTap(() => Enter(1));
        girl.OnTap(() => Enter(2));
        previous.OnTap(shop.prevShopBtn);
        next.OnTap(shop.nextShopBtn);
        unlock.OnTap(shop.unlockallbtn);
        // The index starts at 0 but the menu is sent slot + 1, so the cards report 1 to 4.
        foreach (var (slot, card) in cards.Index())
            card.Button.OnTap(() => shop.onShopButton(slot + 1));
        return Screens
            .Menu(
                "Older shop",
                Screens.Backdrop(Palette.Dado),
                choice,
                shelves,
                Buttons.Back().OnTap(shop.onBack),
                shop
            )
            .With(new MatchStatusMenu(), new ModeSelection(), new PlayerTrainingMenu(), new PositionStatusMenu());

        // The call to setGender comes last, so the menu is told the choice only once the shelves
        // are active.
        void Enter(int gender)
        {
            choice.SetActive(false);
            shelves.SetActive(true);
            shop.setGender(gender);
        }
    }

    private static SceneObject Choice(string term, Character sitter) =>
        Buttons.Around(
            term,
            Panels.Card(
                Palette.Paper,
                240,
                290,
                Panels.Icon(sitter.Portrait(), 210).At(0, 26),
                Labels.Heading(term).Sized(200, 44).At(0, -108)
            )
        );

    /// <summary>
    /// Each item is photographed on the sitter, by passing item.On to With. A category with fewer
    /// than four items gives a shorter array, because Take does not pad.
    /// </summary>
    private static Sprite[] Photos(Character sitter, Atributes category, Framing framing) =>
        [.. Wardrobe.Items(category).Take(Slots).Select(item => (Sprite)Studio.Photo(sitter.With(item.On), framing))];

    private static Sprite[] Complexioned(Character sitter) =>
        [
            .. Complexions
                .All.Take(Slots)
                .Select(skin => (Sprite)sitter.With(look => look with { Skin = skin }).Portrait()),
        ];
}
