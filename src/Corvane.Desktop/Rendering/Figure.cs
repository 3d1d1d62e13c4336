using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>A skin's pose in one picture, worked out once for all the meshes that share it.</summary>
internal sealed class Figure
{
    /// <summary>How far flesh and hair reach beyond the bones, at a scale of one.</summary>
    private const float Reach = 0.65f;
    private const float UsualHeight = 1.5f;

    private readonly Vector4[] rows = new Vector4[Skin.MaxBones * 3];

    public Skin Skin { get; private set; } = null!;
    public Extent Bones { get; private set; }
    public float Scale { get; private set; }
    public Extent Extent => Bones.Grown(Reach * Scale);
    public float Height => UsualHeight * Scale;
    public ReadOnlySpan<Vector4> Rows => rows.AsSpan(0, Skin.Bones.Count * 3);

    /// <summary>The three rows that the shaders take in place of a matrix.</summary>
    public static void WriteRows(in Matrix4x4 matrix, Span<Vector4> rows)
    {
        var turned = Matrix4x4.Transpose(matrix);
        (rows[0], rows[1], rows[2]) = (turned.X, turned.Y, turned.Z);
    }

    public void Pose(Skin skin)
    {
        (Skin, Bones, Scale) = (skin, Extent.Nothing, MathF.Abs(skin.Root.Scale.Y));
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[Skin.MaxBones];
        skin.WritePose(matrices);
        for (var i = 0; i < skin.Bones.Count; i++)
        {
            WriteRows(matrices[i], rows.AsSpan(i * 3));
            Bones = Bones.Including(skin.Bones[i].Position);
        }
    }
}
