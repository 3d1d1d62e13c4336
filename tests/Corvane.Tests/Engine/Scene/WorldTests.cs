/*
 * Checks whole frames: stage order, faults, static state, repeatability and allocation. The tests
 * make their own Host, because some need a chosen seed or one host after another. Components in
 * the world do the observing, and the results are read after stepping.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Physics;
using Corvane.Game.Core.Saves;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Engine.Scene;

public sealed class WorldTests
{
    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        using var host = new Host();
        host.Step();
        var stages = new Stages();
        new SceneObject("It", stages).Spawn();

        host.Step();

        // "end of frame" is noted after the call to Remove and still precedes "destroyed", so
        // removal lets the running routine go on.
        Assert.Equal(["first run", "physics", "frame", "delayed", "late", "end of frame", "destroyed"], stages.Seen);
    }

    [Fact]
    public void A_failing_component_is_logged_with_its_path_and_level_and_the_frame_goes_on()
    {
        using var host = new Host();
        var othersRan = false;
        Faults.Level = "2.3";
        new SceneObject("Gym", new SceneObject("Ball", new EveryFrame(_ => throw new("burst")))).Spawn();
        new SceneObject("Coach", new EveryFrame(_ => othersRan = true)).Spawn();

        // The component throws a plain Exception, while this asks for exactly
        // InvalidOperationException: the step must finish the other objects before it reports
        // failure in its own way.
        Assert.Throws<InvalidOperationException>(() => host.Step());

        Assert.True(othersRan);
        Assert.Matches(@"Gym/Ball.*2\.3.*burst", Assert.Single(host.Logged).Text);
    }

    [Fact]
    public void Each_host_starts_with_the_static_fields_of_a_new_process()
    {
        // The first host must be disposed before the second starts, or its changed values could
        // not be told from leftovers.
        using (new Host())
            (GameConstants.BonousPrankLevel, GameConstants.EpisodeSequence) = (true, "3,2,1");

        using (new Host())
            Assert.Equal((false, ""), (GameConstants.BonousPrankLevel, GameConstants.EpisodeSequence));
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_game_and_any_other_a_different_one()
    {
        // Seed and key are varied one at a time, so a hash that ignored either would fail.
        var game = Play(seed: 7, Key.W);

        Assert.Equal(game, Play(seed: 7, Key.W));
        Assert.NotEqual(game, Play(seed: 8, Key.W));
        Assert.NotEqual(game, Play(seed: 7, Key.D));
    }

    [Fact]
    public void An_idle_frame_with_2000_objects_allocates_nothing()
    {
        using var host = new Host();
        var (camera, list, mesh) = (new Camera(), new DrawList(), new Mesh([], []));
        new SceneObject("Camera", camera).Spawn();
        for (var i = 0; i < 2000; i++)
            new SceneObject("Top", new MeshView(mesh), new EveryFrame(it => it.Transform.Turn(Vector3.Up))).Spawn();
        // Puts the collecting of draw items inside the measured frames too.
        host.Stepped += () => list.Collect(camera);
        // Lets buffers grow and code compile before the count begins.
        host.Step(5);

        // Counts this thread alone; what other threads allocate is not seen.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A heap of balls that chance has placed and a key pushes about.</summary>
    private static string Play(int seed, Key key)
    {
        // The host must exist before the balls, since its seed decides where Chance puts them.
        using var host = new Host(seed: seed);
        new SceneObject("Floor", Collider.Box(new(40, 1, 40))).Spawn();
        for (var i = 0; i < 12; i++)
        {
            var body = new Body();
            // Reads the keys anew on each frame, so the push follows the key pressed below.
            var push = new EveryFrame(_ => body.AddForce(new(Controls.KeyAxes.X, 0, Controls.KeyAxes.Y)));
            new SceneObject("Ball", body, Collider.Sphere(0.4f), push)
                .At(Chance.InsideSphere() + new Vector3(0, 2 + i, 0))
                .Spawn();
        }
        // Two more seconds let the balls run on before the state is hashed.
        host.Press(key, seconds: 1);
        host.Wait(2);
        return StateHash.OfWorld();
    }

    private sealed class EveryFrame(Action<Component> act) : Component
    {
        protected override void OnFrame() => act(this);
    }

    private sealed class Stages : Component
    {
        public List<string> Seen { get; } = [];

        protected override void OnFirstRun()
        {
            Seen.Add("first run");
            // A delay of 0 does not run at once: it comes after "frame" and before "late" in the
            // same frame.
            CallAfter(0, () => Seen.Add("delayed"));
            StartRoutine(LeaveAtEndOfFrame());
        }

        protected override void OnPhysicsStep() => Seen.Add("physics");

        protected override void OnFrame() => Seen.Add("frame");

        protected override void OnLateFrame() => Seen.Add("late");

        protected override void OnDestroyed() => Seen.Add("destroyed");

        private IEnumerator<Wait> LeaveAtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            Object.Remove();
            Seen.Add("end of frame");
        }
    }
}
