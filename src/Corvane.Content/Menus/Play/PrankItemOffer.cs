using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.FrontEnd.Bonus;

namespace Corvane.Content.Menus.Play;

/// <summary>The pop-up that offers a level's prank item in gold for a video.</summary>
internal static class PrankItemOffer
{
    /// <summary>The reward hub finds the pop-up by its template's name.</summary>
    private const string Name = "ClaimPrankItems";

    /// <param name="item">The model, which lies flat and is about half a metre across.</param>
    /// <param name="level">The number of the level that makes the offer.</param>
    public static Template For(Func<SceneObject> item, int level, string pitch) =>
        new(Name, () => Build(item(), level, pitch));

    private static SceneObject Build(SceneObject item, int level, string pitch)
    {
        var turntable = new SceneObject("Turntable", item.Turned(0, 160, 0)).At(0, 0.26f, 0).Turned(55, 0, 12);
        var picture = Panels
            .Box("Item", 360, 260, Booth.Showing(turntable, 360, 260, metresHigh: 0.62f).Bobbing())
            .At(0, 66);
        var claim = Buttons.Video("Polish it", 280).Pin(Anchor.Bottom, 130, 32);
        var decline = Buttons.Link("No thanks").Pin(Anchor.Bottom, -160, 40);
        var menu = new ClaimPrankItemsMenuManager
        {
            LevelItems = [.. new SceneObject?[level], picture],
            NoThanksButton = decline,
            ClaimButton = claim.Require<Button>(),
        };
        return Screens
            .Dialog(
                Name,
                "Make it gleam!",
                new(640, 500),
                Panels.Rays(330, Palette.Sunflower).At(0, 56),
                picture,
                Labels.Body(pitch, 26).Sized(560, 70).At(0, -96),
                claim.Does(menu.ClaimClickListener),
                decline.Does(menu.NoThanksClickListener).WithKey(Key.Escape)
            )
            .With(menu);
    }
}
