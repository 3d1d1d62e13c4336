/*
 * Gathers the active meshes of the tree on the first run, switches the other objects off and gives
 * its own view one mesh that holds them all. The merging waits in a lazy value until that mesh is
 * first asked for.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Game.Core.Motion;

/// <summary>Merges the meshes below its object into the object's own, so that they are drawn in one go.</summary>
public sealed class MeshCombiner : Component
{
    public IReadOnlyList<MeshView> meshFilters { get; private set; } = [];

    protected override void OnFirstRun()
    {
        meshFilters = [.. Object.AllInTree<MeshView>().Where(view => view.Object.ActiveInScene)];
        Matrix4x4.Invert(Transform.Matrix, out var toOwnSpace);
        // Made into a list now, because its own view may be among them: read later, that Mesh
        // would already be the merged one and would ask for itself.
        var pieces = meshFilters.Select(view => (view.Mesh, view.Transform.Matrix * toOwnSpace)).ToList();
        meshFilters.Select(view => view.Object).Where(source => source != Object).SetActive(false);
        Object.Require<MeshView>().Mesh = new(() => Combine(pieces));
    }

    private static Mesh Combine(List<(Lazy<Mesh> Mesh, Matrix4x4 Placement)> pieces)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (mesh, placement) in pieces)
        {
            // Indices go first, while vertices.Count still covers only the earlier pieces: after a
            // piece of 4 vertices, index 0 becomes 4.
            foreach (var index in mesh.Value.Indices)
                indices.Add(vertices.Count + index);
            foreach (var vertex in mesh.Value.Vertices)
                vertices.Add(
                    vertex with
                    {
                        Position = Vector3.Transform(vertex.Position, placement),
                        Normal = Vector3.TransformNormal(vertex.Normal, placement).Normalized(),
                    }
                );
        }
        return new([.. vertices], [.. indices]);
    }
}
