/*
 * Presses the back key while a choice, a walk, a dance or an empty stamina bar is pending, then
 * leaves the pause by one of its buttons. Most tests build a small level with Host.OpenScript, and
 * the others open a real level, a dance or the level list. They then compare the clock, the menu
 * state and the running level with what the button promises. Where play should go on, a piloted
 * attempt that must end in a win can show that nothing was left stuck.
 */
using Corvane.Content;
using Corvane.Content.Places;
using Corvane.Content.Scenes;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Input;
using Corvane.Game.Core.HandMade;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Core.Stamina;
using Corvane.Game.FrontEnd.Pause;
using Corvane.Game.FrontEnd.Selection;
using Corvane.Game.Services.RemoteConfig;
using Corvane.Platform.Overlays;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Game.FrontEnd.Road;

/// <summary>The back key at the moments when something else is waiting: a choice, a walk, a loading screen, an advertisement.</summary>
public sealed class AwkwardPauseTests() : HostedTest(GameContent.Catalogue())
{
    /// <summary>
    /// The matrix pairs each button with both moments, which makes six cases.
    /// </summary>
    public static MatrixTheoryData<string, bool> WaysOut { get; } = new(["Resume", "Restart", "Home"], [false, true]);

    private static bool IsPaused => Find.OfType<PauseMenu>() is not null;
    /// <summary>
    /// With no GameController yet the whole chain gives null, so this is false rather than an error
    /// and can be polled while a level loads.
    /// </summary>
    private static bool IsWalking => GameController.instance?.playerHandler.currentPlayer is not null;

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void A_waiting_choice_or_a_walk_that_has_just_begun_outlasts_only_a_resume(string button, bool isInWalk)
    {
        Host.OpenScript(level =>
        {
            level.Hero(Gym.Centre);
            level.Scene(scene => scene.Decide("Which?", "Good", "Bad", losing => losing.Wait(1)));
            level.WalkTo(Gym.Mats, "Go");
        });
        Host.Wait(1);
        // Answering the choice starts the walk, and the key is pressed as soon as a current player
        // exists.
        if (isInWalk)
        {
            Host.Tap("Good");
            Assert.True(Host.WaitUntil(() => IsWalking));
        }
        Host.Press(Key.Escape);
        Host.Wait(1);

        Host.Tap(button);
        Host.Wait(2);

        // The clock must run again after all three buttons, but the loading screen is expected for
        // Restart and Home alone.
        Assert.Equal((1, button != "Resume"), (Clock.Scale, MenuHandler.Current.IsloadingMenu));
        // Each way out has its own proof: after Resume the level can still be won, Home arrives in
        // the menu scene, and Restart has a level selected again.
        if (button == "Resume")
            Assert.Equal(Ending.Won, Attempt.Make(new(Host), 30).Ending);
        else
            Assert.True(
                Host.WaitUntil(
                    () =>
                        button == "Home"
                            ? Scenes.ActiveName == MenuScene.Name
                            : PrankLevelManager.Current.Selected_Level.Exists(),
                    5
                )
            );
    }

    [Fact]
    public void However_often_it_is_pressed_the_clock_stands_exactly_while_the_menu_is_up()
    {
        RemoteDataValues.ShouldShow3TierAfterTimeLine = true;
        Host.StartServices();
        Host.Wait(10);
        Host.OpenScript(ThroughEveryWait);
        var (pauses, adverts) = (0, 0);

        // The waits run 0, 0.1, 0.2 and 0.3 in turn, about 22 in all, so the presses fall at
        // shifting moments and one in four is followed by no wait at all.
        for (var press = 0; press < 150; press++)
        {
            Host.Press(Key.Escape);
            Host.Wait(0.1f * (press % 4));
            // While an overlay is up the clock is not compared, and the press is counted as one
            // that met an advertisement.
            if (Overlay.Current is not null)
            {
                adverts++;
                continue;
            }
            Assert.Equal(IsPaused ? 0 : 1, Clock.Scale);
            pauses += IsPaused ? 1 : 0;
        }

        // Without at least one pause and one advertisement the loop would have passed without
        // testing what it is for.
        Assert.True(pauses > 0 && adverts > 0);
        Assert.Equal(Ending.Won, Attempt.Make(new(Host), 60).Ending);
    }

    [Fact]
    public void A_restart_waits_before_her_walk_as_long_as_any_start_of_the_level()
    {
        Host.OpenLevel(0, 1);
        Host.Wait(1);
        Host.Press(Key.Escape);
        Host.Wait(1);
        Host.Tap("Restart");
        var pilot = new Pilot(Host) { SkipsScenes = true };
        // The pilot skips the scenes up to the moment the level's manager exists, and the wait is
        // measured from there.
        Assert.True(pilot.PlayUntil(() => Level1Manager.Instance is not null, 30));

        // Together the two checks place the start of the walk between 4.5 and 5.5 after the
        // manager appears: no earlier, and not much later.
        Assert.False(Host.WaitUntil(() => IsWalking, 4.5f));
        Assert.True(Host.WaitUntil(() => IsWalking, 1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Resume_goes_back_to_the_level_and_not_to_the_list_it_was_picked_from(int level)
    {
        GameConstants.FTF_Completed();
        EpisodeMenuManager.UnlockLevel(0, level);
        Host.OpenMenuScene();
        MenuHandler.Current.changeState(MenuHandler.MenuState.LEVELSELECTION);
        Host.Wait(1);
        // Levels count from 0 but their buttons from 1, so level 3 is tapped as "Level 4".
        Host.Tap($"Level {level + 1}");
        Assert.True(Host.WaitUntil(() => Host.CanTap("Pause")));
        Host.Press(Key.Escape);
        Host.Wait(1);
        Host.Tap("Resume");
        Host.Wait(2);

        // The level was entered from the list, so both the state and the absence of the list are
        // checked: either one alone could still point back to it.
        Assert.Equal(MenuHandler.MenuState.HUD, MenuHandler.Current.currentState);
        Assert.Null(Find.OfType<LevelMenuCreatorFromEpisode>());
    }

    [Fact]
    public void A_restart_during_a_dance_dances_again_and_leaves_the_story_where_it_was()
    {
        Host.OpenDance(1);
        var dance = PrankLevelManager.Current.DancingLevels[1].Prank_Level_Name;
        // The name is null until the level's resources are there, which does not match, so the
        // wait simply goes on.
        Assert.True(Host.WaitUntil(() => PrankLevelManager.Current.Selected_Resourses_Level?.Name == dance));
        Host.Wait(2);
        Host.Press(Key.Escape);
        Host.Wait(1);
        Host.Tap("Restart");
        Host.Wait(6);

        Assert.Equal(dance, PrankLevelManager.Current.Selected_Resourses_Level?.Name);
        // The dance must leave the saved place at episode 0, level 1.
        Assert.Equal((0, 1), (EpisodeMenuManager.GetCurrentEpisode(), EpisodeMenuManager.CurrentLevel));
    }

    [Theory]
    [InlineData("Store")]
    [InlineData("Swap pupil")]
    public void Out_of_stamina_either_screen_asks_again_on_the_way_back_and_then_lets_her_into_the_level(string button)
    {
        Host.OpenScript(level =>
        {
            level.Hero(Gym.Centre);
            level.Scene(scene =>
                scene.Decide("Which?", "Good", "Bad", losing => losing.Wait(1)).Ask("Well?", new Option("Fine"))
            );
        });
        Host.Wait(1);
        // Emptied after the level has opened, so it is the answer to the first question that runs
        // into the lack of stamina.
        UniversalHealthManger.setHealthCount(0);
        UniversalHealthManger.SetHealthBits(1);
        Host.Tap("Good");
        Host.Wait(1);
        Host.Tap(button);
        Host.Wait(1);

        Host.Press(Key.Escape);
        Host.Wait(2);
        // Read before Close is tapped, because by the final check the prompt should be gone.
        var askedAgain = Host.Shows("Out of puff!");
        Host.Tap("Close");
        Host.Wait(2);

        // "Fine" belongs to the second question, so being able to tap it shows that the story went
        // on past the first.
        Assert.Equal(
            (true, MenuHandler.MenuState.HUD, true),
            (askedAgain, MenuHandler.Current.currentState, Host.CanTap("Fine"))
        );
    }

    /// <summary>
    /// A very short scene leads into a walk, so the stream of presses can meet the scene, the
    /// change to the walk and the walk itself. It has to stay winnable, because the caller finishes
    /// it with a pilot.
    /// </summary>
    private static void ThroughEveryWait(LevelBuilder level)
    {
        level.Hero(Gym.Centre);
        level.Scene(scene => scene.Wait(0.1f));
        level.WalkTo(Gym.Mats, "Go", new Level0Manager(), new Level0CollisionManager());
    }
}
