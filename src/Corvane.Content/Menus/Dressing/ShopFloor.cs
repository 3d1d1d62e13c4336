using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.FrontEnd.Store;

namespace Corvane.Content.Menus.Dressing;

/// <summary>What the wardrobe, the uniform shop and the character selection share: the model on the left, a counter on the right.</summary>
internal static class ShopFloor
{
    public const string UnlockAllPrice = "$4.99";
    private const float Width = 680;

    /// <summary>From the right edge.</summary>
    public const float Margin = 20;

    /// <summary>From the middle of the counter to the model.</summary>
    public const float ToModel = -624;

    /// <summary>Placed from the middle of the window, as the model is, so that the two stay side by side.</summary>
    public static SceneObject Counter(params IEnumerable<IPart?> parts) =>
        Panels.Panel(Width, 480, parts).At((UiCanvas.DesignSize.X - Width) / 2 - Margin, -30).Enters(Entry.FromRight);

    /// <summary>Puts a child of the counter under the model's feet.</summary>
    public static SceneObject UnderModel(this SceneObject widget) => widget.Straddle(Anchor.Bottom, ToModel, -38);

    /// <summary>In the bottom right corner.</summary>
    public static SceneObject WayOn(string term, Sprite icon) =>
        Buttons.IconText(icon, term, Palette.Mint, 210, 68).Pin(Anchor.BottomRight, -Margin, 14);

    /// <summary>Leaves a shop.</summary>
    public static SceneObject Done() => WayOn("Done", Glyphs.Tick).Named("Close").WithKey(Key.Escape);

    /// <summary>Above the counter.</summary>
    public static SceneObject Sign(string title, Colour colour) =>
        Panels.Ribbon(title, colour, 480).Straddle(Anchor.Top, 0, 12);

    public static SceneObject BuyButton(out Label price, out SceneObject coin) =>
        Buttons
            .Chunky(
                "Buy",
                Palette.Tangerine,
                270,
                72,
                Labels.Outlined("Get", on: Palette.Tangerine).Sized(100, 52).Pin(Anchor.Left, 16, 3),
                Panels.Icon(Icons.Coin, 44).Pin(Anchor.Right, -104, 3).As(out coin),
                Labels.Outlined(on: Palette.Tangerine).Sized(86, 52).Pin(Anchor.Right, -16, 3).Grab(out price)
            )
            .UnderModel()
            .PopsIn()
            .OnTap(() => Feedback.Tap())
            .Inactive();

    /// <summary>Opens the checkout, and delivers if the player goes through with it.</summary>
    public static void Sell(string product, string price, Action deliver)
    {
        Feedback.Tap();
        Checkout.Buy(product, price, deliver);
    }
}
