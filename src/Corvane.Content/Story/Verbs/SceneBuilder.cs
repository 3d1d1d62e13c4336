using Corvane.Content.Art.Particles;
using Corvane.Engine.Audio;
using Corvane.Engine.Timelines;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Cameras;
using Corvane.Game.Levels.Timelines;

namespace Corvane.Content.Story.Verbs;

/// <summary>
/// The verbs of a cut-scene. Each starts when the one before is over, unless <see cref="Meanwhile"/> stands before that
/// one. A scene can be skipped from any moment, so whatever must last belongs on a track, not in <see cref="Do"/>.
/// </summary>
internal sealed partial class SceneBuilder
{
    private const float ClosingBeat = 0.35f;
    private const float SkipOfferedAfter = 0.6f;

    private readonly LevelBuilder level;
    private readonly Step step;
    private readonly Dictionary<Performer, Tracks> tracks = [];
    private readonly Timeline_Skiper skipper = new();
    private readonly SceneObject controls = SceneWidgets.Screen("Scene controls");

    /// <summary>The times at which the scene waits for the player, and past which it cannot be skipped.</summary>
    private readonly List<float> gates = [];

    private bool overlapsNext;
    private float end;

    private SceneBuilder(LevelBuilder level, Step step)
    {
        (this.level, this.step) = (level, step);
        Director = new(Timeline) { HoldsAtEnd = true, Finished = { step.Finish } };
        Object = step.Object.Add(new SceneObject("Timeline", Director, skipper));
        Object.Add(new CM_Brain_Assigner_To_Timeline());
        shots = Timeline.Add(new ShotTrack());
        foreach (var performer in level.Performers)
            tracks[performer] = new(Timeline, performer, performer.Mark);
    }

    public Timeline Timeline { get; } = new();
    public TimelinePlayer Director { get; }

    /// <summary>The timeline's object, which is on for as long as the scene lasts; it stands at the world's origin.</summary>
    public SceneObject Object { get; }

    /// <summary>Seconds into the scene at which the next verb starts.</summary>
    public float Now { get; private set; }

    /// <summary>The verb after the next starts together with the next.</summary>
    public SceneBuilder Meanwhile
    {
        get
        {
            overlapsNext = true;
            return this;
        }
    }

    public SceneBuilder Wait(float seconds) => Taking(seconds);

    /// <summary>A call at this moment, for a passing effect. A skip leaves it out.</summary>
    public SceneBuilder Do(params IEnumerable<Action> calls)
    {
        Timeline.At(Now, calls);
        return this;
    }

    public SceneBuilder Sound(Sound sound, float volume = 1) => Do(() => AudioHandler.PlaySound(sound, volume));

    public SceneBuilder Music(Sound tune) => Do(() => AudioHandler.PlayMusic(tune));

    /// <summary>Plays an effect at a point. An endless one runs until the scene is over.</summary>
    public SceneBuilder Effect(Effect effect, Vector3 at, float scale = 1)
    {
        var emitter = Object.Add(effect.Build().At(at).Scaled(scale).Inactive());
        return Do(() => emitter.SetActive(true));
    }

    /// <summary>Eases any number, such as a door's angle, from one value to another.</summary>
    public SceneBuilder Ramp(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.InOutSine)
    {
        Timeline.Add(new MomentTrack(Now, seconds, fraction => apply(float.Lerp(from, to, ease.At(fraction)))));
        return Taking(seconds);
    }

    /// <summary>Lets a stretch of script that is written elsewhere take its turn in the chain.</summary>
    public SceneBuilder Then(Action<SceneBuilder> script)
    {
        script(this);
        return this;
    }

    internal static void Write(LevelBuilder level, Step step, Action<SceneBuilder> script)
    {
        var scene = new SceneBuilder(level, step);
        script(scene);
        scene.Close();
    }

    private SceneBuilder Taking(float seconds)
    {
        end = MathF.Max(end, Now + seconds);
        if (!overlapsNext)
            Now += seconds;
        overlapsNext = false;
        return this;
    }

    private void Close()
    {
        Timeline.Duration = MathF.Max(end, Now) + ClosingBeat;
        EndShot(Timeline.Duration);
        var skip = SceneWidgets.Skip(SkipAhead).Inactive();
        Object.With(
            controls.With(skip),
            new NextButtonHandlerForTimelines
            {
                TimelineSkiper = skipper,
                CheckpointCompletion = step.Teller,
                SkippAllButtonObject = skip,
                ShowSkippAllAftertime = SkipOfferedAfter,
            }
        );
        Director.Played.Add(_ => controls.SetActive(true));
    }

    private void SkipAhead()
    {
        var gate = gates.Find(time => time > Director.Time);
        Director.Time = gate > 0 ? gate : Timeline.Duration;
        if (gate == 0)
            Object.Require<NextButtonHandlerForTimelines>().EndTimeline();
    }

    /// <summary>Hands over how far its stretch has come, from its start on; before that it leaves things to earlier tracks.</summary>
    private sealed class MomentTrack(float start, float seconds, Action<float> apply) : Track("Ramp")
    {
        protected override void Show(in Moment moment)
        {
            if (moment.Time >= start)
                apply(seconds > 0 ? Scalar.Clamp01((moment.Time - start) / seconds) : 1);
        }
    }
}
