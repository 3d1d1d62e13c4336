/*
 * Checks how an animation machine moves the named parts of a figure over time. Start spawns a
 * figure with a machine, an arm and a leg, and the tests then set parameters, let the host run and
 * read positions back. Most clips either hold a fixed height or rise steadily, so the arm's height
 * tells which clip plays, how far it has come and how strongly it is mixed in.
 */
using Corvane.Engine.Animation;

namespace Corvane.Tests.Engine.Animation;

public sealed class AnimationMachineTests : HostedTest
{
    /// <summary>
    /// The arm rises one unit a second for one second, so its height equals the time spent in the
    /// clip.
    /// </summary>
    private static readonly Clip Rise = new("Rise", 1, Curve.Move("Arm", time => Vector3.Up * time));

    /// <summary>
    /// The arm rests away from the origin, to show that a clip's moves are added to the rest
    /// position and do not replace it.
    /// </summary>
    private readonly SceneObject arm = new SceneObject("Arm").At(5, 0, 0);
    private readonly SceneObject leg = new("Leg");
    private readonly Ears ears = new();

    private float Height => arm.Transform.LocalPosition.Y;

    [Fact]
    public void TransitionsFadeUseUpTheirTriggersAndWaitForTheEndOfAClip()
    {
        var machine = Start(
            new(
                new GraphState("Idle", Held(2)),
                new GraphState("Rise", Rise).FromAny(When.Triggered("Go") & When.Off("Tired"), 0.2f).Then("Idle", 0)
            )
        );
        // Tired blocks the transition, but the trigger must stay set and take effect once Tired is
        // switched off.
        machine.SetBool("Tired", true);
        machine.SetTrigger("Go");
        Host.Step();
        Assert.Equal(new(5, 2, 0), arm.Transform.LocalPosition);

        machine.SetBool("Tired", false);
        Host.Wait(0.1f);
        // Half of the 0.2 second fade is over, so the held height of 2 and the risen 0.1 count
        // equally, giving 1.05.
        Assert.Equal((2 + 0.1f) / 2, Height, 0.01f);
        Host.Wait(0.85f);
        Assert.Equal("Rise", machine.StateName);
        // This passes the clip's end at 1 second. The return to Idle has no fade, so the height is
        // 2 at once, and the used-up trigger does not start Rise again.
        Host.Wait(0.2f);
        Assert.Equal(("Idle", 2), (machine.StateName, Height));
    }

    [Fact]
    public void AnInterruptedFadeDoesNotJump()
    {
        var machine = Start(new(Held(0)));
        Host.Step();
        foreach (var height in new[] { 1, 0, 1 })
        {
            machine.Play(Held(height), fade: 0.5f);
            // Twelve frames are 0.2 seconds, less than the fade of 0.5, so each new Play
            // interrupts the one before it.
            for (var frame = 0; frame < 12; frame++)
            {
                var before = Height;
                Host.Step();
                Assert.Equal(before, Height, 0.06f);
            }
        }
    }

    [Fact]
    public void ALayerReplacesOnlyWhatItsMaskAdmitsAsFarAsItsWeightSays()
    {
        var machine = Start(new AnimationGraph(Held(2)).WithLayer(0, new("Arm"), new GraphState("Up", Held(4))));
        machine.SetLayerWeight(1, 0.5f);
        Host.Step();
        // The arm lies halfway between 2 and 4. The leg is not in the mask and keeps the base
        // layer's 2.
        Assert.Equal((3, 2), (Height, leg.Transform.LocalPosition.Y));
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(2, 1)]
    [InlineData(2, 1.3f)]
    [InlineData(6, 1)]
    public void AGaitCarriesAFigureOfAnySizeAtItsSpeed(float speed, float size)
    {
        var walk = Rise with { Loops = true, Travel = Vector3.Forward };
        // Walking covers 1 unit a second and running 2 units in half a second, which is 4. The
        // speeds tested lie below, between and above these.
        var run = walk with { Seconds = 0.5f, Travel = 2 * Vector3.Forward };
        var machine = Start(new(new GraphState("Move", new Gait("Speed", Held(0), walk, run))));
        (machine.RootMotion, machine.Size) = (true, size);
        // The figure is turned so that its way forward shows along x, where the distance is read.
        machine.Object.Turned(90);
        machine.SetFloat("Speed", speed);
        Host.Wait(2);
        Assert.Equal(2 * speed, machine.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void ABlendSendsEachEventOnceACycleAndBehavioursSeeTimeGrowPastOne()
    {
        var step = (Rise with { Loops = true }).WithEvent<Ears>(0, each => each.Heard++);
        var watcher = new Watcher();
        var machine = Start(new(new GraphState("Walk", new Blend("Mix", step, step)).With(() => watcher)));
        machine.SetFloat("Mix", 0.5f);
        Host.Wait(2.5f);
        machine.Play(Rise);
        Host.Step();
        // The event at the start of the clip falls at 0, 1 and 2 seconds. Both halves of the blend
        // carry it, yet it must be heard 3 times and not 6.
        Assert.Equal(3, ears.Heard);
        Assert.Equal(2.5f, watcher.LastUpdate, 0.001f);
        Assert.Equal(watcher.LastUpdate, watcher.Exit);
    }

    [Fact]
    public void DisablingFreezesSwitchingOffRestartsAndRealTimeIgnoresTheClock()
    {
        var machine = Start(new(Rise));
        Host.Wait(0.25f);
        machine.Enabled = false;
        Host.Wait(1);
        machine.Enabled = true;
        Host.Wait(0.25f);
        // Time stood still while the machine was disabled, so only the two quarter seconds count.
        Assert.Equal(0.5f, Height, 0.001f);

        machine.Object.SetActive(false);
        machine.Object.SetActive(true);
        // With the clock stopped the height stays at the 0 to which switching off and on has reset
        // it, until real time is chosen.
        Clock.Scale = 0;
        Host.Wait(0.25f);
        Assert.Equal(0, Height);
        machine.RealTime = true;
        Host.Wait(0.25f);
        Assert.Equal(0.25f, Height, 0.001f);
    }

    [Fact]
    public void RetargetingMovesTheOtherBodyAndLeavesTheFirstAtRest()
    {
        var machine = Start(new(Held(2)));
        var other = machine.Object.Add(
            new SceneObject("Other", new AnimationMachine(new(Held(7))), new SceneObject("Arm"))
        );
        Host.Step();
        machine.Figure = other;
        Host.Step();
        // The other arm must follow the first machine's clip at 2 and not its own machine's at 7,
        // while the first arm returns to 0.
        Assert.Equal((0, 2), (Height, other.Children[0].Transform.LocalPosition.Y));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void ARigDrawsTheHandToItsGoalAndLetsGoAgain(float weight)
    {
        var hand = new SceneObject("RightHand").At(0, -1, 0);
        arm.Add(new SceneObject("Forearm", hand).At(0, -1, 0));
        // The rest position is read before the rig can move the hand. The goal is about 1.12 from
        // the top of the arm, within its reach of 2.
        var (rest, goal) = (hand.Transform.Position, new SceneObject("Goal").At(5.5f, 0, 1).Spawn().Transform);
        var rig = Start(null).Object.Add(new Rig { RightHandGoal = goal, Weight = weight });
        Host.Step(3);
        // At half weight the hand belongs midway between rest and goal, at (5.25, -1, 0.5).
        Assert.Equal(0, Vector3.Distance(Vector3.Lerp(rest, goal.Position, weight), hand.Transform.Position), 0.001f);
        rig.Weight = 0;
        Host.Step();
        Assert.Equal(rest, hand.Transform.Position);
    }

    private static Clip Held(float height) =>
        new("Held", 1, Curve.Move("Arm", (0, height * Vector3.Up)), Curve.Move("Leg", (0, height * Vector3.Up)));

    /// <summary>
    /// Arm and leg become children of the figure, where the clips find them by name. Parts such as
    /// a forearm are added to the arm before this call.
    /// </summary>
    private AnimationMachine Start(AnimationGraph? graph)
    {
        new SceneObject("Figure", new AnimationMachine(graph).As(out var machine), ears, arm, leg).Spawn();
        return machine;
    }

    private sealed class Ears : Component
    {
        public int Heard { get; set; }
    }

    private sealed class Watcher : StateBehaviour
    {
        public float LastUpdate { get; private set; }
        public float? Exit { get; private set; }

        protected override void OnUpdate(AnimationMachine machine, float normalisedTime) => LastUpdate = normalisedTime;

        protected override void OnExit(AnimationMachine machine, float normalisedTime) => Exit = normalisedTime;
    }
}
