/*
 * Pauses a scripted level through PauseIn, leaves the menu by a button or by another screen, and
 * looks at the moments during and after its fade. The tests step a frame or two where the fade
 * itself matters and wait longer where the settled result does. PauseIn decides whether the pause
 * falls in a scene or in the walk, on which several outcomes depend.
 */
using Corvane.Content;
using Corvane.Content.Places;
using Corvane.Engine.Input;
using Corvane.Game.Core.Menus;
using Corvane.Game.FrontEnd.LevelComplete;
using Corvane.Game.FrontEnd.Pause;
using Corvane.Platform.Ads;
using Corvane.Platform.Overlays;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.FrontEnd.Road;

/// <summary>How the pause menu goes: what it leaves over the level while it closes, and what starts the clock again.</summary>
public sealed class PauseClosingTests() : HostedTest(GameContent.Catalogue())
{
    private static bool IsRectangleShown =>
        World.Running<BannerShowing>().ToList().Exists(banner => banner.Request.Format == AdFormat.Rectangle);

    /// <summary>
    /// Resuming a walk gives control back to the player and calls her; resuming a scene or
    /// restarting does not.
    /// </summary>
    [Theory]
    [InlineData(false, "Resume", true)]
    [InlineData(true, "Resume", false)]
    [InlineData(false, "Restart", false)]
    public void Only_play_that_she_takes_back_tells_her_to_get_ready(bool isInScene, string button, bool isCalled)
    {
        PauseIn(isInScene);

        Host.Tap(button);
        Host.Wait(0.5f);

        Assert.Equal(isCalled, Host.Shows("Get ready!"));
    }

    [Theory]
    [InlineData("Resume")]
    [InlineData("Restart")]
    [InlineData("Home")]
    public void The_rectangle_goes_with_the_tap_that_closes_the_menu(string button)
    {
        Host.StartServices();
        PauseIn(isInScene: true);
        Assert.True(IsRectangleShown);

        Host.Tap(button);
        // Two steps are far too short for the menu to fade out, so the banner has to go with the
        // tap itself.
        Host.Step(2);

        Assert.False(IsRectangleShown);
    }

    [Fact]
    public void A_screen_that_takes_its_place_keeps_the_level_standing_and_leads_back_to_it()
    {
        PauseIn(isInScene: false);

        MenuHandler.Current.changeState(MenuHandler.MenuState.STORE);
        Host.Wait(1);
        // The store replaces the pause menu but must not start the clock, since the level is still
        // waiting beneath.
        Assert.Equal(0, Clock.Scale);
        Host.Tap("Back");
        Host.Wait(2);

        Assert.Equal((0f, true), (Clock.Scale, Find.OfType<PauseMenu>() is not null));
    }

    [Fact]
    public void A_level_that_ends_while_the_menu_fades_keeps_its_complete_screen()
    {
        PauseIn(isInScene: true, walksAfter: false);

        Host.Tap("Resume");
        // One step lets the fade begin without finishing, so Skip ends the level while the menu is
        // still closing.
        Host.Step();
        Host.Tap("Skip");
        // The first level's end asks about notifications, and the menu's fade waits for the answer.
        Host.Wait(0.5f);
        Host.Tap("Not now");
        Host.Wait(2);

        Assert.NotNull(PrankLevelComplete.Instance);
        Assert.Equal(MenuHandler.MenuState.HUD, MenuHandler.Current.currentState);
    }

    [Fact]
    public void A_screen_opened_from_play_while_the_menu_fades_leads_back_to_play()
    {
        PauseIn(isInScene: false);

        Host.Tap("Resume");
        Host.Step();
        Host.Tap("VIP");
        Host.Wait(1.5f);
        Host.Tap("Close");
        Host.Wait(2);

        // The closing pause menu must not be what the pass returns to, and the clock has to run
        // again.
        Assert.Equal((1f, false), (Clock.Scale, Find.OfType<PauseMenu>() is not null));
    }

    /// <summary>
    /// For a scene the script waits 20 and the key comes after 2, well inside it. Otherwise the
    /// scene lasts 0.1 and the key comes after 6, when the walk is under way. Without walksAfter
    /// the scene is the whole level, so skipping it wins.
    /// </summary>
    private void PauseIn(bool isInScene, bool walksAfter = true)
    {
        Host.OpenScript(level =>
        {
            level.Hero(Gym.Centre);
            level.Scene(scene => scene.Wait(isInScene ? 20 : 0.1f));
            if (walksAfter)
                level.WalkTo(Gym.Mats, "Go");
        });
        Host.Wait(isInScene ? 2 : 6);
        Host.Press(Key.Escape);
        Host.Wait(1);
    }
}
