/*
 * Defines the basketball player's clips and the graph that links them. The states form a circle,
 * from standing to dribbling to the shot and back, and Basketball drives it through its role
 * component. Two timings reach beyond the animation: the ball is thrown at Release, and the
 * dribble loop shares its length with the ball's bounce.
 */
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>Dribbling on the spot, and the jump shot.</summary>
internal static class BasketballMoves
{
    /// <summary>Seconds into the shot at which the ball leaves the hands.</summary>
    public const float Release = 0.46f;

    /// <summary>
    /// Built once and kept. Shoot can be entered from Dribble alone, so the player has to be put
    /// into the dribble before a shot.
    /// </summary>
    public static AnimationGraph Graph =>
        field ??= new(
            new GraphState("Stand", Clips.Idle).To("Dribble", When.On(SportsPlayer.Idle), fade: 0),
            new GraphState("Dribble", Dribbling).To("Shoot", When.On(SportsPlayer.Shoot), fade: 0.08f),
            new GraphState("Shoot", JumpShot).To("Stand", When.On(SportsPlayer.Stand))
        );

    /// <summary>
    /// Crouches, leaps, flicks the wrist and lands. The clip is kept after the first read, though
    /// the poses above it are worked out again on each one.
    /// </summary>
    public static Clip JumpShot
    {
        get
        {
            var cupped = Arm.At(0.14f, 0.84f, 0.24f).Facing(-1, 0.3f, 0.3f).Open;
            var gathered = Low.Crouch(0.07f).Look(-18).Both(cupped);
            // The arms keep the grip of the gathered pose and move up by 0.27, so the hands stay
            // the same distance apart around the ball.
            var up = Poses.Stand.Aloft(0.36f).Lean(-8).Look(-12).Both(cupped.Moved(0, 0.27f, 0.06f));
            var flicked = up.Right(Arm.At(0.24f, 1.2f, 0.26f).PalmForward.Bent(70).Open.Shrugged(0.03f))
                .Left(Arms.Spread);
            // The first two steps, 0.22 s and 0.24 s, add up to Release, so the arms are fully up
            // as the ball leaves. Release has to stay above 0.22. The other steps take 0.84 s, or
            // 1.3 s in all. On the way down, the legs go back to the low stance while the arms
            // hold the follow-through.
            return field ??= Moves
                .From(Low.Both(cupped))
                .To(0.22f, gathered)
                .To(Release - 0.22f, up, Ease.OutQuad)
                .To(0.12f, flicked.Aloft(0.03f))
                .To(
                    0.2f,
                    flicked with
                    {
                        HipsOffset = default,
                        LeftLeg = Low.LeftLeg,
                        RightLeg = Low.RightLeg,
                    },
                    Ease.InQuad
                )
                .To(0.12f, Low.Look(-20).Right(flicked.RightArm))
                .To(0.4f, Poses.Stand.Look(-16).Both(Arms.Ready))
                .Once("Jump shot")
                .Looking(Face.Determined);
        }
    }

    /// <summary>
    /// Shared by the dribble and by the shot's take-off and landing, so the feet do not slip
    /// between them.
    /// </summary>
    private static Pose Low =>
        Poses.Stand.Crouch(0.07f).Legs(Leg.At(0.06f, 0, 0.06f), Leg.At(0.06f, 0, -0.06f)).Lean(6);

    /// <summary>
    /// As the swell goes from 0 to 1, the hand sinks from 0.76 to 0.65 and its bend goes from -30
    /// to 5 degrees, pushing the ball down. A loop lasts Dribble.Seconds, to match the bounce.
    /// </summary>
    private static Clip Dribbling =>
        PoseClip
            .Loop(
                "Dribble",
                Dribble.Seconds,
                time =>
                    Low.Crouch(0.025f * Beat.Swell(time))
                        .Look(-18)
                        .Left(Arms.Ready.Moved(0.08f, -0.06f, 0))
                        .Right(
                            Arm.At(0.3f, 0.76f - 0.11f * Beat.Swell(time), 0.2f)
                                .PalmDown.Bent(35 * Beat.Swell(time) - 30)
                                .Open.Anchored
                        )
            )
            .Looking(Face.Determined);
}
