/*
 * Checks how frames, physics, routines and delayed calls follow game time and real time. The host
 * runs 60 frames to a real second, and physics runs 50 steps to a game second. Counter counts
 * both, while Steps writes frame numbers into the shared seen list, so a wait's length can be read
 * from the numbers.
 */
namespace Corvane.Tests.Engine.Time;

public sealed class TimeTests : HostedTest
{
    private readonly Counter owner = new();
    private readonly List<string> seen = [];

    public TimeTests() => new SceneObject("Owner", owner).Spawn();

    /// <summary>
    /// Ten seconds give 600 frames at any scale; the steps are 10 × 50 × scale, so 3 gives 1500.
    /// </summary>
    [Theory]
    [InlineData(1, 500)]
    [InlineData(0.5, 250)]
    [InlineData(3, 1500)]
    [InlineData(0, 0)]
    public void Physics_follows_game_time_and_frames_follow_real_time(float scale, int physicsSteps)
    {
        Clock.Scale = scale;

        Host.Wait(10);

        Assert.Equal((600, physicsSteps), (owner.Frames, owner.PhysicsSteps));
        Assert.Equal(10 * scale, Clock.Time, precision: 4);
        Assert.Equal(10, Clock.RealTime);
    }

    [Fact]
    public void A_routine_begins_in_the_call_that_starts_it_and_each_wait_takes_its_time()
    {
        owner.StartRoutine(
            Steps(
                () => Wait.NextFrame,
                () => Wait.Seconds(0.2f),
                () => Wait.EndOfFrame,
                () => Wait.Until(() => Clock.Frame == 20)
            )
        );
        // No frame has been stepped yet: the routine ran up to its first wait inside StartRoutine.
        Assert.Equal(["0"], seen);

        Host.Wait(1);

        // The next frame is 1, 0.2 seconds are 12 frames and lead to 13, the end of the frame is
        // still 13, and the condition holds at 20.
        Assert.Equal(["0", "1", "13", "13", "20"], seen);
    }

    [Fact]
    public void While_the_clock_stands_only_real_time_waits_end()
    {
        Clock.Scale = 0;
        owner.StartRoutine(Steps(() => Wait.RealSeconds(0.5f), () => Wait.Seconds(0.1f)));
        owner.CallAfter(0.1f, () => seen.Add("game"));
        owner.CallAfterRealTime(0.1f, () => seen.Add("real"));

        Host.Wait(2);

        // Half a real second is 30 frames. The routine then hangs on its game-time wait, and
        // "game" is not heard either.
        Assert.Equal(["0", "real", "30"], seen);
    }

    /// <summary>
    /// The routine would end at frame 12 and the call comes at 0.1 seconds. Disabling the component
    /// stops neither, switching the object off ends only the routine, and removal ends both.
    /// </summary>
    [Theory]
    [InlineData("disabled", "0 call 12")]
    [InlineData("switched off", "0 call")]
    [InlineData("switched off and on", "0 call")]
    [InlineData("removed", "0")]
    [InlineData("stopped and cancelled", "0")]
    public void Routines_end_with_their_objects_activity_and_delayed_calls_only_with_its_life(
        string fate,
        string expected
    )
    {
        owner.StartRoutine(Steps(() => Wait.Seconds(0.2f)));
        owner.CallAfter(0.1f, () => seen.Add("call"));

        owner.Enabled = fate != "disabled";
        // False for both "switched off" fates; the next line turns only "switched off and on" back
        // on. For the other fates both calls pass true.
        owner.Object.SetActive(!fate.StartsWith("switched off"));
        owner.Object.SetActive(fate != "switched off");
        if (fate == "removed")
            owner.Object.Remove();
        if (fate == "stopped and cancelled")
        {
            owner.StopRoutines();
            owner.CancelCalls();
        }
        Host.Wait(1);

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void No_routine_starts_on_an_inactive_object()
    {
        owner.Object.SetActive(false);
        // Steps notes a frame as soon as it begins, so an empty list shows that it neither ran nor
        // waited for the object to wake.
        owner.StartRoutine(Steps());
        owner.Object.SetActive(true);

        Host.Step();

        Assert.Empty(seen);
    }

    /// <summary>Notes the frame at its start and after each wait.</summary>
    private IEnumerator<Wait> Steps(params Func<Wait>[] waits)
    {
        seen.Add($"{Clock.Frame}");
        foreach (var wait in waits)
        {
            // The wait is made only when the routine reaches it, so its time counts from here and
            // not from the start.
            yield return wait();
            seen.Add($"{Clock.Frame}");
        }
    }

    private sealed class Counter : Component
    {
        public int Frames { get; private set; }
        public int PhysicsSteps { get; private set; }

        protected override void OnFrame() => Frames++;

        protected override void OnPhysicsStep() => PhysicsSteps++;
    }
}
