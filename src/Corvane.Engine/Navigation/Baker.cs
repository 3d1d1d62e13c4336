/*
 * Fills a WalkGrid's heights and open flags from the colliders of the scenery. Bake widens the
 * changed extent, wipes the cells in it and builds them up again: LayGround raises and opens
 * cells, ShutLedges closes those beside a drop, and ShutAround closes those too near an obstacle.
 * The order matters, because both shutting passes read the finished heights and can only close
 * cells, not open them.
 */
using System.Runtime.CompilerServices;
using Corvane.Engine.Locomotion;
using Corvane.Engine.Physics;

namespace Corvane.Engine.Navigation;

/// <summary>Works out from the scenery which cells of a grid a walker can stand on.</summary>
/// <remarks>
/// Baking tests thousands of cells once as a level opens, so its loops are compiled with the optimiser from the first
/// call: unoptimised vector code would make the first level of a run open a tenth of a second later.
/// </remarks>
internal sealed class Baker(WalkGrid grid, LayerSet groundLayers, LayerSet obstacleLayers)
{
    /// <summary>How far an open cell's centre keeps from walls and ledges.</summary>
    private const float Clearance = 0.33f;

    private const float Headroom = 1.6f;
    /// <summary>
    /// Least upward part of a hit's normal for it to count as ground; 0.7 allows slopes of up to
    /// about 45 degrees.
    /// </summary>
    private const float SteepestGround = 0.7f;
    private const float SeamWidth = 0.005f;

    private readonly List<Collider> near = [];

    /// <summary>Bakes anew all that a change within an extent can affect.</summary>
    public void Bake(Extent changed)
    {
        // An obstacle shuts cells up to Clearance away, and a changed height can make its
        // neighbour a ledge, which in turn shuts the cell beyond; hence the two cells.
        var area = changed.Grown(Clearance + 2 * WalkGrid.CellSize);
        // A cell has one height for its whole column, so once wiped it needs the ground from every
        // level laid again.
        area = new(area.Min with { Y = float.MinValue }, area.Max with { Y = float.MaxValue });
        var surroundings = area.Grown(Clearance + WalkGrid.CellSize);
        World.Shared<ColliderIndex>().FindNear(surroundings, near);
        near.RemoveAll(static collider => !collider.IsScenery);

        Clear(area);
        foreach (var collider in near)
            if (groundLayers.Contains(collider.Object.Layer))
                LayGround(collider.Solid, area);
        // Goes beyond the wiped area because a ledge just outside it also shuts cells just inside.
        ShutLedges(surroundings);
        foreach (var collider in near)
            if (obstacleLayers.Contains(collider.Object.Layer) && !groundLayers.Contains(collider.Object.Layer))
                ShutAround(collider.Solid, area);
    }

    private static Extent Shared(Extent one, Extent other) =>
        new(Vector3.Max(one.Min, other.Min), Vector3.Min(one.Max, other.Max));

    private static float TopAt(in Solid solid, Vector3 above) =>
        solid.Cast(above, -Vector3.Up, SeamWidth, float.MaxValue, out var hit) && hit.Normal.Y > SteepestGround
            ? hit.Point.Y
            : float.NegativeInfinity;

    private void Clear(Extent area)
    {
        var (left, right, nearest, far) = grid.Covering(area);
        for (var z = nearest; z <= far && left <= right; z++)
        {
            grid.Heights.AsSpan(z * grid.Width + left, right - left + 1).Fill(float.NegativeInfinity);
            grid.Open.AsSpan(z * grid.Width + left, right - left + 1).Clear();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LayGround(Solid solid, Extent area)
    {
        var extent = solid.Extent;
        var (size, top) = (extent.Size, extent.Max.Y);
        // A box has eight times the product of its half sizes as volume, and its extent has the
        // same only if no edge is aslant. A cube of half size 1 turned 45 degrees about y has an
        // extent of about 16 against 8.001, so it is cast at cell by cell.
        var fillsItsExtent = size.X * size.Y * size.Z <= 8.001f * solid.Half.X * solid.Half.Y * solid.Half.Z;
        var (left, right, nearest, far) = grid.Covering(Shared(extent, area));
        for (var z = nearest; z <= far; z++)
        for (var x = left; x <= right; x++)
        {
            var height = fillsItsExtent ? top : TopAt(solid, grid.CentreOf(x, z) with { Y = top + 1 });
            var cell = z * grid.Width + x;
            // The highest ground wins in whatever order the colliders come, and the negative
            // infinity of a missed cast opens nothing.
            if (height > grid.Heights[cell])
                (grid.Heights[cell], grid.Open[cell]) = (height, true);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ShutLedges(Extent area)
    {
        var (heights, width) = (grid.Heights, grid.Width);
        var (left, right, nearest, far) = grid.Covering(area);
        for (var z = nearest; z <= far; z++)
        for (var x = left; x <= right; x++)
        {
            var cell = z * width + x;
            // Without ground this stays negative infinity, which nothing is below, so only cells
            // with ground count as ledges.
            var lowest = heights[cell] - Footing.StepHeight;
            var dropsAcross = heights[cell - 1] < lowest || heights[cell + 1] < lowest;
            if (dropsAcross || heights[cell - width] < lowest || heights[cell + width] < lowest)
                for (var row = -1; row <= 1; row++)
                    grid.Open.AsSpan(cell + row * width - 1, 3).Clear();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ShutAround(Solid solid, Extent area)
    {
        var extent = solid.Extent;
        var (left, right, nearest, far) = grid.Covering(Shared(extent.Grown(Clearance), area));
        for (var z = nearest; z <= far; z++)
        for (var x = left; x <= right; x++)
        {
            var cell = z * grid.Width + x;
            // An obstacle whose top is within a step of the ground shuts nothing.
            if (!grid.Open[cell] || extent.Max.Y <= grid.Heights[cell] + Footing.StepHeight)
                continue;
            var walker = Solid.Upright(grid.CentreOf(x, z), 0, Headroom, Clearance);
            grid.Open[cell] = solid.GapTo(walker).Distance > 0;
        }
    }
}
