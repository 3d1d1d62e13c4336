using Corvane.Engine.Animation;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Cast.Motion.Poses;

namespace Corvane.Content.Cast.Motion;

/// <summary>What people do, each clip made when it is first asked for. This file holds the ways of standing about.</summary>
internal static partial class Clips
{
    public static Clip Idle =>
        field ??= PoseClip.Loop(
            "Idle",
            6,
            time =>
                Stand
                    .Weight(0.9f * Beat.Dwell(time))
                    .Hips(turn: 3 * Beat.Wave(time - 0.1f))
                    .Look(tilt: 4 * Beat.Dwell(time - 0.08f))
                    .MoveBoth(0.008f * Beat.Swell(time, 2), 0, 0.012f * Beat.Wave(time - 0.1f, 2))
        );

    /// <summary>Rocks from heel to toe, hands behind the back.</summary>
    public static Clip IdleRocking =>
        field ??= PoseClip.Loop(
            "Idle rocking",
            2.6f,
            time =>
                Stand
                    .Both(Arms.BehindBack)
                    .Shift(up: 0.02f * MathF.Max(0, Beat.Wave(time)), ahead: 0.025f * Beat.Wave(time))
                    .Legs(Leg.At(0, 0, 0, roll: 4 + 13 * Beat.Wave(time)))
                    .Lean(-3 - 3 * Beat.Wave(time - 0.1f))
                    .Look(2 * Beat.Wave(time - 0.2f), tilt: 4)
        );

    /// <summary>Twists shyly from side to side, hands clasped.</summary>
    public static Clip IdleShy =>
        field ??= PoseClip.Loop(
            "Idle shy",
            3.6f,
            time =>
                Stand
                    .Both(Arms.Clasped)
                    .Legs(Leg.At(0, 0, 0, splay: -8))
                    .Hips(turn: 8 * Beat.Wave(time))
                    .Lean(turn: 6 * Beat.Wave(time - 0.08f))
                    .Look(4, -11 * Beat.Wave(time - 0.04f), 5 * Beat.Wave(time - 0.2f))
        );

    /// <summary>Taps a foot, one hand on the hip.</summary>
    public static Clip IdleImpatient =>
        field ??= PoseClip.Loop(
            "Idle impatient",
            3,
            time =>
                Stand
                    .Weight(-1)
                    .Left(Arms.OnHip)
                    .RightFoot(Leg.At(0.04f, 0, 0.06f, roll: -20 * Beat.Bounce(time, 7), splay: 22))
                    .Look(Beat.Wave(time, 7), 8 * Beat.Dwell(time), 5)
        );

    public static Clip CrossArms => field ??= PoseClip.Held("Cross arms", ArmsCrossed.Weight(0.8f).Look(-3, tilt: 4));

    public static Clip HandsOnHips =>
        field ??= PoseClip.Held("Hands on hips", Poses.HandsOnHips.Weight(-0.6f).Look(-4));

    /// <summary>The ways of waiting, for a crowd to choose from.</summary>
    public static IReadOnlyList<Clip> Idles => field ??= [Idle, IdleRocking, IdleShy, IdleImpatient, CrossArms];

    public static Clip Stretch
    {
        get
        {
            var tall = Stand.Aloft(0.03f).Both(Arms.Raised.Fist).Lean(-12).Look(-12);
            return field ??= Moves
                .From(Stand)
                .To(0.35f, Stand.Crouch(0.03f).Both(Arms.Ready).Lean(8).Look(8))
                .To(0.5f, tall)
                .Repeat(1, 0.45f, tall.Lean(tilt: 12), tall.Lean(tilt: -12))
                .To(0.35f, Stand.Both(Arms.Spread.Moved(-0.05f, -0.1f, 0)).Lean(5))
                .Back(0.4f)
                .Once("Stretch")
                .Looking(Face.Laughing, 0.2f, 0.75f);
        }
    }

    public static Clip LookAround => field ??= Peering(Stand.Crouch(0.02f).Lean(6)).Loop("Look around");

    public static Clip Think =>
        field ??= Pondering(Stand.Weight(0.7f).Left(Arms.FoldedUnder)).Loop("Think").Looking(Face.Thinking);

    /// <summary>Reads something held in both hands, line by line.</summary>
    public static Clip Read =>
        field ??= PoseClip.Loop(
            "Read",
            4,
            time =>
                Stand
                    .Weight(0.5f)
                    .Both(Arm.At(0.12f, 0.86f, 0.21f).Facing(-0.7f, 0.6f, -0.4f).Bent(-10))
                    .Lean(3)
                    .Look(15 + 3 * Beat.Wave(time), 7 * Beat.Wave(time + 0.04f * Beat.Wave(time, 3), 3))
        );

    /// <summary>Bounces lightly on the spot, one hand on the hip, ready to go.</summary>
    public static Clip MenuPose =>
        field ??= PoseClip.Loop(
            "Menu pose",
            4.4f,
            time =>
                Stand
                    .Weight(-0.5f + 0.5f * Beat.Wave(time, 2))
                    .Shift(up: -0.012f * Beat.Swell(time, 4))
                    .RightFoot(Leg.At(0.03f, 0, 0.03f, splay: 18))
                    .Left(Arms.OnHip)
                    .Right(Arms.Hanging.Moved(0.035f, 0.015f, 0.03f * Beat.Wave(time - 0.05f, 2)).Bent(-25))
                    .Lean(-3)
                    .Look(turn: 5 * Beat.Wave(time), tilt: 3 + 5 * Beat.Wave(time - 0.05f, 2))
        );

    /// <summary>Kicks up a heel and points at a cheek, as for a photograph.</summary>
    public static Clip StrikePose
    {
        get
        {
            var struck = Stand
                .Weight(-1.4f)
                .RightFoot(Leg.At(0.08f, 0.17f, -0.2f, roll: 75, splay: -10))
                .Left(Arms.OnHip)
                .Right(Arm.At(0.27f, 1.06f, 0.16f).ElbowTo(1, -1, 0).PalmForward.Pointing)
                .Look(tilt: -8);
            return field ??= Moves
                .From(Stand)
                .To(0.2f, Stand.Crouch(0.05f).Weight(-0.6f).Right(Arms.Ready).Look(8))
                .Snap(0.35f, struck)
                .To(0.9f, struck.Lean(tilt: -3).Look(tilt: -3))
                .Back(0.45f)
                .Once("Strike a pose")
                .Looking(Face.Wink, 0.12f, 0.8f);
        }
    }

    /// <summary>Looks down one side of a new outfit, then the other.</summary>
    public static Clip AdmireOutfit
    {
        get
        {
            var shown = Stand.Both(Arm.At(0.34f, 0.72f, 0.03f).ElbowTo(0, 0, -1).Bent(-40).Open);
            var aside = shown.Weight(-0.8f).Hips(turn: 16).Lean(5, 16).Look(18, 20).RightFoot(Leg.At(0.008f, 0, 0, 25));
            return field ??= Moves
                .From(Stand)
                .Snap(0.5f, aside)
                .Hold(0.3f)
                .To(0.55f, aside.Mirrored)
                .Hold(0.3f)
                .Snap(0.45f, Poses.HandsOnHips.Look(-5, tilt: 6))
                .Hold(0.5f)
                .Back(0.4f)
                .Once("Admire outfit")
                .Looking(Face.Glad, 0.6f);
        }
    }

    private static Moves Peering(Pose ahead)
    {
        var aside = ahead.Weight(0.8f).Hips(turn: 8).Lean(4, 20).Look(-6, 38, 4).MoveBoth(0.03f, 0.03f, 0);
        return Moves.From(aside.Mirrored).To(0.3f, ahead.Look(6)).Snap(0.4f, aside).Hold(0.7f).AndMirrored();
    }

    private static Moves Pondering(Pose body)
    {
        var chin = body.Right(Arm.At(0.05f, 0.98f, 0.17f).ElbowTo(0.4f, -1, 0.3f).PalmBack.Pointing);
        var (one, other) = (chin.Look(-8, -14, -9), chin.Look(-4, 8, 8));
        return Moves
            .From(one)
            .Shake(1.4f, 3, (pose, tap) => pose.Right(pose.RightArm.Bent(12 * tap)))
            .To(0.6f, other)
            .Hold(0.9f)
            .Back(0.6f);
    }

    /// <summary>Makes every clip ahead of its first use.</summary>
    /// <remarks>
    /// Each runs through a delegate: reflection's own call would make code at run time from its second time on, each
    /// time a scene opens, and some systems' runtimes crash when they collect that code again.
    /// </remarks>
    public static void Prepare() =>
        Array.ForEach(typeof(Clips).GetProperties(), clip => clip.GetMethod!.CreateDelegate<Func<object>>()());
}
