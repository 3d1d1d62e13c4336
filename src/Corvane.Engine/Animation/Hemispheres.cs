namespace Corvane.Engine.Animation;

/// <summary>A rotation and its negative are the same, but only rotations of one sign blend the short way round.</summary>
internal static class Hemispheres
{
    public static Vector4 AlignedWith(this Vector4 rotation, Vector4 other) =>
        Vector4.Dot(rotation, other) < 0 ? -rotation : rotation;
}
