/*
 * Defines the poses, clips and animation graph of the two sparring figures. The poses build on
 * Stance, and the one-shot clips start from it and go back to it, so that they blend with the
 * guard. Graph turns the clips into states that Fighter enters through the triggers named here.
 * For an attack, the combo number selects the clip inside one shared state, so it has to be set as
 * well as the trigger. AttackSeconds ties the clips to the waits in Bout.
 */
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Game.Levels.MiniGames.KickBoxing;

namespace Corvane.Content.Story.MiniGames.Sparring;

/// <summary>A bouncing guard, the four moves of the combo, and being on the wrong end of one.</summary>
internal static class BoxingMoves
{
    /// <summary>
    /// The graph listens for these names and Fighter sets them, so both sides have to go through
    /// the constants.
    /// </summary>
    public const string AttackTrigger = "Attack";
    public const string ReelTrigger = "Reel";
    public const string WindUpTrigger = "Wind up";
    /// <summary>
    /// Length of an attack clip, whatever the move. Bout multiplies it by LandsAfter to time the
    /// blow and waits it out once more before the winner cheers, so a change here shifts the bout's
    /// pacing too.
    /// </summary>
    public const float AttackSeconds = 1.1f;

    /// <summary>
    /// The bob runs at two beats to a loop and the sway at one. Whole numbers of beats bring the
    /// pose back to its start, which keeps the loop free of a jump.
    /// </summary>
    public static Clip Guard =>
        PoseClip.Loop(
            "Guard",
            1,
            time =>
                Stance
                    .Shift(up: 0.035f * Beat.Bounce(time, 2), ahead: 0.035f * Beat.Wave(time))
                    .MoveLeft(0, 0.02f * Beat.Wave(time, 2), 0.03f * Beat.Wave(time))
        );

    /// <summary>
    /// Thrown back in 0.1 s, swaying for 0.5 s and back in the guard after another 0.3 s: 0.9 s in
    /// all.
    /// </summary>
    public static Clip Reel =>
        Moves
            .From(Stance)
            .To(
                0.1f,
                Stance
                    .Shift(ahead: -0.2f)
                    .Lean(-28)
                    .Look(-18)
                    .Both(Arms.Spread)
                    .LeftFoot(Leg.At(0.05f, 0.16f, 0.16f, -30)),
                Ease.OutQuad
            )
            .Shake(
                0.5f,
                2,
                (pose, swing) => pose.Lean(tilt: 11 * swing).Look(tilt: 14 * swing).MoveBoth(0, 0.12f * swing, 0)
            )
            .Back(0.3f)
            .Once("Reel");

    /// <summary>
    /// Built on first use and then shared by both fighters, which is why KickSMB comes as a factory
    /// and not as an instance. Attack and Reel fall back to Guard by themselves. Wind up has no
    /// such exit: it loops until an attack or a reel interrupts it.
    /// </summary>
    public static AnimationGraph Graph =>
        field ??= new(
            new GraphState("Guard", Guard),
            new GraphState(
                "Attack",
                new Blend(
                    KickSMB.ComboParameter,
                    Attack(KickSMB.PerfectHit, Stance.Lean(-8, 30).MoveRight(0.1f, 0, -0.2f), Straight),
                    Attack(KickSMB.HighKick, Stance.Crouch(0.05f).Lean(8, 20), Kicking(0.68f)),
                    Attack(KickSMB.UpperCut, Stance.Crouch(0.14f).Lean(10, 25).MoveRight(0, -0.2f, -0.1f), Rising),
                    Attack(
                        KickSMB.LowKick,
                        Stance.Hips(turn: 25).RightFoot(Leg.At(0.16f, 0.12f, -0.3f, 40)),
                        Kicking(0.25f)
                    )
                )
            )
                .FromAny(When.Triggered(AttackTrigger), 0.05f)
                .With(() => new KickSMB())
                .Then("Guard", 0.1f),
            new GraphState("Wind up", Windmill).FromAny(When.Triggered(WindUpTrigger), 0.15f),
            new GraphState("Reel", Reel).FromAny(When.Triggered(ReelTrigger), 0.04f).Then("Guard", 0.1f)
        );

    /// <summary>
    /// The two waves are a quarter of a beat apart, so the left fist runs round a circle of radius
    /// 0.2 instead of up and down a line.
    /// </summary>
    private static Clip Windmill =>
        PoseClip.Loop(
            "Windmill",
            0.4f,
            time =>
                Stance
                    .Lean(-12, -15)
                    .Look(0, 15)
                    .Left(
                        Arm.At(0.36f, 0.98f + 0.2f * Beat.Wave(time), 0.2f * Beat.Wave(time + 0.25f))
                            .ElbowTo(1, -0.5f, 0)
                            .Fist
                    )
        );

    private static Arm Glove => Arm.At(0.27f, 0.8f, 0.15f).ElbowTo(0.4f, -1, 0).Fist;

    /// <summary>
    /// The root of the poses below. A change here moves the guard, the blows and the reel together,
    /// and keeps their starts and ends matched.
    /// </summary>
    private static Pose Stance =>
        Poses
            .Stand.Crouch(0.06f)
            .Left(Glove.Moved(-0.02f, 0, 0.06f))
            .Right(Glove)
            .Legs(Leg.At(0.05f, 0, 0.14f), Leg.At(0.06f, 0, -0.14f, splay: 25));

    /// <summary>
    /// Carries the body 0.36 ahead and widens the feet from 0.28 apart to 0.52. Both punches build
    /// on it.
    /// </summary>
    private static Pose Lunge =>
        Stance.Shift(ahead: 0.36f).Legs(Leg.At(0.05f, 0, 0.52f), Leg.At(0.05f, 0, 0, roll: 35));

    private static Pose Straight =>
        Lunge
            .Lean(8, -38)
            .Look(-8, 34)
            .Right(Arm.At(0.33f, 1, 0.27f).ElbowTo(1, -0.5f, 0).Fist)
            .MoveLeft(0.03f, 0, -0.1f);

    private static Pose Rising =>
        Lunge
            .Shift(ahead: 0.1f)
            .Aloft(0.18f)
            .Lean(-10, -30)
            .Look(0, 25)
            .Right(Arm.At(0.27f, 1.08f, 0.25f).ElbowTo(0.3f, -1, 0.4f).Fist);

    /// <summary>The fraction of its clip at which a move lands.</summary>
    public static float ImpactOf(KickSMB.Move move) => (move.LandsAfter + move.LandsBefore) / 2;

    /// <summary>
    /// The height sets the foot and scales the lean with it: 0.68 tips the hips by about -24
    /// degrees and the look by 18, while 0.25 gives -9 and 6.5. The opposite signs keep the head
    /// from tipping with the hips.
    /// </summary>
    private static Pose Kicking(float height) =>
        Stance
            .Shift(up: 0.05f, ahead: 0.42f)
            .Hips(-36 * height, -20)
            .Look(26 * height, 20)
            .Both(Arms.Spread.Fist)
            .Legs(Leg.At(0, 0, 0.36f, roll: 20), Leg.At(0, height, 0.93f, roll: -45));

    /// <summary>
    /// Pairs the clip with the move's combo number, the key by which the blend finds it.
    /// </summary>
    private static (float Combo, Clip Clip) Attack(KickSMB.Move move, Pose windUp, Pose landed)
    {
        // Seconds from the start to the landed pose. With landing bounds of 0.4 and 0.5, the
        // impact is at 0.45 * 1.1 = 0.495 s.
        var impact = ImpactOf(move) * AttackSeconds;
        // The parts add up to AttackSeconds: 55% of the impact time winds up, 45% strikes, 0.25 s
        // holds and the rest returns. The return needs time left over, so the impact has to come
        // before 0.85 s, about 0.77 of the clip.
        var clip = Moves
            .From(Stance)
            .To(0.55f * impact, windUp)
            .To(0.45f * impact, landed, Ease.OutQuad)
            .Hold(0.25f)
            .Back(AttackSeconds - impact - 0.25f)
            .Once("Attack");
        return (move.Combo, clip);
    }
}
