/*
 * Supplies TargetSport with what is peculiar to the dart blaster: its timing, camera shot,
 * distances, missile and the athlete's moves. Equip has to come first, as it makes the
 * ShootingPlayer that TakeStance and Swing drive, and puts the blaster in the hand that Muzzle
 * moves with. LetFly adds the noise, the puff and the kick, then leaves the launch to the base
 * class.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Timing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Audio;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Saves;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>The dart blaster: nearer than the bow, but the target and the needle are quicker.</summary>
internal sealed class FoamDarts(GameBuilder game, Fixture fixture)
    : TargetSport(game, fixture, GameConstants.SHOOTING, Timing)
{
    private static readonly TimingBar Timing = new("Quick now! Fire as the sight crosses the target.", Icons.Bullseye)
    {
        Speed = 0.74f,
        Rewards = [0, 0, 0, 0.1f, 0.2f],
    };

    private readonly SceneObject blaster = SportProps.Blaster.Build();
    private ShootingPlayer role = null!;

    protected override CameraShot StanceShot =>
        new(Line.ToWorld(new(2.5f, 1.3f, -2.4f)), Line.ToWorld(new(-0.1f, 1.15f, 2.4f)), 42);
    protected override float SwingSeconds => 0.05f;
    protected override float FlightSeconds => 0.45f;
    protected override float Range => 6;
    protected override float Bobbing => 1.1f;
    protected override int TargetVariant => 1;
    protected override Prop Missile => SportProps.FoamDart;
    protected override string MissileTag => SportTags.Dart;
    /// <summary>
    /// Worked out afresh at each read, so it follows the blaster as the hand moves; the offset is
    /// in the blaster's own space.
    /// </summary>
    protected override Vector3 Muzzle => blaster.Transform.ToWorld(new(0, 0.1f, 0.5f));

    protected override void Equip()
    {
        base.Equip();
        Athlete.Animation.Graph = ShootingMoves.Shooter;
        role = Athlete.Object.Add(new ShootingPlayer { ZoomCam = StanceCamera });
        // Undoes the turn that the hand has at the start of the Aiming clip, so the blaster points
        // straight ahead in that pose, and goes on doing so if the pose is changed.
        blaster.Transform.LocalRotation = Grips.Turning(Bone.RightHand, ShootingMoves.Aiming, Quaternion.Identity);
        Athlete.RightHand.Object.Add(blaster);
    }

    protected override void TakeStance()
    {
        Athlete.Object.At(Line);
        role.playAimAnimation();
        Mixer.PlayOnce(Sounds.Switch);
    }

    protected override void Swing(Aim aim) => role.playfireAnimation();

    protected override SceneObject LetFly(Aim aim)
    {
        Mixer.PlayOnce(Sounds.Dart);
        Effects.Poof.PlayAt(Muzzle, 0.15f);
        blaster.Transform.Punch(0.3f);
        return base.LetFly(aim);
    }
}
