using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.Cameras;
using Corvane.Engine.Input;
using Corvane.Engine.Physics;
using Corvane.Engine.Storage;
using Corvane.Engine.Timelines;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;

namespace Corvane.Engine.Scene;

/// <summary>One running game: all of the engine's state, and the order of a frame. There is one at a time.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly Dictionary<Type, object> shared = [];
    private readonly Roster<Component> physicsCalls;
    private readonly Roster<Component> frameCalls;
    private readonly Roster<Component> lateCalls;
    private long heldFrom;

    public World(WorldOptions options)
    {
        current = this;
        Options = options;
        Logged = options.Log;
        Random = new(options.Seed);
        physicsCalls = Rosters.Overriding(nameof(Component.OnPhysicsStep));
        frameCalls = Rosters.Overriding(nameof(Component.OnFrame));
        lateCalls = Rosters.Overriding(nameof(Component.OnLateFrame));
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public WorldOptions Options { get; }
    public Scheduler Scheduler { get; } = new();
    public IReadOnlyList<SceneObject> Roots => Lifecycle.Roots;

    /// <summary>
    /// While this object exists the rest of the world is held, as if another program had come to the front: game time
    /// stands, whatever its scale, and nothing outside the object gets frame calls, routine steps or delayed calls.
    /// </summary>
    public SceneObject? HeldBy
    {
        get => field.IfExists();
        set
        {
            field = value;
            heldFrom = Clock.Frames;
        }
    }

    /// <summary>Real seconds since the world was last held.</summary>
    internal float HeldSeconds => (float)(Clock.Frames - heldFrom) / Clock.FramesPerSecond;

    internal Clock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Rosters Rosters { get; } = new();
    internal Random Random { get; }
    internal Action<LogLine>? Logged { get; set; }

    /// <summary>The running world's one <typeparamref name="T"/>, made when first asked for and disposed with the world.</summary>
    public static T Shared<T>()
        where T : class, new()
    {
        if (!Current.shared.TryGetValue(typeof(T), out var instance))
            Current.shared[typeof(T)] = instance = new T();
        return (T)instance;
    }

    /// <summary>The running components that are a <typeparamref name="T"/>, be that a class or an interface.</summary>
    public static Roster<T> Running<T>()
        where T : class => Current.Rosters.Of<T>();

    /// <summary>Plays one frame of a sixtieth of a second.</summary>
    public void Step(params ReadOnlySpan<InputEvent> input)
    {
        Clock.Advance(isHeld: HeldBy is not null);
        Shared<Controls>().Take(input);
        Shared<PointerRouter>().Take(input);

        while (Clock.TakePhysicsStep())
        {
            Run(physicsCalls, static component => component.OnPhysicsStep());
            Shared<PhysicsWorld>().Step();
        }
        Shared<PhysicsWorld>().ShowBodies();

        Run(frameCalls, static component => component.OnFrame());
        Scheduler.Run();
        Shared<TweenRunner>().Step();

        Run(Running<TimelinePlayer>(), static player => player.Step());
        Run(Running<TimelinePlayer>(), static player => player.StepIfNew());
        Run(Running<AnimationMachine>(), static machine => machine.Animate());

        Run(lateCalls, static component => component.OnLateFrame());
        Run(Running<CameraBrain>(), static brain => brain.Step());

        Scheduler.RunEndOfFrame();
        Lifecycle.FinishRemovals();
        Shared<Scenes>().ChangeIfDue(Lifecycle);
        Running<AnimationMachine>().Run(static machine => machine.PoseIfNew());
        Shared<Preferences>().Commit();
        Shared<Mixer>().Step();
        Shared<LayoutPass>().Run();

        Rosters.Compact();
        if (Options.FaultsAreFatal)
            Shared<Faults>().ThrowIfAny();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        foreach (var root in Lifecycle.Roots)
            root.Remove();
        Lifecycle.FinishRemovals();
        Shared<Preferences>().Commit();
        foreach (var instance in shared.Values.OfType<IDisposable>().ToList())
            instance.Dispose();
        current = null;
    }

    /// <summary>Whoever was enabled since the last stage has its first run before it takes part in this one.</summary>
    private void Run<T>(Roster<T> roster, Action<T> call)
        where T : class
    {
        Lifecycle.RunFirstRuns();
        foreach (var member in roster)
            if (member is Component { IsHeld: false } component)
                Faults.Guard(component, member, call);
    }
}
