/*
 * Checks what a mesh keeps of its vertices and indices once it has packed them: which values
 * return exactly, which within a tolerance, and when indices shrink to two bytes.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Tests.Engine.Graphics;

public sealed class MeshTests
{
    [Fact]
    public void A_packed_corner_reads_back_as_drawn_with_its_normal_made_unit_and_its_shares_clamped()
    {
        var corner = new Vertex(
            new(1.25f, -3.5f, 0.001f),
            new(0, 2, 2),
            new(0.2f, 0.5f, 1.5f, 0.75f),
            new(7.5f, -0.25f),
            Occlusion: 1.4f,
            new(3, 9, 0.3f)
        );

        // Reads the last of three equal corners, so a wrong offset between packed vertices would
        // show as well.
        var read = new Mesh([corner, corner, corner], [0, 1, 2]).Vertices[2];

        Assert.Equal(corner.Position, read.Position);
        Assert.Equal(corner.Uv, read.Uv);
        Assert.Equal((3, 9), (read.Bones.First, read.Bones.Second));
        Assert.Equal(0.3f, read.Bones.SecondWeight, 1f / 255);
        // The occlusion of 1.4 comes back as 1, while the colour's 1.5 below has to survive
        // unclamped.
        Assert.Equal(1, read.Occlusion, 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Normalize(corner.Normal), read.Normal) < 1e-4f);
        Assert.True(Vector4.Distance(corner.Colour.ToVector(), read.Colour.ToVector()) < 1e-3f);
    }

    /// <summary>
    /// The highest index is one less than the number of corners. With 65535 corners it is 65534 and
    /// fits; with 65536 it is 65535, the sixteen-bit value that ends a strip, so the indices must
    /// be wide.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(ushort.MaxValue, true)]
    [InlineData(ushort.MaxValue + 1, false)]
    public void Indices_take_two_bytes_only_while_every_corner_and_none_of_the_strip_end_fits(int corners, bool narrow)
    {
        var vertices = new Vertex[corners];
        int[] indices = [corners - 1, 0, corners / 2];

        var mesh = new Mesh(vertices, indices);

        Assert.Equal(narrow, mesh.Indices.AreNarrow);
        Assert.Equal(indices, mesh.Indices.ToArray());
        Assert.Equal(indices, new[] { mesh.Indices[0], mesh.Indices[1], mesh.Indices[2] });
    }
}
