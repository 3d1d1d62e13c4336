using Corvane.Content.Art.Kit;
using Corvane.Engine.Graphics;

namespace Corvane.Content.Cast.Bodies;

/// <summary>
/// Which bones move a point of the body. Skin and cloth share these rules, so layers bend together and never cross.
/// </summary>
internal static class Bindings
{
    /// <summary>How far below the shoulder the joints lie, along the arm.</summary>
    public const float Elbow = -0.177f;
    public const float Wrist = -0.337f;

    /// <summary>From this height down, a long skirt follows the shins.</summary>
    public const float BelowKnee = 0.3f;

    private static readonly Quaternion ArmHang = Rotations.Between(
        -Vector3.Up,
        Skeleton.Joint(Bone.RightHand) - Skeleton.Joint(Bone.RightUpperArm)
    );

    extension(MeshBuilder mesh)
    {
        /// <summary>Small things are left off the far model.</summary>
        public bool IsNear => mesh.Detail > 0.75f;

        public MeshBuilder.Scope On(Bone bone) => mesh.OnBone((int)bone);

        /// <summary>Follows a bone of the right side, or its twin when mirrored to the left.</summary>
        public MeshBuilder.Scope OnEither(Bone right) => mesh.Skinned(point => new((byte)Sided(right, point)));

        /// <summary>Models the right arm, hanging straight down from the origin, and mirrors it.</summary>
        public void BothArms(Action model) => mesh.Mirrored(() => mesh.RightArm(model));

        public void LeftArm(Action model)
        {
            using (mesh.Scaled(new Vector3(-1, 1, 1)))
                mesh.RightArm(model);
        }

        public void RightArm(Action model)
        {
            using (mesh.Skinned(Arm))
            using (mesh.At(Skeleton.Joint(Bone.RightUpperArm), ArmHang))
                model();
        }

        /// <summary>Models the right leg, standing on the origin, and mirrors it.</summary>
        public void BothLegs(Action model) =>
            mesh.Mirrored(side =>
            {
                using (mesh.Skinned(point => Leg(point.Y, side)))
                using (mesh.At(Skeleton.Joint(Bone.RightFoot).Level()))
                    model();
            });
    }

    public static BoneBlend Trunk(Vector3 point) =>
        point.Y < 0.77f
            ? Blend(Bone.Hips, Bone.Spine, Scalar.SmoothStep(0.66f, 0.77f, point.Y))
            : Blend(Bone.Spine, Bone.Chest, Scalar.SmoothStep(0.77f, 0.92f, point.Y));

    public static BoneBlend Skirt(Vector3 point)
    {
        if (point.Y > 0.58f)
            return Trunk(point);
        var inFront = Scalar.SmoothStep(-0.85f, 0.85f, point.Level().Normalized().Z);
        return point.Y > BelowKnee + 0.002f
            ? Blend(Bone.BackSkirt, Bone.FrontSkirt, inFront)
            : Blend(Bone.BackHem, Bone.FrontHem, inFront);
    }

    public static BoneBlend Blend(Bone from, Bone to, float share) => new((byte)from, (byte)to, share);

    public static Bone Sided(Bone right, Vector3 point) => point.X < 0 ? Skeleton.Twin(right) : right;

    private static BoneBlend Arm(Vector3 point) =>
        Blend(
            Sided(Bone.RightUpperArm, point),
            Sided(Bone.RightForearm, point),
            Scalar.SmoothStep(0.85f, 0.75f, point.Y)
        );

    private static BoneBlend Leg(float height, int side)
    {
        var (upper, lower, share) = height switch
        {
            > 0.5f => (Bone.Hips, Bone.RightThigh, Scalar.SmoothStep(0.7f, 0.56f, height)),
            > 0.2f => (Bone.RightThigh, Bone.RightShin, Scalar.SmoothStep(0.41f, 0.29f, height)),
            _ => (Bone.RightShin, Bone.RightFoot, Scalar.SmoothStep(0.17f, 0.09f, height)),
        };
        return side > 0 ? Blend(upper, lower, share) : Blend(Skeleton.Twin(upper), Skeleton.Twin(lower), share);
    }
}
