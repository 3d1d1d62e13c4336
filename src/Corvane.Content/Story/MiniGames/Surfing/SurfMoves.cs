/*
 * Holds the movements of the surf race as two animation graphs: Surfer poses the rider, and Board
 * moves the object that carries her and the surfboard. Both return to a resting loop after a
 * one-off state, the wobble after a fence or the rise of a jump. Tuck stands outside the graphs,
 * and SurfRace plays it at take-off. The surfer's clips start from one shared Stance, so a change
 * there shifts them together.
 */
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.MiniGames.Surfing;

namespace Corvane.Content.Story.MiniGames.Surfing;

/// <summary>How a surfer rides, and how her board flies.</summary>
internal static class SurfMoves
{
    /// <summary>The object that holds both the surfer and her board.</summary>
    public const string RiderName = "Rider";
    public const float JumpHeight = 1.7f;
    /// <summary>
    /// At a steady 3.6 up and down, a jump of 1.7 lasts 2 * 1.7 / 3.6 = 0.94 seconds, the length of
    /// the rise clip. A quarter of the way through, the jump is at 0.85 and the clip adds 0.43,
    /// which makes the 1.28 of a true arc. SurfRide passes both constants to surfjump, which keeps
    /// clip and jump in step.
    /// </summary>
    public const float JumpSpeed = 3.6f;

    public static Clip Ride =>
        field ??= PoseClip
            .Loop(
                "Surf",
                1.8f,
                time =>
                    Stance
                        .Crouch(0.025f * Beat.Swell(time, 2))
                        .Lean(tilt: 5 * Beat.Wave(time))
                        .MoveLeft(0, 0.07f * Beat.Wave(time), 0)
            )
            .Looking(Face.Glad);

    /// <summary>
    /// Its parts add up to 1.2 seconds, a little more than the 0.94 of the jump, so she is still
    /// straightening up as the board lands.
    /// </summary>
    public static Clip Tuck =>
        field ??= Moves
            .From(Stance)
            .Snap(0.2f, Stance.Crouch(0.1f).Left(Arms.Raised.Open))
            .Hold(0.55f)
            .To(0.2f, Stance.Crouch(0.12f))
            .Back(0.25f)
            .Once("Tuck")
            .Looking(Face.Laughing);

    public static AnimationGraph Surfer =>
        field ??= new(new GraphState("Surf", Ride), new GraphState(surfHitFence.HitState, Wobble).Then("Surf"));

    /// <summary>The jump itself goes straight up and down; its clip rounds that into an arc.</summary>
    public static AnimationGraph Board =>
        field ??= new(
            new GraphState(
                "Glide",
                new Clip(
                    "Glide",
                    1.8f,
                    Curve.Move(RiderName, time => Vector3.Up * 0.03f * Beat.Wave(time, 2)),
                    Curve.Turn(RiderName, time => new(-3, 0, 4 * Beat.Wave(time)))
                )
                {
                    Loops = true,
                }
            ),
            new GraphState(
                surfjump.RiseState,
                new Clip(
                    surfjump.RiseState,
                    2 * JumpHeight / JumpSpeed,
                    Curve.Move(
                        RiderName,
                        time => Vector3.Up * JumpHeight * (4 * time * (1 - time) - 1 + MathF.Abs(2 * time - 1))
                    ),
                    Curve.Turn(RiderName, time => new(-20 * Beat.Wave(time), -40 * Beat.Swell(time), 0))
                )
            ).Then("Glide", 0.1f)
        );

    private static Pose Stance =>
        Poses
            .Stand.Legs(Leg.At(0.03f, 0, -0.18f, splay: 35), Leg.At(0.01f, 0, 0.2f))
            .Crouch(0.07f)
            .Hips(turn: -22)
            .Lean(-6)
            .Look(turn: 18)
            .Left(Arms.Spread)
            .Right(Arm.At(0.2f, 0.88f, 0.28f).PalmDown.Fist);

    /// <summary>
    /// Snap, shake and return take 0.2 + 2.4 + 0.3 = 2.9 seconds, about what a fence costs. The
    /// arms swing against each other, one up while the other is down.
    /// </summary>
    private static Clip Wobble =>
        Moves
            .From(Stance)
            .Snap(0.2f, Stance.Lean(35).Both(Arms.Spread))
            .Shake(
                2.4f,
                5,
                (pose, swing) =>
                    pose.Lean(-15, tilt: 22 * swing).MoveLeft(0, 0.16f * swing, 0).MoveRight(0, -0.16f * swing, 0)
            )
            .Back(0.3f)
            .Once(surfHitFence.HitState)
            .Looking(Face.Dizzy);
}
