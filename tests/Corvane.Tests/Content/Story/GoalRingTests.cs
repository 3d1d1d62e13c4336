using Corvane.Content;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Checkpoints;
using Corvane.Game.Core.HandMade;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Content.Story;

/// <summary>The ring at the end of a walk, as she comes to rest in it or by it.</summary>
public sealed class GoalRingTests : HostedTest
{
    private readonly LevelBuilder level = new("Test");

    public GoalRingTests()
        : base(GameContent.Catalogue())
    {
        Host.OpenLevel(0, 0);
        PrankLevelManager.Current.AdvanceCleanScene();
        GameConstants.FTF_Completed();
        level.Hero(Gym.Centre);
        level.Scene(scene => scene.Wait(0.1f));
    }

    private static GameController Game => GameController.Current;
    private int Checkpoint => level.Root.Require<CheckPoint_Controller_V2>().current_check_point;

    /// <summary>The ring pulses out to 0.86 m, and she is 0.28 m across the middle.</summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.1f, true)]
    [InlineData(1.25f, false)]
    public void She_is_taken_where_she_stands_on_the_ring_as_drawn_and_not_beside_it(float fromCentre, bool isTaken)
    {
        level.WalkTo(Gym.Mats, "Go");
        level.Scene(scene => scene.Wait(9));
        Begin();

        StandBeside(Game.missionWaypoint.target!.Position, fromCentre);
        Assert.Equal(isTaken ? 2 : 1, Checkpoint);
    }

    [Fact]
    public void A_goal_that_opens_while_she_stands_in_it_takes_her_then()
    {
        var goal = new LatchedGoal();
        level.WalkTo(Gym.Mats, "Go", new Level1Manager(), goal);
        level.Scene(scene => scene.Wait(9));
        Begin();

        StandBeside(goal.Transform.Position, 0.3f);
        Assert.NotNull(Game.playerHandler.currentPlayer);
        goal.Opens = true;
        Host.Wait(0.5f);
        Assert.Null(Game.playerHandler.currentPlayer);
        Assert.Equal(2, Checkpoint);
    }

    private void Begin()
    {
        level.Finish().Spawn();
        Host.WaitUntil(() => Game.playerHandler.currentPlayer is not null && Game.missionWaypoint.target is not null);
        Host.Wait(1);
    }

    private void StandBeside(Vector3 centre, float metres)
    {
        Game.playerHandler.currentPlayer!.Transform.Position = centre + new Vector3(metres, 0, 0);
        Host.Wait(1);
    }

    /// <summary>A goal that counts only once the level says so.</summary>
    private sealed class LatchedGoal : GoalTrigger
    {
        public bool Opens { get; set; }

        protected override bool IsOpen => Opens;
    }
}
