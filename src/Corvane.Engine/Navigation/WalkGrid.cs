namespace Corvane.Engine.Navigation;

/// <summary>The ground as square cells, each with a height and either open or shut. The outermost ones are always shut.</summary>
internal sealed class WalkGrid
{
    public const float CellSize = 0.2f;

    private readonly Vector3 origin;

    public WalkGrid(Extent bounds)
    {
        origin = bounds.Min.Level() - new Vector3(CellSize, 0, CellSize);
        (Width, Depth) = ((int)(bounds.Size.X / CellSize) + 3, (int)(bounds.Size.Z / CellSize) + 3);
        Heights = new float[Width * Depth];
        Open = new bool[Width * Depth];
        Array.Fill(Heights, float.NegativeInfinity);
    }

    public int Width { get; }
    public int Depth { get; }

    /// <summary>Negative infinity where there is no ground.</summary>
    public float[] Heights { get; }

    public bool[] Open { get; }

    /// <summary>The cell under a point, or the nearest one on the rim.</summary>
    public int CellAt(Vector3 point) =>
        Math.Clamp(Row(point), 0, Depth - 1) * Width + Math.Clamp(Column(point), 0, Width - 1);

    public Vector3 CentreOf(int cell) => CentreOf(cell % Width, cell / Width);

    public Vector3 CentreOf(int x, int z) => origin + new Vector3(x * CellSize, Heights[z * Width + x], z * CellSize);

    /// <summary>The cells within the rim whose centres lie in an extent, first and last on each axis.</summary>
    public (int Left, int Right, int Near, int Far) Covering(Extent extent)
    {
        var (min, max) = ((extent.Min - origin) / CellSize, (extent.Max - origin) / CellSize);

        // A centre on the seam of two floors belongs to both, whichever way it was rounded.
        return (First(min.X), Last(max.X, Width), First(min.Z), Last(max.Z, Depth));

        static int First(float edge) => Math.Max(1, (int)MathF.Ceiling(edge - 0.01f));
        static int Last(float edge, int count) => Math.Min(count - 2, (int)MathF.Floor(edge + 0.01f));
    }

    public bool IsOpen(Vector3 point) => Open[CellAt(point)];

    /// <summary>Whether the straight way between two points stays on open cells.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var samples = 1 + (int)((to - from).Level().Length() / (CellSize / 2));
        for (var i = 1; i <= samples; i++)
            if (!IsOpen(Vector3.Lerp(from, to, (float)i / samples)))
                return false;
        return true;
    }

    private int Column(Vector3 point) => (int)((point.X - origin.X) / CellSize + 0.5f);

    private int Row(Vector3 point) => (int)((point.Z - origin.Z) / CellSize + 0.5f);
}
