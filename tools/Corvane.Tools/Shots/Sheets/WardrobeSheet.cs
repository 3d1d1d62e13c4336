/*
 * Builds the "dressing-" shots of the wardrobe, the older shop and the try-on offers. After opens
 * the wardrobe from the menu scene with coins to spend, PopUp spawns one or two dialogs over the
 * main menu, and InLevel builds a small level and reaches the wardrobe from there. The tap strings
 * are the labels pressed on the way, in order, so changing a label or the order of the screens
 * breaks the shots that pass through it.
 */
using Corvane.Content.Menus.Dressing;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Tools.Hosting;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>The wardrobe, the shops beside it and the try-on offers.</summary>
internal sealed class WardrobeSheet : IShotSheet
{
    /// <summary>
    /// The entries at the end come from departments 3 to 5, counted from zero, each named after its
    /// category in lower case and opened by tapping its title. Reordering the departments changes
    /// which ones are pictured.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            new("dressing-first-visit", Open),
            After("preview", "Strawberry Frock"),
            After("bought", "Hair", "Twin Buns", "Twin Buns"),
            After("uniforms", "Uniforms", "Sunshine Knit", "Buy", "Sailing Club"),
            After("character-chosen", "Characters", "Boost Skills"),
            After("character-locked", "Characters", "Next", "Next"),
            After("short-of-coins", "Starlight Gown", "Starlight Gown"),
            PopUp("try-on", () => LoanOffers.TryOn([Atributes.Dress])),
            PopUp("claim", () => LoanOffers.TryOn([Atributes.Caps]), "Try it on", () => LoanOffers.Claim(() => { })),
            PopUp("older-shop-choice", OlderShop.Build),
            PopUp("older-shop", OlderShop.Build, "Boy"),
            InLevel("over-a-level", level => level.WalkTo(Gym.Door, "Leave"), "Wardrobe", "Tracksuits", "Dino Suit"),
            InLevel("new-captain", NewCaptain, "Previous", "Buy", "Done"),
            After("hats", "Hats", "Wizard's Hat"),
            After("shoes", "Shoes", "Bunny Slippers"),
            After("masks", "Masks", "Butterfly Mask"),
            After("bracelets", "Bracelets", "Heart Pearls"),
            .. Department
                .All.Skip(3)
                .Take(3)
                .Select(department => After($"{department.Category}".ToLowerInvariant(), department.Title)),
        ];

    /// <summary>
    /// Saves the first-visit flag and 1250 coins before opening the wardrobe, unlike
    /// "dressing-first-visit", which calls Open alone.
    /// </summary>
    private static Shot After(string name, params string[] taps) =>
        new(
            $"dressing-{name}",
            host =>
            {
                GameConstants.FTF_Completed();
                Wallet.Add(1250);
                Open(host);
                TapInTurn(host, taps);
                // The name has an effect here: "character-chosen" and "character-locked" get 4 s
                // after the last tap, other names 0.7 s. Renaming a shot can change its timing.
                host.Wait(name.StartsWith("character") ? 4 : 0.7f);
            }
        );

    /// <summary>
    /// Takes functions rather than objects, so that each dialog is built only when its turn comes.
    /// For "claim" the offer runs for 1 s, is tapped, runs 1.5 s more, and then the second dialog
    /// is built and gets 1 s.
    /// </summary>
    private static Shot PopUp(
        string name,
        Func<SceneObject> first,
        string? tap = null,
        Func<SceneObject>? second = null
    ) =>
        new(
            $"dressing-{name}",
            host =>
            {
                host.OpenMenuScene();
                first().Spawn();
                host.Wait(1);
                if (tap is not null)
                    host.Tap(tap);
                host.Wait(1.5f);
                second?.Invoke().Spawn();
                host.Wait(1);
            }
        );

    private static Shot InLevel(string name, Action<LevelBuilder> script, params string[] taps) =>
        new(
            $"dressing-{name}",
            host =>
            {
                GameConstants.FTF_Completed();
                Wallet.Add(2000);
                host.StartServices();
                host.OpenLevel(0, 0);
                // The loaded level is cleared and a frame is run before the shot's own level is
                // built in its place.
                PrankLevelManager.Current.AdvanceCleanScene();
                host.Step();
                var level = new LevelBuilder(name);
                // The hero is added before the script runs, because scripts count on it:
                // NewCaptain takes the first performer as its actor.
                level.Hero(Gym.Centre);
                script(level);
                level.Finish().Spawn();
                TapInTurn(host, taps);
                host.Wait(1.5f);
            }
        );

    private static void NewCaptain(LevelBuilder level)
    {
        // Relies on the hero that InLevel has just added being first in the list, and on its being
        // an Actor. The line is spoken after the choice of character, by whoever was chosen.
        var hero = (Actor)level.Performers[0];
        level.ChooseCharacter();
        level.Scene(scene => scene.Frame(hero).Say(hero, "Follow me, everybody! I know a way up to the roof."));
    }

    private static void TapInTurn(Host host, string[] taps)
    {
        foreach (var tap in taps)
        {
            // The wait comes before each tap, the first included, so that the screen opened by the
            // last step is ready. Three taps therefore take 7.5 s, and the time after the last one
            // is left to the caller.
            host.Wait(2.5f);
            host.Tap(tap);
        }
    }

    /// <summary>
    /// Serves both as a whole stage and as the first step of After. The menu scene is opened before
    /// the handler is asked to change state.
    /// </summary>
    private static void Open(Host host)
    {
        host.OpenMenuScene();
        MenuHandler.Current.changeState(MenuHandler.MenuState.PLAYERCUSTOMIZATION);
        host.Wait(1);
    }
}
