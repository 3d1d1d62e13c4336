/*
 * Makes the climbing animations from poses worked out in code, and the graph that picks between
 * them. The Rising flag switches Cling and Climb, while the Slip trigger breaks into any state and
 * falls back to Cling, from where a flag still on leads straight to Climb. Reaching is the pose
 * behind both climbing clips; Dangle has its own, with pedalling legs.
 */
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.MiniGames.Climbing;

/// <summary>Hanging on to a trellis, going up it hand over hand, and losing one's footing.</summary>
internal static class ClimbMoves
{
    public const string Rising = "Rising";
    public const string SlipTrigger = "Slip";

    public static Clip Cling =>
        PoseClip
            .Loop(
                "Cling",
                2.2f,
                time => Reaching(0.7f).Look(-4, 55 + 12 * Beat.Wave(time)).Shift(up: 0.015f * Beat.Wave(time))
            )
            .Looking(Face.Determined);

    /// <summary>
    /// Swinging the side between 1 and -1 swaps the high hand and foot, so one loop is a reach with
    /// each hand.
    /// </summary>
    public static Clip Climb =>
        PoseClip.Loop("Climb", 0.62f, time => Reaching(Beat.Wave(time)).Look(-16, 20)).Looking(Face.Determined);

    /// <summary>Hangs by the hands while the feet hunt for a rung.</summary>
    public static Clip Dangle =>
        PoseClip
            .Loop(
                "Dangle",
                1,
                time =>
                    Poses
                        .Stand.Both(Grip(1))
                        .Shift(0.04f * Beat.Wave(time), -0.12f)
                        .Hips(tilt: 7 * Beat.Wave(time))
                        .Look(12, 70)
                        .Legs(Pedalling(time), Pedalling(time + 1 / 6f))
            )
            .Looking(Face.Shocked);

    /// <summary>
    /// Built on first use and then shared by every climber.
    /// </summary>
    public static AnimationGraph Graph =>
        field ??= new(
            new GraphState("Cling", Cling).To("Climb", When.On(Rising), 0.1f),
            new GraphState("Climb", Climb).To("Cling", When.Off(Rising)),
            new GraphState("Slip", Dangle).FromAny(When.Triggered(SlipTrigger), 0.08f).Then("Cling")
        );

    /// <summary>At 1 the right hand and the left foot are high, at -1 the other two.</summary>
    private static Pose Reaching(float side) =>
        Poses
            .Stand.Shift(0.03f * side, -0.02f, -0.04f)
            .Hips(6, tilt: -5 * side)
            .Right(Grip(side))
            .Left(Grip(-side))
            .Legs(Foothold(side), Foothold(-side));

    /// <summary>
    /// The hand goes from 0.87 at -1 to 1.19 at 1.
    /// </summary>
    private static Arm Grip(float height) =>
        Arm.At(0.27f, 1.03f + 0.16f * height, 0.23f).ElbowTo(1, -1, -0.2f).PalmForward.Fist;

    /// <summary>
    /// The foot goes from 0.02 at -1 to 0.36 at 1.
    /// </summary>
    private static Leg Foothold(float height) => Leg.At(0.06f, 0.19f + 0.17f * height, 0.17f, splay: 28);

    /// <summary>
    /// Three kicks to a loop. Dangle runs the second leg a sixth of a loop ahead, which is half a
    /// kick, so the legs go opposite ways. The 0.08 between height and reach is about a quarter of
    /// a kick and makes the foot circle.
    /// </summary>
    private static Leg Pedalling(float time) =>
        Leg.At(0.05f, -0.03f + 0.09f * Beat.Wave(time, 3), 0.14f * Beat.Wave(time + 0.08f, 3), roll: 20);
}
