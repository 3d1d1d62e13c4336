/*
 * Copies a mesh into OpenGL buffers once, in the constructor, and divides its indices into
 * stretches of 384, which is 128 triangles, with a box around each. Draw without arguments renders
 * the whole mesh, while DrawWithin tests the boxes and joins neighbouring visible stretches into a
 * single call. Both end in the private Draw, which turns stretch numbers into a range of indices.
 */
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
    private readonly (int Type, int Size) index;

    public GpuMesh(Mesh mesh)
    {
        indexCount = mesh.Indices.Count;
        Stretches = Measure(mesh);

        // Bound before the buffers are filled, because a vertex array records the element buffer
        // bound to it as well as the attributes.
        Gl.BindVertexArray(array);
        Gl.Fill(Gl.ArrayBuffer, vertexBuffer, mesh.Vertices.Packed, Gl.StaticDraw);
        if (mesh.Indices.AreNarrow)
            Gl.Fill(Gl.ElementBuffer, indexBuffer, mesh.Indices.Narrow, Gl.StaticDraw);
        else
            Gl.Fill(Gl.ElementBuffer, indexBuffer, mesh.Indices.Wide, Gl.StaticDraw);
        // Draw needs both: the type to read the indices, and the size to turn an index number into
        // a byte offset.
        index = mesh.Indices.AreNarrow ? (Gl.UnsignedShort, sizeof(ushort)) : (Gl.UnsignedInt, sizeof(int));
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
        // Runs one step past the end, so that a visible run reaching the last stretch is drawn
        // too. If 0, 1 and 3 of five are visible, step 2 draws 0 and 1 together, step 4 draws 3,
        // and step 5 finds nothing open.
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
        // The order matters: the vertex array comes first, and names + 1 then points at the two
        // buffers.
        var names = stackalloc uint[] { array, vertexBuffer, indexBuffer };
        Gl.DeleteVertexArrays(1, names);
        Gl.DeleteBuffers(2, names + 1);
    }

    private static Extent[] Measure(Mesh mesh)
    {
        var vertices = mesh.Vertices.Packed;
        var indices = mesh.Indices;
        // Rounds up, so 1000 indices give three stretches, the last holding 232. A mesh without
        // indices gets none.
        var stretches = new Extent[(indices.Count + IndicesPerStretch - 1) / IndicesPerStretch];
        Array.Fill(stretches, Extent.Nothing);
        for (var i = 0; i < indices.Count; i++)
        {
            ref var stretch = ref stretches[i / IndicesPerStretch];
            stretch = stretch.Including(vertices[indices[i]].Position);
        }
        return stretches;
    }

    private void Draw(int fromStretch, int toStretch)
    {
        // The last stretch may be short: for stretch 2 of 1000 indices the range is 768 to 1000,
        // not 1152.
        var (start, end) = (fromStretch * IndicesPerStretch, Math.Min(toStretch * IndicesPerStretch, indexCount));
        Gl.BindVertexArray(array);
        Gl.DrawElements(Gl.Triangles, end - start, index.Type, start * index.Size);
    }
}
