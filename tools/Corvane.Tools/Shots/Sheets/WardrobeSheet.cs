using Corvane.Content.Menus.Dressing;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Tools.Hosting;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>The wardrobe, the shops beside it and the try-on offers.</summary>
internal sealed class WardrobeSheet : IShotSheet
{
    public IEnumerable<Shot> Shots() =>
        [
            new("dressing-first-visit", Open),
            After("preview", "Strawberry Frock"),
            After("bought", "Hair", "Twin Buns", "Buy"),
            After("hats", "Hats", "Wizard's Hat"),
            After("shoes", "Shoes", "Bunny Slippers"),
            After("masks", "Masks", "Butterfly Mask"),
            After("bracelets", "Bracelets", "Heart Pearls"),
            .. Department
                .All.Skip(3)
                .Take(3)
                .Select(department => After($"{department.Category}".ToLowerInvariant(), department.Title)),
        ];

    private static Shot After(string name, params string[] taps) =>
        new(
            $"dressing-{name}",
            host =>
            {
                GameConstants.FTF_Completed();
                Wallet.Add(1250);
                Open(host);
                foreach (var tap in taps)
                {
                    host.Wait(1.5f);
                    host.Tap(tap);
                }
                host.Wait(0.7f);
            }
        );

    private static void Open(Host host)
    {
        host.OpenMenuScene();
        MenuHandler.Current.changeState(MenuHandler.MenuState.PLAYERCUSTOMIZATION);
        host.Wait(1);
    }
}
