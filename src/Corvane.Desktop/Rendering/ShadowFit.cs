namespace Corvane.Desktop.Rendering;

/// <summary>
/// Decides which square of the world, as the sun sees it, the shadow map covers. The square stays put for as long as it
/// serves, and then moves by whole texels, so that shadows neither crawl nor need drawing again.
/// </summary>
internal sealed class ShadowFit(float smallestSide)
{
    private const float Slack = 1.3f;
    private const float SizeStep = 1.25f;
    private const float Roomiest = 2f;
    private const float Depth = 400;

    /// <summary>The shader fades out the shadows in the rest of the map.</summary>
    private const float ClearShare = 0.92f;

    private Vector3 toSun;
    private Vector2 centre;
    private float side;

    /// <summary>From the world to a space whose z axis runs along the sun's rays.</summary>
    public Matrix4x4 ToSunSpace { get; private set; }

    /// <summary>From the world to the map, where x, y and depth each run from 0 to 1.</summary>
    public Matrix4x4 ToMap { get; private set; }

    public int Texels { get; private set; } = 1;
    public float MetresPerTexel => side / Texels;

    public void Aim(Vector3 sun, int texels)
    {
        if (sun == toSun && texels == Texels)
            return;
        (toSun, Texels, side) = (sun, texels, 0);
        ToSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Looking(-sun)));
    }

    /// <summary>Makes sure that a box in the sun's space is covered.</summary>
    public void Cover(in Extent needed)
    {
        var (middle, size) = (needed.Centre.AsVector2(), needed.Size.AsVector2());
        var neededSide = MathF.Max(MathF.Max(size.X, size.Y), smallestSide / Slack);
        var reach = Vector2.Abs(middle - centre) + size / 2;
        if (MathF.Max(reach.X, reach.Y) <= side / 2 * ClearShare && side <= neededSide * Roomiest)
            return;

        side = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(neededSide * Slack, SizeStep)));
        centre = Vector2.Round(middle / MetresPerTexel) * MetresPerTexel;
        ToMap =
            ToSunSpace
            * Matrix4x4.CreateTranslation(-centre.X, -centre.Y, -needed.Centre.Z)
            * Matrix4x4.CreateScale(1 / side, 1 / side, 1 / Depth)
            * Matrix4x4.CreateTranslation(new(0.5f));
    }
}
