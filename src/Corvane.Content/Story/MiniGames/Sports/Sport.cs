using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Audio.Music;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Timing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Audio;
using Corvane.Engine.Cameras;
using Corvane.Engine.Physics;
using Corvane.Game.Core.Forces;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Outcomes;
using Corvane.Game.Levels.MiniGames.Timing;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>
/// What the sports share: the timing bar aims a try, something flies, and the crowd judges. Three scores win, and three
/// misses lose. Each sport brings its own stance, swing and flight, and says when a try has scored.
/// </summary>
/// <param name="key">Under which the totals are saved.</param>
internal abstract class Sport(GameBuilder game, Fixture fixture, string key, TimingBar timing) : Component
{
    protected const int ScoresToWin = 3;

    private const int Lives = 3;
    private const int GoodPoints = 2;
    private const int PerfectPoints = 3;
    private const float Quickening = 1.16f;
    private const float VerdictSeconds = 0.3f;
    private const float LingerSeconds = 0.9f;
    private const float ReactionSeconds = 1.3f;

    private readonly Scoreboard board = new(ScoresToWin, Lives);
    private WinLoseDecider decider = null!;
    private ChaseCamera chase = null!;
    private VirtualCamera reactionCamera = null!;
    private Aim aim;
    private int misses;
    private int points;

    protected GameBuilder Game => game;
    protected Fixture Fixture => fixture;
    protected Actor Athlete { get; } = game.Double(fixture.Athlete);
    protected slider_controller Bar { get; private set; } = null!;
    protected VirtualCamera StanceCamera { get; private set; } = null!;

    /// <summary>What is in the air, or has just landed.</summary>
    protected SceneObject? Flying { get; private set; }

    protected int Scores { get; private set; }
    protected bool HasScored { get; private set; }

    /// <summary>Where the needle is now, from -1 to 1.</summary>
    protected float Needle => Bar.power_slider.Value * 2 - 1;

    /// <summary>Where this try is made from, facing what it is aimed at.</summary>
    protected abstract Spot Line { get; }

    protected abstract CameraShot StanceShot { get; }

    /// <summary>Where the camera travels to while it follows the flight, and what it keeps in view besides.</summary>
    protected abstract CameraShot ChaseShot { get; }

    /// <summary>From the tap to the moment of letting fly.</summary>
    protected abstract float SwingSeconds { get; }

    protected abstract float FlightSeconds { get; }

    private Spot Standing => Line with { Position = Athlete.Object.Transform.Position };

    public void Stage()
    {
        (StanceCamera, reactionCamera) = (game.Camera(StanceShot), game.Camera(StanceShot));
        chase = game.Add(new ChaseCamera(game.Camera(StanceShot)));
        Bar = (timing with { Pause = float.PositiveInfinity, ShowsProgress = false }).Stage(game);
        Bar.OnHit.Add(band => StartRoutine(Try(new(Needle, timing.Scores(band), timing.IsPerfect(band)))));
        game.Screen(board.Build(timing.Icon));
        decider = game.Decider(fixture.Lost);
        Equip();
        game.Add(this);
    }

    /// <summary>Adds the sport's own props, roles and triggers.</summary>
    protected abstract void Equip();

    protected abstract void TakeStance();

    protected abstract void Swing(Aim aim);

    /// <summary>Sends something on its way, and returns it.</summary>
    protected abstract SceneObject LetFly(Aim aim);

    /// <summary>The sights and sounds of a score, at its very moment.</summary>
    protected abstract void Celebrate();

    protected virtual bool IsWorthFollowing(Aim aim) => true;

    protected override void OnFirstRun()
    {
        Mixer.PlayOnce(Sounds.Whistle);
        NextTry();
    }

    /// <summary>A trigger that scores when something with that tag flies in.</summary>
    protected SceneObject ScoringZone(Collider shape, string tag) =>
        new(
            "Scoring zone",
            shape.AsTrigger(),
            new Collision_Detection { Tags_Of_Collided = [tag], OnEnter = { Score } }
        );

    protected void Score()
    {
        if (HasScored || Flying is null)
            return;
        HasScored = true;
        Celebrate();
        Mixer.PlayOnce(Sounds.Cheer);
        chase.Camera.Shake(1);
        board.Score(Scores, points += aim.IsPerfect ? PerfectPoints : GoodPoints);
    }

    /// <summary>Throws something so that it reaches a point at the end of the flight.</summary>
    protected SceneObject Throw(SceneObject missile, Vector3 from, Vector3 to)
    {
        Projectile_Throw_at_Location.Throw_Projectile(Object.Add(missile.At(from)), FlightSeconds, from, to);
        return missile;
    }

    private static void Point(VirtualCamera camera, CameraShot shot)
    {
        camera.Transform.Place(shot.From, shot.Rotation);
        camera.FieldOfView = shot.FieldOfView;
    }

    private void NextTry()
    {
        HasScored = false;
        Point(StanceCamera, StanceShot);
        CutTo(StanceCamera);
        fixture.Crowd.Settle();
        Athlete.Animation.Rebind();
        Bar.Object.SetActive(true);
        Bar.Rearm();
        TakeStance();
    }

    private IEnumerator<Wait> Try(Aim stopped)
    {
        Swing(aim = stopped);
        yield return Wait.Seconds(SwingSeconds);
        Flying = LetFly(aim);
        if (IsWorthFollowing(aim))
            CutTo(chase.Follow(Flying, StanceShot, ChaseShot, FlightSeconds));
        yield return Wait.Seconds(VerdictSeconds);
        Bar.Object.SetActive(false);
        yield return Wait.Seconds(FlightSeconds + LingerSeconds - VerdictSeconds);
        Flying.Remove();
        Flying = null;
        React();
        yield return Wait.Seconds(ReactionSeconds);
        if (Scores == ScoresToWin)
            Win();
        else if (misses == Lives)
            decider.Lose();
        else
            NextTry();
    }

    private void React()
    {
        var athlete = Standing;
        Point(reactionCamera, new(athlete.ToWorld(new(3.2f, 1.25f, 1.5f)), athlete.ToWorld(new(0, 0.92f, 0.45f)), 36));
        CutTo(reactionCamera);
        Athlete.Object.Transform.Rotation = athlete.Turned(55).Rotation;
        Athlete.Animation.Play(
            !HasScored ? Clips.Sulk
                : aim.IsPerfect ? Clips.Cheer
                : Clips.FistPump,
            fade: 0
        );
        fixture.Crowd.React(HasScored);
        Mixer.PlayOnce(HasScored ? Sounds.Applause : Sounds.Groan);
        if (HasScored)
            (Scores, Bar.slider_moving_speed) = (Scores + 1, Bar.slider_moving_speed * Quickening);
        else
            board.Miss(++misses);
    }

    private void Win()
    {
        SportResults.Record(key, points, fixture.LiamsTotal, fixture.RandasTotal);
        // She stands low in the picture, under the badge.
        Point(reactionCamera, new(Standing.ToWorld(new(3.7f, 1, 1.9f)), Standing.Raised(1.55f), 44));
        Athlete.Animation.Play(Clips.Cheer);
        Effects.Confetti.PlayAt(Athlete.Head.Position);
        decider.Win();
    }

    private void CutTo(VirtualCamera live)
    {
        foreach (var camera in (ReadOnlySpan<VirtualCamera>)[StanceCamera, chase.Camera, reactionCamera])
            camera.Enabled = camera == live;
    }
}
