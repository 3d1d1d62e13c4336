/*
 * Plays a tug of war through simulated frames. The constructor spawns two power controllers, at x
 * = 3 and x = -3, and a rope that reads both, and xUnit builds the class anew for each test case,
 * so no power carries over. The tests tap a controller, step the host and read back the power, the
 * puller's position and the angle of a leg. The rope value and the win or lose decider are tested
 * by calling them directly.
 */
using Corvane.Game.Levels.MiniGames.RopePull;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Levels.MiniGames;

public sealed class RopePullTests : HostedTest
{
    private readonly RopePowerController ours;
    private readonly RopePowerController theirs;
    private readonly PullHumanoid puller = new()
    {
        LeftLeg = new SceneObject("Left").Transform,
        RightLeg = new SceneObject("Right").Transform,
    };
    private readonly PullObjectsByRope rope;

    public RopePullTests()
    {
        (ours, theirs) = (Side(3), Side(-3));
        // Both sides get the same array, so a pull from either side shows on this one puller.
        Transform[] pulled = [new SceneObject("Puller", puller).Spawn().Transform];
        rope = new()
        {
            RopePowerPlayer1 = ours,
            RopePowerPlayer2 = theirs,
            Player1PullingObjects = pulled,
            Player2PullingObjects = pulled,
            RopeMovingSpeed = 6,
        };
        new SceneObject("Rope", rope).Spawn();
    }

    [Fact]
    public void Taps_count_once_a_frame_and_power_drains_no_further_than_about_nothing()
    {
        // Ten taps land before a single step, yet the power then reads 1/60, so extra taps within
        // a frame add nothing.
        for (var tap = 0; tap < 10; tap++)
            ours.IncreasePower();
        Host.Step();
        Assert.Equal(1f / 60, ours.CurrentPower, 1e-5f);
        Host.Wait(2);
        // Two seconds without a tap may take the power slightly below zero, but by no more than
        // 0.8/60, about 0.013.
        Assert.InRange(ours.CurrentPower, -0.8f / 60, 0);
    }

    [Theory]
    [InlineData(true, 0.6f, 196.3f)]
    [InlineData(false, -0.6f, 157.4f)]
    public void The_stronger_side_drags_the_puller_whose_legs_follow(bool isOurs, float x, float roll)
    {
        (isOurs ? ours : theirs).IncreasePower();
        // The puller ends 0.6 towards the side that was tapped: positive x for the controller at
        // 3, negative for the one at -3.
        Host.Wait(1);
        Assert.Equal(x, puller.Transform.Position.X, 1e-3f);
        Assert.Equal(roll, puller.LeftLeg.LocalEuler.Z, 0.1f);
    }

    [Fact]
    public void Equal_powers_move_nothing()
    {
        // Neither side has been tapped, so each call reports a power equal to the other's and the
        // value has to stay at 0.5.
        rope.Player1PowerIncresed(theirs.CurrentPower);
        Assert.Equal(0.5f, rope.CurrentRopeValue);
        rope.Player2PowerIncresed(ours.CurrentPower);
        Assert.Equal(0.5f, rope.CurrentRopeValue);
    }

    [Theory]
    [InlineData(0.8f, true, false)]
    [InlineData(0.79f, false, false)]
    [InlineData(0.2f, false, false)]
    [InlineData(0.19f, false, true)]
    public void Reaching_the_upper_limit_wins_and_passing_the_lower_loses(float value, bool wins, bool loses)
    {
        // Both objects start inactive, so an active one can only have been switched on by the
        // decider. The rows pin the edges: 0.8 already wins, while 0.2 does not yet lose and 0.19
        // does.
        var (won, lost) = (new SceneObject("Won").Inactive(), new SceneObject("Lost").Inactive());
        new RopePullWinLoseDecider
        {
            pullObjectsByRope = rope,
            PosIndicator = new(),
            BoundIndicator = new(),
            ObjectsForWin = { Objects_to_Enable = { won } },
            ObjectsForLose = { Objects_to_Enable = { lost } },
        }.RopeValueChanged(value);
        Assert.Equal((wins, loses), (won.Active, lost.Active));
    }

    private static RopePowerController Side(float x) =>
        new SceneObject("Side").At(x, 0, 0).Spawn().Add(new RopePowerController());
}
