/*
 * Builds the clips for sitting and for handling objects, each made on first read and then kept in
 * the property's backing field. Simple loops compute a pose from the time; longer actions are
 * chains of Moves, where From sets the first pose, each step leads on from the last, and Loop or
 * Once names the result. Chained loops close through Back, so they repeat without a jump. The
 * constants depend on the step lengths in PickUp, Give, OpenDoor and Throw and must be retuned
 * with them.
 */
using Corvane.Content.Art.Props;
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Cast.Motion.Poses;

namespace Corvane.Content.Cast.Motion;

// Sitting, and handling things. Things are held in the right hand.
internal static partial class Clips
{
    /// <summary>The fractions of their clips at which the hand takes hold or lets go, for events and signals.</summary>
    public const float PickUpGrasp = 0.42f;
    /// <summary>
    /// The steps of Give add up to 1.6 s, so this is 0.8 s: the arm is out at 0.7 s and the fingers
    /// have begun to open.
    /// </summary>
    public const float GiveHandOver = 0.5f;
    /// <summary>
    /// OpenDoor lasts 1.37 s, so this is about 0.575 s, just after the handle is down (0.35 + 0.22
    /// = 0.57 s) and the push begins.
    /// </summary>
    public const float OpenDoorPush = 0.42f;
    /// <summary>
    /// Throw lasts 1.25 s, so this is about 0.56 s, at the end of the fast swing from 0.44 to 0.57
    /// s.
    /// </summary>
    public const float ThrowRelease = 0.45f;

    /// <summary>Hands on the lap, swinging the feet.</summary>
    public static Clip Sit =>
        field ??= PoseClip.Loop(
            "Sit",
            4.8f,
            time =>
                Poses
                    .Sit.Legs(Swinging(Beat.Swell(time, 3)), Swinging(1 - Beat.Swell(time, 3)))
                    .Lean(tilt: 2 * Beat.Wave(time))
                    .Look(tilt: 4 * Beat.Wave(time - 0.1f))
        );

    /// <summary>
    /// The pose needs its Poses prefix, because in this class the bare name SitAtDesk means the
    /// clip.
    /// </summary>
    public static Clip SitAtDesk => field ??= PoseClip.Held("Sit at desk", Poses.SitAtDesk.Look(-8));

    public static Clip SitAndWrite
    {
        get
        {
            var pen = Poses.SitAtDesk.RightArm.Moved(-0.05f, 0.015f, 0.02f).Facing(-1, -0.6f, 0).Holding;
            var start = Poses.SitAtDesk.Lean(6, -5).Look(10, -3, -8).Right(pen);
            // Over the Do step time goes from 0 to 1, so the hand ends 0.09 further out with the
            // head turned after it. The next step lifts the pen by 0.04, or Back would drag it
            // across the line.
            return field ??= Moves
                .From(start)
                .Do(1.9f, time => Scribbling(start.MoveRight(0.09f * time, 0, 0).Look(turn: 10 * time), time))
                .To(0.3f, start.MoveRight(0.04f, 0.04f, -0.01f).Look(-7))
                .Back(0.25f)
                .Loop("Sit and write");
        }
    }

    public static Clip SitAndTalk => field ??= Chatting(Poses.Sit, sway: 0).Loop("Sit and talk");

    public static Clip SitAndEat
    {
        get
        {
            // The bite is this same arm raised by 0.17, so a change of DeskHeight moves the bite
            // too, and it must still meet the mouth.
            var spoon = Arm.At(0.09f, Furniture.DeskHeight + 0.07f, 0.28f).ElbowTo(1, -0.7f, 0).PalmIn.Holding.Anchored;
            var scooping = Poses.SitAtDesk.Look(10).Right(spoon);
            return field ??= Moves
                .From(scooping)
                .Shake(0.6f, 1, (pose, scoop) => pose.MoveRight(0.025f * scoop, 0, 0.01f * scoop))
                .To(0.45f, Poses.SitAtDesk.Lean(3).Look(-6).Right(spoon.Moved(-0.02f, 0.17f, 0).PalmBack))
                .Hold(0.2f)
                .To(0.4f, Poses.SitAtDesk.Lean(-5).Look(-6, tilt: 6).Right(spoon.Moved(0.07f, 0.05f, -0.04f)))
                .Shake(1.1f, 4, (pose, chew) => pose.Look(2.5f * chew))
                .Back(0.4f)
                .Loop("Sit and eat");
        }
    }

    /// <summary>At a board 0.4 m ahead.</summary>
    public static Clip WriteOnBoard
    {
        get
        {
            var chalk = Arm.At(0.2f, 1.12f, 0.27f).ElbowTo(0.8f, -1, 0).Facing(-0.6f, 0, 1).Holding.Anchored;
            var start = Stand.Lean(turn: -10).Look(-7, 14, -5).Left(Arms.BehindBack).Right(chalk);
            // The weight moves over as the hand travels 0.14, so the body follows the line. The
            // hand then leaves the board before it returns.
            return field ??= Moves
                .From(start)
                .Do(2, time => Scribbling(start.Weight(time).MoveRight(0.14f * time, 0, 0).Look(turn: 12 * time), time))
                .To(0.35f, start.MoveRight(0.06f, -0.08f, -0.07f).Lean(-4))
                .Back(0.3f)
                .Loop("Write on board");
        }
    }

    /// <summary>Takes something from the floor 0.3 m ahead.</summary>
    public static Clip PickUp
    {
        get
        {
            var hand = Arm.At(0.1f, 0.16f, 0.27f).ElbowTo(1, 0, -0.5f).PalmBack.Open.Anchored;
            var down = Stand.Crouch(0.22f).Hips(32).Lean(32, -18).Look(-38, 12).Left(Arms.SwungBack);
            // The hand arrives at 0.55 s and closes in place until 0.67 s. PickUpGrasp, 0.42 of
            // 1.45 s, falls at 0.61 s, in the middle of closing.
            return field ??= Moves
                .From(Stand)
                .To(0.15f, Stand.Lean(-3).Look(14))
                .To(0.4f, down.Right(hand))
                .To(0.12f, down.Right(hand.Holding))
                .Snap(0.5f, Stand.Look(8, 6).Right(Arms.Carrying.Holding))
                .To(0.28f, Stand)
                .Once("Pick up");
        }
    }

    public static Clip Give
    {
        get
        {
            var held = Arm.At(0.1f, 0.88f, 0.31f).PalmUp.Holding;
            var offering = Stand.Shift(ahead: 0.02f).Lean(9, -12).Look(-8, 10, 7).Left(Arms.BehindBack);
            return field ??= Moves
                .From(Stand)
                .To(0.3f, Stand.Lean(-3, 6).Look(8).Right(held.Moved(0.03f, -0.06f, -0.15f)))
                .Snap(0.4f, offering.Right(held))
                .To(0.45f, offering.Right(held.Open))
                .Back(0.45f)
                .Once("Give");
        }
    }

    /// <summary>Turns a handle 0.35 m ahead, and pushes.</summary>
    public static Clip OpenDoor
    {
        get
        {
            var handle = Arm.At(0.14f, 0.86f, 0.28f).PalmDown.Anchored;
            var reaching = Stand.Lean(4, -10).Look(8, 10);
            return field ??= Moves
                .From(Stand)
                .To(0.35f, reaching.Right(handle.Open))
                .To(0.22f, reaching.Shift(ahead: -0.015f).Right(handle.Moved(0, -0.025f, 0).PalmIn.Fist))
                .To(
                    0.35f,
                    reaching.Shift(ahead: 0.06f).Lean(8, -10).Look(-18, 8).Right(handle.Moved(0.03f, 0, 0.15f).Open)
                )
                .Back(0.45f)
                .Once("Open door");
        }
    }

    /// <summary>Overarm, straight ahead.</summary>
    public static Clip Throw
    {
        get
        {
            var cocked = Arm.At(0.35f, 1.11f, -0.12f).ElbowTo(1, -0.8f, 0).PalmForward.Bent(-30).Holding;
            var wound = Stand.Shift(0.03f, -0.02f, -0.04f).Hips(turn: 20).Lean(-10, 25, 6).Look(4, -40);
            var stepped = Stand.LeftFoot(Leg.At(0.01f, 0, 0.18f)).RightFoot(Leg.At(0.008f, 0, 0, roll: 30));
            // The swing and the follow-through both build on this pose, so the feet stay planted
            // from one to the other.
            var loosed = stepped
                .Shift(up: -0.03f, ahead: 0.09f)
                .Hips(6, -14)
                .Lean(10, -18)
                .Look(-14, 28)
                .Left(Arms.SwungBack);
            return field ??= Moves
                .From(Stand)
                .To(0.38f, wound.Right(cocked).Left(Arms.Pointing).LeftFoot(Leg.At(0, 0.13f, 0.1f)))
                .Hold(0.06f)
                .To(0.13f, loosed.Right(Arm.At(0.29f, 1.1f, 0.26f).ElbowTo(1, -0.8f, 0).PalmForward.Open), Ease.InQuad)
                .To(0.22f, loosed.Lean(10, -10).Look(-8, 8).Right(Arm.At(0.05f, 0.76f, 0.24f).Bent(30)), Ease.OutCubic)
                .To(0.26f, Stand.Shift(ahead: 0.02f).LeftFoot(Leg.At(0.01f, 0.04f, 0.09f)))
                .Back(0.2f)
                .Once("Throw")
                .Looking(Face.Determined, 0.1f, 0.8f);
        }
    }

    /// <summary>
    /// Goes from 0 (foot back and low) to 1 (forward and raised). Squaring keeps the foot low for
    /// longer: at 0.5 it is halfway forward but has only a quarter of its lift, 0.0075 of 0.03.
    /// </summary>
    private static Leg Swinging(float swing) =>
        Leg.At(0, 0.03f * swing * swing, 0.2f + 0.12f * swing, 12 - 24 * swing, 2);

    /// <summary>
    /// The counts 9 and 5 are whole, so the hand has the same offset at time 1 as at time 0 and the
    /// next step takes over smoothly.
    /// </summary>
    private static Pose Scribbling(Pose pose, float time) =>
        pose.MoveRight(0.009f * Beat.Wave(time, 9), 0.012f * Beat.Swell(time, 9), 0.008f * Beat.Wave(time, 5));
}
