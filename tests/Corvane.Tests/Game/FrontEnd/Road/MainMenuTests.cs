/*
 * Opens the main menu in different saved states and checks what it shows, what it starts and how
 * its dialogs behave. The saved values and static counters are mostly set before OpenMenu, because
 * the menu acts on them as it opens: it may move the save on, start a level or put the daily
 * reward first. After that the tests tap buttons or press the back key, and compare the menu
 * state, the wallet, the running level or the dialogs left on screen.
 */
using Corvane.Content.Scenes;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Game.FrontEnd.Dialogs;
using Corvane.Game.FrontEnd.Home;
using Corvane.Game.FrontEnd.Settings;
using Corvane.Game.FrontEnd.SpinWheel;
using Corvane.Platform;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.FrontEnd.Road;

public sealed class MainMenuTests : RoadTest
{
    /// <summary>
    /// Levels is one past an episode's last level. Such a save moves on to the next episode's first
    /// level, so 2 becomes 3.0, and from the last episode it wraps round to 0.0.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "2.3")]
    [InlineData(2, Levels, "3.0")]
    [InlineData(Episodes - 1, Levels, "0.0")]
    public void Play_resumes_the_save_even_one_that_was_left_at_an_episodes_very_end(
        int episode,
        int level,
        string next
    )
    {
        EpisodeMenuManager.OpenEpisode(episode);
        EpisodeMenuManager.SetCurrentLevel(episode, level);
        OpenMenu();
        // Checked before Play is tapped: opening the menu is enough to mark a finished episode as
        // completed.
        Assert.Equal(level == Levels ? 1 : 0, EpisodeMenuManager.GetEpisodeCompleted(episode));
        Assert.False(Host.CanTap("Hyper") || Host.CanTap("Reset")); // They stay in the workshop.
        Tap("Play");
        AwaitLevel(next);
    }

    [Fact]
    public void The_last_episode_skips_the_first_menu_of_a_run_but_Home_still_reaches_it()
    {
        EpisodeMenuManager.OpenEpisode(6);
        OpenMenu();
        // Nothing is tapped here; the level is expected to start from opening the menu alone.
        AwaitLevel("6.0");
        Menus.changeState(MenuHandler.MenuState.PAUSE);
        Tap("Home");
        Host.Wait(8);
        Assert.Equal((MenuScene.Name, true), (Scenes.ActiveName, Host.CanTap("Play")));
    }

    /// <summary>
    /// A new player who has seen the reward goes to the main menu, but a returning player who has
    /// seen it is still shown the reward.
    /// </summary>
    [Theory]
    [InlineData(true, false, MenuHandler.MenuState.DAILYREWARD)]
    [InlineData(true, true, MenuHandler.MenuState.MAIN)]
    [InlineData(false, true, MenuHandler.MenuState.DAILYREWARD)]
    public void A_daily_reward_that_is_due_comes_first_but_for_a_new_player_only_once(
        bool isNewPlayer,
        bool hasSeenIt,
        MenuHandler.MenuState opens
    )
    {
        if (hasSeenIt)
            GameConstants.updateDailyReward();
        Prepare(Video.Watched);
        OpenMenu(isNewPlayer);
        Assert.Equal(opens, Menus.currentState);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(1)]
    public void A_new_players_pointing_hand_covers_no_text_but_its_own_buttons(int language)
    {
        GameConstants.SetLanguageIndex(language);
        OpenMenu(isNewPlayer: true);
        Host.Wait(1);
        // The hands are recognised by their object's name, so renaming it would empty this list.
        var hands = World.Running<Picture>().ToList().Where(picture => picture.Object.Name == "Hand").ToList();
        // A label counts as covered when its screen area overlaps a hand's and it belongs to
        // another button than the hand does. The query runs when the last assertion reads it.
        var covered =
            from hand in hands
            let button = hand.Object.GetInParents<Button>()
            from label in UiQuery.Labels()
            where label.Object.GetInParents<Button>() != button
            where !label.Box.ScreenArea.Within(hand.Box.ScreenArea).IsEmpty
            select label.Text;
        // Without a hand nothing could be covered, and the next check would pass for no reason.
        Assert.NotEmpty(hands);
        Assert.Empty(covered);
    }

    /// <summary>
    /// A free spin goes before the saved ones: with 2 spins the badge reads "2", but "1" as soon as
    /// a free spin is available.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, null)]
    [InlineData(2, false, true, "2")]
    [InlineData(2, true, true, "1")]
    public void Badges_show_what_is_waiting(int spins, bool freeSpin, bool isAwardWaiting, string? badge)
    {
        SpinningWheelController.SetSpriner(spins, Override: true);
        SpinningWheelController.freeAvailable = freeSpin;
        AchievementsRecordManager.AchievementUnlock(0);
        // The award is first unlocked and then, if none should wait, collected, which leaves it
        // earned but no longer announced.
        if (!isAwardWaiting)
            AchievementsRecordManager.AchievementsCollected(0);
        OpenMenu();

        var menu = Find.OfType<MainMenu>()!;
        // A hidden badge counts as null whatever text it still holds.
        Assert.Equal(badge, menu.SpinningWheelNoticiation.Active ? menu.SpinsLeftText.Text : null);
        Assert.Equal(isAwardWaiting, menu.AchievementNotification.Active);
    }

    [Fact]
    public void The_back_key_closes_a_dialog_first_then_asks_once_and_quitting_needs_no_game_clock()
    {
        OpenMenu();
        Tap("More coins");
        Host.Wait(1);
        Host.Press(Key.Escape);
        Host.Wait(1.5f);
        Assert.Empty(World.Running<QuiteMenuManager>().ToList());

        Host.Press(Key.Escape);
        Host.Wait(1);
        Host.Press(Key.Escape);
        // The second press must not put another quit dialog on top of the first.
        Assert.Single(World.Running<QuiteMenuManager>().ToList());

        // With the game clock stopped, quitting can happen only if its delay of about a second is
        // counted in another time.
        Clock.Scale = 0;
        Tap("Quit");
        Assert.False(Outside.Application.IsQuitting);
        Host.Wait(1.1f);
        Assert.True(Outside.Application.IsQuitting);
    }

    [Theory]
    [InlineData(Video.Watched, 500)]
    [InlineData(Video.LeftEarly, 0)]
    [InlineData(Video.NoServices, 0)]
    public void The_coin_dialog_pays_for_a_watched_video_and_always_goes(Video video, int coins)
    {
        OpenMenu();
        Prepare(video);
        Tap("More coins");
        Tap("Watch");
        SitThrough(video);
        Host.Wait(1);
        // Being able to tap Play shows that the dialog is gone, whether or not the video paid.
        Assert.Equal((coins, true), (Wallet.Balance, Host.CanTap("Play")));
    }

    [Fact]
    public void Two_alerts_at_once_are_one_and_the_review_is_offered_three_times_a_run()
    {
        OpenMenu();
        var first = Menus.GenrateMenu(MenuNames.NoVideoAlert);
        // The second request gives back an object that does not exist, and the first alert remains
        // the registered instance.
        Assert.False(Menus.GenrateMenu(MenuNames.NoVideoAlert).Exists());
        Assert.Same(first, NoVideoAlertManager.Instance!.Object);

        // Four requests are made but the count stops at 3, and none of them leaves a dialog
        // behind.
        for (var i = 0; i < 4; i++)
            Assert.False(Menus.GenrateMenu(MenuNames.RateDialog).Exists());
        Assert.Equal((3, true), (RateDialog.RateUsViewed, RateDialog.Rated_AS_NO));
    }
}
