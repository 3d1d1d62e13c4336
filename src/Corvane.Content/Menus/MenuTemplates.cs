/*
 * Registers the game's menus in a catalogue, each as a name with the method that builds its tree.
 * AddTo hands over these methods without calling them, and its entries pass through AddMenu, which
 * completes the name. Two groups, Notices and RewardTemplates, add their own entries to the same
 * catalogue.
 */
using Corvane.Content.Menus.Dialogs;
using Corvane.Content.Menus.Dressing;
using Corvane.Content.Menus.Play;
using Corvane.Content.Menus.Rewards;
using Corvane.Content.Menus.Road;
using Corvane.Content.Menus.Settings;
using Corvane.Game.Core.Menus;

namespace Corvane.Content.Menus;

/// <summary>Every screen that the game opens by name.</summary>
internal static class MenuTemplates
{
    public static void AddTo(Catalogue catalogue)
    {
        // Around play.
        catalogue.AddMenu(MenuNames.Header, Header.Build);
        catalogue.AddMenu(MenuNames.LoadingMenu, Interludes.Loading);
        catalogue.AddMenu(MenuNames.ObjectivePanel, Interludes.Objective);

        // The way to a level and back.
        catalogue.AddMenu(MenuNames.MainMenu, MainMenuScreen.Build);
        catalogue.AddMenu(MenuNames.EpisodeList, EpisodeList.Build);
        catalogue.AddMenu(MenuNames.LevelList, LevelList.Build);
        catalogue.AddMenu(MenuNames.PauseMenu, PauseScreen.Build);
        catalogue.AddMenu(MenuNames.LevelComplete, LevelCompleteScreen.Build);

        // Settings and dialogs.
        catalogue.AddMenu(MenuNames.SettingsMenu, SettingsScreen.Build);
        catalogue.AddMenu(MenuNames.LanguagePanel, SettingsPopUps.LanguageList);
        catalogue.AddMenu(MenuNames.QuitMenu, SettingsPopUps.Quit);
        // This name and the next two belong to the classes that build the screens, not to
        // MenuNames.
        catalogue.AddMenu(SettingsPopUps.ClearDataName, SettingsPopUps.ClearData);
        catalogue.AddMenu(Enrolment.NameMenuName, Enrolment.NameForm);
        catalogue.AddMenu(Enrolment.ShortcutName, Enrolment.Shortcut);
        Notices.AddTo(catalogue);

        // Wardrobe and characters.
        catalogue.AddMenu(MenuNames.CustomizationMenu, WardrobeScreen.Build);
        catalogue.AddMenu(OlderShop.Name, OlderShop.Build);

        // Store and rewards.
        RewardTemplates.AddTo(catalogue);
    }

    /// <summary>
    /// Callers give the bare name and the catalogue receives it with the folder in front. Nothing
    /// is put between the two, so a separator has to be part of one of them.
    /// </summary>
    public static void AddMenu(this Catalogue catalogue, string name, Func<SceneObject> build) =>
        catalogue.Add(MenuHandler.Folder + name, build);
}
