/*
 * Sends a surf ride along its points and checks the fence, the jump, the start zone and the tilt
 * of a board. The constructor spawns the ride with the jumping board and the player's collider
 * beneath it, so whatever moves the ride also carries the surfer into triggers. The ride test only
 * waits and watches, while the jump tests call the jump directly and measure time from that press.
 * The board on the slope is a separate object, far enough aside not to meet the ride.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Physics;
using Corvane.Game.Core;
using Corvane.Game.Levels.MiniGames.Surfing;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Levels.MiniGames;

public sealed class SurfingTests : HostedTest
{
    private readonly SurfBoard ride;
    private readonly surfjump jump;

    public SurfingTests()
    {
        // The player tag and the capsule sit on a child of the board, so this is the collider that
        // the fence and the zone meet.
        var surfer = new SceneObject("Surfer", Collider.Capsule(0.2f, 1.5f)).Tagged(Tags.Player);
        jump = new()
        {
            BrelvikAnimator = Machine("Swim"),
            SurfBoardAnimator = Machine(surfjump.RiseState),
            yMax = 2,
            m_JumpSpeed = 4,
        };
        // The null between the two points must be passed over without ending the ride. It still
        // counts in the index, which is why i is 3 at the end.
        ride = new()
        {
            agent = new() { Speed = 5, KeepsToSurface = false },
            paths = [Point(10), null, Point(40)],
            pointDistance = 0.5f,
            SurfControls = new("Controls"),
            Vcam = new("Camera"),
        };
        new SceneObject("Ride", ride.agent, ride, new SceneObject("Board", jump, surfer)).Spawn();
    }

    [Fact]
    public void A_fence_stops_the_ride_once_for_three_seconds_and_it_ends_at_the_last_point()
    {
        var fence = new surfHitFence { HitVFX = new("Splash", () => new("Splash")) };
        new SceneObject("Fence", Collider.Box(Vector3.One).AsTrigger(), fence).At(0, 0, 5).Spawn();
        // The fence switching itself off is the sign that it was hit, and the three seconds
        // checked below run from there.
        Assert.True(Host.WaitUntil(() => !fence.Object.Active, 3));
        var stuckAt = ride.Transform.Position;
        Host.Wait(2.9f);
        Assert.Equal(stuckAt, ride.Transform.Position);
        Host.Wait(0.2f);
        // The ride stood still at 2.9 seconds and is under way by 3.1. The agent was set up with
        // speed 5, so 13 is not the configured speed brought back.
        Assert.Equal(13, ride.agent.Speed);

        Assert.True(Host.WaitUntil(() => ride.stop, 6));
        // The extra second gives a ride that has not really stopped time to leave z = 40.
        Host.Wait(1);
        Assert.Equal(
            (3, 40, false, false),
            (ride.i, ride.Transform.Position.Z, ride.SurfControls.Active, ride.Vcam.Active)
        );
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.8f, false)]
    [InlineData(1.2f, true)]
    public void Only_a_press_after_the_landing_jumps_again(float after, bool jumps)
    {
        jump.jumpstarter();
        Host.Wait(after);
        jump.jumpstarter();
        // The height is read 1.5 seconds after the first press in every row. A press at 0.2 or 0.8
        // is ignored and the board is down again by then, whereas one at 1.2 leaves it 0.3 seconds
        // into a new jump.
        Host.Wait(1.5f - after);
        Assert.Equal(jumps, jump.Transform.LocalPosition.Y > 0.5f);
    }

    [Fact]
    public void The_start_zone_teaches_jumping_until_the_first_jump()
    {
        Assert.True(EnterZone().tut!.Active);
        jump.jumpstarter();
        var zone = EnterZone();
        // After a jump the tutorial stays hidden, and the activity is not yet on at this moment;
        // it appears within the next 0.8 seconds, by when the zone has been removed.
        Assert.Equal((false, false), (zone.tut!.Active, zone.Act[0].Active));
        Host.Wait(0.8f);
        Assert.True(zone.Act[0].Active && zone.Object.IsRemoved);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(500, 0)]
    public void A_board_is_laid_along_the_slope_under_it_if_there_is_one(float aside, float pitch)
    {
        // The slope is pitched by 20 degrees under x = 20. An offset of 500 leaves nothing beneath
        // the board, which then has to stay level.
        new SceneObject("Slope", Collider.Box(new(4, 0.2f, 8))).At(20, 0, 0).Turned(20, 0, 0).Spawn();
        var board = new SceneObject("Board", new SurfRotate()).At(20 + aside, 1, 0).Spawn();
        Host.Step(2);
        Assert.InRange(board.Transform.Rotation.AngleTo(Rotations.Euler(pitch, 0, 0)), 0, 0.5f);
    }

    private static Transform Point(float z) => new SceneObject("Point").At(0, 0, z).Transform;

    /// <summary>
    /// The states have no transitions between them, so a machine changes state only when code asks
    /// for one by name.
    /// </summary>
    private static AnimationMachine Machine(params string[] states) =>
        new SceneObject("Animated")
            .Spawn()
            .Add(new AnimationMachine(new([.. states.Select(state => new GraphState(state, Clip.Empty))])));

    private TriggerActivity EnterZone()
    {
        var zone = new TriggerActivity
        {
            tut = new SceneObject("Tutorial").Inactive(),
            Act = [new SceneObject("Ride").Inactive()],
            VFX = new("Marker"),
            Fader = Machine(TriggerActivity.FadeInState, TriggerActivity.FadeOutState),
        };
        Host.Step();
        new SceneObject("Zone", Collider.Sphere(5).AsTrigger(), zone).Spawn();
        // The marker going out shows that the zone has noticed the player, so callers get a zone
        // that has already been entered.
        Assert.True(Host.WaitUntil(() => !zone.VFX.Active, 1));
        return zone;
    }
}
