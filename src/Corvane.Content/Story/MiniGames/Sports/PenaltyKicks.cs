/*
 * Stages a penalty contest on top of Sport. Equip sets up the kicker, the keeper, the stars and
 * the colliders round the goal; TakeStance puts a fresh ball on the spot; Swing starts the run-up;
 * LetFly turns the aim into a kick and sends the keeper. Scores picks the star in play out of
 * stars and StarPlaces, which share one order. Sideways places are measured to the kicker's right,
 * so they change sign wherever the goal's or the keeper's own frame is used.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Audio.Music;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Timing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Audio;
using Corvane.Engine.Physics;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Saves;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>Penalties at three stars that hang in the goal, past a keeper who saves whatever is not well struck.</summary>
internal sealed class PenaltyKicks(GameBuilder game, Fixture fixture, Actor goalkeeper)
    : Sport(game, fixture, GameConstants.SOCCER, Timing)
{
    public const float BallRadius = 0.15f;

    /// <summary>How high every kick crosses the goal line.</summary>
    private const float StarHeight = 1.38f;

    private const float SaveReach = 0.75f;
    private const float DiveLength = 1.1f;
    private const float PhotoSeconds = 0.6f;

    /// <summary>The speed at which a ball goes on behind its star.</summary>
    private const float IntoTheNet = 3;

    private static readonly TimingBar Timing = new("Kick on green to beat Liam. Hit all three stars!", Icons.Football)
    {
        Speed = 0.62f,
        Rewards = [0, 0, 0, 0.1f, 0.2f],
    };

    /// <summary>Metres to the kicker's right, in the order of shooting: the last is a cheeky one down the middle.</summary>
    private static readonly float[] StarPlaces = [1.8f, -1.8f, 0];

    private readonly SoccerPlayer role = new();
    private readonly Actor keeper = game.Double(goalkeeper, Field.Goal.Ahead(0.45f));
    private readonly SceneObject[] stars = [.. StarPlaces.Select(Star)];
    private readonly SceneObject gloves = new("Gloves", Collider.Box(new(0.6f, 0.8f, 0.2f)));
    private readonly SceneObject marker = Effects.Shimmer.Build();
    private SoccerLevelStoper photo = null!;
    private SoccerBall ball = null!;

    public static Spot RunUp => Field.PenaltySpot.Moved(-0.9f, 0, -1.7f).Turned(20);

    protected override Spot Line => Field.PenaltySpot;
    protected override CameraShot StanceShot =>
        new(Line.ToWorld(new(1.3f, 1.7f, -6.2f)), Line.ToWorld(new(-0.5f, 0.25f, 3)), 34);
    protected override CameraShot ChaseShot => new(Line.ToWorld(new(0.5f, 1.3f, 0.6f)), Field.Goal.Raised(1), 38);
    protected override float SwingSeconds => SoccerMoves.RunUpSeconds + SoccerMoves.Strike;
    /// <summary>
    /// The kick speed decides how long the ball is in the air, and both the swerve in LetFly and
    /// the keeper's moves are timed by it.
    /// </summary>
    protected override float FlightSeconds => Vector3.Distance(Line, Field.Goal) / SoccerBall.KickSpeed;

    protected override void Equip()
    {
        Athlete.Animation.Graph = SoccerMoves.Kicker;
        Athlete.Object.Add(role);
        keeper.Animation.Graph = SoccerMoves.Keeper;
        keeper.Object.SetParent(Game.Add(new SceneObject("Opponents").Tagged(SportTags.Opponent)));
        photo = Game.Add(new SoccerLevelStoper { Anims = [Athlete.Animation, keeper.Animation] });
        Game.Object.With([.. stars, gloves, marker, Post(-1), Post(1)]);
        var behind = Collider.Box(new(20, 6, 1)).AsTrigger();
        Game.Add(new SceneObject("Behind the goal", behind).Tagged(SportTags.SoccerWall), Field.Goal.Ahead(-1.4f));
    }

    protected override void TakeStance()
    {
        Athlete.Object.At(RunUp);
        role.playStandAnimation();
        keeper.Object.At(keeper.Spot);
        keeper.Animation.Rebind();
        gloves.SetActive(false);
        marker.At(stars[Scores].Transform.Position);
        // Only the star in play gets a live collider, so the ball cannot score off one of the
        // others.
        stars[Scores].Require<Collider>().Enabled = true;
        stars[Scores].Transform.Punch(0.4f, 0.8f);
        ball = new()
        {
            VFX = Burst(Effects.DustPuff, 0.5f),
            GoalVFX = Burst(Effects.Confetti, 1),
            OnGoal = { Score },
        };
        Object.Add(Missiles.Ball(SportsGear.Football.Build(), BallRadius, SportTags.Football).With(ball));
        // Holds the ball on its spot until LetFly hands it to the physics.
        ball.rb.IsKinematic = true;
        ball.Transform.Place(Line.Raised(BallRadius), Rotations.Yaw(180));
    }

    protected override void Swing(Aim aim)
    {
        role.playKickAnimation();
        Athlete
            .Object.Transform.TweenPosition(Line.Moved(-0.2f, 0, -0.35f), SoccerMoves.RunUpSeconds + 0.1f)
            .Eased(Ease.Linear);
    }

    protected override SceneObject LetFly(Aim aim)
    {
        // A good kick goes for its star, off by 0.4 per unit of error: an error of 0.5 on the
        // first star gives 1.8 + 0.2 = 2. A near miss goes 0.75 to the side it erred on, where
        // Save puts the gloves. Anything else is sent 0.08 beyond the post's centre, which is less
        // than the radii of post and ball together (0.07 + 0.15), so it is aimed to clip the post.
        var across =
            aim.IsGood ? StarPlaces[Scores] + aim.Error * 0.4f
            : aim.IsNearMiss ? aim.Side * SaveReach
            : aim.Side * (SportsGear.GoalWidth / 2 + 0.08f);
        ball.rb.IsKinematic = false;
        // The sideways speed is distance over flight time: 1.8 in half a second would need 3.6.
        // AimPerSwerve turns that into what kickBall takes.
        ball.kickBall(SoccerBall.KickSpeed, Vector3.Right * (across / FlightSeconds * SoccerBall.AimPerSwerve));
        Mixer.PlayOnce(Sounds.Kick);
        // The keeper only goes to the ball on a near miss. Otherwise he dives to the kicker's left
        // for a kick more than 0.5 to the right, and to the right for the rest, the middle
        // included.
        if (aim.IsNearMiss)
            Save(across);
        else
            Dive(across > 0.5f ? -1 : 1);
        return ball.Object.With(new Trail(0.14f));
    }

    /// <summary>The school paper takes its picture, and everyone holds still for it.</summary>
    protected override void Celebrate()
    {
        // Replaces the whole velocity, so the ball also loses its sideways and vertical speed.
        ball.rb.Velocity = Line.Forward * IntoTheNet;
        stars[Scores].Require<Collider>().Enabled = false;
        Mixer.PlayOnce(Sounds.Camera);
        GameConstants.StopSoccerLevel = true;
        photo.StopSoccerLevel();
        CallAfter(PhotoSeconds, photo.PlaySoccerLevel);
    }

    private static Vector3 InGoal(float across) => Field.Goal.ToWorld(new(-across, StarHeight, 0));

    private static SceneObject Star(float across)
    {
        var shape = Collider.Box(new(0.9f, 0.9f, 0.1f));
        shape.Enabled = false;
        return SportProps.GoalStar.Build().With(shape).Tagged(SportTags.Goal).At(InGoal(across)).Turned(Field.Goal.Yaw);
    }

    private static SceneObject Post(int side) =>
        new SceneObject("Post", Collider.Capsule(0.07f, SportsGear.GoalHeight)).At(
            Field.Goal.Beside(side * SportsGear.GoalWidth / 2)
        );

    private static Template Burst(Effect effect, float scale) =>
        new(effect.Name, () => effect.Build().Scaled(scale).With(new Destory_after_time { Wait = 4 }));

    private void Save(float across)
    {
        // The gloves are a solid box 0.7 in front of the goal line, in the path of the kick.
        // TakeStance puts them away again, or they would block a later good one.
        gloves.At(InGoal(across) + Field.Goal.Forward * 0.7f).Turned(Field.Goal.Yaw).SetActive(true);
        keeper.Animation.Play(SoccerMoves.Saving, 0.05f);
        // He has only four fifths of the flight for this, so he is in place before the ball is.
        keeper.Object.Transform.TweenPosition(keeper.Spot.Beside(-across * 0.9f), FlightSeconds * 0.8f);
    }

    /// <param name="side">As the kicker sees it.</param>
    private void Dive(int side)
    {
        // Kicker and keeper face each other, so the kicker's right is the keeper's left.
        keeper.Animation.Play(side > 0 ? SoccerMoves.DivingLeft : SoccerMoves.DivingRight, 0.05f);
        keeper.Object.Transform.TweenPosition(keeper.Spot.Beside(-side * DiveLength), FlightSeconds);
    }
}
