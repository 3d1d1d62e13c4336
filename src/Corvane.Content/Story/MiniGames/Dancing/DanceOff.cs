using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.MiniGames.Timing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Cameras;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Outcomes;
using Corvane.Game.Levels.MiniGames.Timing;

namespace Corvane.Content.Story.MiniGames.Dancing;

/// <summary>
/// A dance-off on the timing bar, whose needle passes the middle on every other beat. Enough good steps must be made
/// before the song is over.
/// </summary>
internal sealed class DanceOff(Actor dancer, Actor rival, IReadOnlyList<Actor> crowd) : Component
{
    /// <summary>Time to show a step before the next may be made.</summary>
    private const float StepSeconds = 0.7f;

    /// <summary>Degrees by which the camera has swung round the dancer, after every third good step.</summary>
    private static readonly float[] Angles = [0, 16, -16];

    private TimingBar timing = null!;
    private slider_controller bar = null!;
    private WinLoseDecider decider = null!;
    private VirtualCamera camera = null!;
    private Transform crane = null!;
    private Picture song = null!;
    private (int Beat, double At) last;
    private float seconds;
    private int steps;
    private bool hasStumbled;

    public float SongSeconds { get; init; } = 50;

    /// <summary>How many perfect steps win; a good one is worth half.</summary>
    public int Steps { get; init; } = 12;

    /// <summary>The dancer stays where the script has left her, and is seen from the front.</summary>
    public void Stage(GameBuilder game, SceneObject lost)
    {
        // A hair more than the exact share, so that rounding never asks for one step more.
        var worth = 1.001f / Steps;
        timing = new("Tap on the beat, as the needle meets the star!", Glyphs.Music)
        {
            Speed = 1 / (2 * Tunes.DanceBeatSeconds),
            Rewards = [0, 0, worth / 2, worth],
            Pause = float.PositiveInfinity,
        };
        bar = timing.Stage(game);
        bar.OnHit.Add(Step);
        bar.Object.SetActive(false);
        crane = game.Add(new SceneObject("Crane"), dancer.Spot).Transform;
        camera = Framings.AddCamera(crane.Object, new(new(0, 1.3f, 4.2f), new(0, 0.68f, 0), 42));
        decider = game.Decider(lost);
        game.Screen(
            Meters
                .Dial(Palette.Coral, out song, 84)
                .With(Panels.Icon(Icons.Stopwatch, 48))
                .Pin(Anchor.TopRight, -28, -16)
        );
        game.Add(this);
    }

    protected override void OnFirstRun()
    {
        Metronome.FallIn(dancer, Clips.DanceTwist);
        Metronome.FallIn(rival, Clips.DanceDisco);
        foreach (var (i, guest) in crowd.Index())
            Metronome.FallIn(guest, Clips.Dances[i % Clips.Dances.Count]);
    }

    protected override void OnFrame()
    {
        seconds += Clock.FrameTime;
        song.Fill = 1 - seconds / SongSeconds;
        var beat = (int)Metronome.Beats;
        if (beat != last.Beat && beat % 2 == 1 && Clock.FrameTime > 0)
            SwingFromTheRim();
        last.Beat = beat;
        if (seconds >= SongSeconds)
            End(rival, dancer, decider.Lose);
    }

    // Also whenever the needle is back at its start, which keeps it from drifting off the beat.
    private void SwingFromTheRim()
    {
        if (bar.hit_sucess ? Clock.Time - last.At < StepSeconds : bar.current_time > 0.5f)
            return;
        bar.Object.SetActive(true);
        if (hasStumbled)
            Metronome.FallIn(dancer, Clips.DanceTwist);
        hasStumbled = false;
        bar.Rearm();
    }

    private void Step(int band)
    {
        last.At = Clock.Time;
        if (!timing.Scores(band))
        {
            dancer.Animation.PlayOnce(Clips.Stumble, 0.08f);
            Emotes.Sweat.PlayAt(dancer.Person.Overhead.Position);
            camera.Shake(1);
            hasStumbled = true;
            return;
        }
        Metronome.FallIn(dancer, Clips.Dances[steps++ % Clips.Dances.Count]);
        if (steps % 3 == 0)
            crane
                .TweenRotation(new(0, dancer.Spot.Yaw + Angles[steps / 3 % Angles.Length], 0), StepSeconds)
                .Eased(Ease.InOutSine);
        dancer.Object.Transform.Punch(new Vector3(-0.08f, 0.1f, -0.08f));
        Emotes.Notes.PlayAt(dancer.Person.Overhead.Position);
        if (timing.IsPerfect(band))
            Effects.Sparkles.PlayAt(dancer.Position + Vector3.Up * 0.3f, 1.4f);
        if (bar.is_complete)
            End(dancer, rival, decider.Win);
    }

    private void End(Actor winner, Actor loser, Action decide)
    {
        Enabled = false;
        bar.Object.SetActive(false);
        winner.Animation.Play(Clips.StrikePose);
        loser.Animation.Play(Clips.Clap);
        Effects.Confetti.PlayAt(winner.Position);
        AudioHandler.PlaySound(Sounds.Cheer);
        decide();
    }
}
