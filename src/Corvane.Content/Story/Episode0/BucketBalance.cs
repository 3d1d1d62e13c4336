/*
 * Stages the mini-game in which the player stops a moving bar to steady the bucket. The bar's
 * slider drives the bucket's tilt, and each hit leads to a win, a small punch or a spill. The
 * count of spills lives in Stage's locals, so every staging starts with full hearts. Both outcomes
 * switch the bar off before they tell the decider.
 */
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames;
using Corvane.Content.Story.MiniGames.Timing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode0;

/// <summary>The bucket rocks on the door in time with the bar, and less with every steadying touch.</summary>
internal static class BucketBalance
{
    private const float WidestRock = 70;
    private const int Lives = 3;

    private static readonly TimingBar Bar = new("Stop on green to steady the bucket", Icons.Drop)
    {
        Rewards = [0, 0.25f, 0.25f, 0.4f],
        Speed = 0.55f,
        Pause = 1,
    };

    /// <summary>
    /// The clip is built on the first read and kept, so later stagings reuse it.
    /// </summary>
    private static Clip Reaching =>
        field ??= PoseClip
            .Loop(
                "Reach up",
                1.8f,
                time =>
                    Poses
                        .Stand.Both(Arm.At(0.25f, 1.12f, 0.26f).PalmForward.Open)
                        .Lean(4, tilt: 6 * Beat.Wave(time))
                        .Look(-10)
            )
            .Looking(Face.Determined);

    public static void Stage(
        GameBuilder game,
        Actor pupil,
        Thing bucket,
        BucketProps props,
        CameraShot shot,
        SceneObject lost
    )
    {
        var climber = game.Double(pupil);
        climber.Animation.Graph = new(Reaching);
        var camera = game.Camera(shot);
        var decider = game.Decider(lost);
        var spills = 0;
        game.Screen(LifeHearts.Build(Lives, out var hearts).Pin(Anchor.TopRight, -30, -22));
        var bar = Bar.Stage(game);
        // The middle of the bar is upright. With no progress, a slider at 0 gives 0.5 of 70, or 35
        // degrees, and at 1 it gives -35. At half progress the factor is 0.75, so the widest tilt
        // is 26.25. Full progress still leaves half the rock, which is why Settle sets it to 0.
        bar.power_slider.OnChanged.Add(value => Rock((0.5f - value) * (1 - bar.Progress / 2)));
        bar.OnHit.Add(band =>
        {
            // Completion is tested first, because the hit that fills the bar may also score, and
            // would otherwise earn a punch instead of the win.
            if (bar.is_complete)
                Settle();
            else if (Bar.Scores(band))
                bucket.Object.Transform.Punch();
            else
                Slosh();
        });

        void Rock(float share) => bucket.Object.Transform.Rotation = Rotations.Euler(0, 0, share * WidestRock);

        void Slosh()
        {
            AudioHandler.PlaySound(Sounds.Splash, 0.6f);
            props.Splash(0.5f).At(bucket.Focus).Spawn();
            climber.Animation.PlayOnce(Clips.Stumble);
            camera.Shake();
            // With three lives the hearts go to about 0.67, 0.33 and then 0. The cast matters,
            // since whole-number division would leave them full until the last spill.
            hearts.Value = 1 - ++spills / (float)Lives;
            if (spills < Lives)
                return;
            bar.Object.SetActive(false);
            decider.Lose();
        }

        void Settle()
        {
            Rock(0);
            bar.Object.SetActive(false);
            climber.Animation.Play(Clips.FistPump);
            decider.Win();
        }
    }
}
