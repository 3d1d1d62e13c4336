/*
 * Builds the motion for a penalty shoot-out: two state graphs and the clips they play, each put
 * together from a few poses. The kicker loops an eager stance until the Kick trigger, sprints, and
 * passes into the kick; the Stand trigger brings him back from any state. The keeper loops his
 * guard, but no transition leads into his save or his dives, so these have to be started by state
 * name, with the public constants. Graphs are built on first read and then kept, so their users
 * share one instance.
 */
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>The penalty taker's run and kick, and the keeper's dance on the line.</summary>
internal static class SoccerMoves
{
    /// <summary>
    /// Also sets the length of the sprint clip, so the run-up and whatever is timed by this
    /// constant stay in step.
    /// </summary>
    public const float RunUpSeconds = 0.5f;

    /// <summary>Seconds into the kick at which the foot meets the ball.</summary>
    public const float Strike = 0.22f;

    /// <summary>
    /// These three name states of the keeper's graph, and they are the only handle on those states.
    /// This one names the save's clip as well.
    /// </summary>
    public const string Saving = "Save";
    public const string DivingLeft = "Dive left";
    public const string DivingRight = "Dive right";

    public static AnimationGraph Kicker =>
        field ??= new(
            new GraphState("Stand", Eager)
                .FromAny(When.Triggered(SportsPlayer.Stand))
                .To("Run up", When.Triggered(SportsPlayer.Kick), fade: 0.08f),
            new GraphState("Run up", Clips.Sprint with { Seconds = RunUpSeconds }).Then("Kick", fade: 0.08f),
            new GraphState("Kick", Kick)
        );

    /// <summary>
    /// A save passes on to the laugh, but a dive has no follow-up of its own: the stop trigger,
    /// which works from any state, is the graph's only way out of it. After that the keeper stays
    /// dazed until the resume trigger.
    /// </summary>
    public static AnimationGraph Keeper =>
        field ??= new(
            new GraphState("Guard", Guard),
            new GraphState(Saving, Save).Then("Gloat"),
            new GraphState("Gloat", Clips.Laugh),
            new GraphState(DivingLeft, Dive(pose => pose.Mirrored)),
            new GraphState(DivingRight, Dive(pose => pose)),
            new GraphState("Beaten", Clips.Dazed)
                .FromAny(When.Triggered(SoccerLevelStoper.StopTrigger), fade: 0.5f)
                .To("Get up", When.Triggered(SoccerLevelStoper.ResumeTrigger)),
            new GraphState("Get up", Clips.GetUp)
        );

    /// <summary>
    /// The right foot goes from behind the body, at z -0.36, to in front of it, at 0.46, while the
    /// left foot stays where the planted pose puts it.
    /// </summary>
    public static Clip Kick
    {
        get
        {
            var planted = Poses.Stand.Crouch(0.03f).LeftFoot(Leg.At(0.02f, 0, 0.1f));
            var drawn = planted
                .Lean(10, 15)
                .Look(14)
                .RightFoot(Leg.At(0.03f, 0.3f, -0.36f, roll: 85))
                .Left(Arms.Spread)
                .Right(Arms.SwungBack);
            // Starts again from the planted pose, not from the drawn one, so nothing of the
            // back-swing is carried into the follow-through.
            var through = planted
                .Hips(-14, -15)
                .Lean(-2, 20)
                .Look(8)
                .Both(Arms.Spread)
                .RightFoot(Leg.At(-0.02f, 0.36f, 0.46f, roll: -20));
            // The forward swing runs from 0.14 to 0.27 seconds, so Strike, at 0.22, falls 0.08
            // seconds into it. Change either of the first two durations and Strike has to move
            // too. The whole kick takes 0.73 seconds.
            return field ??= Moves
                .From(planted)
                .To(0.14f, drawn)
                .To(0.13f, through, Ease.InQuad)
                .To(0.16f, through.Aloft(0.1f), Ease.OutQuad)
                .To(0.3f, Poses.Stand.Crouch(0.04f).RightFoot(Leg.At(0.02f, 0, 0.16f)).Both(Arms.Ready))
                .Once("Kick")
                .Looking(Face.Determined);
        }
    }

    /// <summary>
    /// The lean trails the sideways sway by 0.1. The arms take the same wave with opposite signs,
    /// so one rises as the other sinks: at a wave of 1 the left is moved by 0.03 and the right by
    /// -0.15.
    /// </summary>
    public static Clip Guard =>
        field ??= PoseClip
            .Loop(
                "Guard",
                1.5f,
                time =>
                    Wide.Shift(right: 0.12f * Beat.Wave(time), up: 0.03f * Beat.Bounce(time, 4))
                        .Lean(tilt: 8 * Beat.Wave(time - 0.1f))
                        .Left(Arms.Waving.Moved(0, 0.09f * Beat.Wave(time, 2) - 0.06f, 0))
                        .Right(Arms.Waving.Moved(0, -0.09f * Beat.Wave(time, 2) - 0.06f, 0))
            )
            .Looking(Face.Smug);

    /// <summary>
    /// The save and both dives begin in this stance, which is also the base of the guard loop, so
    /// the keeper leaves his guard without a jump in pose.
    /// </summary>
    private static Pose Wide =>
        Poses.Stand.Crouch(0.1f).Legs(Leg.At(0.14f, 0, 0, splay: 20)).Look(-8).Both(Arms.Waving);

    private static Clip Eager =>
        PoseClip
            .Loop(
                "Eager",
                0.8f,
                time =>
                    Poses
                        .Stand.Crouch(0.03f + 0.03f * Beat.Swell(time, 2))
                        .Legs(Leg.At(0.02f, 0, 0.14f), Leg.At(0.02f, 0, -0.16f, roll: 25))
                        .Lean(10)
                        .Look(-12)
                        .Left(Arms.Ready.Moved(0.04f, -0.1f, 0.03f * Beat.Wave(time)))
                        .Right(Arms.SwungBack.Fist)
            )
            .Looking(Face.Determined);

    /// <summary>
    /// Slows towards the top of the leap and gathers speed on the way down, as a jump does. It ends
    /// in the wide stance after 0.77 seconds.
    /// </summary>
    private static Clip Save =>
        Moves
            .From(Wide)
            .To(0.12f, Wide.Crouch(0.08f))
            .To(
                0.3f,
                Poses
                    .Stand.Aloft(0.3f)
                    .Legs(Leg.At(0.2f, 0.32f, 0, roll: 30))
                    .Both(Arms.Raised.Moved(-0.12f, -0.05f, 0.18f).Open),
                Ease.OutQuad
            )
            .Hold(0.1f)
            .To(0.25f, Wide, Ease.InQuad)
            .Once(Saving)
            .Looking(Face.Determined);

    /// <param name="sided">Leaves a pose of the dive to the right as it is, or mirrors it.</param>
    private static Clip Dive(Func<Pose, Pose> sided)
    {
        // Every pose is written for the dive to the right, and sided turns it to the wanted side.
        // The opening stance skips that step, as it gives both arms and both legs the same
        // setting.
        var stretched = Poses.Stand.Both(Arms.Raised.Open).Hips(tilt: 62);
        var flying = stretched
            .Shift(up: 0.15f)
            .Legs(Leg.At(0.4f, 0.6f, 0, roll: 40), Leg.At(-0.52f, 0.42f, 0, roll: 40));
        // Built from the stretched pose and not from the flying one, so the drop of 0.46 is not
        // reduced by the 0.15 of lift.
        var down = stretched.Shift(up: -0.46f).Hips(tilt: 14).Legs(Leg.At(0.46f, 0.2f, 0), Leg.At(-0.6f, 0.02f, 0.05f));
        return Moves
            .From(Wide)
            .To(0.1f, sided(Wide.Crouch(0.08f).Lean(tilt: 15)))
            .To(0.28f, sided(flying), Ease.OutQuad)
            .To(0.3f, sided(down), Ease.InQuad)
            .Once("Dive")
            .Looking(Face.Shocked, 0.4f);
    }
}
