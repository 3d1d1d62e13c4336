/*
 * Works out how enclosed a mesh's vertices are and stores the result in their Occlusion.
 * BakeOcclusion fills voxels from the triangles that are not thin, sends one shared set of rays
 * from each such vertex through the grid, then blends the values along the triangles. It must run
 * after modelling, because it reads the gathered positions and normals and edits the vertices in
 * place.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Content.Art.Kit;

/// <summary>Bakes the soft shade of corners and contacts into vertices, by marching rays through a voxel grid.</summary>
internal static class Occlusion
{
    private const int StepsPerRay = 12;
    private const int SmoothingPasses = 2;
    private const float SmoothingShare = 0.55f;

    /// <summary>Rays that graze their own surface would only find its voxels.</summary>
    private const float LeastSlope = 0.15f;

    private static readonly Vector3[] Directions = SpreadOverSphere(64);

    /// <param name="reach">How far from a surface its shade is felt, in metres.</param>
    /// <param name="surroundings">Shapes that give shade without being part of the mesh.</param>
    public static void BakeOcclusion(this MeshBuilder mesh, float reach = 1, MeshBuilder? surroundings = null)
    {
        // Surroundings do not enlarge these bounds. With no vertices, or only thin ones, the space
        // stays Nothing and the bake stops before building a grid.
        var space = Extent.Nothing;
        for (var i = 0; i < mesh.VertexCount; i++)
            if (!mesh.IsThin(i))
                space = space.Including(mesh.Vertices[i].Position);
        if (space == Extent.Nothing)
            return;
        var step = reach / StepsPerRay;
        var grid = new VoxelGrid(space.Grown(reach), step);
        Fill(grid, mesh);
        if (surroundings is not null)
            Fill(grid, surroundings);
        // This span looks into the builder's own list, so writes reach the mesh; no vertices may
        // be added while it is held.
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
            if (!mesh.IsThin(i))
                vertices[i].Occlusion = Measure(grid, vertices[i].Position, vertices[i].Normal, step);
        for (var pass = 0; pass < SmoothingPasses; pass++)
            Smooth(vertices, mesh.Indices);
    }

    private static void Fill(VoxelGrid grid, MeshBuilder mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            if (!mesh.IsThin(indices[i]))
                grid.AddTriangle(
                    vertices[indices[i]].Position,
                    vertices[indices[i + 1]].Position,
                    vertices[indices[i + 2]].Position
                );
    }

    private static float Measure(VoxelGrid grid, Vector3 position, Vector3 normal, float step)
    {
        // Starting a step and a half off the surface keeps the vertex's own voxels from blocking
        // its rays.
        var start = position + normal * step * 1.5f;
        var (blocked, total) = (0f, 0f);
        foreach (var direction in Directions)
        {
            var slope = Vector3.Dot(direction, normal);
            if (slope < LeastSlope)
                continue;
            total += slope;
            var steps = 1;
            // The first filled voxel ends the ray: at step 6 it adds 1 - 0.25 = 0.75 of the slope,
            // while a ray that meets none reaches 12 and adds nothing.
            while (steps < StepsPerRay && !grid.IsFilled(start + direction * (steps * step)))
                steps++;
            var distance = steps / (float)StepsPerRay;
            blocked += slope * (1 - distance * distance);
        }
        return blocked / total;
    }

    private static void Smooth(Span<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        // Sums are gathered before a value changes, so vertex order does not matter. Blending
        // follows indices, so vertices that share a place but not an index stay separate across
        // hard edges.
        var around = new (float Sum, int Count)[vertices.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var sum = 0f;
            foreach (var corner in indices.Slice(i, 3))
                sum += vertices[corner].Occlusion;
            foreach (var corner in indices.Slice(i, 3))
                around[corner] = (around[corner].Sum + sum, around[corner].Count + 3);
        }
        for (var i = 0; i < vertices.Length; i++)
            if (around[i].Count > 0)
                vertices[i].Occlusion = float.Lerp(
                    vertices[i].Occlusion,
                    around[i].Sum / around[i].Count,
                    SmoothingShare
                );
    }

    private static Vector3[] SpreadOverSphere(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    // Equal steps in height cut a sphere into bands of equal area, which spreads
                    // the rays evenly; for 64 they run from 0.984 to -0.984.
                    var height = 1 - (2 * i + 1f) / count;
                    return Curves.Around(i * Curves.GoldenTurn) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
                }),
        ];
}
