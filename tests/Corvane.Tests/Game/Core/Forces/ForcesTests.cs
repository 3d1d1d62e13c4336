/*
 * Lets the physics clock run and then checks where things end up: ropes, shaken objects and
 * splashes. Each test spawns its own small scene, waits long enough for the motion to happen or
 * settle, and compares positions, with a tolerance where the simulation is not exact.
 */
using Corvane.Engine.Physics;
using Corvane.Game.Core.Forces;
using static Corvane.Tests.Engine.Physics.Yard;

namespace Corvane.Tests.Game.Core.Forces;

public sealed class ForcesTests : HostedTest
{
    [Fact]
    public void Ropes_swing_down_to_hang_at_their_length_and_take_their_bodies_with_them()
    {
        var (rope, other) = (Rope(10), Rope(20));
        // Two ropes with two bodies each make 4 in the shared container; removing one rope must
        // leave 2.
        Assert.Equal(4, Find.Named("RopeRigidbodyContainer")!.Children.Count);
        Host.Wait(8);
        // The rope starts out level, with two links of 0.5 from a root at height 5, so its tip
        // hangs at 5 - 1 = 4.
        AssertNear(new(10, 4, 0), rope.FindInTree("Tip")!.Transform.Position, 0.05f);
        other.Remove();
        Host.Step(2);
        Assert.Equal(2, RopeRoot.RigidBodyContainer!.Children.Count);
    }

    [Fact]
    public void A_shaker_puts_everything_back()
    {
        var lamp = Spot(1, 2, 3).Object.Tagged("Objects can Shake").Transform;
        var shaker = new SceneObject("Quake", new ObjectShaker()).Spawn();
        Host.Wait(1.2f);
        // The lower bound proves that the lamp has moved at all, the upper one that it stays close
        // to its place.
        Assert.InRange(Vector3.Distance(new(1, 2, 3), lamp.Position), 0.001f, 0.1f);
        shaker.SetActive(false);
        Host.Wait(1);
        Assert.Equal(new(1, 2, 3), lamp.Position);
    }

    [Fact]
    public void What_falls_into_water_splashes_on_the_ground_below_it()
    {
        Floor();
        new SceneObject(
            "Puddle",
            Collider.Box(Vector3.One).AsTrigger(),
            new watersplash { VFX = new("Splash", () => new("Splash")) }
        ).Spawn();
        new SceneObject("Stone", new Body(), Collider.Sphere(0.1f)).At(0.3f, 2, 0).Spawn();
        Host.Wait(2);
        // The splash belongs under the stone at x 0.3, not at the middle of the puddle.
        AssertNear(new(0.3f, 0, 0), Find.Named("Splash(Clone)")!.Transform.Position);
    }

    private static SceneObject Rope(float x) =>
        new SceneObject(
            "Rope",
            new RopeRoot(),
            new SceneObject("Middle", new SceneObject("Tip").At(0.5f, 0, 0)).At(0.5f, 0, 0)
        )
            .At(x, 5, 0)
            .Spawn();
}
