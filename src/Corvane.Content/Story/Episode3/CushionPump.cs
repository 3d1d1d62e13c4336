/*
 * Stages a timing game in which each stop of a moving bar is one pump stroke. Stage builds the
 * pump beside the throne, puts a double of the hero at it and hangs everything else on the bar's
 * events: a hit moves body, handle and cushion together, and a completed bar enables an object
 * whose cue wins the game. The body's clips and the handle's tween are separate animations, kept
 * in step only by the shared stroke constants.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames;
using Corvane.Content.Story.MiniGames.Timing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode3;

/// <summary>Blowing up the cushion with a stirrup pump, one well-timed stroke after another.</summary>
internal static class CushionPump
{
    /// <summary>How many times its thickness the cushion has when it is full.</summary>
    public const float Full = 2.4f;

    /// <summary>
    /// Used for both the hands and the handle, as are the two constants below. Changing a number in
    /// just one of those places would pull them apart.
    /// </summary>
    private const float HandleHeight = 0.8f;
    private const float StrokeDepth = 0.2f;
    private const float StrokeSeconds = 0.18f;

    /// <summary>
    /// The hose bends towards negative x, back to the throne. With the pump at 0.95, 0, 0.62 from
    /// the throne, the last hose point lies at 0.4, 0.5, 0 from it.
    /// </summary>
    private static Prop Barrel { get; } =
        new(mesh =>
        {
            mesh.Box(new(0, 0.02f, 0), new(0.3f, 0.04f, 0.14f), Palette.Ink);
            mesh.Cylinder(default, 0.055f, 0.54f, Palette.Mint);
            mesh.Pipe(
                [
                    new(0, 0.1f, 0),
                    new(-0.25f, 0.03f, 0),
                    new(-0.45f, 0.25f, -0.25f),
                    new(-0.4f, 0.66f, -0.5f),
                    new(-0.55f, 0.5f, -0.62f),
                ],
                0.018f,
                Palette.Coral
            );
        });

    /// <summary>
    /// The origin is the middle of the crossbar, with the rod hanging below, so placing the handle
    /// sets the grip height directly.
    /// </summary>
    private static Prop Handle { get; } =
        new(mesh =>
        {
            mesh.Rod(default, new(0, -0.4f, 0), 0.015f, Palette.Chrome);
            mesh.Box(default, new(0.34f, 0.05f, 0.05f), Palette.Coral);
        });

    private static Pose Gripping => Holding(Poses.Stand.Lean(6), HandleHeight);
    /// <summary>
    /// Built on first read and then reused, like Stroke.
    /// </summary>
    private static Clip Waiting => field ??= PoseClip.Held("At the pump", Gripping);

    private static Clip Stroke =>
        field ??= Moves
            .From(Gripping)
            .To(StrokeSeconds, Holding(Poses.Stand.Crouch(0.1f).Lean(22).Look(-14), HandleHeight - StrokeDepth))
            .Back(StrokeSeconds)
            .Once("Pump")
            .Looking(Face.Determined);

    public static void Stage(GameBuilder game, SceneObject cushion, Actor hero, Spot throne, Onlookers onlookers)
    {
        var pumpSpot = throne.Moved(0.95f, 0, 0.62f);
        // Standing 0.27 behind the pump brings the hands, which Holding puts 0.23 in front of the
        // body, to the crossbar.
        var pumper = game.Double(hero, pumpSpot.Ahead(-0.27f));
        pumper.Animation.Graph = new(Waiting);
        var handle = Handle.Build().At(0, HandleHeight, 0);
        game.Add(Barrel.Build().With(handle), pumpSpot);
        game.Camera(new(throne.ToWorld(new(0.2f, 1.5f, 4.3f)), throne.ToWorld(new(0.2f, 0.55f, 0)), 36));
        var timing = new TimingBar("Stop on green to pump it up!", Icons.Cushion)
        {
            Speed = 0.85f,
            Pause = 0.9f,
            Rewards = [0, 0, 0.15f, 0.25f],
        };
        var bar = timing.Stage(game);
        var decider = game.Decider();
        // Starts inactive so that its cue waits. The bar enables it on completion, which calls
        // decider.Win, and its own object is switched off at the same moment.
        var full = game.Add(new SceneObject("Full", new Cue(decider.Win)).Inactive());
        bar.Objects_For_Completion.Objects_to_Enable.Add(full);
        bar.Objects_For_Completion.Objects_to_Disable.Add(bar.Object);
        bar.OnRearmed.Add(onlookers.Settle);
        // Runs on a miss as well: the stroke always plays, while the sound, the particles and the
        // onlookers depend on whether the band scores.
        bar.OnHit.Add(band =>
        {
            pumper.Animation.PlayOnce(Stroke, fade: 0.03f);
            // Down and up take 0.36 seconds, the same as the Stroke clip. Where the swell is 1 the
            // bar is at 0.8 - 0.2 = 0.6. Easing is linear because Beat.Swell already shapes the
            // motion.
            handle
                .TweenValue(
                    0,
                    1,
                    2 * StrokeSeconds,
                    time => handle.At(0, HandleHeight - StrokeDepth * Beat.Swell(time), 0)
                )
                .Eased(Ease.Linear);
            // Only the height grows. At half progress it is 1 + 1.4 * 0.5 = 1.7 times the flat
            // cushion.
            cushion.Transform.TweenScale(new(1, Scalar.Lerp(1, Full, bar.Progress), 1), 0.5f).Eased(Ease.OutElastic);
            AudioHandler.PlaySound(timing.Scores(band) ? Sounds.Squeak : Sounds.WhoopeeCushion, 0.7f);
            (timing.Scores(band) ? Effects.Sparkles : Effects.DustPuff).PlayAt(cushion.Transform.Position, 0.6f);
            onlookers.React(timing.Scores(band));
        });
    }

    /// <summary>
    /// Puts both fists 0.03 above the given height and 0.11 to either side, within the crossbar's
    /// reach of 0.17.
    /// </summary>
    private static Pose Holding(Pose pose, float height) =>
        pose.Both(Arm.At(0.11f, height + 0.03f, 0.23f).PalmDown.Fist.Anchored);
}
