namespace Corvane.Content.Places;

/// <summary>Where a camera stands, what it looks at, and how many degrees it sees from bottom to top.</summary>
internal sealed record CameraShot(Vector3 From, Vector3 At, float FieldOfView = 45)
{
    public Quaternion Rotation => Rotations.Looking(At - From);
}
