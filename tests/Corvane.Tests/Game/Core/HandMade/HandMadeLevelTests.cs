/*
 * Plays levels from the real catalogue to check how they begin and how they end. The first test
 * scripts a level with a hero and a walking goal, looks at it just before and just after the
 * player gets control, and lets the pilot finish it. The second loses a level on purpose and
 * expects the same one to be loaded again.
 */
using Corvane.Content;
using Corvane.Content.Places;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.HandMade;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Objectives;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.LevelComplete;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Game.Core.HandMade;

public sealed class HandMadeLevelTests() : HostedTest(GameContent.Catalogue())
{
    private static bool IsWalking => GameController.Current.playerHandler.currentPlayer is not null;
    private static bool ShowsObjective => Find.OfType<ObjectiveLevelManager>() is not null;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_objective_fills_the_wait_unless_the_scene_was_skipped_and_the_goal_ends_the_level(bool skipped)
    {
        // The flag is set before the level opens, because it decides whether the objective is
        // shown during the wait.
        GameConstants.isSkipped = skipped;
        Host.OpenScript(level =>
        {
            level.Hero(Gym.Centre);
            level.WalkTo(Gym.Mats, "Go", new Level1Manager(), new Level1CollissionManager());
        });
        // Control passes to the player between 4.8 and 5.3 seconds, and the objective has to be
        // gone by then.
        Host.Wait(4.8f);
        Assert.Equal((!skipped, false), (ShowsObjective, IsWalking));
        Assert.Equal(
            (AudioHandler.Instance!.PrankLevelsGameplay, 0.4f),
            (AudioHandler.Instance.bg.Sound, AudioHandler.Instance.bg.Volume)
        );
        Host.Wait(0.5f);
        Assert.Equal((false, true), (ShowsObjective, IsWalking));

        Assert.Equal(Ending.Won, Attempt.Make(new(Host), 30).Ending);
        // Winning takes the player away again.
        Assert.False(IsWalking);
    }

    [Fact]
    public void A_lost_level_comes_again_without_the_level_complete_screen()
    {
        Host.OpenLevel(0, 1);
        var lost = PrankLevelManager.Current.Selected_Level!;

        // Adding this component to the running level is what makes it fail; nothing has to be
        // played.
        lost.Add(new Level3CutsceneEnd { Main_Level = lost, Fail_Level = true });
        Assert.Null(PrankLevelComplete.Instance);
        Host.Wait(3.2f);

        var again = PrankLevelManager.Current.Selected_Level!;
        // The name alone cannot tell a restart from a level that never ended, so the old object
        // must also be gone and the new one present.
        Assert.Equal((true, false, lost.Name), (lost.IsRemoved, again.IsRemoved, again.Name));
        // The current level stays at 1 and is not recorded as won.
        Assert.Equal((1, false), (EpisodeMenuManager.CurrentLevel, EpisodeMenuManager.IsLevelWon(0, 1)));
    }
}
