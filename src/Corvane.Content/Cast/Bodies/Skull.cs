using Corvane.Content.Art.Kit;

namespace Corvane.Content.Cast.Bodies;

/// <summary>
/// The shape of the head about its middle. A place on it is a bearing (0 the nose, 90 the right ear) and a drop
/// (0 the crown, 90 level with the middle, 180 the chin), both in degrees.
/// </summary>
internal static class Skull
{
    public static readonly Vector3 Radii = new(0.232f, 0.212f, 0.212f);

    /// <summary>The skin, with round cheeks and a small chin.</summary>
    public static Vector3 Skin(float bearing, float drop)
    {
        var height = MathF.Cos(float.DegreesToRadians(drop));
        var point = Curves.Around(bearing / 360) * Girth(height);
        return Radii * new Vector3(point.X, height, point.Z + Jut(height));
    }

    /// <summary>The point of the face that lies before (x, y).</summary>
    public static Vector3 Front(Vector2 place)
    {
        var (across, height) = (place.X / Radii.X, place.Y / Radii.Y);
        var girth = Girth(height);
        return new(place, Radii.Z * (MathF.Sqrt(MathF.Max(0, girth * girth - across * across)) + Jut(height)));
    }

    /// <summary>A point some way above the scalp.</summary>
    /// <param name="hangs">Below the middle of the head it falls freely instead of following the neck.</param>
    public static Vector3 Above(float bearing, float drop, float lift, bool hangs = false)
    {
        var (ring, height) = MathF.SinCos(float.DegreesToRadians(drop));
        ring = Curves.SignedPower(ring, 0.88f);
        if (hangs && drop > 90)
        {
            var fall = float.DegreesToRadians(drop - 90);
            (ring, height) = (1 + 0.05f * MathF.Sin(fall * 2.6f), -fall);
        }
        return (Radii + new Vector3(lift)) * (Curves.Around(bearing / 360) * ring + Vector3.Up * height);
    }

    /// <summary>Puts what follows on the scalp, with z pointing away from it.</summary>
    public static MeshBuilder.Scope OnScalp(this MeshBuilder mesh, float bearing, float drop, float lift)
    {
        var point = Above(bearing, drop, lift);
        return mesh.At(point, Rotations.Looking(point));
    }

    private static float Girth(float height)
    {
        var cheeks = 0.055f * MathF.Exp(-MathF.Pow((height + 0.45f) * 3.2f, 2));
        var taper = 0.13f * Scalar.SmoothStep(-0.6f, -1, height);
        return MathF.Pow(MathF.Max(0, 1 - height * height), 0.44f) * (1 + cheeks - taper);
    }

    private static float Jut(float height) => 0.17f * Scalar.SmoothStep(-0.25f, -1.05f, height);
}
