/*
 * Builds the coin pill and the stamina pill, and hands their parts to the components that run
 * them. Build makes the coin pill, calls Stamina for the other, and gives HeaderMenu the coin
 * label, the name label and the coin icon. Stamina puts a UniversalHealthManger on its own pill
 * and lets only the name label out. Plus gives its button the tap feedback, and the real action is
 * added once the component that owns it exists.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Stamina;

namespace Corvane.Content.Menus.Play;

/// <summary>The header bar: stamina and coins in the top right corner, 520 by 80, which every screen keeps free.</summary>
internal static class Header
{
    /// <summary>
    /// Sets both the number of hearts drawn and the maximum the manager is told, so the two stay
    /// equal.
    /// </summary>
    private const int BitsPerUnit = 3;

    /// <summary>Not tagged as a menu: it outlasts the screens under it.</summary>
    public static SceneObject Build()
    {
        var purse = Meters
            .Pill(Icons.Coin, 210, Labels.Body().Fill(new(0, 0, 26, 0)).Grab(out Label coins))
            .Pin(Anchor.Right);
        // The pill's first child serves as both the icon that bumps and the place where collected
        // coins land, so a change to the order inside the pill would move both.
        var coinIcon = purse.Children[0];
        var moreCoins = purse.Add(Plus("More coins"));
        var stamina = Stamina(out var name).Pin(Anchor.Left);
        var header = new HeaderMenu
        {
            playerName = name,
            coin = coins,
            anim = coinIcon.BumpsOn("morecoin").Require<AnimationMachine>(),
            CoinDestination = coinIcon,
        };
        moreCoins.OnTap(header.MoreCoins);
        // The pills are 248 and 210 wide, which leaves 28 of the 486 between them. With its
        // margins the bar takes 510 by 72 of the reserved 520 by 80.
        return Screens.Canvas(
            "Header",
            SortOrder.Header,
            Panels.Box("Bar", 486, 52, stamina, purse).Pin(Anchor.TopRight, -24, -20),
            header
        );
    }

    private static SceneObject Plus(string name) =>
        Buttons.Round(name, Glyphs.Plus, Palette.Mint, 42).Pin(Anchor.Right, -3, 1).OnTap(() => Feedback.Tap());

    private static SceneObject Stamina(out Label name)
    {
        // ToList builds the hearts once. Left lazy, the query would run again for the Bits array
        // and yield other hearts than those in the row.
        var bits = Enumerable.Range(0, BitsPerUnit).Select(_ => Bit()).ToList();
        var pill = Meters.Pill(
            Icons.Stamina,
            248,
            Labels.Body().Sized(48, 40).Pin(Anchor.Left, -4).Grab(out Label units),
            Labels.Body(size: 34).Showing("∞").Sized(48, 44).Pin(Anchor.Left, -4).Grab(out Label unlimited).Inactive(),
            Labels
                .Body(size: 15)
                .Tinted(Labels.Faint)
                .Aligned(TextAlign.Left)
                .Sized(54, 20)
                .Pin(Anchor.TopLeft, 48, -1)
                .Grab(out name),
            Lists.Row(2, bits).Pin(Anchor.TopLeft, 104, -5),
            Meters.Bar(Palette.Coral, out var bar, 100, 14).Pin(Anchor.BottomLeft, 48, 4)
        );
        var more = pill.Add(Plus("More stamina"));
        var stamina = pill.Add(
            new UniversalHealthManger
            {
                MaxHealthBitsAllowedPerCount = BitsPerUnit,
                Healt = bar,
                HealthCount = units,
                InfityHealth = unlimited,
                Bits = [.. bits.Select(bit => bit.Require<BitManager>())],
                AddEnergy = more,
            }
        );
        more.OnTap(stamina.ShowAdToIncreaseHealthBit);
        return pill;
    }

    private static SceneObject Bit() =>
        Panels.Icon(Icons.Heart, 14).With(Panels.Icon(Icons.EmptyHeart, 15).Inactive(), new BitManager()).Named("Bit");
}
