namespace Corvane.Game.Core.Generic;

/// <summary>Copies poses between transforms; each returns the one it changed.</summary>
public static class TransformExtensions
{
    public static Transform CopyPosRot(this Transform source, Transform target)
    {
        source.Place(target.Position, target.Rotation);
        return source;
    }

    /// <summary>Rotation and scale, but not position.</summary>
    public static Transform Copy(this Transform source, Transform target)
    {
        (source.Rotation, source.LocalScale) = (target.Rotation, target.LocalScale);
        return source;
    }

    public static Transform ResetRotation(this Transform source)
    {
        source.Rotation = Quaternion.Identity;
        return source;
    }
}
