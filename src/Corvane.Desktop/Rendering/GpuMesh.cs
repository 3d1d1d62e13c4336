using System.Runtime.CompilerServices;
using Corvane.Desktop.OpenGl;
using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>A mesh in the graphics card's memory, in stretches that can be left out when they are not in view.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Meshes are built thing by thing, so triangles that follow each other also lie together.</summary>
    private const int IndicesPerStretch = 3 * 128;

    private readonly uint array = Gl.NewVertexArray();
    private readonly uint vertexBuffer = Gl.NewBuffer();
    private readonly uint indexBuffer = Gl.NewBuffer();
    private readonly int indexCount;

    public GpuMesh(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        Stretches = Measure(mesh);
        var packed = new PackedVertex[mesh.Vertices.Length];
        for (var i = 0; i < packed.Length; i++)
            packed[i] = new(mesh.Vertices[i]);

        Gl.BindVertexArray(array);
        Gl.Fill<PackedVertex>(Gl.ArrayBuffer, vertexBuffer, packed, Gl.StaticDraw);
        Gl.Fill(Gl.ElementBuffer, indexBuffer, mesh.Indices, Gl.StaticDraw);
        Gl.Attribute<PackedVertex>(0, 3, Gl.Float, offset: 0);
        Gl.Attribute<PackedVertex>(1, 4, Gl.Short, offset: 12, normalised: true);
        Gl.Attribute<PackedVertex>(2, 4, Gl.HalfFloat, offset: 20);
        Gl.Attribute<PackedVertex>(3, 2, Gl.Float, offset: 28);
        Gl.Attribute<PackedVertex>(4, 4, Gl.UnsignedByte, offset: 36);
    }

    /// <summary>The box around each stretch, in the mesh's own space.</summary>
    public Extent[] Stretches { get; }

    public void Draw() => Draw(0, Stretches.Length);

    /// <summary>Draws the stretches that touch a frustum in the mesh's own space.</summary>
    public void DrawWithin(in Frustum frustum)
    {
        var start = 0;
        for (var i = 0; i <= Stretches.Length; i++)
        {
            if (i < Stretches.Length && frustum.Touches(Stretches[i]))
                continue;
            if (i > start)
                Draw(start, i);
            start = i + 1;
        }
    }

    public void Dispose()
    {
        var names = stackalloc uint[] { array, vertexBuffer, indexBuffer };
        Gl.DeleteVertexArrays(1, names);
        Gl.DeleteBuffers(2, names + 1);
    }

    private static Extent[] Measure(Mesh mesh)
    {
        var stretches = new Extent[(mesh.Indices.Length + IndicesPerStretch - 1) / IndicesPerStretch];
        Array.Fill(stretches, Extent.Nothing);
        for (var i = 0; i < mesh.Indices.Length; i++)
        {
            ref var stretch = ref stretches[i / IndicesPerStretch];
            stretch = stretch.Including(mesh.Vertices[mesh.Indices[i]].Position);
        }
        return stretches;
    }

    private void Draw(int fromStretch, int toStretch)
    {
        var (start, end) = (fromStretch * IndicesPerStretch, Math.Min(toStretch * IndicesPerStretch, indexCount));
        Gl.BindVertexArray(array);
        Gl.DrawElements(Gl.Triangles, end - start, Gl.UnsignedInt, start * sizeof(int));
    }

    private readonly struct PackedVertex
    {
        private readonly Vector3 position;
        private readonly InlineArray4<short> normalAndOcclusion;
        private readonly InlineArray4<Half> colour;
        private readonly Vector2 uv;
        private readonly InlineArray4<byte> blend;

        public PackedVertex(in Vertex vertex)
        {
            (position, uv) = (vertex.Position, vertex.Uv);
            var surface = new Vector4(vertex.Normal.Normalized(), Scalar.Clamp01(vertex.Occlusion)) * short.MaxValue;
            for (var i = 0; i < 4; i++)
                (normalAndOcclusion[i], colour[i]) = ((short)surface[i], (Half)vertex.Colour.ToVector()[i]);
            (blend[0], blend[1]) = (vertex.Bones.First, vertex.Bones.Second);
            blend[2] = (byte)MathF.Round(Scalar.Clamp01(vertex.Bones.SecondWeight) * byte.MaxValue);
        }
    }
}
