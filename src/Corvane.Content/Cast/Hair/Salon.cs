using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Bodies;

namespace Corvane.Content.Cast.Hair;

/// <summary>Does one head of hair: the part that lies on the scalp.</summary>
/// <param name="tucked">It goes under a hat, so nothing may stand up from the crown.</param>
internal sealed partial class Salon(MeshBuilder mesh, Colour colour, bool tucked)
{
    private const float HatLine = 88;
    private const float ShineDrop = 49;

    private Colour? dye;
    private int lockCount;

    /// <summary>Colours the ends of all that follows.</summary>
    public Salon Dipped(Colour ends)
    {
        dye = ends;
        return this;
    }

    /// <summary>The dark layer that the locks lie on, from the brow round the ears to the nape.</summary>
    public Salon Cap(float nape = 150, bool overEars = false, float brow = 56)
    {
        using var shaded = mesh.Painted(Shade);
        mesh.Surface(
            20,
            7,
            colour.Shaded(0.22f),
            (u, v) =>
            {
                var facing = MathF.Cos(u * MathF.Tau);
                var side = overEars ? nape : Scalar.Lerp(94, nape, Scalar.SmoothStep(0, -0.55f, facing));
                var edge = Scalar.Lerp(
                    brow,
                    side,
                    Scalar.SmoothStep(overEars ? 0.5f : 0.62f, overEars ? 0.05f : 0.25f, facing)
                );
                return Skull.Above(u * 360, v * edge, Scalar.Lerp(0.04f, 0.008f, v), overEars);
            },
            side: overEars ? Side.Both : Side.Outside
        );
        return this;
    }

    public Salon Locks(params ReadOnlySpan<Lock> locks)
    {
        foreach (var each in locks)
            Add(
                each with
                {
                    End = MathF.Min(each.End, LongestAt(each.Bearing)),
                    Lift = each.Lift + lockCount++ % 2 * 0.004f,
                }
            );
        return this;
    }

    /// <summary>Each lock, and its mirror image.</summary>
    public Salon Pairs(params ReadOnlySpan<Lock> locks)
    {
        foreach (var each in locks)
            Locks(each, each with { Bearing = -each.Bearing, Sweep = -each.Sweep });
        return this;
    }

    /// <summary>Like locks side by side, from the first one's bearing round the back to its mirror image.</summary>
    public Salon Round(int count, Lock first, float ragged = 0)
    {
        for (var i = 0; i < count; i++)
            Locks(
                first with
                {
                    Bearing = float.Lerp(first.Bearing, 360 - first.Bearing, i / (count - 1f)),
                    End = first.End - i % 2 * ragged,
                }
            );
        return this;
    }

    /// <summary>Round a lock: three faces on top and only one underneath, which leaves more for a smooth outline.</summary>
    private static Vector2 Section(float turns)
    {
        var angle = MathF.PI * (turns <= 0.75f ? turns / 0.75f : 4 * turns - 2);
        return new(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>Only what hangs behind the shoulders may be long enough to reach them.</summary>
    private static float LongestAt(float bearing) =>
        Scalar.Lerp(154, 210, Scalar.SmoothStep(-0.3f, -0.85f, MathF.Cos(float.DegreesToRadians(bearing))));

    private void Add(Lock strand)
    {
        var swinging =
            MathF.Cos(float.DegreesToRadians(strand.Bearing)) < -0.5f ? Bone.BackHair
            : MathF.Sin(float.DegreesToRadians(strand.Bearing)) > 0 ? Bone.RightHair
            : Bone.LeftHair;
        using var bound = mesh.Skinned(point =>
            Bindings.Blend(Bone.Head, swinging, strand.Hangs ? 0.5f * Scalar.SmoothStep(1.26f, 0.98f, point.Y) : 0)
        );
        using var shaded = mesh.Painted(Shade);
        mesh.Surface(
            4,
            strand.Hangs ? (mesh.IsNear ? 16 : 11) : (mesh.IsNear ? 12 : 8),
            colour,
            (u, v) => strand.Point(float.Lerp(strand.Start, strand.End, v), Section(u).X, Section(u).Y),
            (u, v, plain) =>
                Dyed(
                    plain.Shaded(
                        (mesh.IsNear ? 0.3f : 0.14f) * MathF.Pow(Section(u).X, 4) * Scalar.SmoothStep(0.25f, 0.7f, v)
                    ),
                    v
                )
        );
        if (!tucked && strand.Start < ShineDrop - 20)
            Shine(strand);
    }

    /// <summary>A crisp glint on each lock; together they make a halo round the head.</summary>
    private void Shine(Lock strand)
    {
        ReadOnlySpan<float> reaches = mesh.IsNear ? [0.8f, 3.2f, 2.2f, 6, 2.2f, 3.6f, 0.8f] : [1, 5, 1];
        var first = mesh.VertexCount;
        for (var i = 0; i < reaches.Length; i++)
        {
            var across = 0.76f * (2f * i / (reaches.Length - 1) - 1);
            foreach (var drop in (ReadOnlySpan<float>)[ShineDrop - reaches[i] * 0.6f, ShineDrop + reaches[i]])
            {
                var point = strand.Point(drop, across, MathF.Sqrt(1 - across * across));
                mesh.Vertex(point, point, Gleam);
            }
        }
        mesh.Grid(first, 1, reaches.Length - 1);
    }

    private Colour Gleam => (colour * 1.24f).Lighter(0.14f);

    private Colour Dyed(Colour plain, float along) =>
        dye is { } ends ? Colour.Lerp(plain, ends, Scalar.SmoothStep(0.6f, 0.88f, along)) : plain;

    private Colour Shade(Vector3 point, Colour plain) =>
        plain.Shaded((dye is null ? 0.24f : 0) * Scalar.SmoothStep(0.1f, -0.22f, point.Y))
        * (1 + 0.1f * Scalar.SmoothStep(0.08f, 0.18f, point.Y));
}
