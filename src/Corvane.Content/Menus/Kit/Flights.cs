using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Hud;

namespace Corvane.Content.Menus.Kit;

/// <summary>Streams of prizes that fly to the header bar, over everything else.</summary>
public static class Flights
{
    /// <summary>A layer for a screen's root, which carries the <see cref="CoinsCollectFx"/>.</summary>
    public static SceneObject Coins(SceneObject from) => Of(Icons.Coin, from);

    public static SceneObject Of(Sprite prize, SceneObject from) =>
        Screens.Canvas(
            "Flight",
            SortOrder.Effects,
            new CoinsCollectFx
            {
                coin = new("Prize", () => Panels.Icon(prize, 56)),
                origin = from,
                rate = 0.07f,
                time = 0.6f,
                Easetype = Ease.InBack,
            }
        );
}
