/*
 * Stages a short race against one rival under a watcher who alternates between green and red, and
 * plays it with keys and banana throws. The constructor opens the level, waits until a banana can
 * be thrown and finds the controllers, reaching both racers through the throwing hand.
 * SecondsUntil times the light's phases on the game clock. The other tests line up their moves
 * with the green time left or shift a racer to set up a miss or a distance.
 */
using Corvane.Content;
using Corvane.Content.Cast;
using Corvane.Content.Story.MiniGames.RedLightRace;
using Corvane.Engine.Input;
using Corvane.Game.Core.Progress;
using Corvane.Game.Levels.MiniGames.RedLightRace;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Levels.MiniGames;

public sealed class RedLightRaceTests : HostedTest
{
    private readonly Opponent_Controller light;
    private readonly Throw_Object_At_Location hand;
    private readonly Player_Controller player;
    private readonly Player_Controller rival;
    private int finishes;

    public RedLightRaceTests()
        : base(GameContent.Catalogue())
    {
        Host.OpenScript(level =>
        {
            // Both threshold numbers are the same, which fixes the phase lengths; the sums in the
            // timing test use this 0.8.
            var race = new Race(new(0, 0, 28), Length: 25) { Threshold = (0.8f, 0.8f) };
            var (hero, coach) = (level.Hero(race.Lane(0)), level.Cast(Characters.Brandt, race.Watcher));
            Rival[] rivals = [new(level.Cast(Characters.Liam, race.Lane(1)), Speed: 0.5f)];
            level.Play(
                "Race",
                game =>
                    race.Stage(
                        game,
                        hero,
                        coach,
                        rivals,
                        new([], []),
                        lost: game.Add(new SceneObject("Lost").Inactive())
                    )
            );
        });
        Assert.True(Host.WaitUntil(() => Host.CanTap("Banana")));
        (light, hand) = (Find.OfType<Opponent_Controller>()!, Find.OfType<Throw_Object_At_Location>()!);
        (player, rival) = (hand.Object.Require<Player_Controller>(), hand.GF_Controller.player_Controller);
        // The event belongs to the class, so the counter hears it from whichever controller raises
        // it.
        Player_Controller.On_Finished_Game += () => finishes++;
    }

    [Fact]
    public void Standing_through_red_is_safe_and_the_phases_follow_the_threshold()
    {
        Host.Press(Key.Space, 1);
        SecondsUntil(red: true);
        Assert.False(Host.CanTap("Banana"));
        // Red lasts 0.4 + 0.8 = 1.2 seconds and green 2 × (2.4 − 0.8) = 3.2. Each measurement
        // starts one step after the change of light, and the tolerance of 0.06 covers that.
        Assert.Equal(0.4 + 0.8, SecondsUntil(red: false), 0.06);
        Assert.Equal(2 * (2.4 - 0.8), light.GreenSecondsLeft, 0.06);
        Assert.Equal(2 * (2.4 - 0.8), SecondsUntil(red: true), 0.06);
        Assert.Equal((false, false), (player.Finish, rival.Finish));
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.D)]
    public void Walking_or_throwing_into_red_is_caught_once_and_for_good(Key move)
    {
        // With under half a second of green left, a one second press runs on into red.
        Host.WaitUntil(() => light.GreenSecondsLeft < 0.5f);
        Host.Press(move, 1);
        // Reaching the finish after being caught must not turn the loss into a win or report a
        // second finish.
        player.Finish_Line_Detection.collided = true;
        Host.Wait(5);

        Assert.Equal(1, finishes);
        Assert.False(player.A_Object_animator.GetBool(player.Win));
        Assert.NotNull(Find.Named("Lost"));
    }

    [Fact]
    public void A_banana_gets_the_rival_caught_which_ends_the_throwing_but_not_the_race()
    {
        Host.WaitUntil(() => light.GreenSecondsLeft < 2.5f);
        Host.Tap("Banana");
        Host.Wait(0.3f);
        Host.Tap("Banana");
        SecondsUntil(red: true);
        SecondsUntil(red: false);
        Host.Step(2);

        Assert.True(rival.A_Object_animator.GetBool(rival.Loose));
        // Two quick taps leave current_Thing at 1. The rival's loss does not count as a finish,
        // and the button stays off although the light is green again.
        Assert.Equal((1, 0, false), (hand.current_Thing, finishes, Host.CanTap("Banana")));
    }

    [Fact]
    public void A_banana_that_misses_lies_where_it_fell_until_the_level_goes()
    {
        Host.Tap("Banana");
        Host.Wait(0.6f);
        // Moves the rival aside while the banana is in the air, so that it lands on the ground.
        rival.Transform.Position += new Vector3(6, 0, 0);
        Host.Wait(2);
        var banana = Find.Everything().Single(it => it.Name.StartsWith("Banana(Clone)", StringComparison.Ordinal));
        Assert.InRange(banana.Transform.Position.Y, 0, 0.2f);

        // The banana has to go with the level; one step is given for the removal to take effect.
        PrankLevelManager.Current.Selected_Level!.Remove();
        Host.Step();
        Assert.False(banana.Exists());
    }

    [Fact]
    public void There_is_no_throwing_from_far_ahead()
    {
        // Puts the player ahead of the rival by 0.6 more than the throwing distance, measured
        // along the track.
        player.Transform.Position = rival.Transform.Position + new Vector3(-1.6f, 0, hand.Banana_Throw_Distance + 0.6f);
        Host.Step(2);
        Assert.False(Host.CanTap("Banana"));
    }

    private double SecondsUntil(bool red)
    {
        var start = Clock.Time;
        Assert.True(Host.WaitUntil(() => light.Watching == red));
        var seconds = Clock.Time - start;
        // The extra step lets the other components react to the new light before the caller checks
        // them; it is not part of the measured time.
        Host.Step();
        return seconds;
    }
}
