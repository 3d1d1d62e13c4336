/*
 * Drives a claw machine controller directly, without its buttons or scenery. The constructor puts
 * a small trigger sphere on the claw base and counts wins and losses through the controller's
 * handlers. Offer then places a prize inside that trigger, and the tests read the outcome from the
 * counters and from the lives left out of two.
 */
using Corvane.Engine.Physics;
using Corvane.Game.Levels.MiniGames.ClawMachine;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Levels.MiniGames;

public sealed class ClawMachineTests : HostedTest
{
    private readonly ClawMechineController claw;
    private int wins;
    private int losses;

    public ClawMachineTests()
    {
        var checker = new ClawTriggerChecker();
        var grip = new SceneObject("Grip");
        var head = new SceneObject("Base", Collider.Sphere(0.05f).AsTrigger(), checker, grip);
        claw = new()
        {
            ClawBase = head.Transform,
            ClawAnimator = new(),
            clawTriggerChecker = checker,
            playerLifeHandler = new() { Max_Lives = 2, Hearts = new() },
            pickUpButton = new(),
            ClawGrabbibgPosition = grip.Transform,
            OnWinHappen = { () => wins++ },
            OnloseHappen = { () => losses++ },
        };
        new SceneObject("Machine", head, claw.playerLifeHandler, claw).Spawn();
        Host.Step();
    }

    private int Lives => claw.playerLifeHandler.Current_Lives;

    [Fact]
    public void A_second_press_replaces_the_first_and_the_base_stops_on_its_limits()
    {
        // Were the two X presses added up, the base would drift to the upper limit at 4.5; ending
        // on the lower one shows that the second replaced the first. The Y press runs
        // independently of both.
        claw.MoveButtonX(5);
        claw.MoveButtonX(-0.5f);
        claw.MoveButtonY(1);
        Host.Wait(2);
        Assert.Equal(new Vector3(claw.localMinX, 0, claw.localMaxZ), claw.ClawBase.LocalPosition);
        claw.MoveButtonX(1);
        claw.StopButton();
        Host.Wait(1);
        // A press followed at once by a stop still moves the base by one frame: speed 1 for a
        // sixtieth of a second.
        Assert.Equal(claw.localMinX + 1f / 60, claw.ClawBase.LocalPosition.X, 1e-4f);
    }

    /// <summary>
    /// The name has to contain "Bear" in that case, and the tag has to match as well. A win keeps
    /// both lives, and each of the other rows ends with one.
    /// </summary>
    [Theory]
    [InlineData("Big Bear 2", ClawTriggerChecker.PrizeTag, 1, 2)]
    [InlineData("bear", ClawTriggerChecker.PrizeTag, 0, 1)]
    [InlineData("Bear", "Scenery", 0, 1)]
    public void A_bear_wins_and_a_wrong_prize_or_an_empty_claw_costs_one_life(
        string name,
        string tag,
        int won,
        int lives
    )
    {
        Offer(name, tag);
        claw.CheckIfClawDownNothingGot();
        Assert.Equal((won, lives, 0), (wins, Lives, losses));
    }

    [Fact]
    public void A_held_prize_blocks_the_claw_until_it_is_gone_and_the_last_life_loses()
    {
        // The duck costs a life on touch, before any check for an empty claw. While it is held the
        // bear neither wins nor costs anything, and once it is gone an empty claw takes the last
        // life.
        var duck = Offer("Duck");
        Offer("Bear");
        Assert.Equal((0, 1), (wins, Lives));
        Host.Wait(2);
        Assert.True(duck.IsRemoved);
        claw.CheckIfClawDownNothingGot();
        Assert.Equal((1, 0f), (losses, claw.playerLifeHandler.Hearts.Value));
    }

    private SceneObject Offer(string name, string tag = ClawTriggerChecker.PrizeTag)
    {
        // The prize spawns at the origin, where the claw's trigger also sits, and is kinematic so
        // that it stays there. The short wait gives physics time to report the overlap.
        var prize = new SceneObject(name, Collider.Sphere(0.05f), new Body { IsKinematic = true }).Tagged(tag).Spawn();
        Host.Wait(0.1f);
        return prize;
    }
}
