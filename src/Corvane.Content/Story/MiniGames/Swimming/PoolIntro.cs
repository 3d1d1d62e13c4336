/*
 * Plays the arrival in the swimming hall as a fixed timetable of camera shots and movement. Stage
 * builds the walking hero, the rival on her block, an entrance camera and four further cameras
 * that wait switched off, then hangs timers on one scene object. Those timers count from the same
 * start, so a shot's moment is the sum of the durations before it. Switching on the last camera is
 * the common end of the timetable and of a skip.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Cameras;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Cameras;
using Corvane.Game.Core.Generic;
using Corvane.Game.Levels.CutScenes;

namespace Corvane.Content.Story.MiniGames.Swimming;

/// <summary>The hero walks into the swimming hall, takes it in, and sees her rival's practice dive.</summary>
internal static class PoolIntro
{
    private const float WalkSeconds = 2.8f;
    private const float GlanceSeconds = 2.2f;
    private const float DiveSeconds = 2.2f;
    private const float CrawlSeconds = 2;
    private const float ShowingOffPace = 2.4f;

    /// <summary>She ends where the script has left her, and is then the player's.</summary>
    public static void Stage(GameBuilder game, Actor hero, Actor rival)
    {
        var arrival = hero.Spot;
        // The start lies behind the arrival by the ground that the walk clip covers in
        // WalkSeconds. The linear tween below therefore moves her at the clip's own pace; another
        // easing or a separate duration would make her feet slide.
        var walker = game.Double(hero, arrival.Ahead(-WalkSeconds * Clips.Walk.Pace));
        walker.Animation.Graph = new(Clips.Walk);
        var entrance = game.Camera(new(walker.Spot.ToWorld(new(0.4f, 1.6f, -4)), walker.Focus, 48));
        (entrance.Follow, entrance.FollowOffset) = (walker.Object, new(0.4f, 1.6f, -4));
        (entrance.LookAt, entrance.LookOffset) = (walker.Object, arrival.Forward * 2 + Vector3.Up);

        var glance = Waiting(
            game,
            new(arrival.ToWorld(new(1.5f, 2.8f, 1)), Pool.LaneStart(2) + Vector3.Forward * 3, 50),
            1.6f
        );
        var block = Pool.Block(SwimRace.RivalsLane);
        var dive = Waiting(game, new(block.ToWorld(new(-4.4f, 0.6f, 2.4f)), block.ToWorld(new(0, 0.35f, 1.7f)), 38), 0);
        var swimmer = Swimmer.Enter(game, rival, SwimRace.RivalsLane, out var diver);
        // The pace also drives the stroke animation: Swimmer sets the rate to 0.3 + 0.6 * 2.4 =
        // 1.74.
        swimmer.Pace = ShowingOffPace;
        var crawl = Waiting(game, new(block.ToWorld(new(-1.8f, 0.3f, 9.5f)), block, 34), 0);
        (crawl.LookAt, crawl.LookOffset) = (diver.Object, Vector3.Up * 0.9f);
        var last = Waiting(game, new(arrival.ToWorld(new(0, 2.2f, -2)), arrival.Moved(0, 1, 3), 40), 0);
        // The earlier cameras are not switched off again here, so this one needs the higher
        // priority to win over them, also when a skip brings it on early.
        last.Priority++;

        // Added disabled so that the rival stays on her block until the dive shot comes on; the
        // same timer enables both.
        var plunge = diver.Object.Add(new divetrue { Enabled = false });
        var intro = game.Add(new SceneObject("Swimming intro"));
        intro.Add(
            new SwimmingCutSceneManager
            {
                MainCam = Framings.AddOwnCamera(intro),
                CVcamEntrance = entrance,
                CVcam1stGlance = glance,
                CVcam5Last = last,
                timeToBlend = 1.5f,
                Player = walker.Object,
            }
        );
        // With the present durations the glance starts at 2.2 s, which is 0.6 s before the walk
        // ends, the dive at 2.8 + 2.2 = 5 s, the crawl at 7.2 s and the last shot at 9.2 s.
        intro.With(
            SceneWidgets.Skip(() => last.Object.SetActive(true)),
            After(0, () => walker.Object.Transform.TweenPosition(arrival, WalkSeconds).Eased(Ease.Linear)),
            After(WalkSeconds - 0.6f, () => glance.Object.SetActive(true), () => AudioHandler.PlaySound(Sounds.Cheer)),
            After(WalkSeconds + GlanceSeconds, () => dive.Object.SetActive(true), () => plunge.Enabled = true),
            After(
                WalkSeconds + GlanceSeconds + DiveSeconds,
                () => crawl.Object.SetActive(true),
                () => diver.Show(Emotes.Notes, Sounds.Applause)
            ),
            After(WalkSeconds + GlanceSeconds + DiveSeconds + CrawlSeconds, () => last.Object.SetActive(true))
        );
        // A level that is left in the middle of it must not leave the game without its camera.
        game.Add(new Cue(whenOff: () => CameraHandler.Instance?.MainCamera.Object.SetActive(true)));
    }

    /// <summary>
    /// Builds a camera that takes over once its object is switched on. A blend of 0 seconds makes
    /// the shot a cut.
    /// </summary>
    private static VirtualCamera Waiting(GameBuilder game, CameraShot shot, float blendSeconds)
    {
        var camera = game.Camera(shot);
        camera.BlendIn = new CameraBlend(blendSeconds);
        camera.Object.SetActive(false);
        return camera;
    }

    private static ActionAfterTime After(float seconds, params Action[] calls)
    {
        var timer = new ActionAfterTime { WaitTime = seconds };
        foreach (var call in calls)
            timer.FuntionsToCall.Add(call);
        return timer;
    }
}
