/*
 * Checks components that move, turn, scale or merge objects, by comparing the result with a
 * position worked out by hand or with a real object beside it. Each test sets up a start, lets the
 * host step or wait, and reads the transform or mesh. Where a motion has a limit or an end, the
 * test also checks that nothing goes past it.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Motion;
using static Corvane.Tests.Engine.Physics.Yard;

namespace Corvane.Tests.Game.Core.Motion;

public sealed class MotionTests : HostedTest
{
    [Fact]
    public void A_pretend_child_ends_up_where_a_real_one_does()
    {
        var hand = Spot(1, 2, 3).Object.Turned(10, 20, 30);
        var real = hand.Add(new SceneObject("Real").At(0, 1, 2).Turned(40, 0, 5)).Transform;
        var pretend = Spot(0, 0, 0);
        // The pretend child takes over the real one's place before the component is added, so that
        // both start with the same offset from the hand.
        pretend.Place(real.Position, real.Rotation);
        pretend.Object.Add(new ActAsChildTransform { ParentTransform = hand });
        hand.At(-4, 0, 1).Turned(70, 200, 0);
        Host.Step();
        // Comparing the point (1, 1, 1) of each object's own space catches a wrong rotation as
        // well as a wrong position.
        AssertNear(real.ToWorld(Vector3.One), pretend.ToWorld(Vector3.One));
    }

    [Fact]
    public void A_look_limited_to_one_axis_stays_upright()
    {
        var looker = Spot(0, 0, 0)
            .Object.With(new LookAtWithOffsets { target = Spot(3, 9, 0), LimitAxis = Vector3.Up });
        Host.Step();
        // The target is far above, at height 9, but turning about the upright axis only leaves the
        // look level, straight along x.
        AssertNear(Vector3.Right, looker.Transform.Forward);
    }

    /// <summary>
    /// The slider stands at z 5. A limit of 9 takes it in, and it swings by the full offset of 1 to
    /// both sides; a limit of 0 leaves it outside, and it gets no further than 0.04 to one side.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(0, 0.04f)]
    public void A_slider_swings_fully_only_within_its_z_limits(float limit, float reach)
    {
        var slider = Spot(0, 0, 5)
            .Object.With(
                new PingPongMovement
                {
                    offset = 1,
                    speed = 2,
                    maxlimit_z = limit,
                }
            );
        var swept = Extent.Nothing;
        // The extent is gathered at each step, since the end position alone would not show how far
        // the slider swung.
        Host.Stepped += () => swept = swept.Including(slider.Transform.Position);
        Host.Wait(3);
        Assert.Equal(-reach, swept.Min.X, 0.001f);
        Assert.Equal(limit > 0 ? reach : 0, swept.Max.X, 0.001f);
    }

    [Fact]
    public void A_jerky_rotation_makes_a_sixth_of_its_speed_and_stops_when_disabled()
    {
        var hand = Spot(0, 0, 1);
        var clockwork = hand.Object.Add(
            new RotateWithSpeed
            {
                ObjectToRotate = hand,
                RotateAround = Spot(0, 0, 0),
                Speed = 60,
            }
        );
        Host.Wait(1);
        clockwork.Enabled = false;
        Host.Wait(1);
        // A speed of 60 gives 10 degrees in the first second, and the second one, with the
        // component off, adds nothing.
        Assert.Equal(10, Rotations.Heading(hand.Position), 0.01f);
    }

    [Fact]
    public void Combined_meshes_stay_where_they_were()
    {
        var triangle = new Mesh(
            [
                new(Vector3.Zero, default, default),
                new(Vector3.Right, default, default),
                new(Vector3.Up, default, default),
            ],
            [0, 1, 2]
        );
        var piece = new SceneObject("Piece", new MeshView(triangle)).At(0, 0, 2);
        var whole = new SceneObject("Whole", new MeshView(triangle).As(out var view), new MeshCombiner(), piece)
            .At(7, 0, 0)
            .Spawn();
        Host.Step();
        // The piece's indices are moved on by the 3 points already in the mesh, so its 0, 1, 2
        // become 3, 4, 5.
        Assert.Equal([0, 1, 2, 3, 4, 5], view.Mesh.Value.Indices.ToArray());
        // The piece's offset of 2 along z is built into the points, but the whole's own place at x
        // 7 is not, as the mesh stays in local space.
        Assert.Equal(new(Vector3.Zero, new(1, 1, 2)), view.Mesh.Value.Extent);
        Assert.True(whole.Active && !piece.Active);
    }

    [Fact]
    public void A_start_up_tween_waits_and_then_arrives()
    {
        var balloon = Spot(0, 0, 0)
            .Object.With(new TovuTweenBaloon { _tweentype = TweenType.tweenScale, _destination = new(3) });
        Host.Wait(0.9f);
        // The scale is still untouched at 0.9 seconds and must be exactly 3 by 2.1, delay and
        // tween together.
        Assert.Equal(Vector3.One, balloon.Transform.LocalScale);
        Host.Wait(1.2f);
        Assert.Equal(new(3), balloon.Transform.LocalScale);
    }
}
