/*
 * Builds a page of input controls and hands them to a UIBindings component, which does the work
 * behind them. The controls are grabbed into locals while the page is laid out, and the component
 * joins the page only once it holds them all. RestoreOffer is a separate pop-up, reached through a
 * launcher button, whose two buttons call an IcloudController.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Input;
using Corvane.Engine.Scene;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Generic;
using Corvane.Game.Services.Glue;

namespace Corvane.Content.Workshop;

/// <summary>The demonstration of the cloud store: change the values, save, change them again, load.</summary>
internal static class CloudPage
{
    public static SceneObject Build()
    {
        // The button for the save format is caught twice: its Label, to change the caption, and
        // the object itself, to attach a tap that has to wait until demo exists.
        var page = Dev.Page(
            Dev.Note("The game has no cloud, so these values go to the local save."),
            Inputs.Field("Name", "Your name", Dev.PageWidth).Grab(out TextField name),
            Lists.Row(8, Dev.Text("Volume", 100), Meters.Slider("Volume", Palette.Sky).Grab(out Slider volume)),
            Dev.Section(
                "Progress",
                Dev.Button("Level 1", Palette.Sky).Grab(out Button first),
                Dev.Button("Level 2", Palette.Sky).Grab(out Button second),
                Dev.Button("Level 3", Palette.Sky).Grab(out Button third),
                Dev.Button("Buy 500 coins", Palette.Tangerine).Grab(out Button buy)
            ),
            Dev.Section(
                "The store",
                Dev.Button("Save", Palette.Mint).Grab(out Button save),
                Dev.Button("Load", Palette.Mint).Grab(out Button load),
                Dev.Button("As separate keys", Palette.Lilac).Grab(out Label form).As(out var switchForm),
                Launcher.Button("Restore coins", Palette.Lilac, RestoreOffer)
            )
        );
        var demo = new UIBindings
        {
            nameField = name,
            volumeSlider = volume,
            lvl1Button = first,
            lvl2Button = second,
            lvl3Button = third,
            buy500CoinsButton = buy,
            iCloudSaveButton = save,
            iCloudLoadButton = load,
        };
        // The ^= flips the flag and yields its new value, so the caption names the format now in
        // force: false becomes true and shows "As one JSON text". The caption the page opens with
        // fits only while saveViaJson starts as false.
        switchForm.Does(() => form.Text = (demo.saveViaJson ^= true) ? "As one JSON text" : "As separate keys");
        return page.With(demo);
    }

    private static SceneObject RestoreOffer()
    {
        // Made before the screen because the buttons bind to its methods; it then becomes a part
        // of that screen.
        var offer = new IcloudController();
        return Screens.Screen(
            "Restore",
            SortOrder.PopUp,
            offer,
            Screens.Cover(),
            Panels.Panel(
                540,
                300,
                Panels.Icon(Icons.CoinBag, 110).At(0, 66).Bobbing(),
                Dev.Text("Bring back the coins that the cloud remembers?").At(0, -16),
                Lists
                    .Row(
                        16,
                        Dev.Button("Not now", Palette.Coral, offer.Close).WithKey(Key.Escape),
                        Dev.Button("Restore", Palette.Mint, offer.RestoreFromIcloud)
                    )
                    .At(0, -84)
            )
        );
    }
}
