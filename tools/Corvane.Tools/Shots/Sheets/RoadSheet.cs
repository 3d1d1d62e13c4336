/*
 * Builds the shots whose names start with "road-": each pairs a name with a callback that brings a
 * host to the screen to be pictured. The helpers differ in what they prepare first: FirstVisit
 * opens the menu scene with no progress saved, Menu saves some beforehand, PopUp goes through
 * Menu, and InLevel starts the services and loads a level. Screens are then changed through the
 * static menu handler in Current, so a scene has to be opened before a callback uses it. Each
 * helper ends with a wait, which decides the moment the picture shows.
 */
using Corvane.Content.Menus.Dialogs;
using Corvane.Content.Menus.Settings;
using Corvane.Engine.Input;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Game.FrontEnd.LevelComplete;
using Corvane.Game.FrontEnd.SpinWheel;
using Corvane.Platform.Overlays;
using Corvane.Tools.Hosting;
using static Corvane.Game.Core.Menus.MenuHandler;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>The screens from the main menu to a level's end, the settings, and the small dialogs.</summary>
internal sealed class RoadSheet : IShotSheet
{
    public IEnumerable<Shot> Shots() =>
        [
            FirstVisit("main", MenuState.MAIN),
            FirstVisit("episodes", MenuState.EPISODES),
            FirstVisit("levels", MenuState.LEVELSELECTION),
            Menu("main", _ => { }),
            Menu("episodes", _ => Current.changeState(MenuState.EPISODES)),
            Menu("episodes-end", OpenLastEpisodes),
            Menu("levels", _ => Current.changeState(MenuState.LEVELSELECTION)),
            Menu("settings", _ => Current.changeState(MenuState.SETTING)),
            Menu("quit", QuitWithServices),
            PopUp("languages", MenuNames.LanguagePanel),
            PopUp("clear-data", SettingsPopUps.ClearDataName),
            PopUp("name", Enrolment.NameMenuName),
            PopUp("coins", MenuNames.NotEnoughCoins),
            PopUp("no-video", MenuNames.NoVideoAlert),
            PopUp("bonus-played", Notices.BonusPlayedName),
            InLevel("pause", _ => Current.changeState(MenuState.PAUSE)),
            InLevel("pause-resumed", Resume, seconds: 0.6f),
            InLevel("complete", host => EndLevel(host)),
            InLevel("complete-claimed", Claim, seconds: 0.8f),
            InLevel("complete-lost", host => EndLevel(host, isWon: false)),
            InLevel("complete-friendship", EndLevelOfFriendship),
        ];

    /// <summary>
    /// Skips SaveSomeProgress, so "road-first-main" and "road-main" can show the same menu in two
    /// states; the "first-" in the name also keeps their files apart.
    /// </summary>
    private static Shot FirstVisit(string name, MenuState state) =>
        new(
            $"road-first-{name}",
            host =>
            {
                host.OpenMenuScene();
                Current.changeState(state);
                host.Wait(1.2f);
            }
        );

    private static Shot Menu(string name, Action<Host> open) =>
        new(
            $"road-{name}",
            host =>
            {
                // Progress goes in before the scene opens, so that the menus find it there when
                // they are built.
                SaveSomeProgress();
                host.OpenMenuScene();
                open(host);
                host.Wait(1.2f);
            }
        );

    /// <summary>
    /// Being a Menu shot, the pop-up lies over the main menu with progress saved, and it too gets
    /// 1.2 s to settle.
    /// </summary>
    private static Shot PopUp(string name, string template) => Menu(name, _ => Current.GenrateMenu(template));

    /// <summary>With the services, so that the picture shows whether an advertisement covers anything.</summary>
    private static Shot InLevel(string name, Action<Host> open, float seconds = 1.6f) =>
        new(
            $"road-{name}",
            host =>
            {
                host.StartServices();
                host.OpenLevel(0, 0);
                // The level runs for 3 s before anything is opened over it. The last wait is
                // counted from the end of the callback, so "pause" is taken 1.6 s after the state
                // changes.
                host.Wait(3);
                open(host);
                host.Wait(seconds);
            }
        );

    private static void SaveSomeProgress()
    {
        GameConstants.FTF_Completed();
        Wallet.Add(1250);
        SpinningWheelController.SetSpriner(2, Override: true);
        AchievementsRecordManager.AchievementUnlock(0);
        EpisodeMenuManager.UnlockEpisodes(2);
        EpisodeMenuManager.UnlockLevel(0, 1);
        EpisodeMenuManager.SetCurrentLevel(0, 1);
    }

    /// <summary>
    /// Starts the services only after Menu has opened the scene, then gives them 3 s before the
    /// quit menu appears.
    /// </summary>
    private static void QuitWithServices(Host host)
    {
        host.StartServices();
        host.Wait(3);
        Current.GenrateMenu(MenuNames.QuitMenu);
    }

    private static void OpenLastEpisodes(Host host)
    {
        // The episode is opened before the state changes to the episodes menu. With the wait in
        // Menu, the picture comes 2.2 s after that change.
        EpisodeMenuManager.OpenEpisode(5);
        Current.changeState(MenuState.EPISODES);
        host.Wait(1);
    }

    /// <summary>
    /// Puts the level-complete screen up directly instead of playing the level through, and returns
    /// it so that Claim can go on working it.
    /// </summary>
    private static PrankLevelComplete EndLevel(Host host, bool isWon = true)
    {
        PrankLevelManager.Current.CleanScene();
        var screen = Current.GenrateMenu(MenuNames.LevelComplete)!.Require<PrankLevelComplete>();
        // Set before the host next runs the game, so the screen has the result when its first wait
        // begins.
        screen.UnlockNextLevel = isWon;
        // The first levels ask questions on sheets, which hold the game.
        if (host.WaitUntil(() => Overlay.Current is not null, 0.2f))
        {
            // Reached only if a sheet came up within 0.2 s. It gets a second to open before Escape
            // is pressed; without a sheet neither the wait nor the key press happens.
            host.Wait(1);
            host.Press(Key.Escape);
        }
        return screen;
    }

    private static void EndLevelOfFriendship(Host host)
    {
        // InLevel has loaded episode 0, level 0, so the current episode and level are moved here,
        // before EndLevel creates the screen that is to show them.
        EpisodeMenuManager.SetCurrentEpisode(Player_to_GF_Bar_Controller.Episode);
        EpisodeMenuManager.SetCurrentLevel(Player_to_GF_Bar_Controller.Episode, 2);
        EndLevel(host);
    }

    /// <summary>
    /// The pause menu needs its second on screen before its button is tapped. The shot passes 0.6 s
    /// as its last wait, so the picture falls soon after the tap.
    /// </summary>
    private static void Resume(Host host)
    {
        Current.changeState(MenuState.PAUSE);
        host.Wait(1);
        host.Tap("Resume");
    }

    private static void Claim(Host host)
    {
        var screen = EndLevel(host);
        // Claiming waits until the screen has run for 5 s; the picture follows 0.8 s after the
        // click.
        host.Wait(5);
        screen.ClaimButtonClicked();
        // As after the levels that offer one.
        screen.DanceOffer.SetActive(true);
    }
}
