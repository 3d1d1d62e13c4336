using Corvane.Engine.Animation;

namespace Corvane.Content.Cast.Motion;

// What winners do.
internal static partial class Clips
{
    /// <summary>Shows off a prize in the right hand, well clear of the face.</summary>
    public static Clip Brandish =>
        PoseClip.Loop(
            nameof(Brandish),
            1.3f,
            time =>
                Poses
                    .HandsOnHips.Weight(-0.6f + 0.4f * Beat.Wave(time))
                    .Look(tilt: -5)
                    .Right(Arm.At(0.46f, 0.96f + 0.07f * Beat.Swell(time, 2), 0.1f).ElbowTo(0.3f, -1, 0).Fist)
        );
}
