/*
 * Exercises separate props of the sports levels: the soccer ball, a bobbing target, two kinds of
 * coin and the component that freezes a pitch. Most tests spawn the prop with whatever it may
 * collide with, let physics run and read the outcome from the scene. Some props also read global
 * state in GameConstants, which therefore has to be set before the prop is spawned or called.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Game.Core.Saves;
using Corvane.Game.Levels.Sports;

namespace Corvane.Tests.Game.Levels.Sports;

public sealed class SportPropTests : HostedTest
{
    [Theory]
    [InlineData(2, 4, true)]
    [InlineData(4, 2, false)]
    public void A_shot_is_judged_by_what_it_meets_first(float goalAt, float wallAt, bool counts)
    {
        // The ball starts at the origin and flies along x, so the smaller distance decides what it
        // meets first. With the goal at 2 and the wall at 4 the shot counts; swapped, it does not.
        var goal = new SceneObject("Goal", Collider.Box(new(0.2f, 9, 9)))
            .Tagged(SportTags.Goal)
            .At(goalAt, 0, 0)
            .Spawn();
        new SceneObject("Wall", Collider.Box(new(1, 9, 9)).AsTrigger())
            .Tagged(SportTags.SoccerWall)
            .At(wallAt, 0, 0)
            .Spawn();
        var (ball, goals) = (NewBall(), 0);
        ball.OnGoal.Add(() => goals++);

        ball.kickBall(0, Vector3.Zero);
        Host.Wait(2);

        Assert.Equal(counts ? 1 : 0, goals);
        Assert.Equal(counts ? Vector3.Zero : Vector3.One, goal.Transform.LocalScale);
        // The fanfare is spawned for a miss as well, so only the event and the goal shrinking to
        // zero tell the two cases apart.
        Assert.NotNull(Find.Named("Fanfare(Clone)"));
    }

    [Theory]
    [InlineData(0, -2)]
    [InlineData(30, -1)]
    public void Power_straightens_a_kick(float power, float swerve)
    {
        // The power is saved before the ball exists, so it is there whenever the ball reads it.
        // For the same 150 drag, a power of 30 halves the sideways speed from 2 to 1 and leaves
        // the forward and upward speeds alone.
        GameConstants.saveItem("PLAYER1SOCCERPOWER", power);
        var ball = NewBall();

        ball.kickBall(force: 99, new(150, 0, 0));

        Assert.Equal(new Vector3(13.5f, 5, swerve), ball.rb.Velocity);
    }

    [Fact]
    public void A_tilted_target_bobs_between_its_heights_without_drifting()
    {
        var box = new SceneObject(
            "Target",
            new TargetBox
            {
                canMove = true,
                miny = 1,
                maxY = 2,
            }
        ).At(3, 1, 4).Turned(20, 40, 30).Spawn();
        List<Vector3> way = [];
        Host.Stepped += () => way.Add(box.Transform.Position);

        Host.Wait(4);

        // X and Z are compared exactly. The box is turned on all three axes, so movement along its
        // own up axis instead of the world's would show here.
        Assert.All(way, point => Assert.Equal((3f, 4f), (point.X, point.Z)));
        Assert.InRange(way.Max(point => point.Y), 2, 2.03f);
        // The box starts at its lower height, so the first 60 frames are skipped; the minimum then
        // has to come from a real return. Either end may be overshot by 0.03.
        Assert.InRange(way.Skip(60).Min(point => point.Y), 0.97f, 1);
    }

    [Theory]
    [InlineData(false, "Stone", "Untagged", false, false)]
    [InlineData(true, "Stone", "Untagged", true, true)]
    [InlineData(true, "Opponent 2", "Untagged", false, true)]
    [InlineData(true, "Stone", "Bullet", false, true)]
    [InlineData(true, "Stone", "BASEBALL", true, false)]
    public void Coins_show_in_a_bonus_round_only_and_go_for_their_own_takers(
        bool isBonus,
        string name,
        string tag,
        bool smallStays,
        bool bigStays
    )
    {
        // Outside a bonus round both coins must be hidden even though something touches them, so
        // the flag is set before they spawn.
        GameConstants.ISBONUS = isBonus;
        var small = new SceneObject("Small", Collider.Sphere(1).AsTrigger(), new CoinCollessionManager()).Spawn();
        var prize = new BasketBallBonusCoinManager { text = new WorldText() };
        var big = new SceneObject("Big", Collider.Sphere(1).AsTrigger(), prize).Spawn();

        new SceneObject(name, Collider.Sphere(0.1f), new Body()).Tagged(tag).Spawn();
        Host.Wait(0.1f);

        // The small coin goes for an opponent's name or the bullet tag, the big one for the
        // baseball tag. Existence is asked first because the big coin may have been destroyed, not
        // just switched off.
        Assert.Equal((smallStays, bigStays), (small.ActiveInScene, big.Exists() && big.ActiveInScene));
    }

    [Fact]
    public void The_pitch_freezes_only_under_its_flag_and_opponents_are_told_instead()
    {
        var ours = new SceneObject("Ours", new AnimationMachine()).Spawn().Require<AnimationMachine>();
        var theirs = new AnimationMachine(
            new(
                new GraphState("Playing", Clip.Empty).To("Stopped", When.Triggered("Stop"), fade: 0),
                new GraphState("Stopped", Clip.Empty)
            )
        );
        // One machine stands alone and the other hangs under the object tagged Enemy. The first is
        // to be disabled, while the second stays enabled and receives the Stop trigger.
        var stopper = new SoccerLevelStoper { Anims = [ours, theirs] };
        new SceneObject("Team", stopper, new SceneObject("Keeper", theirs)).Tagged("Enemy").Spawn();

        // Without the flag the call has no effect, so the machine must still be running.
        stopper.StopSoccerLevel();
        Assert.True(ours.Enabled);

        GameConstants.StopSoccerLevel = true;
        stopper.StopSoccerLevel();
        Host.Step(2);
        Assert.Equal((false, true, "Stopped"), (ours.Enabled, theirs.Enabled, theirs.StateName));

        // Resuming also clears the global flag, so a later stop needs it to be set again.
        stopper.PlaySoccerLevel();
        Assert.Equal((true, false), (ours.Enabled, GameConstants.StopSoccerLevel));
    }

    private static SoccerBall NewBall()
    {
        var ball = new SoccerBall
        {
            VFX = new("Puff", () => new("Puff")),
            GoalVFX = new("Fanfare", () => new("Fanfare")),
        };
        new SceneObject("Ball", Collider.Sphere(0.15f), new Body(), ball).Spawn();
        return ball;
    }
}
