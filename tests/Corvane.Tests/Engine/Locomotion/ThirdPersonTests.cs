/*
 * Drives a third-person character with key events and checks where it goes, what its animation is
 * told and where the orbit camera stays. The constructor puts a capsule of radius 0.25 on a wide
 * floor; each test then adds walls, blocks or a camera. Hold presses keys and lets time pass.
 * Rules that must hold throughout are checked in Host.Stepped handlers, which have to be added
 * before the movement starts. With no camera in the scene, W leads along z and D along x.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Locomotion;
using Corvane.Engine.Physics;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Tests.Engine.Physics;
using static Corvane.Tests.Engine.Physics.Yard;

namespace Corvane.Tests.Engine.Locomotion;

public sealed class ThirdPersonTests : HostedTest
{
    private readonly ThirdPersonMover mover = new() { FreeSpeed = new(1, 2, 3.75f), GroundLayers = Layers.Walkable };
    private readonly AnimationMachine animation = new();

    public ThirdPersonTests()
    {
        Floor(120);
        new SceneObject(
            "Player",
            new Body(),
            Collider.Capsule(0.25f, 1.5f),
            animation,
            new ThirdPersonInput(),
            mover
        ).Spawn();
    }

    private Vector3 Feet => mover.Transform.Position;

    [Theory]
    [InlineData(Key.None, 2)]
    [InlineData(Key.Shift, 3.75f)]
    public void Keys_run_the_way_the_camera_looks_and_stop_promptly(Key also, float speed)
    {
        // The eye looks along x and 30 degrees down. The expected speed is the full one, so the
        // tilt must not slow the walk.
        new SceneObject("Eye", new Camera()).Turned(30, 90, 0).Spawn();
        Hold(0.25f, Key.W, also);
        AssertNear(new(speed, 0, 0), mover.Velocity);
        Assert.Equal(speed, animation.GetFloat("Speed"), 0.01f);
        // W alone is released. In the second case Shift stays down, which by itself must not move
        // her.
        Host.Send(InputEvent.KeyUp(Key.W));
        Host.Wait(0.25f);
        Assert.Equal(Vector3.Zero, mover.Velocity);
        AssertNear(Vector3.Right, mover.Transform.Forward, 0.05f);
    }

    [Fact]
    public void It_slides_along_a_wall_of_many_panels_without_snag_or_hop_and_stops_in_the_corner()
    {
        // Ten separate panels form one face at x = 0.5, so each seam is a chance to snag.
        for (var z = 0; z < 10; z++)
            Wall(0.6f, z, 0.2f, 1);
        var log = Wall(0, 9, 4, 0.2f).Add(new TouchLog());
        Hold(1, Key.W, Key.D);
        while (Feet.Z < 8.5f)
        {
            Host.Step();
            // Pushing diagonally at speed 2 leaves 2 * cos 45°, about 1.41, along the wall. The
            // zero in y rules out hops.
            AssertNear(new(0, 0, MathF.Sqrt(2)), mover.Velocity, 0.07f);
        }
        Host.Wait(1);
        // The faces are at x = 0.5 and z = 8.9; less the radius of 0.25 that gives 0.25 and 8.65.
        // The log holds a single touch, so pressing on doesn't report it again.
        AssertNear(new(0.25f, 0, 8.65f), Feet);
        Assert.Equal("touch Player", log.Take());
    }

    /// <summary>
    /// The block's front edge is at z = 1. A step of 0.2 is climbed, whereas 0.34 is too high even
    /// on the ground layer.
    /// </summary>
    [Theory]
    [InlineData(0.2f, Layers.Ground, true)]
    [InlineData(0.34f, Layers.Ground, false)]
    [InlineData(0.5f, Layers.Prop, false)]
    public void It_climbs_only_low_steps(float height, int layer, bool climbs)
    {
        Block(new(0, height / 2, 4), new(4, height, 6), layer);
        Host.Stepped += () => Assert.True(mover.IsGrounded);
        Hold(2, Key.W);
        Assert.Equal(climbs ? height : 0, Feet.Y, 0.001f);
        Assert.Equal(climbs, Feet.Z > 1);
    }

    [Fact]
    public void It_keeps_its_feet_on_a_ramp_and_falls_off_the_end()
    {
        // A negative tilt raises the far end, whose top is at 0.9 + 4 sin 15° + 0.1 cos 15°, about
        // 2.03. The near end dips below the floor and so forms no step.
        Block(new(0, 0.9f, 4), new(3, 0.2f, 8), Layers.Ground).Turned(-15, 0, 0);
        // Returns without waiting, so that WaitUntil sees the walk from its first frame.
        Hold(0, Key.W);
        Assert.True(Host.WaitUntil(() => !mover.IsGrounded, 6));
        AssertNear(new(0, 2.03f, 8), Feet, 0.2f);
        Host.Wait(1);
        Assert.Equal(0, Feet.Y, 0.001f);
    }

    [Fact]
    public void The_keys_of_buttons_that_are_hidden_do_nothing()
    {
        // Other tests have no such buttons and their keys work, so it is the inactive button that
        // silences its key.
        foreach (var name in new[] { ThirdPersonInput.JumpButton, ThirdPersonInput.SprintButton })
            new SceneObject(name, UiBox.Stretched(), new TouchButton(name)).Spawn().SetActive(false);
        Hold(0.2f, Key.W, Key.Shift, Key.Space);
        Assert.False(mover.IsSprinting || animation.GetBool("Jump"));
    }

    /// <summary>
    /// The bench begins at z = 0.5 and is too high to step on, so she waits against it with W held.
    /// The jump carries her over the edge at 0.5, and a second press in the air must not lift her
    /// above 0.75.
    /// </summary>
    [Fact]
    public void A_jump_cannot_be_repeated_in_the_air_and_may_end_on_a_bench()
    {
        Block(new(0, 0.25f, 2), new(2, 0.5f, 3));
        var highest = 0f;
        Host.Stepped += () => highest = MathF.Max(highest, Feet.Y);
        Hold(0.5f, Key.W);
        Host.Press(Key.Space);
        Assert.True(animation.GetBool("Jump") && !animation.GetBool("Grounded"));
        Host.Press(Key.Space);
        Host.Wait(0.8f);
        Assert.InRange(highest, 0.6f, 0.75f);
        Assert.Equal(0.5f, Feet.Y, 0.001f);
        Assert.True(animation.GetBool("Grounded"));
    }

    [Fact]
    public void The_camera_swings_behind_a_walk_unless_locked_and_never_leaves_the_room_or_enters_the_head()
    {
        foreach (var side in new[] { -2.1f, 2.1f })
            _ = (Wall(side, 0, 0.2f, 5), Wall(0, side, 5, 0.2f));
        Block(new(0, 3.1f, 0), new(5, 0.2f, 5), Layers.Wall);
        var camera = new SceneObject("Eye", new Camera())
            .Spawn()
            .Add(new OrbitCamera { Target = mover.Transform, IsRotationLocked = true });
        // The inner faces are at 2 to each side and 3 above. Shrinking by 0.19 demands that the
        // camera keeps that distance from each of them.
        var room = new Extent(new(-2, 0, -2), new(2, 3, 2)).Grown(-0.19f);
        Host.Stepped += () =>
        {
            Assert.True(room.Contains(camera.Transform.Position));
            Assert.True(Vector3.Distance(camera.Transform.Position, Feet + Vector3.Up * camera.Height) > 0.6f);
        };

        Host.Press(Key.A, 0.8f);
        Assert.Equal(0, Rotations.Heading(camera.Transform.Forward), 0.01f);
        camera.IsRotationLocked = false;
        Host.Press(Key.D, 1);
        Assert.InRange(Rotations.Heading(camera.Transform.Forward), 20, 90);
        // Random walking and jumping in the small room, with both distances checked on every step.
        for (var i = 0; i < 40; i++)
            Host.Press(Chance.Pick([Key.W, Key.A, Key.S, Key.D, Key.Space]), Chance.Range(0.1f, 1.5f));
    }

    /// <summary>Walking out along a wall whose end was beside her: all at once there is little room behind.</summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(1)]
    public void Coming_out_along_a_wall_close_behind_the_camera_keeps_a_metre_from_her_head(float wallBehind)
    {
        // The wall covers x from 1 to 5 with its face wallBehind metres behind her path. She
        // starts at x = 0, so the space behind shrinks suddenly as she walks right.
        Wall(3, -wallBehind - 0.1f, 4, 0.2f);
        var camera = new SceneObject("Eye", new Camera())
            .Spawn()
            .Add(new OrbitCamera { Target = mover.Transform, IsRotationLocked = true });
        var nearest = float.PositiveInfinity;
        Host.Stepped += () =>
            nearest = MathF.Min(
                nearest,
                Vector3.Distance(camera.Transform.Position, Feet + Vector3.Up * camera.Height)
            );

        Hold(1.5f, Key.D);
        Assert.InRange(nearest, 0.9f, float.PositiveInfinity);
    }

    /// <summary>
    /// The keys stay down when this returns; a test that needs one released has to send KeyUp.
    /// </summary>
    private void Hold(float seconds, params Key[] keys)
    {
        foreach (var key in keys)
            Host.Send(InputEvent.KeyDown(key));
        Host.Wait(seconds);
    }
}
