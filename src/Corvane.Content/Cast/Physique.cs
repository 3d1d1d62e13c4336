namespace Corvane.Content.Cast;

/// <summary>A person's proportions, as factors on those of the standard pupil, for whom every mesh is modelled.</summary>
/// <param name="Stature">Stretches the body, from the soles to the neck.</param>
/// <param name="Girth">Widens and deepens the body.</param>
internal readonly record struct Physique(float Stature, float Girth, float HeadSize)
{
    public static Physique Pupil => new(1, 1, 1);
    public static Physique Adult => new(1.3f, 1.14f, 0.95f);

    public Vector3 BodyScale => new(Girth, Stature, Girth);

    /// <summary>The middle of the head, above the soles.</summary>
    public Vector3 HeadCentre => Skeleton.Joint(Bone.Head, this) + Skeleton.HeadAboveJoint * HeadSize;
}
