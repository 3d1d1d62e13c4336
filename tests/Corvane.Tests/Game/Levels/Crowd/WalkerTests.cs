/*
 * Checks the movers that fill a level: a crowd member on its round, a follower, an object carried
 * between points, a pacing teacher and the choice of costumes. The constructor lays the ground;
 * each test then spawns its mover with its targets, lets the host run for a set time and compares
 * places or state. Times and distances belong together, so a change to a speed or a target means
 * working out the waits again.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Locomotion;
using Corvane.Engine.Navigation;
using Corvane.Engine.Physics;
using Corvane.Game.Core;
using Corvane.Game.Levels.Crowd;
using static Corvane.Tests.Engine.Physics.Yard;

namespace Corvane.Tests.Game.Levels.Crowd;

public sealed class WalkerTests : HostedTest
{
    /// <summary>
    /// The test framework builds a new instance for each case, so each one gets its own ground.
    /// </summary>
    public WalkerTests()
    {
        Floor();
        Surface();
    }

    [Fact]
    public void A_crowd_member_bumps_into_the_player_stands_a_moment_and_goes_on_with_its_round()
    {
        var member = Pupil("1 Pupil")
            .Add(
                new AImovement
                {
                    target = [Spot(0, 0, 6), Spot(0, 0, 0)],
                    speed = 2,
                    spotingDistance = 0.3f,
                }
            );
        // Stands halfway along the walk from 0 to 6 and only 0.2 off its line, so the member
        // cannot pass without touching.
        var player = new SceneObject("Player", Collider.Capsule(0.25f, 1.5f), new ThirdPersonMover())
            .Tagged(Tags.Player)
            .At(0.2f, 0, 3)
            .Spawn();
        Assert.True(Host.WaitUntil(() => !member.agent.Enabled, 3));
        var bumpedAt = member.Transform.Position;
        // Over a second after the bump it has not moved and still has its first target, so the
        // meeting does not count as an arrival.
        Host.Wait(1.1f);
        Assert.Equal((bumpedAt, 0), (member.Transform.Position, member.i));
        Assert.True(Host.WaitUntil(() => member.i == 1, 3));
        // The player is taken away to clear the way back. After the second target the index wraps
        // to 0.
        player.Remove();
        Assert.True(Host.WaitUntil(() => member.i == 0, 4));
    }

    [Fact]
    public void A_follower_keeps_up_with_a_target_that_moves()
    {
        var (pupil, target) = (Pupil("Follower"), Spot(0, 0, 6));
        var animation = pupil.Require<AnimationMachine>();
        pupil.Add(
            new HumanoidFollowObjectController
            {
                TargettedObject = target,
                Agent = pupil.Require<PathAgent>(),
                AgentAnimator = animation,
            }
        );
        Assert.True(Host.WaitUntil(() => animation.GetBool("Walking"), 2.1f));
        // The target moves while the pupil is already walking, so a path worked out only once
        // would end at the old place. On arrival the walk must stop too.
        target.Position = new(4, 0, 0);
        Host.Wait(5);
        AssertNear(target.Position, pupil.Transform.Position);
        Assert.False(animation.GetBool("Walking"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.58f)]
    public void A_point_mover_stops_on_its_last_point_or_heads_back_and_stands_while_the_clock_does(bool loops, float x)
    {
        // The cart starts away from its path, so ending with y and z at 0 shows that it was
        // brought onto it.
        var cart = Spot(9, 9, 9);
        cart.Object.Add(
            new Move_To_Points
            {
                Object_to_Move = cart,
                Points = [Spot(0, 0, 0), Spot(1, 0, 0)],
                Moving_Speed = 0.02f,
                Loop = loops,
            }
        );
        Host.Step(20);
        Clock.Scale = 0;
        // These 30 steps pass with the clock stopped and must not move the cart, which leaves 63
        // that do. Without the loop it rests exactly on the last point, hence no tolerance; with
        // the loop it has turned there and is on its way back.
        Host.Step(30);
        Clock.Scale = 1;
        Host.Step(43);
        AssertNear(new(x, 0, 0), cart.Position, loops ? 0.05f : 0);
    }

    [Fact]
    public void A_pacing_teacher_pauses_at_each_position_and_jumps_back_after_the_last()
    {
        var teacher = new SceneObject(
            "Teacher",
            new AnimationMachine(),
            new Level0AI { Positions = [Spot(1, 0, 0), Spot(3.2f, 0, 0)] }
        ).Spawn();
        // Each wait adds to the last, so the looks fall at 0.9, 2.0, 3.5 and 4.2 seconds. The
        // third finds the teacher at 3, a little short of the position at 3.2, and by the fourth
        // it is back at 1 without having walked there.
        foreach (var (seconds, x) in new[] { (0.9f, 1f), (1.1f, 2), (1.5f, 3), (0.7f, 1) })
        {
            Host.Wait(seconds);
            AssertNear(new(x, 0, 0), teacher.Transform.Position, 0.05f);
        }
    }

    [Fact]
    public void Successive_pupils_wear_successive_costumes()
    {
        // The turn carries over from pupil to pupil, although each has a costume list of its own:
        // the first wears B, the next C, and the third wraps round to A. Single also fails if a
        // pupil wears none or more than one.
        foreach (var expected in "BCA")
        {
            SceneObject[] costumes = [new("A"), new("B"), new("C")];
            new SceneObject("Pupil", costumes)
                .With(new NPCRandomizeCustomization { Customizations = costumes })
                .Spawn();
            Assert.Equal($"{expected}", costumes.Single(costume => costume.Active).Name);
        }
    }

    /// <summary>
    /// Spawned where it stands by default; callers add the behaviour under test afterwards, when
    /// the agent and the animation are already there to be found.
    /// </summary>
    private static SceneObject Pupil(string name) =>
        new SceneObject(name, Collider.Capsule(0.25f, 1.5f), new AnimationMachine(), new PathAgent()).Spawn();
}
