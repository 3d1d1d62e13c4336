namespace Corvane.Engine.Graphics;

/// <summary>A corner of a mesh. Surfaces are coloured by their corners; most need no texture.</summary>
/// <param name="Uv">(0, 0) is the top left of the texture, as it was painted.</param>
/// <param name="Occlusion">Baked shade: 0 in the open, 1 in a closed corner.</param>
public record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Colour Colour,
    Vector2 Uv = default,
    float Occlusion = 0,
    BoneBlend Bones = default
);

/// <summary>The two bones that move a vertex, and the second one's share.</summary>
public readonly record struct BoneBlend(byte First, byte Second = 0, float SecondWeight = 0);

/// <summary>
/// Triangles that never change, so any number of objects and worlds can share them. A triangle a, b, c faces along
/// the cross product of (b - a) and (c - a).
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = new(Array.ConvertAll(vertices, vertex => new PackedVertex(vertex)));
        Indices = new(indices, vertices.Length);
        Extent = vertices.Aggregate(Extent.Nothing, (extent, vertex) => extent.Including(vertex.Position));
    }

    public MeshVertices Vertices { get; }
    public MeshIndices Indices { get; }
    public int TriangleCount => Indices.Count / 3;
    public Extent Extent { get; }
}
