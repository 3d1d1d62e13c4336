/*
 * Stages a throwing game in two phases. Hits on the timing bar play the wind-up or a slip, and
 * once the bar is complete it gives way to a screen with the throw button. Either way the throw
 * clip's event reaches Throw_Event_Detector, whose chalk template calls Release, and Release tells
 * a slip from the true throw by the bar's is_complete. The detector holds the lives and switches
 * on the objects that announce a win or a loss.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Cameras;
using Corvane.Engine.Input;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Generic;
using Corvane.Game.Levels.Crowd;
using Corvane.Game.Levels.MiniGames.Timing;

namespace Corvane.Content.Story.MiniGames.Timing;

/// <summary>Winding up on the timing bar, and then one throw of the chalk into a mug behind the teacher's back.</summary>
internal sealed class ChalkThrow(GameBuilder game, Thing mug, Onlookers onlookers)
{
    public const string ThrowButton = "Throw";

    private const int Lives = 3;
    /// <summary>
    /// The detector's flight, the close-up's blend and the landing effects are timed from this one
    /// value, so the splash falls together with the chalk's arrival.
    /// </summary>
    private const float FlightSeconds = 1;
    private const float RimHeight = 0.3f;
    private const float OpeningSeconds = 1;

    private static readonly TimingBar Bar = new("Stop on green to wind up. On red the chalk slips!", Icons.Bullseye)
    {
        Rewards = [0, 0.2f, 0.2f, 0.34f],
        Speed = 0.65f,
        Pause = 1.7f,
    };

    private Vector3 Rim => mug.Position + Vector3.Up * RimHeight;

    public void Stage(Actor pupil, Actor teacher, CameraShot shot, SceneObject lost)
    {
        var thrower = game.Double(pupil);
        thrower.Animation.Graph = ChalkMoves.Graph;
        // The stick in the hand is separate from the one that flies: Release hides it and the
        // bar's rearming shows it again.
        var held = thrower.RightHand.Object.Add(FlyingChalk.Stick());
        var lecturer = game.Double(teacher);
        lecturer.Animation.Graph = PersonGraphs.Standing;
        lecturer.Object.Add(new TeacherActions { point = true, anim = lecturer.Animation });
        game.Camera(shot);
        game.Add(Effects.Shimmer.Build().At(Rim).Scaled(0.6f));
        game.Add(GoalRing.Glowing().At(mug.Position).Scaled(0.4f));

        // The bar gets the thrower's animation because its hits drive the ChalkMoves graph.
        var bar = Bar.Stage(game, thrower.Animation);
        // Whoever is still tapping through the lines before must not lose a life by it.
        bar.Object.SetActive(false);
        game.Add(
            new ActionAfterTime { WaitTime = OpeningSeconds, FuntionsToCall = { () => bar.Object.SetActive(true) } }
        );
        // On completion the two controls change places, so the space key no longer stops the bar
        // and throws instead.
        bar.Objects_For_Completion.Objects_to_Enable.Add(ThrowScreen(thrower));
        bar.Objects_For_Completion.Objects_to_Disable.Add(bar.Object);
        bar.OnHit.Add(band => AudioHandler.PlaySound(Bar.Scores(band) ? Sounds.Whoosh : Sounds.Slip));
        bar.OnRearmed.Add(() => held.SetActive(true));
        game.Screen(LifeHearts.Build(Lives, out var lives).Pin(Anchor.TopRight, -30, -22));

        var decider = game.Decider(lost);
        var landing = Landing();
        var chalk = new Template("Chalk", Release);
        // The hearts on the screen and the detector must start from the same number of lives,
        // hence the shared constant. A failure also removes the bar, so no further hit can follow
        // it.
        thrower.Object.Add(
            new Throw_Event_Detector
            {
                Object_to_Throw = chalk,
                flight_time = FlightSeconds,
                Throw_From = thrower.RightHand,
                Teacher_Location = game.Add(new SceneObject("Rim").At(Rim)).Transform,
                Slider_Controller = bar,
                Lives = Lives,
                Lives_Slider = lives,
                On_Level_Pass = GameBuilder.Switching(Announcing(decider.Win)),
                On_Level_Fail = new()
                {
                    Objects_to_Enable = [Announcing(decider.Lose)],
                    Objects_to_Disable = [bar.Object],
                },
            }
        );

        // Runs for each chalk thrown. On a slip is_complete is false: the landing shot stays off
        // and the chalk is built with 2 seconds instead of 1.
        SceneObject Release()
        {
            // Without this the chalk would be seen in the hand and in the air at once.
            held.SetActive(false);
            landing.SetActive(bar.is_complete);
            return FlyingChalk.Build(bar.is_complete ? FlightSeconds : 2 * FlightSeconds, () => Startle(lecturer));
        }
    }

    /// <summary>
    /// Wraps a callback in an inactive object, because the detector reports its outcome by
    /// switching objects on.
    /// </summary>
    private SceneObject Announcing(Action outcome) => game.Add(new SceneObject("Outcome", new Cue(outcome)).Inactive());

    private SceneObject ThrowScreen(Actor thrower)
    {
        var button = Buttons.IconText(Icons.Bullseye, ThrowButton, Palette.Coral, 340, 104).WithKey(Key.Space);
        var screen = game.Screen(
            Hints.Instruction("Fully wound up. Let it fly!", "Space", 560).Pin(Anchor.Top, 0, -24),
            button.With(Hints.Tap().At(120, -24)).Pin(Anchor.Bottom, 0, 44).Pulsing()
        );
        // The screen goes away with the first tap, so the throw cannot be triggered a second time.
        button.OnTap(() => thrower.Animation.SetTrigger(ChalkMoves.ThrowTrigger)).OnTap(() => screen.SetActive(false));
        return screen.Inactive();
    }

    /// <summary>Switched on as a true throw leaves the hand: the picture goes ahead to the mug and waits for it.</summary>
    private SceneObject Landing()
    {
        var closeUp = game.Camera(new(mug.Spot.ToWorld(new(0.9f, 0.75f, 1.9f)), Rim + Vector3.Up * 0.15f, 36));
        // The blend takes 0.7 s of the 1 s flight, so the picture has been still for 0.3 s when
        // the chalk drops in.
        closeUp.BlendIn = new CameraBlend(FlightSeconds * 0.7f);
        // The timer sits on the camera's own object, so switching that on in Release starts the
        // shot and the countdown together.
        var arrival = new ActionAfterTime { WaitTime = FlightSeconds, FuntionsToCall = { Plop } };
        return closeUp.Object.With(arrival).Inactive();

        void Plop()
        {
            AudioHandler.PlaySound(Sounds.Drip);
            AudioHandler.PlaySound(Sounds.Sparkle);
            Effects.Splash.PlayAt(Rim, 0.35f).StartColour = Palette.Oak;
            Effects.Sparkles.PlayAt(Rim);
            mug.Object.Transform.Punch(new Vector3(0.3f, -0.3f, 0.3f), 0.6f);
            closeUp.Shake(1);
        }
    }

    /// <summary>The teacher peers over her shoulder, and goes back to her board.</summary>
    private void Startle(Actor teacher)
    {
        var body = teacher.Object.Transform;
        Emotes.Question.PlayAt(teacher.Person.Overhead.Position);
        onlookers.React(wentWell: false);
        teacher.Animation.PlayOnce(Clips.LookAround);
        // She turns by 150 degrees in 0.3 s, looks for 1.3 s and turns back in 0.5 s. The
        // onlookers settle only after that, about 2.1 s from the start.
        body.TweenRotation(new(0, teacher.Spot.Yaw + 150, 0), 0.3f)
            .Then(() => body.TweenRotation(new(0, teacher.Spot.Yaw, 0), 0.5f).After(1.3f).Then(onlookers.Settle));
    }
}
