/*
 * Builds the poses, clips and state graphs for the bow and for the blaster. Each weapon has one
 * base pose, FullDraw or Levelled, and its clips start from, end in or sway about that pose, so
 * they join without a jump and a change to it carries through them all. The public graphs and
 * clips are built on first use and then shared.
 */
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>Drawing a bow, side on with the target to the left, and aiming a blaster straight ahead.</summary>
internal static class ShootingMoves
{
    /// <summary>Seconds into the shot at which the string slips from the fingers.</summary>
    public const float Loose = 0.12f;

    /// <summary>
    /// Shoot is answered from Draw as well as from Drawn, so a shot may come before the half second
    /// of drawing is over. Loose leads nowhere by itself: the archer stays in it until Idle starts
    /// the next draw.
    /// </summary>
    public static AnimationGraph Archer =>
        field ??= new(
            new GraphState("Drawn", Drawn).To("Loose", When.On(SportsPlayer.Shoot), fade: 0.04f),
            new GraphState("Draw", Draw)
                .FromAny(When.Triggered(SportsPlayer.Idle), fade: 0)
                .To("Loose", When.On(SportsPlayer.Shoot), fade: 0.04f)
                .Then("Drawn"),
            new GraphState("Loose", Loosing)
        );

    /// <summary>
    /// Fire falls back to Aim by itself, so another shot needs no new Aim trigger.
    /// </summary>
    public static AnimationGraph Shooter =>
        field ??= new(
            new GraphState("Stand", Clips.Idle).FromAny(When.Triggered(SportsPlayer.Stand)),
            new GraphState("Aim", Aiming).FromAny(When.Triggered(SportsPlayer.Aim), fade: 0.25f),
            new GraphState("Fire", Recoil).FromAny(When.Triggered(SportsPlayer.Shoot), fade: 0.03f).Then("Aim")
        );

    public static Clip Drawn =>
        field ??= PoseClip
            .Loop("Drawn", 1.6f, time => FullDraw.MoveBoth(0, 0.008f * Beat.Wave(time), 0))
            .Looking(Face.Determined);

    /// <summary>
    /// FoamDarts also fits the blaster to the hand by the first frame of this clip.
    /// </summary>
    public static Clip Aiming =>
        field ??= PoseClip.Loop("Aiming", 1.2f, time => Levelled.Crouch(0.015f * Beat.Swell(time))).Looking(Face.Wink);

    private static Pose FullDraw =>
        Poses
            .Stand.Legs(Leg.At(0.08f, 0, 0, splay: 15))
            .Lean(-3, tilt: 3)
            .Look(0, -62)
            .Left(Arm.At(0.42f, 1, 0.16f).ElbowTo(0, -1, -0.5f).PalmForward.Fist.Anchored)
            .Right(Arm.At(0.12f, 0.97f, 0.19f).ElbowTo(1, 0.2f, 0).PalmBack.Holding.Anchored);

    private static Pose Levelled =>
        Poses
            .Stand.Crouch(0.05f)
            .Legs(Leg.At(0.06f, 0, 0.12f), Leg.At(0.06f, 0, -0.12f, splay: 25))
            .Lean(turn: -14)
            .Look(-4, 14, 8)
            .Right(Arm.At(0.13f, 0.86f, 0.33f).PalmIn.Fist.Anchored)
            .Left(Arm.At(-0.02f, 0.82f, 0.25f).PalmUp.Holding.Anchored);

    private static Clip Draw =>
        Moves
            .From(FullDraw.Lean(6).MoveLeft(-0.04f, -0.14f, 0).MoveRight(-0.26f, -0.1f, 0))
            .To(0.5f, FullDraw)
            .Once("Draw");

    /// <summary>
    /// The steps follow on from one another: 0.12 to the release, 0.25 to let go and a hold of 0.5,
    /// so 0.87 seconds in all.
    /// </summary>
    private static Clip Loosing =>
        Moves
            .From(FullDraw)
            .To(Loose, FullDraw.MoveRight(0.03f, 0, 0))
            .Snap(0.25f, FullDraw.Lean(tilt: 6).Right(Arms.Waving.Moved(0.03f, -0.06f, 0).Anchored))
            .Hold(0.5f)
            .Once("Loose");

    /// <summary>
    /// Out in 0.08 seconds and back in 0.4, ending where it began, which is the pose that Aim takes
    /// over from.
    /// </summary>
    private static Clip Recoil =>
        Moves
            .From(Levelled)
            .To(0.08f, Levelled.Shift(ahead: -0.06f).Lean(-12).MoveBoth(0, 0.14f, -0.1f), Ease.OutQuad)
            .Back(0.4f, Ease.OutBack)
            .Once("Recoil");
}
