using Corvane.Content.Art;
using Corvane.Content.Menus.Road;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Scene;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Objectives;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Home;
using Corvane.Platform;

namespace Corvane.Content.Workshop;

/// <summary>What has to be tried in another scene. The toolbelt's first button leads back.</summary>
internal static class TripsPage
{
    private const float TimerSeconds = 1;

    public static SceneObject Build() =>
        Dev.Page(
            Dev.Section(
                "Trial levels",
                Launcher.Button("Skip and detour", Palette.Mint, () => ToLevel(TrialLevels.Course)),
                Launcher.Button("Level bundle", Palette.Mint, () => ToLevel(TrialLevels.BundleStop))
            ),
            Dev.Note(
                Outside.Settings.BundleAddress == ""
                    ? "The settings name no bundle server, so the example is put into the cache and played from there."
                    : "The first bundle comes from the server in the settings."
            ),
            Dev.Section(
                "Scene loaders",
                Launcher.Button("Main menu, on a timer", Palette.Sky, ToMainMenu),
                Launcher.Button("The saved level", Palette.Sky, () => new("Loader", new SceneShifter()))
            ),
            Dev.Note("The house at the top of the screen always leads back here."),
            // On the main menu one would do nothing, one would skip a new player's road and two would wipe the save unasked.
            Dev.Section(
                "The main menu's spare buttons",
                Spare("Hyper", menu => menu.gotoHyper()),
                Spare("More games", menu => menu.moreGames()),
                Spare("Reset", menu => menu.ResetGame()),
                Spare("Reset 5", menu => menu.ResetGame5())
            )
        );

    /// <summary>Presses a button of a main menu that is built for the purpose and never shown.</summary>
    private static SceneObject Spare(string text, Action<MainMenu> press) =>
        Dev.Button(text, Palette.Coral, () => press(MainMenuScreen.Build().GetInTree<MainMenu>()!));

    private static SceneObject ToMainMenu() =>
        new(
            "Loader",
            new Cue(() => MenuHandler.Current.currentState = MenuHandler.MenuState.MAIN),
            new LoadSceneManager { delay = TimerSeconds }
        );

    private static SceneObject ToLevel(string title) => new("Loader", new Cue(() => Choose(title)), new SceneShifter());

    private static void Choose(string title)
    {
        GameConstants.FreeGamePlay = false;
        PrankLevelManager.Current.ChooseSavedLevel();
        PrankLevelManager.Current.TheLevelInfo = new(title);
    }
}
