namespace Corvane.Engine.Navigation;

/// <summary>
/// An A* search that spreads backwards from its goal and keeps what it has learnt, so that asking the way to the same
/// goal again from a few steps further on costs next to nothing.
/// </summary>
internal sealed class Search(WalkGrid grid)
{
    // Whole numbers make equally good ways exactly equal, and the nearest of those can then be tried first.
    private const int Straight = 12;
    private const int Diagonal = 17;

    private static readonly (int X, int Z)[] Steps =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (-1, 1),
        (1, -1),
        (-1, -1),
    ];

    /// <summary>0 for a cell not reached yet; negative once its best way is known.</summary>
    private readonly int[] costs = new int[grid.Open.Length];

    private readonly byte[] arrivals = new byte[grid.Open.Length];
    private readonly PriorityQueue<int, long> frontier = new();
    private (int X, int Z) aim;

    public int? Goal { get; private set; }

    public void Forget() => Goal = null;

    /// <summary>Lists the centres of the cells from start to goal, which must be on one island.</summary>
    public void Trace(int start, int goal, List<Vector3> trail)
    {
        if (Goal != goal)
            Begin(start, goal);
        while (costs[start] >= 0)
            Spread(frontier.Dequeue());
        trail.Clear();
        for (var cell = start; cell != goal; cell -= Offset(Steps[arrivals[cell]]))
            trail.Add(grid.CentreOf(cell));
        trail.Add(grid.CentreOf(goal));
    }

    private void Begin(int start, int goal)
    {
        Array.Clear(costs);
        frontier.Clear();
        (Goal, aim, costs[goal]) = (goal, (start % grid.Width, start / grid.Width), 1);
        frontier.Enqueue(goal, 0);
    }

    private void Spread(int cell)
    {
        var cost = costs[cell];
        if (cost < 0)
            return;
        costs[cell] = -cost;
        var (z, x) = Math.DivRem(cell, grid.Width);
        for (var i = 0; i < Steps.Length; i++)
        {
            var step = Steps[i];
            var next = cell + Offset(step);
            var total = cost + (step.X * step.Z == 0 ? Straight : Diagonal);
            if (costs[next] != 0 && costs[next] <= total)
                continue;
            if (!grid.Open[next] || !grid.Open[cell + step.X] || !grid.Open[next - step.X])
                continue;
            (costs[next], arrivals[next]) = (total, (byte)i);
            var left = Estimate(x + step.X, z + step.Z);
            frontier.Enqueue(next, ((long)(total + left) << 32) + left);
        }
    }

    private int Offset((int X, int Z) step) => step.Z * grid.Width + step.X;

    private int Estimate(int x, int z)
    {
        var (across, along) = (Math.Abs(x - aim.X), Math.Abs(z - aim.Z));
        return Straight * Math.Max(across, along) + (Diagonal - Straight) * Math.Min(across, along);
    }
}
