/*
 * Gives the target-shooting game its bow: the gear, the archer's animations, the drawn string and
 * the arrow that leaves it. Equip puts the bow in the left hand, TakeStance shows an arrow on the
 * string, Swing starts the shot and LetFly swaps that arrow for a flying one. Late in each frame
 * the string and the nocked arrow are laid out anew from the hands. Whether the nocked arrow is
 * active also tells the string if it is drawn.
 */
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Timing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Audio;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Saves;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>The bow, with arrows that end in suction cups.</summary>
internal sealed class Archery(GameBuilder game, Fixture fixture)
    : TargetSport(game, fixture, GameConstants.ARCHERY, Timing)
{
    private static readonly TimingBar Timing = new("Shoot when the sight crosses the target!", Icons.Bullseye)
    {
        Speed = 0.6f,
        Rewards = [0, 0, 0, 0.1f, 0.2f],
    };

    /// <summary>
    /// Starts the idle and shooting animations on the athlete, so Equip adds it and sets the graph
    /// before the first stance.
    /// </summary>
    private readonly ArcheryPlayer role = new();
    private readonly SceneObject limbs = SportProps.Longbow.Build();
    private readonly SceneObject nocked = SportProps.SuctionArrow.Build();
    private readonly LineView bowstring = new() { StartWidth = 0.012f, EndWidth = 0.012f };

    protected override CameraShot StanceShot =>
        new(Line.ToWorld(new(2.5f, 1.3f, -2.9f)), Line.ToWorld(new(-0.3f, 1, 2.8f)), 36);
    protected override float SwingSeconds => ShootingMoves.Loose;
    protected override float FlightSeconds => 0.7f;
    protected override float Range => 8;
    protected override float Bobbing => 0.55f;
    protected override int TargetVariant => 0;
    protected override Prop Missile => SportProps.SuctionArrow;
    protected override string MissileTag => SportTags.Arrow;
    /// <summary>
    /// Hiding the nocked arrow leaves its transform alone, so this still gives its last place after
    /// LetFly has switched it off.
    /// </summary>
    protected override Vector3 Muzzle => nocked.Transform.Position;

    protected override void Equip()
    {
        base.Equip();
        Athlete.Animation.Graph = ShootingMoves.Archer;
        Athlete.Object.Add(role);
        // The current controller is looked up when the cue runs, not while the gear is being set
        // up.
        Game.Add(new Cue(() => GameController.Current.playerHandler.UseHandsOf(Athlete.Object)));
        // The bow takes one fixed pose in any hand, so its model makes up the difference to this hand's palm.
        var toBow = Quaternion.Conjugate(Bow.GripRotation);
        // Undoes the bow's own pose in advance. With grip position p and rotation R, the bow puts
        // the limbs at p + R * (R⁻¹ * (palm - p)), which is the palm. The rotation below cancels
        // out in the same way.
        limbs.Transform.LocalPosition = toBow.Turn(Athlete.Person.LeftGrip.LocalPosition - Bow.GripPosition);
        limbs.Transform.LocalRotation = toBow * Grips.Turning(Bone.LeftHand, ShootingMoves.Drawn, Rotations.Yaw(-90));
        Game.Object.With(new SceneObject("Bow", new Bow(), limbs), nocked, new SceneObject("String", bowstring));
    }

    protected override void TakeStance()
    {
        // A quarter turn sets the archer side-on to the line of fire.
        Athlete.Object.At(Line.Turned(90));
        role.playIdleAnimation();
        nocked.SetActive(true);
        Mixer.PlayOnce(Sounds.BowDraw);
    }

    protected override void Swing(Aim aim) => role.playShootAnimation();

    protected override SceneObject LetFly(Aim aim)
    {
        nocked.SetActive(false);
        Mixer.PlayOnce(Sounds.Arrow);
        return base.LetFly(aim).With(new Arrow());
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var (bow, nock) = (limbs.Transform, Athlete.RightHand.Position);
        // The lower tip is the upper one mirrored in the bow's own space, so it holds at any tilt.
        var (top, bottom) = (bow.ToWorld(SportProps.BowTip), bow.ToWorld(SportProps.BowTip * new Vector3(1, -1, 1)));
        // With an arrow nocked, the string's middle is pulled to the right hand. Without one it
        // rests halfway between the tips, which makes the string straight.
        bowstring.SetPoints(top, nocked.Active ? nock : (top + bottom) / 2, bottom);
        var way = (bow.Position - nock).Normalized();
        // The arrow's origin goes a full arrow length ahead of the hand, so its tail sits on the
        // string. It is placed even while hidden and needs no catching up when the next stance
        // shows it.
        nocked.Transform.Place(nock + way * SportProps.ArrowLength, Rotations.Looking(way));
    }
}
