/*
 * Runs the jump-shot game at the gym's hoop. The ball in play before a shot is a prop, held, which
 * is moved by the dribble or kept between the hands; LetFly hides it and throws a physical one in
 * its place. Setting or clearing dribble.Dribbler decides which of the two moves the prop. The
 * score selects the spot on the floor, and the stance, cameras and direction of the throw follow
 * from it through Line.
 */
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Timing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Audio;
using Corvane.Engine.Physics;
using Corvane.Game.Core.Saves;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>Jump shots at the gym's hoop, from a new spot after every basket.</summary>
internal sealed class Basketball(GameBuilder game, Fixture fixture)
    : Sport(game, fixture, GameConstants.BASKETBALL, Timing)
{
    private const float RingRadius = 0.3f;
    /// <summary>
    /// Twelve spheres stand for the solid rim, 30 degrees and about 0.155 apart. Fewer would widen
    /// the gaps that the ball could slip into.
    /// </summary>
    private const int RimPieces = 12;

    private static readonly TimingBar Timing = new("Stop the needle on green to shoot. Sink three!", Icons.Basketball)
    {
        Speed = 0.55f,
        Rewards = [0, 0, 0, 0.1f, 0.2f],
    };

    private static readonly Spot[] Spots =
    [
        Gym.FreeThrow,
        Gym.FreeThrow.Moved(1.7f, 0, 0.1f),
        Gym.FreeThrow.Moved(0.4f, 0, -1.4f),
    ];

    private readonly BasketBallPlayer role = new();
    private readonly SceneObject held = SportsGear.Basketball.Build();
    /// <summary>
    /// Made in Equip, as it reads the athlete's animation; nothing may use it before then.
    /// </summary>
    private Dribble dribble = null!;

    /// <summary>
    /// The cap keeps the last spot in use once Scores has passed the list: a score of 3 still gives
    /// index 2.
    /// </summary>
    protected override Spot Line => Spots[Math.Min(Scores, Spots.Length - 1)].Facing(Gym.Hoop);
    protected override CameraShot StanceShot =>
        new(Line.ToWorld(new(3.1f, 1.4f, -3.3f)), Line.ToWorld(new(-0.2f, 1.3f, 1.5f)), 48);
    protected override CameraShot ChaseShot => new(Gym.Hoop + new Vector3(-2.3f, 0.5f, -2), Gym.Hoop, 44);
    protected override float SwingSeconds => BasketballMoves.Release;
    protected override float FlightSeconds => 1.2f;

    /// <summary>Between her palms.</summary>
    private Vector3 InHands =>
        (Athlete.RightHand.Position + Athlete.Person.LeftGrip.Position) / 2 + Line.Forward * 0.07f;

    protected override void Equip()
    {
        Athlete.Animation.Graph = BasketballMoves.Graph;
        Athlete.Object.Add(role);
        // The dribble reads the clip's progress through a function, so the ball keeps time with
        // the hand instead of running a clock of its own.
        Game.Add(held).Add(dribble = new(() => Athlete.Animation.NormalisedTime));
        // The scoring sphere hangs 0.24 below the middle of the ring, so that a touch of the rim
        // is not a basket by itself.
        Game.Add(Hoop().At(Gym.Hoop));
    }

    protected override void TakeStance()
    {
        Athlete.Object.At(Line);
        role.playIdleAnimation();
        // Hands the ball to the dribble, and OnLateFrame leaves it alone from here until Swing
        // clears this.
        dribble.Dribbler = Athlete.Object;
        held.SetActive(true);
    }

    protected override void Swing(Aim aim)
    {
        role.playShootAnimation();
        // From now on OnLateFrame draws the ball to the hands, so it is gathered before LetFly
        // throws it from there.
        dribble.Dribbler = null;
        Mixer.PlayOnce(Sounds.Jump);
    }

    protected override void OnLateFrame()
    {
        // Closes 60% of the gap in a frame, leaving 0.4, 0.16 and then 0.064 of it. The ball
        // glides from the bounce into the hands without a jump.
        if (dribble.Dribbler is null)
            held.Transform.Position = Vector3.Lerp(held.Transform.Position, InHands, 0.6f);
    }

    protected override SceneObject LetFly(Aim aim)
    {
        held.SetActive(false);
        Mixer.PlayOnce(Sounds.Throw);
        // How far to the side of the hoop's middle the ball is sent. A good stop with an error of
        // 0.2 is off by 0.02, well inside the ring. A near miss goes 0.36 to the side on which the
        // needle stopped, close enough to clip the rim, and anything worse goes 0.7.
        var wide = aim.IsGood ? aim.Error * 0.1f : aim.Side * (aim.IsNearMiss ? RingRadius + 0.06f : 0.7f);
        var ball = Missiles.Ball(SportsGear.Basketball.Build(), Dribble.BallRadius, SportTags.Basketball);
        // The offset is turned with Line, so wide is sideways as the shooter sees it from any
        // spot.
        return Throw(
            ball.With(new BasketBall(), new Trail(0.12f)),
            InHands,
            Gym.Hoop + Line.Rotation.Turn(new(wide, 0.04f, 0))
        );
    }

    protected override void Celebrate()
    {
        // The net takes the pace off the ball.
        Flying!.Require<Body>().Velocity = -Vector3.Up * 0.5f;
        Mixer.PlayOnce(Sounds.Swish);
        Effects.Sparkles.PlayAt(Gym.Hoop);
    }

    /// <summary>The solid parts of the hoop that hangs in the gym.</summary>
    private SceneObject Hoop() =>
        new SceneObject(
            "Hoop",
            new SceneObject("Backboard", Collider.Box(new(0.07f, 1.15f, 1.7f))).At(0.36f, 0.4f, 0),
            ScoringZone(Collider.Sphere(0.06f), SportTags.Basketball).At(0, -0.24f, 0),
            new SceneObject("Ring", new BasketBallRing()).With(
                Enumerable
                    .Range(0, RimPieces)
                    .Select(i => Collider.Sphere(0.03f, Curves.Around((float)i / RimPieces) * RingRadius))
            )
        );
}
