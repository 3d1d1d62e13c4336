namespace Corvane.Content.Cast;

/// <summary>
/// The one skeleton of the whole cast, as a tree of objects. At rest no bone is turned: the person stands on the origin
/// and faces +z, the right hand at +x, the arms hanging a little out with the palms to the legs.
/// </summary>
internal sealed class Skeleton
{
    public const string RightHandName = "mixamorig:RightHand";
    public const string LeftHandName = "mixamorig:LeftHand";

    /// <summary>From the head's joint to its middle.</summary>
    public static readonly Vector3 HeadAboveJoint = new(0, 0.185f, 0.012f);

    private static readonly Bone[] Order = Enum.GetValues<Bone>();

    private readonly SceneObject[] bones = new SceneObject[Order.Length];

    public Skeleton(Physique physique)
    {
        foreach (var bone in Order)
        {
            var made = bones[(int)bone] = new SceneObject(NameOf(bone)).At(RestOffset(bone, physique));
            if (ParentOf(bone) is { } parent)
                this[parent].Add(made);
        }
    }

    public static IReadOnlyList<Bone> AllBones => Order;

    /// <summary>The top of the tree; it goes straight under the person's own object.</summary>
    public SceneObject Hips => this[Bone.Hips];

    public IEnumerable<Transform> Transforms => bones.Select(bone => bone.Transform);

    public SceneObject this[Bone bone] => bones[(int)bone];

    public static string NameOf(Bone bone) =>
        bone switch
        {
            Bone.RightHand => RightHandName,
            Bone.LeftHand => LeftHandName,
            _ => bone.ToString(),
        };

    public static Bone? ParentOf(Bone bone) => Layout(bone).Parent;

    /// <summary>Where the standard pupil's joint is at rest, from the soles.</summary>
    public static Vector3 Joint(Bone bone) => Layout(bone).Joint;

    public static Vector3 Joint(Bone bone, Physique physique) =>
        bone >= Bone.BackHair
            ? Joint(Bone.Head, physique) + (Joint(bone) - Joint(Bone.Head)) * physique.HeadSize
            : Joint(bone) * physique.BodyScale;

    /// <summary>A bone's local position at rest.</summary>
    public static Vector3 RestOffset(Bone bone, Physique physique) =>
        Joint(bone, physique) - (ParentOf(bone) is { } parent ? Joint(parent, physique) : Vector3.Zero);

    /// <summary>The same bone on the other side of the body; one in the middle is its own twin.</summary>
    public static Bone Twin(Bone bone) =>
        bone switch
        {
            >= Bone.LeftUpperArm and <= Bone.LeftFingers => bone + 5,
            >= Bone.RightUpperArm and <= Bone.RightFingers => bone - 5,
            >= Bone.LeftThigh and <= Bone.LeftFoot => bone + 3,
            >= Bone.RightThigh and <= Bone.RightFoot => bone - 3,

            Bone.LeftHair or Bone.LeftHairTip => bone + 2,
            Bone.RightHair or Bone.RightHairTip => bone - 2,
            _ => bone,
        };

    private static (Bone? Parent, Vector3 Joint) Layout(Bone bone) =>
        bone switch
        {
            Bone.Hips => (null, new(0, 0.66f, 0)),
            Bone.Spine => (Bone.Hips, new(0, 0.74f, 0)),
            Bone.Chest => (Bone.Spine, new(0, 0.86f, 0)),
            Bone.Neck => (Bone.Chest, new(0, 1.03f, 0)),
            Bone.Head => (Bone.Neck, new(0, 1.09f, 0)),
            Bone.RightUpperArm => (Bone.Chest, new(0.128f, 0.97f, 0)),
            Bone.RightForearm => (Bone.RightUpperArm, new(0.178f, 0.8f, 0)),
            Bone.RightHand => (Bone.RightForearm, new(0.223f, 0.647f, 0)),
            Bone.RightPointer => (Bone.RightHand, new(0.24f, 0.585f, 0.024f)),
            Bone.RightFingers => (Bone.RightHand, new(0.24f, 0.585f, -0.01f)),
            Bone.RightThigh => (Bone.Hips, new(0.068f, 0.62f, 0)),
            Bone.RightShin => (Bone.RightThigh, new(0.068f, 0.35f, 0)),
            Bone.RightFoot => (Bone.RightShin, new(0.068f, 0.08f, 0)),
            Bone.FrontSkirt => (Bone.Hips, new(0, 0.62f, 0.05f)),
            Bone.BackSkirt => (Bone.Hips, new(0, 0.62f, -0.04f)),
            Bone.FrontHem or Bone.BackHem => (Bone.Hips, new(0, 0.35f, 0)),
            Bone.BackHair => (Bone.Head, new(0, 1.36f, -0.21f)),
            Bone.BackHairTip => (Bone.BackHair, new(0, 1.16f, -0.25f)),
            Bone.RightHair => (Bone.Head, new(0.23f, 1.33f, -0.03f)),
            Bone.RightHairTip => (Bone.RightHair, new(0.28f, 1.14f, -0.03f)),
            Bone.TopHair => (Bone.Head, new(0, 1.49f, 0)),
            _ => Mirrored(Layout(Twin(bone))),
        };

    private static (Bone?, Vector3) Mirrored((Bone? Parent, Vector3 Joint) right) =>
        (Twin(right.Parent!.Value), right.Joint with { X = -right.Joint.X });
}
