/*
 * Checks a swinging power bar and the chalk throw that depends on it. Tests place the slider at a
 * chosen value and invoke the button's click, and the bar turns that value into a band, a progress
 * figure and a completed flag. The thrower reads the same bar: a throw goes wide and costs a life
 * until the bar is complete, and then goes straight to the teacher.
 */
using Corvane.Engine.Physics;
using Corvane.Game.Levels.MiniGames.Timing;

namespace Corvane.Tests.Game.Levels.MiniGames;

public sealed class TimingBarTests : HostedTest
{
    /// <summary>
    /// The band of a hit is an index into states_deduction, so band 2 gives a progress of 0.2 and
    /// band 3 gives 1.
    /// </summary>
    private readonly slider_controller bar = new()
    {
        button_hit_object = new("Hit"),
        Hit_Button = new(),
        power_slider = new(),
        states_deduction = [0, 0.1f, 0.2f, 1],
    };

    public TimingBarTests() => new SceneObject("Bar", bar, new SceneObject("Swing", bar.power_slider)).Spawn();

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.125f, 1)]
    [InlineData(0.3f, 2)]
    [InlineData(0.625f, 3)]
    [InlineData(0.9f, 0)]
    public void A_hit_earns_its_band_once_and_the_bar_swings_again_after_the_wait(float value, int band)
    {
        HitAt(value);
        // The second press comes before any frame has passed and must not replace the band that
        // the first one earned.
        HitAt(0.5f);
        // The button is still hidden after 3.9 seconds and back after 4.1, when the slider must
        // lie in the lowest quarter again.
        Host.Wait(3.9f);
        Assert.Equal((band, bar.states_deduction[band], band == 3), (bar.hit_type, bar.Progress, bar.is_complete));
        Assert.False(bar.button_hit_object.Active);

        Host.Wait(0.2f);
        Assert.True(bar.button_hit_object.Active);
        Assert.InRange(bar.power_slider.Value, 0, 0.25f);
    }

    [Fact]
    public void Early_throws_go_wide_until_the_lives_are_gone_and_a_wound_up_one_is_true()
    {
        var (passed, failed) = (new SceneObject("Pass").Inactive(), new SceneObject("Fail").Inactive());
        var mug = new SceneObject("Mug").At(4, 1, 0).Spawn().Transform;
        var thrower = new Throw_Event_Detector
        {
            Object_to_Throw = new("Chalk", () => new("Chalk", new Body())),
            Throw_From = bar.Transform,
            Teacher_Location = mug,
            Slider_Controller = bar,
            Lives = 30,
            Lives_Slider = new(),
            On_Level_Pass = { Objects_to_Enable = { passed } },
            On_Level_Fail = { Objects_to_Enable = { failed } },
        };
        new SceneObject("Thrower", thrower).Spawn();
        // Thirty lives meet thirty misses. The failure object is checked before each throw, so it
        // may come on only with the last. Each destination lies 1 to 5 away from the mug.
        for (var i = 0; i < 30; i++)
        {
            Assert.False(failed.Active);
            thrower.Throw_Chalk();
            Assert.InRange(Vector3.Distance(thrower.current_Destination, mug.Position), 1, 5);
        }
        Assert.True(failed.Active);

        // With the bar completed, the next throw aims exactly at the mug and passes the level,
        // even with no lives left.
        HitAt(0.5f);
        thrower.Throw_Chalk();
        Host.Wait(2.1f);
        Assert.Equal((mug.Position, 0, true), (thrower.current_Destination, thrower.Lives, passed.Active));
    }

    /// <summary>
    /// No frame runs between setting the value and clicking, so the swing cannot move the slider
    /// before the hit is read.
    /// </summary>
    private void HitAt(float value)
    {
        bar.power_slider.Value = value;
        bar.Hit_Button.OnClick.Invoke();
    }
}
