namespace Corvane.Engine.Graphics;

/// <summary>The bones that all the meshes of one figure share. Make it while they stand as the meshes were modelled.</summary>
public sealed class Skin
{
    public const int MaxBones = 40;

    private readonly Transform[] bones;
    private readonly Matrix4x4[] fromRest;

    /// <param name="root">The space in which the meshes were modelled.</param>
    public Skin(Transform root, IEnumerable<Transform> bones)
    {
        Root = root;
        this.bones = [.. bones];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(this.bones.Length, MaxBones);
        fromRest = [.. this.bones.Select(bone => root.Matrix * Inverse(bone.Matrix))];
    }

    public Transform Root { get; }
    public IReadOnlyList<Transform> Bones => bones;

    /// <summary>The share of the figure's pixels that are drawn; below 1, what is behind it shows through.</summary>
    public float Solidity { get; set; } = 1;

    /// <summary>For each bone, the matrix that takes a modelled vertex to its place in the world.</summary>
    public void WritePose(Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < bones.Length; i++)
            matrices[i] = fromRest[i] * bones[i].Matrix;
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
