namespace Corvane.Content.Cast.Motion;

/// <summary>The hips, back and head of a pose: the rotation of each bone, and where that leaves the chest and head.</summary>
internal readonly struct Trunk
{
    /// <summary>The share of a turn of the head that the neck takes.</summary>
    private const float NeckShare = 0.35f;

    public Trunk(in Pose pose)
    {
        Hips = Rotations.Euler(pose.HipsAngles);
        HalfOfBack = Rotations.Euler(pose.TorsoAngles / 2);
        Neck = Rotations.Euler(pose.HeadAngles * NeckShare);
        Head = Quaternion.Conjugate(Neck) * Rotations.Euler(pose.HeadAngles);
        HipsAt = Skeleton.Joint(Bone.Hips) + pose.HipsOffset;
        Chest = Hips * HalfOfBack * HalfOfBack;
        ChestAt = HipsAt + Hips.Turn(Offset(Bone.Spine) + HalfOfBack.Turn(Offset(Bone.Chest)));
        HeadCentre = Skeleton.Joint(Bone.Neck) + Neck.Turn(Offset(Bone.Head) + Head.Turn(Skeleton.HeadAboveJoint));
    }

    public Quaternion Hips { get; }

    /// <summary>The spine and the chest each turn by this.</summary>
    public Quaternion HalfOfBack { get; }

    public Quaternion Neck { get; }
    public Quaternion Head { get; }
    public Vector3 HipsAt { get; }

    /// <summary>The chest's whole rotation.</summary>
    public Quaternion Chest { get; }

    /// <summary>In the terms of a free arm, which moves with the chest.</summary>
    public Vector3 HeadCentre { get; }

    private Vector3 ChestAt { get; }

    public static Vector3 Offset(Bone bone) => Skeleton.RestOffset(bone, Physique.Pupil);

    /// <summary>A point given from the soles, in the terms of a free arm.</summary>
    public Vector3 ToChest(Vector3 point) =>
        Skeleton.Joint(Bone.Chest) + Quaternion.Conjugate(Chest).Turn(point - ChestAt);
}
