namespace Corvane.Engine.Graphics;

/// <summary>The corners of a mesh, kept packed and opened one at a time as they are read.</summary>
public readonly struct MeshVertices(PackedVertex[] packed) : IReadOnlyList<Vertex>
{
    public int Count => packed.Length;

    public ReadOnlySpan<PackedVertex> Packed => packed;

    public Vertex this[int index] => packed[index].Unpacked;

    public IEnumerator<Vertex> GetEnumerator() => packed.Select(vertex => vertex.Unpacked).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
