/*
 * Builds the clips for getting about: gaits, jumps, falls and getting up again. Gaits come from a
 * Stride, which takes a pace, a cycle length, a posture and the two ends of the arm swing; the
 * pace must match the speed at which the figure is really moved, or the feet slide. The other
 * actions are chains of Moves that share a few poses, so clips can follow each other: Jump ends in
 * Leaping, Land goes through Squashed, and GetUp starts from the Floored pose in which FallOver
 * ends. A change to a shared pose alters each clip that uses it.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Cast.Motion.Poses;

namespace Corvane.Content.Cast.Motion;

// Getting about, and failing to.
internal static partial class Clips
{
    /// <summary>At 1 m/s.</summary>
    public static Clip Walk =>
        field ??= new Stride(Pace: 1, Seconds: 0.8f, Stance: 0.56f)
        {
            Posture = Stand.Shift(up: -0.004f).Lean(1).Look(-2),
            Swing = (Arms.Hanging.Moved(0.04f, 0.05f, -0.17f), Arms.Hanging.Moved(0.01f, 0.08f, 0.17f)),
        }.ToClip("Walk");

    /// <summary>At 2 m/s.</summary>
    public static Clip Run =>
        field ??= new Stride(Pace: 2, Seconds: 0.6f, Stance: 0.35f)
        {
            Lift = 0.045f,
            Kick = 0.11f,
            Roll = (-10, 45),
            Bob = -0.024f,
            Twist = 8,
            Sway = 0.3f,
            Posture = Stand.Shift(up: -0.008f, ahead: 0.01f).Hips(7).Lean(5).Look(-8),
            Swing = (Arm.At(0.27f, 0.78f, -0.11f).ElbowTo(0.6f, 0, -1).Fist, Arm.At(0.18f, 0.92f, 0.2f).Fist),
        }.ToClip("Run");

    /// <summary>At 3.75 m/s.</summary>
    public static Clip Sprint =>
        field ??= new Stride(Pace: 3.75f, Seconds: 0.48f, Stance: 0.25f)
        {
            Lift = 0.06f,
            Kick = 0.14f,
            Roll = (0, 52),
            Bob = -0.024f,
            Twist = 10,
            Sway = 0.2f,
            Posture = Stand.Shift(up: -0.018f, ahead: 0.03f).Hips(16).Lean(8).Look(-18),
            Swing = (Arm.At(0.22f, 0.8f, -0.17f).ElbowTo(0.3f, 0.4f, -1).Fist, Arm.At(0.14f, 0.98f, 0.22f).Fist),
        }
            .ToClip("Sprint")
            .Looking(Face.Determined);

    /// <summary>On tiptoe with the paws up, at 0.6 m/s.</summary>
    public static Clip Sneak
    {
        get
        {
            // Both ends of the swing are this arm moved by 0.03 up or down and about as much
            // forward or back, so the paws bob but stay up.
            var paw = Arm.At(0.16f, 0.91f, 0.18f).ElbowTo(0.6f, -1, 0).Facing(0, -0.6f, 1).Bent(65).Shrugged(0.02f);
            // At 0.6 m/s a cycle of 1.1 s covers 0.66 m. Change Pace or Seconds and the length of
            // the steps changes too.
            return field ??= new Stride(Pace: 0.6f, Seconds: 1.1f, Stance: 0.6f)
            {
                Lift = 0.1f,
                Roll = (22, 40),
                Bob = 0.028f,
                Twist = 5,
                Sway = 0.8f,
                Posture = Stand.Crouch(0.05f).Hips(6).Lean(20).Look(-22),
                Swing = (paw.Moved(0, -0.03f, -0.02f), paw.Moved(0, 0.03f, 0.03f)),
            }
                .ToClip("Sneak")
                .Looking(Face.Smug);
        }
    }

    /// <summary>For the arms alone: both hands hold something in front of the chest.</summary>
    public static Clip Carry => field ??= PoseClip.Held("Carry", Stand.Both(Arms.Carrying));

    /// <summary>The way up of a jump whose height comes from physics.</summary>
    public static Clip Jump =>
        field ??= Moves
            .From(Coiled)
            .To(0.1f, Stand.Aloft(0.04f).Both(Arms.Ready.Moved(0.08f, 0.1f, 0)).Lean(-5), Ease.OutQuad)
            .Snap(0.3f, Leaping)
            .Once("Jump");

    /// <summary>
    /// The legs run half a loop apart, so one foot rises while the other sinks. The arms stay close
    /// to Spread, the pose in which Land begins.
    /// </summary>
    public static Clip Fall =>
        field ??= PoseClip.Loop(
            "Fall",
            0.6f,
            time =>
                Stand
                    .Legs(Dangling(time), Dangling(time + 0.5f))
                    .Both(Arms.Spread.Moved(-0.03f, 0.14f + 0.04f * Beat.Wave(time), 0.05f * Beat.Wave(time + 0.25f)))
                    .Lean(5)
                    .Look(6)
        );

    /// <summary>
    /// Starts at the moment of touching down, so it has no drop of its own. The squash of 0.09 s
    /// and the rise of 0.33 s are the same as at the end of Hop; keep the two alike.
    /// </summary>
    public static Clip Land =>
        field ??= Moves.From(Stand.Both(Arms.Spread)).To(0.09f, Squashed, Ease.OutQuad).Snap(0.33f, Stand).Once("Land");

    /// <summary>A whole jump on the spot.</summary>
    public static Clip Hop =>
        field ??= Moves
            .From(Stand)
            .To(0.2f, Coiled)
            .To(0.22f, Leaping.Aloft(0.25f), Ease.OutQuad)
            .To(0.2f, Stand.Both(Arms.Spread), Ease.InQuad)
            .To(0.09f, Squashed, Ease.OutQuad)
            .Snap(0.33f, Stand)
            .Once("Hop")
            .Looking(Face.Glad);

    /// <summary>Reels back from a bump and recovers.</summary>
    public static Clip Stumble
    {
        get
        {
            // The right foot is ahead with a negative roll, which lifts the toes; a positive roll
            // lifts the heel. The body hangs back over the other leg.
            var reeling = Stand
                .Shift(-0.03f, -0.03f, -0.07f)
                .Hips(-8)
                .Lean(-14)
                .Look(-8, tilt: 8)
                .Both(Arms.Spread.Moved(-0.06f, 0.05f, 0.14f))
                .RightFoot(Leg.At(0.02f, 0.03f, 0.14f, roll: -25));
            // The hands get opposite signs in the shake, so one goes up by 0.1 while the other
            // goes down, like someone fighting for balance. Passing through Squashed lets the
            // figure catch itself before it straightens.
            return field ??= Moves
                .From(Stand)
                .To(0.14f, reeling, Ease.OutCubic)
                .Shake(0.3f, 1, (pose, flail) => pose.MoveLeft(0, 0.1f * flail, 0).MoveRight(0, -0.1f * flail, 0))
                .To(0.2f, Squashed)
                .Snap(0.45f, Stand)
                .Once("Stumble")
                .Looking(Face.Shocked, 0, 0.7f);
        }
    }

    /// <summary>The feet shoot out in front; ends sitting on the floor.</summary>
    public static Clip FallOver
    {
        get
        {
            var teetering = Stand
                .Shift(ahead: -0.05f)
                .Hips(-10)
                .Lean(-10)
                .Both(Arms.Spread)
                .RightFoot(Leg.At(0, 0.15f, 0.3f, -35));
            // The hips tip back by 55 degrees while the feet are 0.24 and 0.32 up, so the figure
            // is in the air with nothing under it. The uneven feet keep the fall from looking
            // stiff.
            var flying = Stand
                .Shift(up: -0.05f, ahead: -0.15f)
                .Hips(-55)
                .Lean(15)
                .Look(15)
                .Both(Arms.Raised.Open)
                .Legs(Leg.At(0, 0.24f, 0.29f, -50), Leg.At(0, 0.32f, 0.33f, -60));
            // The landing pose is Floored with the feet 0.06 too high, so they are still coming
            // down when the seat hits. The left leg serves for both sides.
            var bumped = Floored.Both(Arms.Spread).Lean(14).Look(14).Legs(Floored.LeftLeg.Moved(0, 0.06f, 0));
            // Drops use InQuad and the small bounce between them OutQuad, so it reads as a fall
            // under gravity. The seat lands at 0.56 s, and the face turns from Shocked to Dizzy at
            // 0.4 of 1.51 s, about 0.60 s. There is no Back: the clip must end on the floor.
            return field ??= Moves
                .From(Stand)
                .To(0.16f, teetering)
                .To(0.2f, flying, Ease.OutQuad)
                .To(0.2f, bumped, Ease.InQuad)
                .To(0.11f, bumped.Shift(up: 0.06f).Lean(-14).Look(-20), Ease.OutQuad)
                .To(0.14f, Floored, Ease.InQuad)
                .Shake(0.7f, 2, (pose, wobble) => pose.Look(tilt: 10 * wobble))
                .Once("Fall over")
                .Looking(Face.Shocked, 0, 0.4f)
                .Looking(Face.Dizzy, 0.4f);
        }
    }

    /// <summary>Sits on the floor while the world goes round.</summary>
    public static Clip Dazed =>
        field ??= PoseClip
            .Loop(
                "Dazed",
                1.5f,
                time =>
                    Floored
                        .Lean(tilt: 3 * Beat.Wave(time))
                        .Look(8 * Beat.Wave(time + 0.25f), tilt: 10 * Beat.Wave(time))
            )
            .Looking(Face.Dizzy);

    /// <summary>From the floor to standing, with a brush of the clothes.</summary>
    public static Clip GetUp =>
        field ??= Moves
            .From(Floored)
            .To(0.3f, Floored.Hips(14).Lean(12).Legs(Leg.At(0.008f, 0, 0)).Shift(up: 0.04f, ahead: -0.05f))
            .To(0.35f, Stand.Crouch(0.3f).Lean(22).Look(-15).Both(Arms.Carrying.Moved(0.05f, 0.05f, 0.05f)))
            .Snap(0.45f, Stand.Lean(8).Look(14).Both(Arms.Hanging.Moved(-0.05f, 0.04f, 0.11f).PalmBack.Open))
            .Shake(0.45f, 2, (pose, brush) => pose.MoveBoth(0.03f * brush, -0.02f * brush, 0))
            .To(0.3f, Stand)
            .Once("Get up");

    /// <summary>One push-up, from the top to the top. The hips are over the origin, the head towards +z.</summary>
    public static Clip PushUp =>
        field ??= Moves
            .From(Plank(68))
            .To(0.45f, Plank(78))
            .Hold(0.08f)
            .To(0.37f, Plank(68), Ease.OutQuad)
            .Hold(0.1f)
            .Loop("Push-up")
            .Looking(Face.Determined);

    /// <summary>
    /// Jump begins right here, so it answers at once, while Hop first spends 0.2 s getting down
    /// into it.
    /// </summary>
    private static Pose Coiled => Stand.Crouch(0.11f).Lean(12).Look(-12).Both(Arms.SwungBack);

    /// <summary>
    /// The knees take up a landing here. Land and Hop reach it in 0.09 s after touching down,
    /// Stumble in a slower 0.2 s.
    /// </summary>
    private static Pose Squashed => Stand.Crouch(0.12f).Lean(10).Look(4).Both(Arms.Hanging.Moved(0.08f, 0.07f, 0.1f));

    /// <summary>
    /// Adds no height itself, because in Jump physics lifts the figure. Hop has no such help and
    /// adds Aloft(0.25f).
    /// </summary>
    private static Pose Leaping =>
        Stand
            .Legs(Leg.At(0.01f, 0.08f, 0.1f, roll: 15), Leg.At(0.01f, 0.12f, -0.28f, roll: 70))
            .Right(Arms.Raised.Fist)
            .Left(Arms.Spread.Moved(-0.05f, -0.08f, -0.1f))
            .Lean(-5, tilt: -4)
            .Look(-6);

    /// <summary>
    /// Height and forward travel are a quarter of a cycle apart, so the foot goes round in a loop
    /// as if pedalling, between 0.01 and 0.09 up, instead of swinging along a line.
    /// </summary>
    private static Leg Dangling(float time) =>
        Leg.At(0.02f, 0.05f + 0.04f * Beat.Wave(time), 0.07f * Beat.Wave(time - 0.25f), roll: 25);

    /// <summary>Straight as a board on the toes and hands, at some degrees from upright.</summary>
    public static Pose Plank(float bow)
    {
        // The hips swing on a radius of 0.575 about a fixed point near the feet. At 68 degrees
        // they are 0.340 up and 0.073 ahead, at 78 degrees 0.245 up and 0.102 ahead, so a push-up
        // lowers them by almost 0.1.
        var hips = new Vector3(0, 0.125f, -0.46f) + Rotations.Euler(bow, 0, 0).Turn(Vector3.Up) * 0.575f;
        // Does not depend on bow: the hands stay put on the floor while the body sinks, and the
        // elbows have to take up the difference.
        var hand = Arm.At(0.2f, 0.05f, 0.33f).ElbowTo(1, 0.3f, -0.7f).PalmBack.Bent(-70).Open.Anchored;
        // HipsOffset counts from where the hips are in the skeleton, so that position is taken off
        // the one worked out above. The feet are fixed as well, and the head is bent back by 42 to
        // look ahead.
        return (Stand with { HipsOffset = hips - Skeleton.Joint(Bone.Hips) })
            .Hips(bow + 8)
            .Look(-42)
            .Legs(Leg.At(0, 0, -0.6f, roll: 65, splay: 0))
            .Both(hand);
    }
}
