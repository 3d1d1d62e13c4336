using System.Runtime.InteropServices;

namespace Corvane.Engine.Graphics;

/// <summary>A corner of an unlit triangle. Uv (0, 0) is the top left of the texture.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Colour Colour);

/// <summary>What neighbouring triangles must share to be drawn in one go.</summary>
/// <param name="Texture">None draws the plain colour.</param>
/// <param name="Clip">In pixels; nothing is drawn outside it.</param>
public readonly record struct FlatStyle(Texture? Texture, Blending Blending = Blending.Transparent, Area? Clip = null);

/// <summary>Unlit, two-sided triangles that are written afresh for every picture and drawn in that order.</summary>
public sealed class FlatBatch
{
    private readonly List<FlatVertex> vertices = [];
    private readonly List<Run> runs = [];

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    public void Triangle(in FlatStyle style, in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        if (runs.Count == 0 || runs[^1].Style != style)
            runs.Add(new(style, vertices.Count, 0));
        runs[^1] = runs[^1] with { Count = runs[^1].Count + 3 };
        vertices.AddRange(a, b, c);
    }

    /// <summary>The corners go round the edge.</summary>
    public void Quad(in FlatStyle style, in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        Triangle(style, a, b, c);
        Triangle(style, a, c, d);
    }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>A stretch of the vertices in one style.</summary>
    public readonly record struct Run(FlatStyle Style, int Start, int Count);
}
