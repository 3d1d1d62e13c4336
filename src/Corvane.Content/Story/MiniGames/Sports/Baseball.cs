/*
 * Runs the batting game by tying a pitched ball to the needle of the timing bar. Until the bar is
 * stopped, Pitch places the ball from the needle's progress alone, so the ball reaches the plate
 * as the needle reaches the middle. Swing then takes the ball over and brings it to the bat, and
 * LetFly replaces it with a physical one that flies to a tower, goes foul or passes the batter.
 * Scores selects the target, and the last hit goes to the window instead. Celebrate reads the same
 * count, so it has to run before the hit is added.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Timing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Audio;
using Corvane.Engine.Physics;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Saves;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>Batting: every crossing of the bar is a pitch, which is over the plate as the needle passes the middle.</summary>
internal sealed class Baseball(GameBuilder game, Fixture fixture, Actor bowler)
    : Sport(game, fixture, GameConstants.BASEBALL, Timing)
{
    /// <summary>The shares of a crossing at which the ball leaves the pitcher, and at which it is out of sight.</summary>
    private const float Pitched = 0.08f;
    /// <summary>
    /// By here the ball has gone past the plate by 38% of its way, as (0.66 - 0.08) / (0.5 - 0.08)
    /// is about 1.38. After that it is back in the pitcher's hand.
    /// </summary>
    private const float Gone = 0.66f;

    /// <summary>
    /// Sets the pitch's curve. The ball rises at most half of this, 0.35, above the straight line,
    /// midway to the plate.
    /// </summary>
    private const float PitchArc = 0.7f;

    private static readonly TimingBar Timing = new("Swing as the ball reaches the plate!", Icons.Baseball)
    {
        Speed = 0.45f,
        Rewards = [0, 0, 0, 0, 0, 0.1f, 0.2f],
    };

    /// <summary>The towers to hit. The last hit is so good that it sails over its tower and in at the window.</summary>
    private static readonly Spot[] Outfield =
    [
        Field.HomePlate.Moved(3.6f, 0, 11),
        Field.HomePlate.Moved(-2.6f, 0, 11.5f),
        Field.HomePlate.Ahead(14.5f),
    ];

    private readonly Actor pitcher = game.Double(bowler, Field.PitchersMound);
    /// <summary>
    /// The pitched ball, for show and without physics; one object serves for all pitches.
    /// </summary>
    private readonly SceneObject pitch = SportProps.Baseball.Build();
    private readonly SceneObject bat = SportProps.BaseballBat.Build().Named(BattingMoves.BatName).Turned(-70, 30, 0);
    private readonly ConeTower[] towers = [.. Outfield.Select(_ => new ConeTower())];
    /// <summary>
    /// Crossing as of the last frame. A smaller value now means that the needle has turned and a
    /// new pitch is due.
    /// </summary>
    private float lastCrossing;

    public static Spot BattersBox => Field.HomePlate.Beside(-0.85f).Turned(90);

    protected override Spot Line => Field.HomePlate;
    protected override CameraShot StanceShot =>
        new(Line.ToWorld(new(1.7f, 1.4f, -3.7f)), Line.ToWorld(new(-0.6f, 0.85f, 3)), 42);
    protected override CameraShot ChaseShot =>
        new(Destination + (IsLastHit ? new Vector3(-8, 0, -1.5f) : new Vector3(-5, 1, -1.5f)), Destination, 44);
    protected override float SwingSeconds => BattingMoves.Contact;
    protected override float FlightSeconds => 1.5f;

    /// <summary>
    /// True while a single hit is missing. It turns the ball, the chase camera and the celebration
    /// from the towers to the window.
    /// </summary>
    private bool IsLastHit => Scores == ScoresToWin - 1;
    /// <summary>
    /// Outfield is read for hits before the last, so it needs at least ScoresToWin - 1 spots. The
    /// 0.7 is the height of the scoring sphere that Equip puts on a tower.
    /// </summary>
    private Vector3 Destination => IsLastHit ? Field.ProctorsWindow : Outfield[Scores].Raised(0.7f);
    private Vector3 SweetSpot => Line.Raised(0.82f);

    /// <summary>How far the needle has come on its present way, from 0 to 1.</summary>
    private float Crossing => Bar.slider_moving_speed > 0 ? Bar.current_time : 1 - Bar.current_time;

    protected override void Equip()
    {
        Athlete.Object.With(new BaseballPlayer(), bat.With(new Bat()));
        Game.Add(pitch);
        // Towers and spots are paired by position, so that towers[Scores] is the one that
        // Destination aims at.
        foreach (var (tower, spot) in towers.Zip(Outfield))
            Game.Add(tower.Build().With(ScoringZone(Collider.Sphere(0.6f, new(0, 0.7f, 0)), SportTags.Baseball)), spot);
        Game.Add(ScoringZone(Collider.Box(new(0.8f, 1.9f, 2.4f)), SportTags.Baseball).At(Field.ProctorsWindow));
    }

    protected override void TakeStance()
    {
        Athlete.Object.At(BattersBox);
        Athlete.Animation.Play(BattingMoves.Stance, fade: 0);

        // Crossing is below 1 at the start of a way, so this makes the first frame begin a pitch
        // instead of joining one halfway.
        lastCrossing = 1;
    }

    protected override void Swing(Aim aim)
    {
        Athlete.Animation.Play(BattingMoves.Swing, fade: 0.03f);
        Mixer.PlayOnce(Sounds.Whoosh);
        // Pitch has set the speed to that of the needle; without this the next clip would play at
        // that pace.
        pitcher.Animation.Speed = 1;
        pitcher.Animation.Play(Clips.HandsOnHips, fade: 0.4f);
        // The stopped bar keeps Pitch from moving the ball, so the tween has it to itself and
        // brings it to the bat just at contact. On a clear miss the ball is left where it was.
        if (aim.IsGood || aim.IsNearMiss)
            pitch.Transform.TweenPosition(SweetSpot, SwingSeconds).Eased(Ease.Linear);
    }

    protected override SceneObject LetFly(Aim aim)
    {
        var ball = Missiles
            .Ball(SportProps.Baseball.Build(), SportProps.BaseballRadius, SportTags.Baseball)
            .With(new BaseBall());
        // Hidden because the physical ball takes its place. Its position can still be read, and a
        // miss starts from there and ends 3 behind the plate.
        pitch.SetActive(false);
        if (!aim.IsGood && !aim.IsNearMiss)
            return Throw(ball, pitch.Transform.Position, Line.Ahead(-3));
        Mixer.PlayOnce(Sounds.Bat);
        Effects.HitStars.PlayAt(SweetSpot, aim.IsGood ? 1 : 0.4f);

        // A near miss is hit too, but drops 1.2 to the side and 1.5 ahead, short of the towers.
        return Throw(ball.With(new Trail(0.12f)), SweetSpot, aim.IsGood ? Destination : Line.Moved(1.2f, 0, 1.5f));
    }

    protected override bool IsWorthFollowing(Aim aim) => aim.IsGood;

    protected override void Celebrate()
    {
        Effects.Sparkles.PlayAt(Flying!.Transform.Position, 1.5f);
        if (!IsLastHit)
        {
            towers[Scores].Topple();
            return;
        }
        // Keeps a fifth of the speed, so that the ball drops near the window instead of flying on.
        Flying.Require<Body>().Velocity *= 0.2f;

        Mixer.PlayOnce(Sounds.Clink);
    }

    protected override void OnLateFrame()
    {
        // Takes the hand's position but not its rotation. Being late in the frame, it sees the
        // hand where the animation has put it.
        bat.Transform.Position = Athlete.RightHand.Position;
        // Once the bar is stopped the ball belongs to Swing and LetFly, and Pitch would pull it
        // back to its path and show it again.
        if (!Bar.hit_sucess)
            Pitch();
    }

    private void Pitch()
    {
        // Crossing counts from 0 to 1 in both directions: on the way back, a current_time of 0.7
        // is 0.3. It therefore drops just when the needle turns.
        if (Crossing < lastCrossing)
        {
            pitcher.Animation.Speed = MathF.Abs(Bar.slider_moving_speed);
            // Starts the throw 0.08 before its release and at the needle's pace, so the arm lets
            // go as the ball leaves the hand.
            pitcher.Animation.Play(BattingMoves.Pitching, fade: 0, Clips.ThrowRelease - Pitched);
        }
        lastCrossing = Crossing;
        // 0 when the ball leaves the pitcher and 1 at the plate: a Crossing of 0.29 gives 0.5, and
        // 0.5 gives 1. Past the plate it exceeds 1, and the arc below turns negative, so the ball
        // dips.
        var way = (Crossing - Pitched) / (0.5f - Pitched);
        var flying =
            Vector3.Lerp(pitcher.Spot.ToWorld(new(0.25f, 1.1f, 0.35f)), SweetSpot, way)
            + Vector3.Up * (2 * PitchArc * way * (1 - way));
        pitch.Transform.Position = Crossing is < Pitched or > Gone ? pitcher.RightHand.Position : flying;
        pitch.SetActive(true);
    }
}
