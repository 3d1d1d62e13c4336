using Corvane.Content;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Maths;
using Corvane.Engine.Ui;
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

    /// <summary>
    /// The ring pulses out to 0.86 m, and she is 0.28 m across the middle. From the camera behind her she is seen in it
    /// until she is more than half a stride short of it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.1f, true)]
    [InlineData(1.5f, true)]
    [InlineData(1.75f, false)]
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

    /// <summary>Behind her, to either side, high and low: wherever the marker waits, no button covers it.</summary>
    [Theory]
    [InlineData(-2, 4)]
    [InlineData(-2, -3)]
    [InlineData(2, 4)]
    [InlineData(2, -3)]
    public void The_marker_waiting_at_a_side_is_clear_of_every_button_that_is_shown(float right, float up)
    {
        level.WalkTo(Gym.Mats, "Go");
        level.Scene(scene => scene.Wait(9));
        Begin();

        var eye = Camera.Main!.Transform;
        var behind = eye.Position - eye.Forward * 6 + eye.Right * right + Vector3.Up * up;
        var marker = Game.missionWaypoint;
        marker.target = new SceneObject("Behind").At(behind).Spawn().Transform;
        Host.Wait(0.2f);

        var (pin, metres) = (marker.img.Box.ScreenArea, marker.meter.Box.ScreenArea);
        var (left, far) = (MathF.Min(pin.Min.X, metres.Min.X), MathF.Max(pin.Max.X, metres.Max.X));
        Assert.True(left <= 0.5f || far >= Display.Size.X - 0.5f, "The marker is not at a side.");
        Assert.True(left >= -0.5f && far <= Display.Size.X + 0.5f, "The edge cuts off the distance.");
        // A button's label may hang outside its box.
        var covers = UiQuery
            .Tappables()
            .Where(control => control.Name != "Look pad")
            .SelectMany(control => control.Object.AllInTree<UiBox>().Where(box => box.IsRunning), (c, box) => (c, box));
        foreach (var (control, box) in covers)
            Assert.False(
                Overlap(box.ScreenArea, pin) || Overlap(box.ScreenArea, metres),
                $"{control.Name} covers the marker."
            );
    }

    private static bool Overlap(Area one, Area other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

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
