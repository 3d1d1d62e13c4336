namespace Corvane.Engine.Navigation;

/// <summary>Numbers the stretches of open cells that hang together, so that no search sets out for what it cannot reach.</summary>
internal sealed class Islands(WalkGrid grid)
{
    /// <summary>How many cells from a point the ground may be and still count as near it.</summary>
    private const int SearchRadius = 40;

    private readonly int[] numbers = new int[grid.Open.Length];
    private readonly Stack<int> pending = [];

    /// <summary>0 for a shut cell.</summary>
    public int Of(int cell) => numbers[cell];

    public void Renumber()
    {
        Array.Clear(numbers);
        for (int cell = 0, count = 0; cell < numbers.Length; cell++)
            if (IsUnnumbered(cell))
                Flood(cell, ++count);
    }

    /// <summary>The open cell nearest to a point, on one island or on any.</summary>
    public int? Nearest(Vector3 point, int? island = null)
    {
        var home = grid.CellAt(point);
        var (homeX, homeZ) = (home % grid.Width, home / grid.Width);
        int? best = null;
        var bestDistance = SearchRadius * WalkGrid.CellSize;
        for (var ring = 0; (ring - 0.5f) * WalkGrid.CellSize < bestDistance; ring++)
        for (var z = homeZ - ring; z <= homeZ + ring; z++)
        for (var x = homeX - ring; x <= homeX + ring; x += Math.Abs(z - homeZ) == ring ? 1 : 2 * ring)
        {
            if (!IsOn(x, z, island))
                continue;
            var distance = (grid.CentreOf(x, z) - point).Level().Length();
            if (distance < bestDistance)
                (best, bestDistance) = (z * grid.Width + x, distance);
        }
        return best;
    }

    private bool IsOn(int x, int z, int? island) =>
        (uint)x < grid.Width
        && (uint)z < grid.Depth
        && numbers[z * grid.Width + x] is > 0 and var number
        && number == (island ?? number);

    private bool IsUnnumbered(int cell) => grid.Open[cell] && numbers[cell] == 0;

    private void Flood(int seed, int number)
    {
        pending.Push(seed);
        while (pending.TryPop(out var first))
        {
            if (!IsUnnumbered(first))
                continue;
            while (grid.Open[first - 1])
                first--;
            for (var cell = first; grid.Open[cell]; cell++)
            {
                numbers[cell] = number;
                NoteRun(cell - grid.Width, cell == first);
                NoteRun(cell + grid.Width, cell == first);
            }
        }
    }

    private void NoteRun(int cell, bool isFirst)
    {
        if (IsUnnumbered(cell) && (isFirst || !grid.Open[cell - 1]))
            pending.Push(cell);
    }
}
