namespace Corvane.Content.Cast;

/// <summary>The bones everybody has, parents before children. The value is the bone's index in a skin.</summary>
internal enum Bone : byte
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,

    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftPointer,
    LeftFingers,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightPointer,
    RightFingers,

    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,

    // The rest are left to springs.
    FrontSkirt,
    BackSkirt,
    FrontHem,
    BackHem,
    BackHair,
    BackHairTip,
    LeftHair,
    LeftHairTip,
    RightHair,
    RightHairTip,
    TopHair,
}
