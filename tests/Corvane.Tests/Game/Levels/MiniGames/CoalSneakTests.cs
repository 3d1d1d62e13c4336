/*
 * Plays a sneaking game in which each button tap walks a figure along a bent path and pushes up a
 * suspicion needle that drains with time. The constructor wires the mover, the meter and the pass,
 * fail and tutorial switches into one game object. The tests tap at different paces and then look
 * at which switch has come on.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Levels.MiniGames.CoalSneak;

namespace Corvane.Tests.Game.Levels.MiniGames;

public sealed class CoalSneakTests : HostedTest
{
    private readonly Goto_Destination_Place_Coal game;

    public CoalSneakTests()
    {
        var machine = Stage.Strider("Walk");
        var figure = new SceneObject("Walker", machine);
        // The path is two stretches of length 1 with a right-angled corner. A tap adds 0.25 to the
        // needle, which loses 0.25 a second, and the green area reaches up to 0.75.
        game = new()
        {
            Move_Controller = figure.Add(
                new Move_to_Points_Using_Animation
                {
                    To_Move_Animator = machine,
                    To_Move = figure.Transform,
                    Points = [Stage.Point(0, 0), Stage.Point(0, 1), Stage.Point(1, 1)],
                    Rotating_Speed = 8,
                }
            ),
            Suspect_Meter = Stage
                .Switch()
                .Add(
                    new Timer_Controller
                    {
                        Time_Slider = new(),
                        Indicator = Stage.Point(0, 0),
                        Danger_Zone_Indicator = Stage.Point(0, 0),
                        Danger_Zone_Filler = new(),
                        Continuous_Decrease = true,
                        Time_Flow_Speed = 0.25f,
                        Green_Area_Range = 0.75f,
                        Time_to_Add = 0.25f,
                    }
                ),
            Tutorial = Stage.Switch(),
            Hit_button = Stage.Switch().Add(new Button()),
            Fail_Timeline = Stage.Switch(),
            Pass_Timeline = Stage.Switch(),
        };
        new SceneObject("Game", figure, game).Spawn();
    }

    [Fact]
    public void Each_patient_tap_walks_a_stretch_round_the_corner_and_the_last_one_wins()
    {
        Tap(1);
        Host.Wait(2);
        // One tap is worth about 0.6 of the path, so the path of length 2 takes four: three would
        // give 1.8, four give 2.4. With a second between them, the needle drains before the next
        // tap.
        Assert.Equal(0.6f, game.Move_Controller.To_Move.Position.Z, 0.05f);

        for (var i = 0; i < 3; i++)
        {
            Tap(1);
            Host.Wait(1);
        }
        Host.Wait(4);

        Assert.Equal((true, false), (game.Pass_Timeline.Active, game.Fail_Timeline.Active));
    }

    /// <summary>
    /// Three taps bring the needle to 0.75, exactly the edge of the green, and go unpunished; the
    /// fourth takes it to 1. From 0.75 the needle needs three seconds to empty, so the tutorial is
    /// still off after half a second and on by four and a half.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Only_a_needle_past_the_green_is_caught_and_the_hint_waits_for_it_to_drain(int taps, bool isCaught)
    {
        Tap(taps);
        Host.Wait(0.5f);
        Assert.False(game.Tutorial.Active);

        Host.Wait(4);

        Assert.Equal((isCaught, !isCaught), (game.Fail_Timeline.Active, game.Tutorial.Active));
    }

    [Fact]
    public void Arriving_after_being_caught_is_no_win()
    {
        Tap(4);
        // Moves the figure without the button, so that it goes on along the path although the
        // player has been caught.
        game.Move_Controller.Move_For_Specific_Time(3);
        Host.Wait(8);

        Assert.Equal((false, true), (game.Pass_Timeline.Active, game.Fail_Timeline.Active));
    }

    private void Tap(int times)
    {
        // All the taps fall within one frame, so nothing drains between them and their 0.25 steps
        // add up in full.
        for (var i = 0; i < times; i++)
            game.Hit_button.OnClick.Invoke();
    }
}
