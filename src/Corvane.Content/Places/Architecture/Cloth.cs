/*
 * Adds curtains to a mesh as a grid of vertices, zigzagging in depth to form pleats and narrowing
 * or widening down the cloth.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;

namespace Corvane.Content.Places.Architecture;

/// <summary>Curtains.</summary>
internal static class Cloth
{
    /// <summary>Pleated cloth that hangs from its top corner, reaches towards -x and faces along z.</summary>
    /// <param name="widths">From top to bottom.</param>
    public static void Drape(
        this MeshBuilder mesh,
        Vector3 corner,
        float drop,
        float[] widths,
        int pleats,
        Colour colour
    )
    {
        // Each pleat takes two columns, one back and one forward. A single width needs only one
        // row; several get one row more than there are widths, so three give four rows, to follow
        // the curve.
        var (columns, rows) = (pleats * 2, widths.Length == 1 ? 1 : widths.Length + 1);
        // The mesh may already hold other shapes, so the grid has to start from this index. It
        // relies on the vertices being added row by row.
        var first = mesh.VertexCount;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
        {
            // Even columns are the folds, set back and darker. The column count is even, so both
            // edges of the cloth end in a fold.
            var (down, isFold) = (row / (float)rows, column % 2 == 0);
            var offset = new Vector3(
                -Curves.Through(widths, down) * column / columns,
                -drop * down,
                isFold ? -0.04f : 0.05f
            );
            // All normals point the same way, so the pleats get their light and shade from these
            // colours.
            mesh.Vertex(corner + offset, Vector3.Forward, isFold ? colour.Shaded(0.3f) : colour.Lighter(0.12f));
        }
        mesh.Grid(first, columns, rows);
    }
}
