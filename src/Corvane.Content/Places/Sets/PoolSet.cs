/*
 * Builds the swimming hall: a floor with the basin cut out of it, the lined basin and its lanes,
 * and the furniture of the deck and walls. An unseen fence, not the modelled rim, keeps walkers
 * out of the basin. All this is noted in the constructor and baked once, so the water, which has
 * to move, is a separate object that Build adds.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>The water, its lanes and the deck around it.</summary>
internal sealed class PoolSet : RoomSet
{
    private const float RimWidth = 0.35f;

    public PoolSet()
        : base(
            FloorPlan.Pool,
            new(Patterns.PoolTiles, 3, Sky.Lighter(0.15f))
            {
                Hole = Pool.Basin,
                Walls = Colour.Hex(0xF6E2BC),
                Stripe = Teal,
            }
        )
    {
        Lamps(3, 3, 2, 1.5f);
        OpenDoors(West, 3);
        Fence(Pool.Basin);
        ModelShadowless(ModelBasin);
        ModelShadowless(ModelLanes);
        foreach (var z in (float[])[-5.3f, 0, 5.3f])
            Garland(West.At(z, 5), East.At(z, 5));
        for (var lane = 0; lane < Pool.Lanes; lane++)
            Put(Poolside.StartingBlock, Pool.Block(lane).Raised(-Poolside.BlockHeight), lane);
        DressDeck();
        DressWalls();
    }

    public override SceneObject Build() => base.Build().With(Ripples.Over(Pool.Basin, Pool.WaterLevel));

    private static void ModelBasin(MeshBuilder mesh)
    {
        var basin = Pool.Basin;
        using (mesh.Painted((_, _) => Water.Lighter(0.25f)))
            mesh.Pave(basin, Patterns.PoolTiles, 3, basin.Height, -Pool.Depth);
        // The lining is as deep as the pool but sunk by 0.02, so its top stays hidden inside the
        // coping, which reaches from -0.07 to 0.03.
        foreach (
            var rim in new Area(basin.Min - new Vector2(RimWidth), basin.Max + new Vector2(RimWidth)).Around(basin)
        )
        {
            mesh.Block(rim.Centre.At(-Pool.Depth / 2 - 0.02f), rim.Size.At(Pool.Depth), Water.Lighter(0.3f));
            mesh.Box(rim.Centre.At(-0.02f), (rim.Size + new Vector2(0.08f)).At(0.1f), Blazer.Lighter(0.2f), 0.03f);
        }
    }

    private static void ModelLanes(MeshBuilder mesh)
    {
        const int Floats = 20;
        var basin = Pool.Basin;
        for (var lane = 0; lane < Pool.Lanes; lane++)
        {
            // The stripe lies 0.01 above the basin's floor, as surfaces at the same height would
            // flicker. It is 2 shorter than the basin, so it stops 1 short of either end.
            mesh.Patch(
                Pool.LaneStart(lane) with
                {
                    Y = 0.01f - Pool.Depth,
                    Z = basin.Centre.Y,
                },
                0.22f,
                basin.Height - 2,
                Blazer
            );
            // Lane 0 is skipped, so ropes run only between lanes, one fewer than there are lanes.
            // Each rod starts where the last one ended.
            for (var i = 0; lane > 0 && i < Floats; i++)
                mesh.Rod(Rope(lane, i), Rope(lane, i + 1), 0.06f, i % 2 == 0 ? Coral : Paper, 5);
        }

        // The cast matters: whole-number division would put all the ropes at 0, on the basin's
        // edge.
        Vector3 Rope(int lane, float along) =>
            basin.At(new(lane / (float)Pool.Lanes, along / Floats)).At(Pool.WaterLevel + 0.02f);
    }

    private void DressDeck()
    {
        Put(Poolside.PoolLadder, Pool.Basin.Min.X, 5.5f, 90);
        Put(Poolside.PoolLadder, Pool.Basin.Max.X, -5.5f, 270);
        Put(Poolside.LifeguardChair, 30.4f, 0, 270);
        Put(Poolside.RubberDuck, new Spot(new(28.2f, Pool.WaterLevel - 0.04f, 4.5f), 230), scale: 2);
        for (var i = 0; i < 5; i++)
            Stand(Poolside.ChangingHut, North, 17.6f + i * 1.9f, i);
        foreach (var (i, z) in ((float[])[-8.4f, -6.9f, 4.2f, 5.7f]).Index())
            Put(Poolside.Lounger, 31.6f, z, 270, i);
        Put(Poolside.Parasol, 32, 7, variant: 1);
        Stand(SportsGear.Bleachers, West, -5.4f, 2);
        Stand(Furniture.Bench, South, 21.5f, 1);
        Stand(Furniture.Bench, South, 26.5f, 1);
        Put(SportsGear.BallCart, 28, 11, 170);
        foreach (var (x, z) in ((float, float)[])[(31.9f, 10.9f), (31.9f, -10.9f), (16.1f, -10.9f), (15.9f, 7.2f)])
            Put(Greenery.PotPlant, x, z, variant: 1, scale: 2);
    }

    private void DressWalls()
    {
        // The number after the height is a width for an artwork such as this, but a variant for a
        // prop such as the clock below.
        Hang(Signs.SeaMural, North, 24, 4.4f, 11);
        Hang(Fittings.WallClock, West, -1.6f, 4, scale: 1.8f);
        Hang(Signs.Scoreboard, West, -5.4f, 3.4f, 2.6f);
        Hang(Posters.Swimming, West, -1.2f, 2.1f, 0.9f);
        Hang(Posters.Cup, West, 8.8f, 2.2f, 0.9f);
        Hang(Fittings.Banner, West, -9.4f, 4.6f, 3, 1.2f);
        Put(Fittings.CoatHooks, North.At(29.5f, 1.6f));
        foreach (var (i, z) in ((float[])[-5.35f, 0, 5.35f]).Index())
            Hang(Poolside.Lifebuoy, East, z, 2.6f, i, 1.3f);
        Hang(Poolside.Lifebuoy, South, 21.5f, 2.4f, 3, 1.3f);
        Hang(Poolside.Lifebuoy, South, 26.5f, 2.4f, 0, 1.3f);
    }
}
