/*
 * Records lifecycle callbacks as "name moment" and compares their order with one string. Probed
 * gives an object a Probe that reports into the shared calls list, and TakeCalls reads and empties
 * that list. A test therefore takes the calls after one action to see only what the next one
 * causes.
 */
namespace Corvane.Tests.Engine.Scene;

public sealed class LifecycleTests : HostedTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_tree_is_created_then_enabled_parents_first_and_an_inactive_object_waits()
    {
        SceneObject sleeper = Probed("sleeper").Inactive();
        var instance = new Template("Tree", () => Probed("parent").With(Probed("child"), sleeper)).Instantiate();

        Assert.Equal("Tree(Clone)", instance.Name);
        Assert.Equal("parent created, child created, parent enabled, child enabled", TakeCalls());
        // Both first runs come before either frame call, so a component may rely on the other's
        // first run in its own frame.
        Host.Step();
        Assert.Equal("parent first, child first, parent frame, child frame", TakeCalls());
        // The sleeper has heard nothing until now, not even its creation; both calls come inside
        // SetActive, without a step.
        sleeper.SetActive(true);
        Assert.Equal("sleeper created, sleeper enabled", TakeCalls());
    }

    [Fact]
    public void A_removed_object_is_absent_at_once_and_hears_of_it_at_the_end_of_the_frame()
    {
        var doomed = Probed("doomed").Tagged("MENU").Spawn();
        var probe = doomed.Require<Probe>();
        // Drops the calls made by spawning, so the later check for an empty list concerns only the
        // removal.
        TakeCalls();

        doomed.Remove();

        Assert.False(probe.Exists());
        // A lookup runs only if the one before found nothing, so null here means that name, tag
        // and type have all failed.
        Assert.Null(Find.Named("doomed") ?? Find.Tagged("MENU") ?? Find.OfType<Probe>(includeInactive: true)?.Object);
        Assert.Empty(calls);
        Host.Step(2);
        Assert.Equal("doomed disabled, doomed destroyed", TakeCalls());
    }

    [Fact]
    public void Switching_off_and_on_within_a_frame_gives_one_frame_call()
    {
        var flickering = Probed("it").Spawn();
        // Uses up the first run, which must not come again after the switching.
        Host.Step();
        flickering.SetActive(false);
        flickering.SetActive(true);
        TakeCalls();

        Host.Step();

        Assert.Equal("it frame", TakeCalls());
    }

    private SceneObject Probed(string name) => new(name, new Probe(moment => calls.Add($"{name} {moment}")));

    private string TakeCalls()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    private sealed class Probe(Action<string> report) : Component
    {
        protected override void OnCreated() => report("created");

        protected override void OnEnabled() => report("enabled");

        protected override void OnFirstRun() => report("first");

        protected override void OnFrame() => report("frame");

        protected override void OnDisabled() => report("disabled");

        protected override void OnDestroyed() => report("destroyed");
    }
}
