/*
 * Builds the clips that show strong feelings, as loops for lasting moods and as single actions
 * that begin and end standing. Most are chains of Moves in which Shake passes the pose last
 * reached, with a beat, to a small function that adds the tremor. Positive Lean and Look bend the
 * body forward and the head down, and negative ones throw them back. Where AndMirrored doubles a
 * chain, the first pose must be the same on both sides, or the body would jump where the halves
 * meet. Looking adds the face last, to the finished clip.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Cast.Motion.Poses;

namespace Corvane.Content.Cast.Motion;

// Feelings, played big enough to read from across a room.
internal static partial class Clips
{
    /// <summary>Throws the head back, then doubles over.</summary>
    public static Clip Laugh
    {
        get
        {
            var back = Stand.Shift(ahead: 0.02f).Lean(-13).Look(-15, tilt: 5).Both(Arms.OnBelly);
            var doubled = Stand.Crouch(0.05f).Lean(20).Look(-6, tilt: -6).Both(Arms.OnBelly);
            // Five chuckles in 1 s and four in 0.8 s give the same rate in both halves, so the
            // laugh keeps its rhythm as the body folds. Change a length and its count together.
            return field ??= Moves
                .From(back)
                .Shake(1, 5, Chuckling)
                .To(0.3f, doubled)
                .Shake(0.8f, 4, Chuckling)
                .Back(0.35f)
                .Loop("Laugh")
                .Looking(Face.Laughing);
        }
    }

    /// <summary>Sniggers behind a hand.</summary>
    public static Clip Giggle =>
        field ??= PoseClip
            .Loop(
                "Giggle",
                1.6f,
                time =>
                    Chuckling(
                        Stand
                            .Weight(0.6f)
                            .Lean(7)
                            .Look(3, -8, 8)
                            .Left(Arms.FoldedUnder)
                            .Right(Arm.At(0.07f, 1.03f, 0.22f).ElbowTo(0.6f, -1, 0).PalmBack.Open),
                        Beat.Wave(time, 8) * (0.3f + 0.5f * Beat.Swell(time))
                    )
            )
            .Looking(Face.Laughing);

    /// <summary>Jumps for joy, again and again.</summary>
    public static Clip Cheer
    {
        get
        {
            // Start, landing and seam of the loop in one. It has no tilt or turn, so its mirror
            // image is the same pose.
            var low = Stand.Crouch(0.08f).Lean(11).Look(-4).Both(Arms.Ready);
            var high = Stand.Legs(Leg.At(0.03f, 0.08f, -0.24f, roll: 40)).Aloft(0.2f).Both(Arms.Raised.Fist);
            // OutQuad slows the rise and InQuad speeds up the drop, as gravity would. One jump
            // takes 0.66 s, and the mirrored one makes the loop 1.32 s; only the tilts of the body
            // and head change sides.
            return field ??= Moves
                .From(low)
                .To(0.26f, high.Lean(-9, tilt: 5).Look(-10, tilt: 5), Ease.OutQuad)
                .To(0.2f, Stand.Both(Arms.Raised.Fist).Look(-8), Ease.InQuad)
                .Back(0.16f, Ease.OutQuad)
                .Hold(0.04f)
                .AndMirrored()
                .Loop("Cheer")
                .Looking(Face.Laughing);
        }
    }

    /// <summary>"Yes!"</summary>
    public static Clip FistPump =>
        field ??= Moves
            .From(Stand)
            .To(0.28f, Stand.Aloft(0.02f).Lean(-6, tilt: -5).Look(-8).Right(Arms.Raised.Fist))
            .Snap(
                0.25f,
                Stand.Crouch(0.07f).Lean(12, 12, 6).Look(-4, -10).Right(Arms.Ready.Moved(0.08f, 0.06f, 0).PalmBack)
            )
            .Shake(0.5f, 2, (pose, pump) => pose.MoveRight(0, 0.03f * pump, 0.02f * pump))
            .Back(0.4f)
            .Once("Fist pump")
            .Looking(Face.Determined, 0.15f, 0.85f);

    public static Clip Clap
    {
        get
        {
            // Sideways offsets count outward from the body, so one arm serves for both sides. At
            // rest each hand is 0.028 from the middle, and a Bounce of 1 takes it to 0.123.
            var together = Arm.At(0.028f, 0.89f, 0.2f).ElbowTo(0.8f, -1, 0).PalmIn.Bent(-30).Open;
            // Hands and body dip both use 6 beats, three claps a second over 2 s. Change them
            // together, or the dips no longer go with the claps. The weight and the head move only
            // once per loop.
            return field ??= PoseClip
                .Loop(
                    "Clap",
                    2,
                    time =>
                        Stand
                            .Weight(0.5f * Beat.Wave(time))
                            .Shift(up: -0.008f * Beat.Swell(time, 6))
                            .Look(-3, tilt: 6 * Beat.Wave(time - 0.1f))
                            .Both(together.Moved(0.095f * Beat.Bounce(time, 6), 0, 0))
                )
                .Looking(Face.Glad);
        }
    }

    /// <summary>Hangs the head and scuffs the floor with a toe.</summary>
    public static Clip Sulk =>
        field ??= PoseClip
            .Loop(
                "Sulk",
                3.2f,
                time =>
                    Stand
                        .Weight(-0.8f)
                        .Lean(13, 4 * Beat.Wave(time))
                        .Look(13 + 3 * Beat.Swell(time), 7 * Beat.Wave(time - 0.1f), 4)
                        .Both(Arm.At(0.19f, 0.65f, 0.09f).ElbowTo(0.3f, 0, -1).PalmBack)
                        .Shrugged(-0.016f + 0.012f * Beat.Swell(time))
                        .RightFoot(Leg.At(0.01f, 0.01f, -0.05f + 0.05f * Beat.Wave(time, 2), roll: 32, splay: -10))
            )
            .Looking(Face.Sad);

    /// <summary>Stamps a foot, fists clenched.</summary>
    public static Clip Fume
    {
        get
        {
            var rigid = Stand.Both(Arm.At(0.27f, 0.69f, -0.06f).ElbowTo(0.3f, 0, -1).Bent(-45).Fist).Shrugged(0.025f);
            var stamped = rigid.Crouch(0.035f).Lean(12).Look(-6);
            // The loop starts with the foot already down, so the stamp itself is the quick Back
            // after the right foot is raised. Weight(-1) takes the load off that foot. The
            // mirrored half then stamps with the left, which gives 2 x 0.73 = 1.46 s.
            return field ??= Moves
                .From(stamped)
                .To(
                    0.24f,
                    rigid.Weight(-1).Lean(-3).MoveBoth(0, 0.09f, 0.1f).RightFoot(Leg.At(0.03f, 0.11f, 0.03f, -10))
                )
                .Back(0.09f, Ease.InQuad)
                .Shake(0.4f, 3, (pose, tremble) => pose.Look(turn: 5 * tremble))
                .AndMirrored()
                .Loop("Fume")
                .Looking(Face.Cross);
        }
    }

    /// <summary>Jumps out of the skin, trembles, and slowly calms down.</summary>
    public static Clip Shock
    {
        get
        {
            // Used for both hands, with the raised shoulders included, so aghast needs no shrug of
            // its own.
            var hand = Arm.At(0.27f, 1.03f, 0.15f).ElbowTo(0.6f, -1, 0).PalmForward.Bent(-25).Open.Shrugged(0.03f);
            var aghast = Stand.Shift(up: -0.04f, ahead: -0.05f).Lean(-11).Look(5).Both(hand);
            // A dip of 0.08 s gives the jump something to push off from. The tremble is kept to a
            // few millimetres at seven beats in 0.9 s, so it reads as shaking and not as a
            // gesture.
            return field ??= Moves
                .From(Stand)
                .To(0.08f, Stand.Crouch(0.05f).Lean(6).Look(8))
                .To(
                    0.15f,
                    Stand.Legs(Leg.At(0.06f, 0.04f, 0.04f)).Aloft(0.15f).Both(Arms.Raised.Open).Lean(-12),
                    Ease.OutCubic
                )
                .To(0.15f, aghast, Ease.InQuad)
                .Shake(0.9f, 7, (pose, tremble) => pose.Shift(0.004f * tremble).MoveBoth(0.006f * tremble, 0, 0))
                .Back(0.5f)
                .Once("Shock")
                .Looking(Face.Shocked, 0, 0.85f);
        }
    }

    public static Clip Facepalm
    {
        get
        {
            // Placed to meet the face of a head bent by Lean(8) and Look(17) in the slap below.
            // Change any of the three and the hand may miss the face or sink into it.
            var palm = Arm.At(0.06f, 1.07f, 0.265f).ElbowTo(0.5f, -1, 0.3f).PalmBack.Bent(5).Open.Shrugged(0.02f);
            // The head goes back and the hand comes up first, so that the two meet in the 0.14 s
            // slap, which InQuad speeds up to the end. The shake afterwards turns the trunk
            // through Lean and adds no turn of the head against the hand.
            return field ??= Moves
                .From(Stand)
                .To(0.3f, Stand.Lean(-6).Look(-12).Right(Arms.Ready.Moved(0.02f, 0.08f, 0.1f).PalmBack.Open))
                .To(0.14f, Stand.Weight(-0.6f).Lean(8).Look(17).Right(palm).Left(Arms.OnHip), Ease.InQuad)
                .Hold(0.25f)
                .Shake(1, 2, (pose, no) => pose.Lean(turn: 7 * no))
                .Back(0.5f)
                .Once("Facepalm")
                .Looking(Face.Sad, 0.15f, 0.9f);
        }
    }

    /// <summary>
    /// Laugh hands this to Shake and Giggle calls it with its own beat. The shoulders never drop to
    /// rest for beats between -1 and 1: they go from 0.002 to 0.022 around a raised 0.012.
    /// </summary>
    private static Pose Chuckling(Pose pose, float ha) =>
        pose.Shift(up: 0.005f * ha).Lean(2 * ha).Look(2.5f * ha).Shrugged(0.012f + 0.01f * ha);
}
