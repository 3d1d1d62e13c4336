using Corvane.Engine.Physics;

namespace Corvane.Engine.Navigation;

/// <summary>
/// Where people can walk: one storey of ground, less whatever stands still on it. It is baked at its start, and
/// afterwards only where scenery has come or gone, so a level's own obstacles count without further ado.
/// </summary>
public sealed class WalkableSurface : Component
{
    private WalkGrid grid = null!;
    private Baker? baker;
    private PathFinder finder = null!;
    private Extent? stale;

    /// <summary>The running surface, if there is one; of several, the one enabled last.</summary>
    public static WalkableSurface? Current
    {
        get
        {
            WalkableSurface? latest = null;
            foreach (var surface in World.Running<WalkableSurface>())
                latest = surface;
            return latest;
        }
    }

    /// <summary>The part of the world that it covers; heights do not matter.</summary>
    public required Extent Bounds { get; init; }

    /// <summary>Floors, steps and ramps. Where several lie above each other, the highest counts.</summary>
    public required LayerSet Ground { get; init; }

    public LayerSet Obstacles { get; init; } = LayerSet.All;

    /// <summary>
    /// Fills a list with the corners of a taut way, both ends included. An end that cannot be reached gives way to the
    /// nearest point that can; with none within eight metres there is no way, and the list is left empty.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        BakeIfStale();
        return finder.Find(from, to, corners);
    }

    /// <summary>The nearest point that can be stood on, if there is one within eight metres.</summary>
    public Vector3? Nearest(Vector3 point)
    {
        BakeIfStale();
        return finder.Nearest(point);
    }

    public bool IsWalkable(Vector3 point)
    {
        BakeIfStale();
        return grid.IsOpen(point);
    }

    /// <summary>The height of the ground at a point, if there is any.</summary>
    public float? HeightAt(Vector3 point)
    {
        BakeIfStale();
        return grid.Heights[grid.CellAt(point)] is > float.NegativeInfinity and var height ? height : null;
    }

    protected override void OnEnabled()
    {
        stale = Bounds;
        World.Shared<ColliderIndex>().SceneryChanged += NoteChange;
    }

    /// <summary>The loading screen is still up, whereas at the first walk the wait would show.</summary>
    protected override void OnFirstRun() => BakeIfStale();

    protected override void OnDisabled() => World.Shared<ColliderIndex>().SceneryChanged -= NoteChange;

    private void NoteChange(Extent room) => stale = (stale ?? room).Including(room.Min).Including(room.Max);

    private void BakeIfStale()
    {
        World.Shared<ColliderIndex>().Update();
        if (stale is not { } changed)
            return;
        if (baker is null)
        {
            grid = new(Bounds);
            (baker, finder) = (new(grid, Ground, Obstacles), new(grid));
        }
        stale = null;
        baker.Bake(changed);
        finder.Refresh();
    }
}
