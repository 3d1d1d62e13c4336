/*
 * Checks the swimming level from its intro to its score: that the main camera returns when the
 * level is removed early, and that points depend on how fast the stroke is tapped.
 */
using Corvane.Content;
using Corvane.Content.Story.MiniGames.Swimming;
using Corvane.Game.Core.Cameras;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.Levels.CutScenes;
using Corvane.Game.Levels.Sports;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Content.Story;

public sealed class RelayTests : HostedTest
{
    private readonly Pilot pilot;

    /// <summary>
    /// xUnit builds a new instance for each case, so every one starts from a freshly opened level.
    /// </summary>
    public RelayTests()
        : base(GameContent.Catalogue())
    {
        Host.OpenLevel(5, 1);
        pilot = new(Host) { SkipsScenes = true };
    }

    [Fact]
    public void Leaving_during_the_intro_gives_the_game_its_camera_back()
    {
        Assert.True(Host.WaitUntil(() => Pilot.Sees<SwimmingCutSceneManager>() is not null, 20));
        Assert.False(CameraHandler.Instance!.Cam.Active);

        // Removing the level in mid-intro plays the part of leaving; one step later the camera has
        // to be active again.
        PrankLevelManager.Current.Selected_Level!.Remove();
        Host.Step();
        Assert.True(CameraHandler.Instance.Cam.Active);
    }

    [Theory]
    [InlineData(2.5f, false)]
    [InlineData(3.5f, true)]
    public void She_races_in_her_wetsuit_and_only_a_brisk_stroke_earns_points(float tapsPerSecond, bool wins)
    {
        pilot.Aim = Aim.Idle;
        Assert.True(pilot.PlayUntil(() => Pilot.Sees<SwimRace>() is not null, 60));
        Host.Wait(0.5f);
        // The wetsuit is the last entry in her clothes, hence the index from the end.
        Assert.True(
            Pilot.Sees<SwimPlayer>()!.Object.GetInTree<CharacterCustomizationHandler>()!.Clothes[^1]!.ActiveInScene
        );

        pilot.Mash(Pilot.Sees<SwimRace>()!.Stroke.Object, tapsPerSecond);
        // Compares a condition, not a score: at 2.5 taps a second the total must not exceed zero,
        // at 3.5 it must.
        Assert.Equal(wins, SportResults.TotalOf(GameConstants.PLAYER1, GameConstants.SWIMMING) > 0);
    }
}
