/*
 * Small helpers that return a new vector and leave their input as it was.
 */
namespace Corvane.Game.Core.Generic;

/// <summary>Shorthands for vectors.</summary>
public static class Vector3Extensions
{
    /// <summary>
    /// Omitted parts are kept: (1, 2, 3) with y: 0 gives (1, 0, 3).
    /// </summary>
    public static Vector3 With(this Vector3 v, float? x = null, float? y = null, float? z = null) =>
        new(x ?? v.X, y ?? v.Y, z ?? v.Z);

    public static Vector3 Flat(this Vector3 v) => v.Level();

    /// <summary>Zero between equal points.</summary>
    public static Vector3 DirectionTo(this Vector3 source, Vector3 target) => (target - source).Normalized();
}
