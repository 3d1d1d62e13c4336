/*
 * Builds one department's panel and returns the component that runs it. Build makes a card for
 * each item on sale, and Record ties the card's tags and labels to a PlayerAtribute for that
 * component. An item's place in Wardrobe.ForSale serves as its number in the panel's list, in the
 * taps, in the department's videos and as an index into Wardrobe.Items, so both wardrobe lists
 * must agree on it.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast.Wardrobes;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.FrontEnd.Customization;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Content.Menus.Dressing;

/// <summary>The panel of one department: its cards, which try an item on and then buy it, and its buy button.</summary>
internal static class Shelf
{
    private const string SetPrice = "$1.99";

    public static CharactercustomizationPanelManager Build(Department department, Catwalk catwalk)
    {
        var (category, items) = (department.Category, Wardrobe.ForSale(department.Category));
        // Cards narrow as columns are added, so the grid keeps nearly the same width with its gaps
        // of 10: 3 x 196 + 20 = 608, 4 x 150 + 30 = 630, 5 x 120 + 40 = 640. Up to ten items stay
        // within two rows.
        var (columns, size) = items.Count switch
        {
            <= 6 => (3, new Vector2(196, 198)),
            <= 8 => (4, new Vector2(150, 198)),
            _ => (5, new Vector2(120, 198)),
        };
        var cards = items.Select((item, number) => new ItemCard(item.Name, item.Icon, number, size)).ToList();
        var grid = Lists.Grid(columns, size, 10, cards.Select(card => card.Button)).At(0, -21);
        var buy = BuyButton(out var price, out var coin, out var video);
        // If the player does not own this item, the panel starts at item 0 instead.
        var worn = GetSelectedItem(category);
        var panel = new CharactercustomizationPanelManager
        {
            Panels = [.. cards.Select((card, number) => Record(department, number, card))],
            CamPosition = catwalk.CameraPoint(department.View),
            Buy_Button = buy.Require<Button>(),
            Buy_Button_Text = price,
            CoinIcon = coin,
            AdIcon = video,
            ParentOfButtons = grid,
            current_Selected_Item_Index = Owns(category, worn) ? worn : 0,
        };
        foreach (var (number, card) in cards.Index())
            card.Button.With(new PreviewMark(panel, number, card.Tried))
                .OnTap(() => Feedback.Tap(Feedback.CardVolume))
                .OnTap(() => catwalk.Admire(department.Pose, department.View.Centre.Y))
                .OnTap(() => panel.BuyCurrentItem(number));
        var title = Labels
            .Heading(department.Title, 28)
            .Aligned(TextAlign.Start)
            .Sized(360, 44)
            .Pin(Anchor.TopLeft, 28, -8);
        // The group is not kept here, since the caller gets the panel component attached to it. It
        // starts inactive, so it must be switched on to be seen.
        Panels.Group(department.Title + " panel", panel, title, grid, buy, WholeSet(department, panel)).Inactive();
        return panel;
    }

    /// <summary>
    /// One video or more makes it an Ads item: hair number 3 takes 1 video, while number 0 takes
    /// none and is sold for coins.
    /// </summary>
    private static PlayerAtribute Record(Department department, int number, ItemCard card) =>
        new()
        {
            Name = department.Category,
            Icon = Wardrobe.Items(department.Category)[number].Icon,
            SellIn = department.VideosFor(number) > 0 ? Curency.Ads : Curency.Coins,
            NumberofCoins = Wardrobe.Items(department.Category)[number].Price,
            NumberofAds = department.VideosFor(number),
            CoinsImage = card.CoinTag,
            AdsImage = card.VideoTag,
            SelectedImage = card.Worn,
            OwnedImage = card.Owned,
            LockedImage = card.Lock,
            CoinsText = card.Coins,
            AdsText = card.Videos,
        };

    /// <summary>
    /// The manager is looked up at each tap, and nothing is bought when Instance is null. The video
    /// icon is pinned where the coin is, so the two overlap if both show.
    /// </summary>
    private static SceneObject BuyButton(out Label price, out SceneObject coin, out SceneObject video) =>
        ShopFloor
            .BuyButton(out price, out coin)
            .OnTap(() => Instance?.Buy_Selected_Object())
            .With(Panels.Icon(Icons.Video, 46).Pin(Anchor.Right, -104, 3).As(out video));

    private static SceneObject WholeSet(Department department, CharactercustomizationPanelManager panel)
    {
        var offer = Buttons
            .IconText(Icons.Crown, "Get the set", Palette.Lilac, 160, 42)
            .Pin(Anchor.TopRight, -22, -10)
            .OnTap(() => ShopFloor.Sell(department.Title, SetPrice, panel.BuyEverythingInMyPannel));
        return Panels.Group(
            "Whole set",
            offer,
            new WhileUnsold(offer, () => panel.GetFirstUnboughtItem(out _) is not null)
        );
    }

    /// <summary>Frames the card of the item that is being tried on.</summary>
    private sealed class PreviewMark(CharactercustomizationPanelManager panel, int number, SceneObject frame)
        : Component
    {
        /// <summary>
        /// Being selected last is not enough: the item must also be the one previewed. The mark
        /// sits on the button, so hiding the frame does not switch the mark off.
        /// </summary>
        protected override void OnFrame() => frame.SetActive(panel.LastSelected == number && panel.Previewed == number);
    }
}
