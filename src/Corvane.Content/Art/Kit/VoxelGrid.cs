/*
 * Marks the cells of a regular grid that triangles touch, then tells whether a point lies in a
 * marked cell. AddTriangle lays sample points over a triangle and sets a bit for each, and
 * IsFilled reads the same bits, both by way of IndexOf. Points off the grid are skipped when
 * adding and count as empty when asked about.
 */
using System.Collections;

namespace Corvane.Content.Art.Kit;

/// <summary>Which cubes of a box-shaped space have a surface in them.</summary>
internal sealed class VoxelGrid
{
    private readonly Vector3 origin;
    private readonly float cell;
    private readonly int width;
    private readonly int height;
    private readonly int depth;
    private readonly BitArray filled;

    public VoxelGrid(Extent space, float cell)
    {
        (origin, this.cell) = (space.Min, cell);
        // The added cell gives points on the far faces a place: a side of exactly 2 cells gets 3.
        var cells = space.Size / cell + Vector3.One;
        (width, height, depth) = ((int)cells.X, (int)cells.Y, (int)cells.Z);
        filled = new(width * height * depth);
    }

    public bool IsFilled(Vector3 point) => IndexOf(point) is >= 0 and var index && filled[index];

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        // Stepping along the two shorter edges keeps long, narrow triangles cheap.
        var (ab, bc, ca) = (Vector3.Distance(a, b), Vector3.Distance(b, c), Vector3.Distance(c, a));
        // Moves the corner opposite the longest edge into a, so that b - a and c - a are the
        // shorter two.
        if (ab > bc && ab >= ca)
            (a, c) = (c, a);
        else if (ca > bc)
            (a, b) = (b, a);
        var (rows, columns) = (Steps(b - a), Steps(c - a));
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column * rows <= (rows - row) * columns; column++)
            if (IndexOf(a + (b - a) * row / rows + (c - a) * column / columns) is >= 0 and var index)
                filled[index] = true;
    }

    /// <summary>
    /// Samples lie less than a cell apart, and the result is at least 1, so AddTriangle can divide
    /// by it.
    /// </summary>
    private int Steps(Vector3 edge) => (int)(edge.Length() / cell * 1.3f) + 1;

    private int IndexOf(Vector3 point)
    {
        var place = (point - origin) / cell;
        var (x, y, z) = ((int)place.X, (int)place.Y, (int)place.Z);
        return (uint)x < width && (uint)y < height && (uint)z < depth ? (z * height + y) * width + x : -1;
    }
}
