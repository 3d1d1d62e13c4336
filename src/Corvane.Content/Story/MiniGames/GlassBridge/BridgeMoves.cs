/*
 * Builds the jumper's clips and animation graphs from poses strung along time. The jump
 * controller's triggers choose the state, and the leap clip calls back into the controller once
 * the crouch is over, so the clip decides when the jump begins. The graphs and Wade are built on
 * first use and then shared.
 */
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Game.Levels.MiniGames.GlassBridge;
using static Corvane.Content.Cast.Motion.Poses;

namespace Corvane.Content.Story.MiniGames.GlassBridge;

/// <summary>Balancing, leaping and falling on the glass bridge.</summary>
internal static class BridgeMoves
{
    /// <summary>
    /// Serves both as the clip's time in the air and as the controller's animation_time; if the two
    /// differed, she would land before or after her pose does.
    /// </summary>
    public const float FlightSeconds = 0.7f;

    private const float CrouchSeconds = 0.14f;

    /// <summary>
    /// Leap returns to Balance by itself, while Fell names no successor, so she does not drift back
    /// to balancing.
    /// </summary>
    public static AnimationGraph Graph =>
        field ??= new(
            new GraphState("Balance", Balance),
            new GraphState("Leap", Leap).FromAny(When.Triggered(Jump_Controller.JumpTrigger), 0.05f).Then("Balance"),
            new GraphState("Fell", Wade).FromAny(When.Triggered(Jump_Controller.FellTrigger))
        );

    public static AnimationGraph CarryingGraph =>
        field ??= Graph.WithLayer(1, Masks.Arms, new GraphState("Carry", Clips.Carry));

    /// <summary>Paddles about, up to the chest in balls.</summary>
    public static Clip Wade =>
        field ??= PoseClip.Loop(
            "Wade",
            1.4f,
            time =>
                Stand
                    .Both(Arms.Spread.Moved(-0.03f, 0.12f, 0.05f))
                    .MoveLeft(0, 0.07f * Beat.Wave(time, 2), 0)
                    .MoveRight(0, -0.07f * Beat.Wave(time, 2), 0)
                    .Look(-8, tilt: 9 * Beat.Wave(time))
        );

    private static Clip Balance =>
        PoseClip.Loop(
            "Balance",
            2.2f,
            time =>
                Stand
                    .Crouch(0.04f)
                    .Both(Arms.Spread.Moved(-0.03f, -0.06f, 0))
                    .Lean(4, tilt: 6 * Beat.Wave(time))
                    .Look(10, 14 * Beat.Dwell(time), -4 * Beat.Wave(time))
        );

    private static Clip Leap
    {
        get
        {
            var reaching = Stand.Both(Arms.Spread).Lean(4);
            // She crouches until 0.14 s, rises until 0.49 s and comes down by 0.84 s; what follows
            // is the landing.
            var leap = Moves
                .From(reaching)
                .To(CrouchSeconds, Stand.Crouch(0.15f).Both(Arms.SwungBack).Lean(14))
                .To(
                    FlightSeconds / 2,
                    Stand.Both(Arms.Raised).Legs(Leg.At(0, 0.22f, 0.18f), Leg.At(0, 0.14f, -0.2f, 40)),
                    Ease.OutCubic
                )
                .To(FlightSeconds / 2, reaching, Ease.InQuad)
                .To(0.09f, reaching.Crouch(0.16f).Lean(12), Ease.OutQuad)
                .Snap(0.3f, reaching.Crouch(0.04f))
                .Once("Leap");
            // The event's place is a share of the clip, so the crouch is divided by the whole
            // length. A longer landing therefore leaves the take-off at 0.14 s.
            return leap.WithEvent<Jump_Controller>(CrouchSeconds / leap.Seconds, jumper => jumper.Jump_());
        }
    }
}
