/*
 * Checks which virtual camera drives the real one, and how the brain blends between them. Each
 * test places shots along x with ShotAt, lets time pass with XAfter and reads the camera's x, so a
 * blend shows up as a plain number between two positions.
 */
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Engine.Tweens;

namespace Corvane.Tests.Engine.Cameras;

public sealed class CameraBrainTests : HostedTest
{
    private readonly Camera camera = new();
    /// <summary>
    /// A linear blend of one second makes the share of the blend equal to the seconds passed.
    /// </summary>
    private readonly CameraBrain brain = new() { DefaultBlend = new(1, Ease.Linear) };

    /// <summary>
    /// The camera starts at -1, where no test puts a shot, so staying there means that the brain
    /// hasn't moved it.
    /// </summary>
    public CameraBrainTests() => new SceneObject("Main", camera, brain).At(-1, 0, 0).Spawn();

    [Fact]
    public void It_leaves_the_camera_alone_until_it_runs_and_has_a_shot_and_then_cuts_to_the_highest()
    {
        Assert.Equal(-1, XAfter(0.1f));
        brain.Enabled = false;
        var highest = ShotAt(5, new() { Priority = 20, FieldOfView = 30 });
        ShotAt(9);
        Assert.Equal(-1, XAfter(0.1f));
        Assert.False(brain.IsLive(highest));

        brain.Enabled = true;

        // One frame is enough to arrive, so the first shot is cut to, not blended. The tuple is
        // evaluated from left to right, so the field of view is read after the wait.
        Assert.Equal((5, 30), (XAfter(Clock.RealFrameTime), camera.FieldOfView));
    }

    /// <summary>
    /// The second shot has the same priority but came later, so it takes over: halfway from 0 to 10
    /// is 5. Disabling it starts a new one-second blend from 5 back to 0, which stands at 2.5 after
    /// half a second.
    /// </summary>
    [Fact]
    public void Both_shots_of_a_blend_are_live_and_an_interrupted_blend_goes_on_from_where_it_was()
    {
        var first = ShotAt(0);
        Host.Step();
        var second = ShotAt(10);
        Assert.Equal(5, XAfter(0.5f), 0.01f);
        Assert.True(brain.IsLive(first) && brain.IsLive(second));

        second.Enabled = false;

        Assert.Equal(2.5f, XAfter(0.5f), 0.01f);
        Assert.Equal(0, XAfter(0.6f));
        Assert.False(brain.IsLive(second));
    }

    [Fact]
    public void An_override_beats_priority_and_ends_only_with_its_own_director()
    {
        ShotAt(100, new() { Priority = 99 });
        var (a, b) = (ShotAt(0, new() { Enabled = false }), ShotAt(8));
        var director = new SceneObject("Director").Spawn().Add(new Director());

        // A weight of 0.25 between 0 and 8 gives 2, although shot a is disabled and another has
        // priority 99. Releasing with a different director changes nothing.
        brain.Override(director, a, b, 0.25f);
        brain.Release(new Director());
        Assert.Equal(2, XAfter(0.1f));

        // Removing the owner ends the override without a call to Release, and the camera is at 100
        // within 0.1 seconds, too soon for the one-second blend.
        director.Remove();
        Assert.Equal(100, XAfter(0.1f));
    }

    [Fact]
    public void A_following_shot_starts_behind_its_target_and_then_trails_it()
    {
        var target = new SceneObject("Runner").At(10, 0, 0).Turned(90).Spawn();
        ShotAt(
            0,
            new()
            {
                Follow = target,
                LookAt = target,
                FollowOffset = new(0, 0, -3),
                Damping = 0.5f,
            }
        );
        // The target faces along x, so three units behind it is 10 - 3 = 7. The first frame is
        // already there, with no damping.
        Assert.Equal(7, XAfter(Clock.RealFrameTime), 0.001f);
        Assert.Equal(1, camera.Transform.Forward.X, 0.001f);

        target.At(11, 0, 0);

        // The goal is now 8, one unit ahead. Damping acts as a time constant: after 0.5 seconds
        // 1/e of the gap is left, giving about 7.63.
        Assert.Equal(8 - 1 / MathF.E, XAfter(0.5f), 0.01f);
    }

    private static VirtualCamera ShotAt(float x, VirtualCamera? shot = null) =>
        new SceneObject("Shot").At(x, 0, 0).Spawn().Add(shot ?? new());

    private float XAfter(float seconds)
    {
        Host.Wait(seconds);
        return camera.Transform.Position.X;
    }

    /// <summary>
    /// Has no behaviour; it serves as the identity that owns an override.
    /// </summary>
    private sealed class Director : Component;
}
