/*
 * Taps the pause button or presses the back key close to an advertisement or a resume, and checks
 * that the pause is neither lost nor taken back. Each test starts from WalkWithServices, which
 * leaves the player walking with advertisements ready to show. It then times its input with
 * Host.Wait, closes the advertisement with WatchAd and reads IsPaused, in most cases together with
 * the clock.
 */
using Corvane.Content;
using Corvane.Content.Places;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.FrontEnd.Pause;
using Corvane.Game.Services.Ads;
using Corvane.Platform.Ads;
using Corvane.Platform.Overlays;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.FrontEnd.Road;

/// <summary>A tap on the pause button pauses, also in the moments when something else has just come or gone.</summary>
public sealed class PauseTapTests() : HostedTest(GameContent.Catalogue())
{
    private static bool IsPaused => Find.OfType<PauseMenu>() is not null;
    /// <summary>
    /// Needs a HUD, so it is read only after a level has been opened.
    /// </summary>
    private static SceneObject PauseButton => HudHandler.Instance!.pauseButton;

    [Fact]
    public void The_pause_shows_the_interstitial_that_was_ready()
    {
        WalkWithServices();

        Host.Tap(PauseButton);
        Host.Step(2);

        Assert.Equal(AdFormat.Interstitial, (Overlay.Current as AdShowing)?.Format);
        Host.WatchAd();
        // The menu has to be up and the clock stopped once the advertisement is gone, so the
        // interstitial does not use up the pause.
        Assert.True(IsPaused);
        Assert.Equal(0, Clock.Scale);
    }

    /// <summary>
    /// Input up to 0.3 after the advertisement appears still counts as meant for the pause button;
    /// the next test shows that at 1 it no longer does.
    /// </summary>
    [Theory]
    [InlineData(0.04f, false)]
    [InlineData(0.15f, true)]
    [InlineData(0.3f, false)]
    public void A_tap_just_after_an_advertisement_came_over_the_level_pauses_when_it_closes(float after, bool byKey)
    {
        WalkWithServices();
        // The position is taken while the button is visible, because under the advertisement the
        // tap must go to a bare point on the screen.
        var pixel = UiQuery.PixelOf(PauseButton)!.Value;
        AdController.instance!.ShowAd(AdController.AdType.INTERSTITIAL);
        Host.Wait(after);
        Assert.IsType<AdShowing>(Overlay.Current);

        if (byKey)
            Host.Press(Key.Escape);
        else
            Host.Press(pixel);
        Host.WatchAd();
        Host.Step(2);

        Assert.True(IsPaused);
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void A_tap_well_into_an_advertisement_is_the_advertisement_s_own()
    {
        WalkWithServices();
        var pixel = UiQuery.PixelOf(PauseButton)!.Value;
        AdController.instance!.ShowAd(AdController.AdType.INTERSTITIAL);
        Host.Wait(1);

        Host.Press(pixel);
        Host.WatchAd();
        Host.Step(2);

        Assert.False(IsPaused);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.5f, false)]
    [InlineData(0.9f, true)]
    public void A_pause_within_a_second_of_resuming_pauses_and_its_resume_goes_back_to_the_walk(float after, bool byKey)
    {
        WalkWithServices();
        Host.Tap(PauseButton);
        Host.Step(2);
        // The first pause may bring an interstitial, which has to be closed before Resume can be
        // reached.
        if (Overlay.Current is not null)
            Host.WatchAd();
        Host.Tap("Resume");
        Host.Wait(after);

        if (byKey)
            Host.Press(Key.Escape);
        else
            Host.Tap(PauseButton);
        // Long enough for the first resume to finish closing, so a leftover step of it that undid
        // the new pause would be noticed.
        Host.Wait(3);

        Assert.True(IsPaused);
        Assert.Equal(0, Clock.Scale);
        Host.Tap("Resume");
        Host.Wait(2);
        // The second resume must lead to the walk with the pause button in reach, and not to the
        // menu that was still closing.
        Assert.Equal(
            (false, 1f, MenuHandler.MenuState.HUD, true),
            (IsPaused, Clock.Scale, MenuHandler.Current.currentState, Host.CanTap(PauseButton.Name))
        );
    }

    private void WalkWithServices()
    {
        Host.StartServices();
        Host.OpenScript(level =>
        {
            level.Hero(Gym.Centre);
            level.WalkTo(Gym.Mats, "Go");
        });
        // Waits for both the button on screen and a current player, since the HUD and the walk
        // need not appear together.
        Assert.True(
            Host.WaitUntil(() =>
                UiQuery.PixelOf(PauseButton) is not null
                && GameController.instance?.playerHandler.currentPlayer is not null
            )
        );
        // Past the spacing that the first interstitial of a run waits out.
        Host.Wait(11);
    }
}
