/*
 * Defines two state graphs and the clips they play. The racer's turns on flags: InPose switches
 * between Statue and Creep, Throw and Slip cut in from elsewhere, Loose leads to a sad end and Win
 * to cheering. The watcher's has one flag, Rotate, which is on while he glares. Flags are matched
 * by name, so one renamed here alone would no longer move anything. Graphs and statues are built
 * at first use and then shared.
 */
using Corvane.Content.Cast.Motion;
using Corvane.Content.Story.Episode3;
using Corvane.Engine.Animation;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.MiniGames.RedLightRace;
using static Corvane.Content.Cast.Motion.Poses;

namespace Corvane.Content.Story.MiniGames.RedLightRace;

/// <summary>How racers creep, freeze and fall, and how the watcher hides his eyes and glares.</summary>
internal static class RaceMoves
{
    /// <summary>
    /// Pratfall waits for a state of this name.
    /// </summary>
    public const string Slipping = "Slip";

    /// <summary>
    /// Where in the Throw clip the banana leaves the hand. It belongs to that clip's motion, so a
    /// different clip needs a different moment.
    /// </summary>
    private const float ReleaseMoment = 0.44f;

    /// <summary>
    /// PoseNumber chooses among the statues in the order of their array. Loose blocks a new throw
    /// and ends one under way, but it does not cut a slip short: that waits for Slip to clear, then
    /// goes to Floored if the race is lost and to Statue if not. Win shuts out both Throw and Slip,
    /// so neither can break into the cheer.
    /// </summary>
    public static AnimationGraph Racer =>
        field ??= new(
            new GraphState("Statue", new Blend(Player_Controller.PoseNumber, Statues))
                .To("Caught", When.On("Loose"))
                .To("Creep", When.Cleared("InPose"), 0.1f),
            new GraphState("Creep", Clips.Sneak)
                .AtSpeed(Player_Controller.WalkingSpeed)
                .To("Caught", When.On("Loose"))
                .To("Statue", When.On("InPose"), 0.08f),
            new GraphState(
                "Throw",
                Clips.Throw.WithEvent<Throw_Object_At_Location>(ReleaseMoment, hand => hand.Throw_Object())
            )
                .FromAny(When.On("Throw") & When.Off("Loose") & When.Off("Win"), 0.08f)
                .To("Caught", When.On("Loose"))
                .To("Statue", When.Off("Throw")),
            new GraphState(Slipping, Clips.FallOver)
                .FromAny(When.On("Slip") & When.Off("Win"), 0.06f)
                .To("Floored", When.Off("Slip") & When.On("Loose"))
                .To("Statue", When.Off("Slip"), 0.4f),
            new GraphState("Floored", Clips.Dazed),
            new GraphState("Caught", Clips.Shock).Then("Sulk"),
            new GraphState("Sulk", Clips.Sulk),
            new GraphState("Won", Clips.Cheer).FromAny(When.On("Win"))
        );

    public static AnimationGraph Watcher =>
        field ??= new(
            new GraphState("Count", Counting).To("Glare", When.On("Rotate"), 0.08f),
            new GraphState("Glare", Glaring).To("Count", When.Off("Rotate"))
        );

    /// <summary>A sprinter, a flamingo, a teapot and a star.</summary>
    public static Clip[] Statues =>
        field ??= [
            Statue(
                "Sprinter",
                Stand
                    .Crouch(0.08f)
                    .Lean(14)
                    .Look(-16)
                    .Left(Arms.Ready)
                    .Right(Arms.SwungBack.Fist)
                    .Legs(Leg.At(0, 0, -0.16f, 30), Leg.At(0, 0, 0.14f))
            ),
            Statue(
                "Flamingo",
                Stand
                    .Shift(-0.04f)
                    .Both(Arms.Spread.Moved(0, 0.12f, 0).Bent(50))
                    .RightFoot(Leg.At(0.02f, 0.26f, -0.05f, 50, 45))
            ),
            Statue("Teapot", Stand.Lean(tilt: 20).Look(tilt: 8).Left(Arms.OnHip).Right(Arms.Waving.PalmDown.Bent(60))),
            Statue("Star", Stand.Shift(up: -0.04f).Both(Arms.Raised.Open).Legs(Leg.At(0.17f, 0, 0, splay: 30))),
        ];

    /// <summary>
    /// Head and body swing by the same 16, with the head 0.05 ahead in time, so the eyes lead the
    /// turn.
    /// </summary>
    public static Clip Glaring =>
        field ??= PoseClip
            .Loop(
                "Glare",
                1.6f,
                time =>
                    HandsOnHips.Crouch(0.04f).Lean(16, 16 * Beat.Dwell(time)).Look(-12, 16 * Beat.Dwell(time + 0.05f))
            )
            .Looking(Face.Cross);

    /// <summary>
    /// The nod goes 4 either way about 10, at a quicker beat than the shifting weight. It needs no
    /// cache of its own, since the watcher's graph is built once and keeps the clip.
    /// </summary>
    private static Clip Counting =>
        PoseClip.Loop(
            "Count",
            1,
            time =>
                Stand
                    .Both(Arm.At(0.1f, 1.1f, 0.22f).ElbowTo(1, -0.6f, 0.3f).PalmBack.Open)
                    .Weight(Beat.Wave(time))
                    .Look(10 + 4 * Beat.Wave(time, 2))
        );

    /// <summary>Holding still is hard work: it trembles.</summary>
    private static Clip Statue(string name, Pose pose) =>
        PoseClip.Loop(name, 1, time => pose.Lean(tilt: 0.7f * Beat.Wave(time, 6)).Look(tilt: Beat.Wave(time)));
}
