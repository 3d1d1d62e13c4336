/*
 * Runs tweens on an object in a hosted world and reads its transform after a set stretch of time.
 * xUnit builds a new instance for each case, so the constructor spawns a fresh object, and the
 * Host calls move time on.
 */
using Corvane.Engine.Tweens;

namespace Corvane.Tests.Engine.Tweens;

public sealed class TweenTests : HostedTest
{
    private readonly Transform thing = new SceneObject("Thing").Transform;

    public TweenTests() => thing.Object.Spawn();

    [Fact]
    public void No_curve_jumps_on_its_way_from_0_to_1()
    {
        // A step of a thousandth may change the value by less than 0.02, so a curve may be almost
        // twenty times as steep as a linear one.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} jumps at {i}");
    }

    [Theory]
    [InlineData(LoopMode.Once, 4, 1)]
    [InlineData(LoopMode.Repeat, 1, 0)]
    [InlineData(LoopMode.PingPong, 3, 0)]
    public void After_its_delay_and_a_lap_and_a_quarter(LoopMode loop, float x, int arrivals)
    {
        var arrived = 0;
        // The delay takes 0.5 of the 1.75 seconds and leaves 1.25 laps: Once rests at 4, Repeat is
        // a quarter into its second lap at 1, and PingPong is a quarter back at 3.
        thing.TweenPosition(new(4, 0, 0), 1).Eased(Ease.Linear).After(0.5f).Looping(loop).Then(() => arrived++);

        Host.Wait(1.75f);

        Assert.Equal(x, thing.Position.X, 0.001f);
        Assert.Equal(arrivals, arrived);
    }

    [Theory]
    [InlineData(350, 10, 0)]
    [InlineData(0, 400, 200)]
    public void A_rotation_takes_the_short_way_unless_whole_turns_are_asked_for(float from, float to, float halfway)
    {
        thing.LocalEuler = new(0, 0, from);
        thing.TweenRotation(new(0, 0, to), 1).Eased(Ease.Linear);

        Host.Wait(0.5f);

        // Compares angles, not numbers, because a halfway point of 0 may read back as 360.
        Assert.Equal(0, Scalar.AngleBetween(halfway, thing.LocalEuler.Z), 0.01f);
    }

    [Fact]
    public void Only_real_time_tweens_move_in_a_pause_and_none_outlives_its_object()
    {
        Clock.Scale = 0;
        thing.TweenPosition(Vector3.One, 1).Then(() => Assert.Fail("Its object is gone."));
        thing.TweenScale(new(2), 0.5f).InRealTime();
        Host.Wait(2);
        Assert.Equal((Vector3.Zero, new Vector3(2)), (thing.Position, thing.Scale));

        Clock.Scale = 1;
        thing.Object.Remove();
        Host.Wait(2);
    }

    [Fact]
    public void Punches_and_shakes_on_top_of_each_other_leave_the_object_as_it_was()
    {
        // Three steps are too few for an effect to end, so each round starts on a displaced
        // object. Taking that state as the rest pose would make the final exact comparison fail.
        for (var i = 0; i < 5; i++)
        {
            thing.Punch();
            thing.Shake(Vector3.One);
            Host.Step(3);
        }
        Assert.True(thing.Scale.X > 1.1f && thing.Position != Vector3.Zero);

        Host.Wait(1);

        Assert.Equal((Vector3.Zero, Vector3.One), (thing.Position, thing.Scale));
    }
}
