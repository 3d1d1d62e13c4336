/*
 * Checks the physics of bodies: flight, rest, impact, pushing and repeatability. Tests build a
 * small yard of floor, walls and blocks, let the host run and compare positions. A TouchLog lists
 * who touched its object, so a test can count contacts. Two tests also guard that steady scenes
 * allocate nothing and that equal worlds end alike.
 */
using Corvane.Engine.Physics;
using Corvane.Game.Core.Forces;
using Corvane.Tools.Hosting;
using static Corvane.Tests.Engine.Physics.Yard;

namespace Corvane.Tests.Engine.Physics;

public sealed class BodyTests : HostedTest
{
    /// <summary>
    /// Each case gives the target and the flight time: level, straight up, and far with a drop. The
    /// chalk has no Body of its own, so the throw has to provide one.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 1)]
    [InlineData(0, 3, 0, 1)]
    [InlineData(-9, -1, 14, 2.4f)]
    public void A_throw_lands_within_a_centimetre(float x, float y, float z, float seconds)
    {
        var chalk = new SceneObject("Chalk", Collider.Sphere(0.03f)).Spawn();
        Projectile_Throw_at_Location.Throw_Projectile(chalk, seconds, Vector3.Zero, new(x, y, z));
        Host.Wait(seconds);
        AssertNear(new(x, y, z), chalk.Require<Body>().Position);
    }

    [Fact]
    public void A_body_covers_the_same_distance_in_every_frame_and_follows_a_teleport()
    {
        var ball = Ball(Vector3.Zero, new() { UsesGravity = false, Velocity = new(6, 0, 0) });
        Host.Step(3);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = ball.Transform.Position.X;
            Host.Step();
            // At 6 metres a second and 60 frames a second each frame covers 0.1, so uneven motion
            // would show here.
            Assert.Equal(0.1f, ball.Transform.Position.X - before, 0.001f);
        }
        // Moving the transform must move the body as well and keep its speed. The tolerance is a
        // little more than one frame of travel.
        ball.Transform.Position = new(0, 50, 0);
        Host.Wait(1);
        AssertNear(new(6, 50, 0), ball.Transform.Position, 0.13f);
    }

    [Fact]
    public void A_crate_comes_to_rest_and_falls_again_when_the_floor_goes()
    {
        var floor = Floor(120);
        // The collider is on a child half a unit up, so after scaling the crate's base is at its
        // own origin and it rests at y = 0.
        var crate = new SceneObject(
            "Crate",
            new Body(),
            new TouchLog().As(out var log),
            new SceneObject("Shape", Collider.Box(Vector3.One)).At(0, 0.5f, 0)
        )
            .At(3, 1, 2)
            .Scaled(0.5f)
            .Spawn();
        Host.Wait(3);
        AssertNear(new(3, 0, 2), crate.Transform.Position, 0.02f);
        Assert.Equal(Vector3.Zero, crate.Require<Body>().Velocity);
        Assert.Equal("touch Floor", log.Take());

        // The crate is at rest by now, so losing its support has to set it moving again. Free fall
        // for a second covers nearly five metres.
        floor.Require<Collider>().Enabled = false;
        Host.Wait(1);
        Assert.True(crate.Transform.Position.Y < -4);
    }

    [Fact]
    public void A_fast_ball_is_stopped_by_a_pane_which_hears_of_it()
    {
        var log = Wall(0, 5, 4, 0.04f).Add(new TouchLog());
        // The ball covers about 0.7 in a frame and the pane is 0.04 thick, so checking overlap
        // once a frame would miss it.
        var ball = Ball(new(0, 1.5f, 0), new() { UsesGravity = false, Velocity = new(0, 0, 43) });
        Host.Wait(1);
        Assert.True(ball.Transform.Position.Z < 5);
        Assert.Equal("touch Ball", log.Take());
    }

    [Fact]
    public void A_bouncy_ball_rebounds_and_touches_anew_each_time()
    {
        var log = Floor().Add(new TouchLog());
        var ball = Ball(new(0, 2, 0), new() { Bounciness = 0.7f });
        Assert.True(Host.WaitUntil(() => ball.Velocity.Y > 3, 1));
        // Long enough for a second landing and too short for a third, which is why the log holds
        // two touches.
        Host.Wait(1.1f);
        Assert.Equal("touch Ball, touch Ball", log.Take());
    }

    [Fact]
    public void A_kinematic_body_hangs_until_it_is_let_go_and_pushes_free_ones()
    {
        var ball = Ball(new(1, 5, 0), new() { UsesGravity = false });
        var bat = Block(new(0, 5, 0), Vector3.One).Add(new Body { IsKinematic = true });
        Host.Wait(1);
        // Moves the bat 1.8 metres in a second, so its face at 0.5 catches the ball at 0.9. Once
        // let go, it still gets its own position written back each frame, which must not stop it
        // falling.
        Host.Stepped += () => bat.Transform.Position += bat.IsKinematic ? new(0.03f, 0, 0) : default;
        Host.Wait(1);
        Assert.Equal(5, bat.Transform.Position.Y);
        Assert.True(ball.Transform.Position.X > bat.Transform.Position.X + 0.5f);
        bat.IsKinematic = false;
        Host.Wait(1);
        Assert.True(bat.Transform.Position.Y < 1);
    }

    [Fact]
    public void A_tumbling_heap_ends_the_same_way_twice() => Assert.Equal(Tumble(), Tumble());

    /// <summary>
    /// The ball settles inside the trigger, so scenery, a lasting overlap and a resting body are
    /// all present. Three seconds pass first to leave start-up allocations out of the count.
    /// </summary>
    [Fact]
    public void Scenery_triggers_and_resting_bodies_allocate_nothing()
    {
        Floor();
        for (var i = 0; i < 800; i++)
            Block(new(i % 30, 0.5f, 2 + i / 30), new(0.5f));
        Ball(Vector3.Up, new());
        new SceneObject("Zone", Collider.Sphere(1).AsTrigger(), new TouchLog()).Spawn();
        Host.Wait(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Body Ball(Vector3 at, Body body) =>
        new SceneObject("Ball", Collider.Sphere(0.1f)).At(at).Spawn().Add(body);

    private static List<Vector3> Tumble()
    {
        // A fresh host for each run puts the random numbers back at the start, so both heaps begin
        // alike. It has to exist before the floor and crates are made.
        using var host = new Host();
        Floor();
        // ToList spawns the crates now. Left lazy, they would appear after the wait, and again on
        // each pass over the sequence.
        var crates = Enumerable
            .Range(1, 12)
            .Select(i => Block(Chance.InsideSphere() * 0.3f + Vector3.Up * i, new(0.5f)).With(new Body()))
            .ToList();
        host.Wait(4);
        Assert.All(crates, crate => Assert.InRange(crate.Transform.Position.Y, 0.2f, 3));
        return [.. crates.Select(crate => crate.Transform.Position)];
    }
}
