using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Timing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Audio;
using Corvane.Engine.Physics;
using Corvane.Engine.Tweens;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>Shooting at a target that bobs under its balloons, through a crosshair that swings with the needle.</summary>
internal abstract class TargetSport(GameBuilder game, Fixture fixture, string key, TimingBar timing)
    : Sport(game, fixture, key, timing)
{
    private const float Lowest = 1.1f;
    private const float Highest = 1.9f;

    /// <summary>Target radii that the crosshair is off the middle when the needle is at an end of the bar.</summary>
    private const float Sweep = 2.3f;

    /// <summary>How much wider a miss goes, so that it never grazes the rim.</summary>
    private const float Clearance = 0.25f;

    private readonly SceneObject crosshair = SportProps.Crosshair.Build();
    private TargetBox target = null!;
    private float across;

    protected sealed override Spot Line => Field.ArcheryLine;
    protected sealed override CameraShot ChaseShot =>
        new(Line.ToWorld(new(2.2f, 1.7f, Range - 3.8f)), Line.Moved(0, (Lowest + Highest) / 2, Range), 40);

    /// <summary>Metres to the target.</summary>
    protected abstract float Range { get; }

    /// <summary>Metres a second.</summary>
    protected abstract float Bobbing { get; }

    protected abstract int TargetVariant { get; }
    protected abstract Prop Missile { get; }
    protected abstract string MissileTag { get; }

    /// <summary>Where the missile's tip starts from.</summary>
    protected abstract Vector3 Muzzle { get; }

    protected override void Equip()
    {
        const float Side = 2 * SportProps.TargetRadius;
        target = new()
        {
            miny = Lowest,
            maxY = Highest,
            speed = Bobbing,
            canMove = true,
        };
        var face = ScoringZone(Collider.Box(new(Side, Side, 0.6f), new(0, 0, -0.2f)), MissileTag);
        Game.Add(
            SportProps.FloatingTarget.Build(TargetVariant).With(target, face),
            Line.Opposite(Range).Raised(Lowest)
        );
        Game.Add(crosshair);
    }

    protected override void OnLateFrame()
    {
        crosshair.SetActive(!Bar.hit_sucess);
        crosshair.Transform.Position = target.Transform.ToWorld(
            new(-Needle * Sweep * SportProps.TargetRadius, 0, 0.3f)
        );
    }

    protected override SceneObject LetFly(Aim aim)
    {
        across = aim.Error * Sweep * SportProps.TargetRadius + (aim.IsGood ? 0 : aim.Side * Clearance);
        var missile = Missiles.Shaft(new SceneObject(Missile.Name, Missile.Build()), MissileTag);
        return Throw(missile, Muzzle, Line.ToWorld(new(across, HeightOnArrival(), Range)));
    }

    /// <summary>The missile sticks, wagging, and stays for the rest of the round.</summary>
    protected override void Celebrate()
    {
        var stuck = target.Object.Add(Missile.Build().At(-across, (Scores - 1) * 0.07f, 0).Turned(-14, 205, 0));
        stuck.Transform.TweenRotation(new(4, 180, 0), 0.8f).Eased(Ease.OutElastic);
        Flying!.SetActive(false);

        target.Transform.Punch(0.15f, 0.5f);
        Mixer.PlayOnce(Sounds.ArrowHit);
        Effects.HitStars.PlayAt(stuck.Transform.Position);
    }

    /// <summary>The shot leads the target, whose way up and down is a zigzag.</summary>
    private float HeightOnArrival()
    {
        const float Span = Highest - Lowest;
        var height = target.Transform.Position.Y - Lowest + (target.isMovingup ? 1 : -1) * Bobbing * FlightSeconds;
        return Highest - MathF.Abs(Scalar.Repeat(height, 2 * Span) - Span);
    }
}
