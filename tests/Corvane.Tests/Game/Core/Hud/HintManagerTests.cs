/*
 * Checks when the hint balloon opens and closes and what it does to the game clock. An unforced
 * hint waits for its button and closes by itself, while a forced one opens at once, stops the
 * clock and stays until dismissed. State gathers the balloon, the button and the clock scale, so
 * that each check covers all three together.
 */
using Corvane.Game.Core.Hud;

namespace Corvane.Tests.Game.Core.Hud;

public sealed class HintManagerTests : HostedTest
{
    private readonly HintManager hint = new()
    {
        BallonHint = new SceneObject("Balloon").Inactive(),
        Bg = new SceneObject("Overlay").Inactive(),
        HintButton = new(),
        ObjectiveText = new(),
    };

    public HintManagerTests() =>
        new SceneObject(
            "Hint",
            hint,
            hint.Bg,
            hint.BallonHint.With(hint.ObjectiveText),
            new SceneObject("Button", hint.HintButton)
        ).Spawn();

    private (bool Balloon, bool Button, float ClockScale) State =>
        (hint.BallonHint.Active, hint.HintButton.Interactable, Clock.Scale);

    [Fact]
    public void Unforced_it_opens_only_by_its_button_and_closes_after_five_seconds()
    {
        // Unforced, the request to stop the clock has no effect, and the balloon stays shut.
        hint.ShowWithBG(Enforce: false, SetTimeScaleToZero: true);
        Host.Wait(1);
        Assert.Equal((false, true, 1), State);

        hint.clickListener();
        Host.Wait(4.9f);
        Assert.Equal((true, false, 1), State);
        Host.Wait(0.2f);
        Assert.Equal((false, true, 1), State);
    }

    [Fact]
    public void Forced_it_stops_the_clock_and_outlasts_an_earlier_countdown_until_it_is_hidden()
    {
        // The tap starts a five-second countdown that must not close the forced hint, hence the
        // wait of 6.
        hint.clickListener();
        hint.ShowWithBG(Enforce: true, SetTimeScaleToZero: true);
        Host.Wait(6);
        Assert.Equal((true, false, 0), State);

        // Hiding the whole object also has to restart the clock and free the button.
        hint.Object.SetActive(false);

        Assert.Equal((false, true, 1), State);
        Assert.False(hint.Bg.Active);
    }

    [Fact]
    public void A_tap_before_the_clock_has_stopped_does_not_freeze_the_game()
    {
        hint.ShowWithBG(Enforce: true, SetTimeScaleToZero: true);
        // The clock stops some time after the hint opens, so a tap in between has to call that
        // off; the wait leaves time for a late stop to show.
        hint.OnClickBaloon();

        Host.Wait(1);

        Assert.Equal((false, true, 1), State);
    }
}
