/*
 * Builds, compares and takes apart quaternions, with angles in degrees at the surface and radians
 * only inside. Vectors are rows here, so the rows of a rotation matrix are the turned x, y and z
 * axes; ToEuler reads them and Looking writes them. Looking falls back on Between, and Between on
 * About, where a cross product vanishes and gives no axis.
 */
namespace Corvane.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.Up, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // The third row is the turned z axis. Its y is minus the sine of the pitch, so a positive
        // pitch looks down.
        var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
        // Looking straight up or down, yaw and roll turn about the same line and cannot be told
        // apart, so the whole turn is given to yaw and roll is 0.
        var looksStraightUpOrDown = MathF.Abs(m.M32) > 0.999999f;
        var yaw = looksStraightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = looksStraightUpOrDown ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));

        // For a tiny negative angle Repeat can round to 360 itself; the remainder brings that back
        // to 0.
        static float Wrapped(float radians) => Scalar.Repeat(float.RadiansToDegrees(radians), 360) % 360;
    }

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>; none for the zero vector.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized();
        // Forward lies along up, which leaves the sideways axis open, so the shortest turn from z
        // is taken.
        if (x == Vector3.Zero)
            return Between(Vector3.Forward, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var alignment = Vector3.Dot(from, to);
        // Opposite directions would make every component below nearly zero. Any axis at right
        // angles will do for the half turn; x replaces up when the direction is itself close to
        // vertical.
        if (alignment < -0.999999f)
            return About(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right), 180);
        // The cross product has the sine of the angle as its length, and beside 1 + cosine that is
        // the tangent of half the angle, as a quaternion needs. From z to x gives (0, 1, 0, 1),
        // normalised to 90 degrees about y.
        return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + alignment));
    }

    /// <summary>The compass heading of a direction: 0 along z, 90 along x.</summary>
    public static float Heading(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. Rounding may
    /// push the dot product past 1, where Acos gives NaN.
    /// </summary>
    public static float AngleTo(this Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))));

    public static Quaternion TurnedTowards(this Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = from.AngleTo(to);
        // With 90 degrees to go and 30 allowed, it covers a third of the way. Equal rotations
        // return early, so a zero angle is not divided by when the limit is zero or more.
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
