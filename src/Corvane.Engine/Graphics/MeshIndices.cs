namespace Corvane.Engine.Graphics;

/// <summary>
/// The corners of a mesh's triangles, in two bytes each when the mesh has few enough corners, as nearly all have.
/// </summary>
public readonly struct MeshIndices : IReadOnlyList<int>
{
    /// <summary>One below what two bytes hold, which some drivers read as the end of a strip.</summary>
    private const int MostNarrowCorners = ushort.MaxValue;

    private readonly ushort[]? narrow;
    private readonly int[]? wide;

    public MeshIndices(int[] indices, int cornerCount)
    {
        if (cornerCount <= MostNarrowCorners)
            narrow = Array.ConvertAll(indices, index => checked((ushort)index));
        else
            wide = indices;
    }

    public int Count => narrow?.Length ?? wide!.Length;

    public bool AreNarrow => narrow is not null;

    /// <summary>Empty unless <see cref="AreNarrow"/>.</summary>
    public ReadOnlySpan<ushort> Narrow => narrow;

    /// <summary>Empty when <see cref="AreNarrow"/>.</summary>
    public ReadOnlySpan<int> Wide => wide;

    public int this[int index] => narrow is null ? wide![index] : narrow[index];

    public IEnumerator<int> GetEnumerator() =>
        (narrow is null ? wide! : narrow.Select(index => (int)index)).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
