/*
 * Checks when a scene load takes effect, using a catalogue of two scenes with one root each. Roots
 * reads the current world afresh, so the tests can compare its names before and after the step
 * that swaps scenes.
 */
namespace Corvane.Tests.Engine.Scene;

public sealed class ScenesTests() : HostedTest(TwoScenes())
{
    private static string[] Roots => [.. World.Current.Roots.Select(root => root.Name)];

    [Fact]
    public void The_last_load_of_a_frame_replaces_all_but_the_survivors_at_its_end()
    {
        new SceneObject("Old").Spawn();
        new SceneObject("Music") { SurvivesSceneLoads = true }.Spawn();

        Scenes.Load(0);
        // Overrides the load of scene 0 asked for in the same frame; until the step, both old
        // roots remain.
        Scenes.Load("School");
        Assert.Equal(["Old", "Music"], Roots);
        Host.Step();

        Assert.Equal(["Music", "Campus"], Roots);
        Assert.Equal((1, "School"), (Scenes.ActiveIndex, Scenes.ActiveName));
        Assert.Throws<ArgumentException>(() => Scenes.Load("Moon"));
    }

    [Fact]
    public void A_background_load_leaves_the_scene_playing_until_it_may_start()
    {
        Scenes.Load("Menu");
        Host.Step();
        var load = Scenes.LoadInBackground("School");
        load.MayStart = false;

        Host.Wait(2);
        // Loading is complete, but held back: the old scene plays on and IsDone stays false.
        Assert.Equal((1, false, "Title"), (load.Progress, load.IsDone, Roots.Single()));

        load.MayStart = true;
        Host.Step();
        Assert.Equal((true, "Campus"), (load.IsDone, Roots.Single()));
    }

    /// <summary>
    /// Position gives the index: Menu is 0, School is 1.
    /// </summary>
    private static Catalogue TwoScenes() =>
        new() { Scenes = { new("Menu", () => [new("Title")]), new("School", () => [new("Campus")]) } };
}
