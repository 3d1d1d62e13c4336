/*
 * Plays the start of the surf ride: a double of the hero runs down to the ramp and into a trigger
 * zone, and the race takes over behind a fading veil. Stage sets out the runner, camera, veil,
 * board and zone, then gives the zone two switched-off objects, the race and a clean-up cue. Once
 * switched on, the cue hides the runner, the launch camera and the ramp, since the race brings its
 * own surfer, camera and board.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Physics;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Levels.MiniGames.Surfing;

namespace Corvane.Content.Story.MiniGames.Surfing;

/// <summary>The run down the slipway to the waiting board, and the fade behind which the ride begins.</summary>
internal static class SurfLaunch
{
    private const string VeilName = "Veil";
    private const float RunSeconds = 2;

    /// <summary>
    /// The two fading states take their names from TriggerActivity, which is handed this animator
    /// in Stage, so they must keep to its constants. Clear holds the veil transparent before that.
    /// </summary>
    private static AnimationGraph Fading =>
        field ??= new(
            Fade("Clear", 0, 0),
            Fade(TriggerActivity.FadeInState, 0, 1),
            Fade(TriggerActivity.FadeOutState, 1, 0)
        );

    private static Spot Ramp => Beach.Slipway.Ahead(6.7f);

    /// <param name="tutorial">Shown to a player who has never jumped.</param>
    public static void Stage(GameBuilder game, Actor hero, SceneObject tutorial, SceneObject race)
    {
        var runner = game.Double(hero);
        runner.Animation.Graph = new(Clips.Run);
        runner
            .Object.Tagged(Tags.Player)
            .With(Collider.Capsule(0.28f, 1.5f), new SceneObject("Wetsuit", SurfRide.Wetsuit(runner)));
        // The run ends 0.4 short of the ramp's origin, well inside the 2.6 radius of the start
        // zone, so the runner enters it before the tween is over.
        game.Add(
            new Cue(() =>
                runner.Object.Transform.TweenPosition(Ramp.Moved(0, 0.2f, -0.4f), RunSeconds).Eased(Ease.Linear)
            )
        );
        var camera = game.Camera(new(Ramp.ToWorld(new(-4, 1.4f, 1.5f)), Ramp.ToWorld(new(0, 0.9f, -2))));
        // SurfRide has already added a camera at the finish; the extra point lets this one outrank
        // it.
        camera.Priority++;

        var fader = new AnimationMachine(Fading);
        game.Add(
            Screens.Canvas(
                "Fader",
                SortOrder.Story + 1,
                fader,
                Panels.Group(VeilName, new Picture { Colour = Palette.Water.Lighter(0.7f) }).Movable()
            )
        );
        var marker = game.Add(Effects.Shimmer.Build(), Ramp.Raised(0.5f));
        var launch = game.Add(Launch(), Ramp);
        var clearAway = new SceneObject(
            "Under way",
            new Cue(() => new[] { runner.Object, camera.Object, launch }.SetActive(false))
        ).Inactive();
        var zone = new TriggerActivity
        {
            tut = tutorial,
            VFX = marker,
            Fader = fader,
            Act = [race, game.Add(clearAway)],
        };
        game.Add(new SceneObject("Start zone", Collider.Sphere(2.6f).AsTrigger(), zone, new SurfStarter()), Ramp);
    }

    /// <summary>A little ramp, with the board laid on it.</summary>
    private static SceneObject Launch() =>
        new(
            "Launch",
            SportsGear.GymMat.Build(3).At(0, 0.2f, 0).Turned(9, 0, 0).With(Collider.Box(new(1, 0.16f, 2))),
            Seaside.Surfboard.Build().At(0, 0.36f, 0).With(new SurfRotate { layerMask = Layers.Obstacles })
        );

    /// <summary>
    /// Takes nine tenths of FadeSeconds, so that the veil reaches its last opacity before that time
    /// is up.
    /// </summary>
    private static GraphState Fade(string state, float from, float to) =>
        new(
            state,
            new Clip(
                state,
                TriggerActivity.FadeSeconds * 0.9f,
                Curve.Number(VeilName, Motions.Opacity, (0, from), (1, to))
            )
        );
}
