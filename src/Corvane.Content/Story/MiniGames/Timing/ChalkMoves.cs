/*
 * Defines the poses, clips and state graph of the chalk thrower. The timing bar's hit trigger and
 * band value choose between winding up and slipping, and both paths lead back to aiming. The throw
 * trigger, set by the throw button, leads to the real throw and then to the cheer.
 */
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.MiniGames.Timing;

namespace Corvane.Content.Story.MiniGames.Timing;

/// <summary>Taking aim and winding up. A hit at the rim of the bar lets the chalk go too soon.</summary>
internal static class ChalkMoves
{
    public const string ThrowTrigger = "throw";

    /// <summary>
    /// The shared base of aiming and winding up, so a change here moves both and they still blend
    /// into each other.
    /// </summary>
    private static Pose Cocked =>
        Poses
            .Stand.Hips(turn: 15)
            .Lean(-4, 15)
            .Look(0, -28)
            .Left(Arms.Pointing)
            .Right(Arm.At(0.36f, 1.08f, -0.02f).ElbowTo(1, -0.8f, 0).PalmForward.Holding)
            .LeftFoot(Leg.At(0.01f, 0, 0.14f));

    private static When Hit => When.Triggered(slider_controller.HitTrigger);

    /// <summary>
    /// Built on first use and then shared. The band value splits hits at 0.5: above it she winds
    /// up, below it she slips and winces.
    /// </summary>
    public static AnimationGraph Graph =>
        field ??= new(
            new GraphState("Aim", Aim),
            new GraphState("Wind up", WindUp)
                .FromAny(Hit & When.Above(slider_controller.BandParameter, 0.5f), 0.1f)
                .Then("Aim"),
            new GraphState("Slip", Throw)
                .FromAny(Hit & When.Below(slider_controller.BandParameter, 0.5f), 0.1f)
                .Then("Wince"),
            new GraphState("Wince", Clips.Facepalm).Then("Aim", after: 0.6f),
            new GraphState("Throw", Throw).FromAny(When.Triggered(ThrowTrigger), 0.1f).Then("Cheer"),
            new GraphState("Cheer", Clips.Cheer)
        );

    /// <summary>
    /// Slip and Throw both use this clip, so a chalk leaves the hand in either state. The event at
    /// the release moment is what calls the detector; without it the arm would swing and nothing
    /// would fly.
    /// </summary>
    private static Clip Throw =>
        Clips.Throw.WithEvent<Throw_Event_Detector>(Clips.ThrowRelease, thrower => thrower.Throw_Chalk());

    private static Clip Aim =>
        PoseClip
            .Loop("Aim", 1.4f, time => Cocked.MoveRight(0, 0, 0.05f * Beat.Wave(time)).Crouch(0.02f * Beat.Swell(time)))
            .Looking(Face.Determined);

    private static Clip WindUp =>
        PoseClip
            .Once(
                "Wind up",
                0.9f,
                time =>
                    Cocked
                        .MoveRight(0.02f, -0.24f * Beat.Swell(time, 3), 0.17f * Beat.Wave(time, 3))
                        .Lean(-10 * Beat.Swell(time))
                        .LeftFoot(Leg.At(0.01f, 0.16f * Beat.Swell(time), 0.14f))
            )
            .Looking(Face.Determined);
}
