using Corvane.Engine.Animation;

namespace Corvane.Content.Cast.Motion;

/// <summary>The parts of a person to which a layer or a track can be limited. With the head goes the mood.</summary>
internal static class Masks
{
    public static Mask Head { get; } = new([ClipTarget.Self, .. Names(Bone.Neck, Bone.Head)]);
    public static Mask Arms { get; } = new(Names(Bone.LeftUpperArm, Bone.RightFingers));

    /// <summary>All above the hips: with it a gesture can be made while sitting or walking.</summary>
    public static Mask UpperBody { get; } = new([ClipTarget.Self, .. Names(Bone.Spine, Bone.RightFingers)]);

    private static IEnumerable<string> Names(Bone first, Bone last) =>
        Skeleton.AllBones.Where(bone => bone >= first && bone <= last).Select(Skeleton.NameOf);
}
