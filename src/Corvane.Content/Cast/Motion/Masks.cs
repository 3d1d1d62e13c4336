using Corvane.Engine.Animation;

namespace Corvane.Content.Cast.Motion;

/// <summary>The parts of a person to which a layer or a track can be limited.</summary>
internal static class Masks
{
    public static Mask Head { get; } = Of(Bone.Neck, Bone.Head);
    public static Mask Arms { get; } = Of(Bone.LeftUpperArm, Bone.RightFingers);

    /// <summary>All above the hips: with it a gesture can be made while sitting or walking.</summary>
    public static Mask UpperBody { get; } = Of(Bone.Spine, Bone.RightFingers);

    private static Mask Of(Bone first, Bone last) =>
        new(Skeleton.AllBones.Where(bone => bone >= first && bone <= last).Select(Skeleton.NameOf));
}
