/*
 * Assembles the intro as a tree of scene objects run by a CutScneHandler: the bus arrives, four
 * vignettes follow, and the title ends it. Build makes the handler first, because the Arrival
 * timeline calls its methods at set times and the skip button ends the cut scene through it. The
 * CutScenesManager receives the intro, the main camera and the fader. What comes after the intro
 * is held switched off and handed to the handler as StartElements.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Engine.Timelines;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Cameras;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.CutScenes;

namespace Corvane.Content.Story.Intro;

/// <summary>The intro: the bus brings the new pupil, and the school is seen as it really is.</summary>
internal static class FirstMorning
{
    /// <summary>
    /// The hero lands at 2.2 + 0.45 = 2.65 seconds, which leaves 1.55 of the 4.2 for her wave on
    /// the kerb.
    /// </summary>
    private const float DriveSeconds = 2.2f;
    private const float HopSeconds = 0.45f;
    private const float ArrivalSeconds = 4.2f;
    /// <summary>
    /// Sets both the length of the fader's clips and the wait before tidying is switched on, so the
    /// two stay equal.
    /// </summary>
    private const float FadeSeconds = 0.6f;

    /// <param name="afterwards">Switched off until the intro is over.</param>
    public static SceneObject Build(params IReadOnlyList<SceneObject> afterwards)
    {
        afterwards.SetActive(false);
        // Built switched off, so that cues and cameras inside it do not start while it is still
        // being put together.
        var intro = new SceneObject("First morning").Inactive();
        var fader = Fader();
        var tidying = new SceneObject("Tidying", new LetTheGameStart()).Inactive();
        var over = new SceneObject(
            "Over",
            new Cue(PlayMenuMusic),
            Vignette.After(FadeSeconds, () => tidying.SetActive(true))
        ).Inactive();
        var bus = intro.Add(Street.Bus.Build().At(Gate.RoadStart));
        var hero = intro.Add(Vignette.Acting(Hero.Build(), Clips.Wave, Face.Glad).Inactive());
        var gaze = intro.Add(new SceneObject("Gaze"));
        Vignette[] show = [Vignettes.Flight(), Vignettes.Champion(), Vignettes.Coach(), Vignettes.Proctor()];
        var title = Vignettes.Title();
        // The title's camera sits inside its own content and comes on with it, while the other
        // four hang under the intro and are listed in Cams.
        title.AddCamera(title.Content);
        var skip = intro.Add(SceneWidgets.Skip(() => intro.Require<CutScneHandler>().EndCutscene()));
        // The lists go by position: time and Content have five entries with the title last, Cams
        // just the four of the show. The times are 3, 2.8, 2.2, 2.4 and 3 seconds.
        var handler = new CutScneHandler
        {
            objs = [hero],
            target = gaze.Transform,
            goPoint = intro.Add(new SceneObject("Kerb").At(2, 1.2f, -31.9f)).Transform,
            StartElements = [over, .. afterwards],
            ThisScene = intro,
            skipButton = skip,
            time = [.. show.Select(step => step.Seconds), title.Seconds],
            Cams = [.. show.Select(step => step.AddCamera(intro).Inactive())],
            Content = [.. show.Append(title).Select(step => intro.Add(step.Content.Inactive()))],
        };
        // The handler leaves the step before the last one on, caption and all.
        title.Content.Add(new Cue(() => show[^1].Content.SetActive(false)));
        intro.With(handler, new TimelinePlayer(Arrival(handler, bus, hero, gaze)) { HoldsAtEnd = true });

        // Its CameraBrain is the component that Vignettes.Bang looks up to shake the picture.
        var camera = new SceneObject(
            "Intro camera",
            new Camera { FieldOfView = 40, Layers = LayerSet.All.Without(Layers.Stage) },
            new CameraBrain(),
            new CameraFollow()
        );
        var manager = new CutScenesManager
        {
            StartingCutScene = intro,
            mainCamera = camera,
            Fader = fader.Require<AnimationMachine>(),
        };
        // Over and tidying stand beside the intro and not inside it, so switching the intro off
        // does not stop their delayed work.
        return new("Intro", manager, camera, intro, over, tidying, Screens.Canvas("Fader", SortOrder.Loading, fader));
    }

    /// <summary>
    /// The clip is looked up when the cue fires, and is null if there is no AudioHandler by then.
    /// </summary>
    private static void PlayMenuMusic() =>
        AudioHandler.PlayMusic(AudioHandler.Instance?.menuclip, AudioHandler.MusicVolume);

    private static Timeline Arrival(CutScneHandler handler, SceneObject bus, SceneObject hero, SceneObject gaze)
    {
        // The bus starts 20 metres short of its bay and brakes into it.
        var (from, bay) = (Gate.BusBay.Ahead(-20), Gate.BusBay);
        var kerb = Gate.BusStop.Ahead(-0.4f).Turned(110);
        var timeline = new Timeline { Duration = ArrivalSeconds };
        timeline
            .Add(new MovementTrack("Bus", bus))
            .Place(0, from, from.Rotation)
            .Glide(0, DriveSeconds, bay, bay.Rotation, Ease.OutCubic);
        timeline
            .Add(new MovementTrack("Hero", hero))
            .Place(0, Gate.BusStop.Moved(0, 0.4f, 1.2f), kerb.Rotation)
            .Glide(DriveSeconds, HopSeconds, kerb, kerb.Rotation, Ease.Linear, 0.4f);
        // The gaze is the handler's target. It moves from the bus, 1.8 metres up, to the hero at
        // 1.15 above the kerb, and arrives as she lands.
        timeline
            .Add(new MovementTrack("Gaze", gaze))
            .Place(0, from.Raised(1.8f), Quaternion.Identity)
            .Glide(0, DriveSeconds + HopSeconds, kerb.Raised(1.15f), Quaternion.Identity, Ease.InOutSine);
        // The marks reuse the constants of the tracks: horn at 0, door at 2.2, dust at 2.65 and
        // StartGame at 4.2, the very end.
        timeline.At(0, handler.NextPart, () => AudioHandler.PlaySound(Sounds.BusHorn));
        timeline.At(DriveSeconds, handler.SpawnPlayer, () => AudioHandler.PlaySound(Sounds.BusDoor));
        timeline.At(DriveSeconds + HopSeconds, () => Effects.DustPuff.PlayAt(kerb));
        timeline.At(ArrivalSeconds, handler.StartGame);
        return timeline;
    }

    /// <summary>
    /// The states bear the manager's own names for them, because it starts them by name. Uncovering
    /// takes the veil from opaque to clear, covering the reverse.
    /// </summary>
    private static SceneObject Fader()
    {
        var graph = new AnimationGraph(
            Fading(CutScenesManager.UncoverState, 1, 0),
            Fading(CutScenesManager.CoverState, 0, 1)
        );
        return Panels.Group(
            "Veil",
            new Picture { Colour = Palette.Cream },
            new UiGroup(),
            new AnimationMachine(graph) { RealTime = true }
        );

        static GraphState Fading(string name, float from, float to) =>
            new(name, new Clip(name, FadeSeconds, Curve.Number(ClipTarget.Self, Motions.Opacity, (0, from), (1, to))));
    }
}
