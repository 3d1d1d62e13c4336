using Corvane.Engine.Animation;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Cast.Motion.Poses;

namespace Corvane.Content.Cast.Motion;

// Those who sneak, and those who are sneaked past.
internal static partial class Clips
{
    /// <summary>Pacing with the hands behind the back and the nose in the air, at 0.7 m/s.</summary>
    public static Clip Patrol =>
        field ??= new Stride(Pace: 0.7f, Seconds: 1.1f, Stance: 0.58f)
        {
            Posture = Stand.Lean(-3).Look(-12),
            Swing = (Arms.BehindBack, Arms.BehindBack),
        }.ToClip("Patrol");

    /// <summary>Leans in and searches the room from side to side.</summary>
    public static Clip Peer =>
        field ??= PoseClip
            .Loop(
                "Peer",
                1.8f,
                time => Poses.HandsOnHips.Hips(10).Lean(12, 8 * Beat.Wave(time)).Look(-18, 14 * Beat.Wave(time - 0.08f))
            )
            .Looking(Face.Cross);

    /// <summary>Squats with the arms for leaves, and sways in a breeze that is not there.</summary>
    public static Clip BeAPlant =>
        field ??= PoseClip
            .Loop(
                "Be a plant",
                1.6f,
                time =>
                    Stand
                        .Crouch(0.24f)
                        .Lean(tilt: 4 * Beat.Wave(time))
                        .Look(-4, tilt: 5 * Beat.Wave(time - 0.12f))
                        .Left(Arms.Spread.Moved(0, 0.16f + 0.04f * Beat.Wave(time), 0).Open.Bent(45))
                        .Right(Arms.Spread.Moved(0, 0.16f - 0.04f * Beat.Wave(time), 0).Open.Bent(45))
            )
            .Looking(Face.Worried);

    /// <summary>Sideways like a crab, keeping below the eyes of a class.</summary>
    public static Clip Scuttle =>
        field ??= PoseClip
            .Loop(
                "Scuttle",
                0.32f,
                time =>
                    Stand
                        .Crouch(0.13f - 0.02f * Beat.Wave(time, 2))
                        .Lean(12, tilt: 5 * Beat.Wave(time))
                        .Look(-12)
                        .Both(Arms.Ready)
                        .Legs(Sidestep(time), Sidestep(time + 0.5f))
            )
            .Looking(Face.Worried);

    /// <summary>Cranes over the desk on the left, scribbling on the palm.</summary>
    public static Clip PeekLeft => field ??= PoseClip.Loop("Peek left", 1, Peeking).Looking(Face.Smug);
    public static Clip PeekRight =>
        field ??= PoseClip.Loop("Peek right", 1, time => Peeking(time).Mirrored).Looking(Face.Smug);

    /// <summary>Seated, with both arms round a sheet of paper.</summary>
    public static Clip SitAndGuard =>
        field ??= PoseClip
            .Loop(
                "Sit and guard",
                2,
                time => Poses.SitAtDesk.Lean(20).Look(-20, 22 * Beat.Wave(time)).MoveBoth(-0.06f, 0.02f, 0.12f)
            )
            .Looking(Face.Cross);

    /// <summary>Seated, leaning back to admire the ceiling.</summary>
    public static Clip SitAndDream =>
        field ??= PoseClip
            .Loop("Sit and dream", 3, time => Poses.Sit.Lean(-10).Look(-16, tilt: 9 * Beat.Wave(time)))
            .Looking(Face.Glad);

    /// <summary>Asleep on a bench, the belly going up and down.</summary>
    public static Clip SitAndDoze =>
        field ??= PoseClip
            .Loop(
                "Sit and doze",
                2.4f,
                time =>
                    Poses
                        .Sit.Both(Arms.OnBelly)
                        .Lean(-7 - 4 * Beat.Wave(time), tilt: 6)
                        .Look(2 - 9 * Beat.Wave(time - 0.1f), tilt: 20)
            )
            .Looking(Face.Laughing);

    private static Leg Sidestep(float time) =>
        Leg.At(0.05f + 0.05f * Beat.Wave(time), 0.05f * MathF.Max(0, Beat.Wave(time + 0.25f)), 0, roll: 20);

    private static Pose Peeking(float time) =>
        Stand
            .Crouch(0.05f)
            .Hips(6, -12, -7)
            .Lean(8, -10, -14)
            .Look(4, -14 - 12 * Beat.Wave(time), 8)
            .Left(Arms.Carrying.PalmUp.Open)
            .Right(Arms.Carrying.Moved(-0.1f + 0.02f * Beat.Wave(time, 6), 0.07f, 0).Holding);
}
