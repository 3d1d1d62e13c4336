/*
 * Turns two points into a short list of corners on a WalkGrid. Find moves both ends onto open
 * cells of one island and, unless the straight way is clear, has a Search list the cells between;
 * AddCorners keeps those needed for sight, and Tighten draws them in. Searches outlive a call, so
 * Refresh must follow a change to the grid.
 */
namespace Corvane.Engine.Navigation;

/// <summary>Finds the way over a grid and pulls it taut.</summary>
internal sealed class PathFinder(WalkGrid grid)
{
    /// <summary>Enough for the guide line's search to outlast those of a crowd.</summary>
    private const int SearchesKept = 3;

    private const int Bisections = 8;

    private readonly Islands islands = new(grid);
    private readonly List<Search> searches = [];
    private readonly List<Vector3> trail = [];

    /// <summary>Call when the grid has changed.</summary>
    public void Refresh()
    {
        islands.Renumber();
        searches.ForEach(static search => search.Forget());
    }

    public Vector3? Nearest(Vector3 point) => islands.Nearest(point) is { } cell ? PointOn(cell, point) : null;

    public bool Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        // The goal is sought only on the start's island, since Trace would run out of cells and
        // throw on a goal it cannot reach.
        if (islands.Nearest(from) is not { } start || islands.Nearest(to, islands.Of(start)) is not { } goal)
            return false;
        (from, to) = (PointOn(start, from), PointOn(goal, to));
        corners.Add(from);
        if (!grid.IsClear(from, to))
        {
            SearchFor(goal).Trace(start, goal, trail);
            AddCorners(corners, to);
        }
        corners.Add(to);
        Tighten(corners);
        return true;
    }

    private Vector3 PointOn(int cell, Vector3 wanted) =>
        grid.CellAt(wanted) == cell ? wanted with { Y = grid.Heights[cell] } : grid.CentreOf(cell);

    /// <summary>The search that knows this goal, or else the one that has gone unused the longest.</summary>
    private Search SearchFor(int goal)
    {
        var index = searches.Count - 1;
        while (index >= 0 && searches[index].Goal != goal)
            index--;
        // The list runs from least to most recently used. With goals 5, 8 and 9 kept, asking for 8
        // leaves 5, 9, 8, and asking for 2 then takes over the search for 5.
        var search = index < 0 && searches.Count < SearchesKept ? new(grid) : searches[Math.Max(0, index)];
        searches.Remove(search);
        searches.Add(search);
        return search;
    }

    private void AddCorners(List<Vector3> corners, Vector3 end)
    {
        for (var reached = -1; reached < trail.Count - 1 && !grid.IsClear(corners[^1], end); )
        {
            reached = FarthestInSight(corners[^1], reached + 1);
            corners.Add(trail[reached]);
        }
    }

    /// <summary>
    /// Bisects between a cell in sight, the first being taken as such unchecked, and one out of
    /// sight or past the end. With nine cells and seen at 0 it tries 4, then 6 if that is clear or
    /// 2 if not.
    /// </summary>
    private int FarthestInSight(Vector3 eye, int seen)
    {
        for (var hidden = trail.Count; hidden - seen > 1; )
        {
            var middle = (seen + hidden) / 2;
            (seen, hidden) = grid.IsClear(eye, trail[middle]) ? (middle, hidden) : (seen, middle);
        }
        return seen;
    }

    /// <summary>Slides each corner along its two legs until it rests against what it goes round.</summary>
    private void Tighten(List<Vector3> corners)
    {
        // Runs backwards so that removing a corner leaves the indices still to come unchanged;
        // both ends stay put.
        for (var i = corners.Count - 2; i > 0; i--)
        {
            var (before, after) = (corners[i - 1], corners[i + 1]);
            if (grid.IsClear(before, after))
                corners.RemoveAt(i);
            else
                corners[i] = Slide(Slide(corners[i], before, after), after, before);
        }
    }

    /// <summary>
    /// The corner moves only to points with a clear way to keepingInSight; eight halvings leave
    /// 1/256 of the leg, or 1 cm of 2.56 m.
    /// </summary>
    private Vector3 Slide(Vector3 corner, Vector3 towards, Vector3 keepingInSight)
    {
        for (var i = 0; i < Bisections; i++)
        {
            var middle = (corner + towards) / 2;
            if (grid.IsClear(keepingInSight, middle))
                corner = middle with { Y = grid.Heights[grid.CellAt(middle)] };
            else
                towards = middle;
        }
        return corner;
    }
}
