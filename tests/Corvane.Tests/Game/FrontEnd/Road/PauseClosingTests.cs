using Corvane.Content;
using Corvane.Content.Places;
using Corvane.Engine.Input;
using Corvane.Platform.Ads;
using Corvane.Platform.Overlays;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.FrontEnd.Road;

/// <summary>What the pause menu leaves over the level in the second that it takes to close.</summary>
public sealed class PauseClosingTests() : HostedTest(GameContent.Catalogue())
{
    private static bool IsRectangleShown =>
        World.Running<BannerShowing>().ToList().Exists(banner => banner.Request.Format == AdFormat.Rectangle);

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
        Host.Step(2);

        Assert.False(IsRectangleShown);
    }

    private void PauseIn(bool isInScene)
    {
        Host.OpenScript(level =>
        {
            level.Hero(Gym.Centre);
            level.Scene(scene => scene.Wait(isInScene ? 20 : 0.1f));
            level.WalkTo(Gym.Mats, "Go");
        });
        Host.Wait(isInScene ? 2 : 6);
        Host.Press(Key.Escape);
        Host.Wait(1);
    }
}
