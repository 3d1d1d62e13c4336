/*
 * Furnishes the canteen as it is constructed: RoomSet gets the room and its colours, then the
 * tables, counter, kitchen and walls are dressed in turn. Tables and trays take their spots from
 * Canteen, so they follow when a table is moved there. The counter and the wall pieces have their
 * own numbers here, which must be kept in step with Canteen's by hand.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>Tables laid for lunch, and the counter under its awning.</summary>
internal sealed class CanteenSet : RoomSet
{
    /// <summary>
    /// Lies between Canteen.Counter at 18.2 and Canteen.Cook at 20.3, which face it from either
    /// side.
    /// </summary>
    private const float CounterLine = 19.3f;

    public CanteenSet()
        : base(FloorPlan.Canteen, new(Patterns.CanteenTiles, 3, Tangerine.Lighter(0.3f)) { Curtains = Blossom })
    {
        Lamps(2, 4, 0);
        OpenDoors(South, 5);
        foreach (var z in (float[])[10.7f, 14.1f])
            Garland(West.At(z, 4), East.At(z, 4));
        for (var table = 0; table < Canteen.Tables.Count; table++)
            LayTable(table);
        Put(Furniture.Rug, Canteen.Centre, variant: 5, scale: 1.15f);
        DressCounter();
        DressKitchen();
        DressWalls();
    }

    private void LayTable(int table)
    {
        Put(Furniture.LunchTable, Canteen.Tables[table], table);
        // Places 1 and 4 stay bare for levels, and the remainder test drops one more, so each of
        // the five tables gets three trays. Table 0 lacks place 5 (5 % 4 is 1), and table 1 lacks
        // place 0.
        foreach (var place in (int[])[0, 2, 3, 5])
            if ((place + table) % 4 != 1)
                Put(Catering.LunchTray, Canteen.TableTop(table, place).Turned(place * 3 - 8), table + place);
    }

    private void DressCounter()
    {
        for (var i = 0; i < 4; i++)
            Put(Catering.Counter, 6 + i * 2, CounterLine, 180, i);
        Put(Catering.Cake, OnCounter(10.4f));
        Put(Catering.FruitBowl, OnCounter(9.6f));
        Put(Catering.FruitBowl, OnCounter(6.5f), 1);
        for (var i = 0; i < 3; i++)
            Put(Catering.Juice, OnCounter(5.3f + i * 0.25f), i, 1.6f);

        static Spot OnCounter(float x) => new(new(x, Catering.CounterHeight, CounterLine), 180);
    }

    private void DressKitchen()
    {
        Hang(Fittings.Chalkboard, North, 9, 2.25f, variant: 2, scale: 0.85f);
        foreach (var x in (float[])[5, 7, 9, 11, 13])
            ModelShadowless(mesh => Catering.Awning.AddTo(mesh, North.At(x, 4), North.Yaw));
        foreach (var x in (float[])[5.6f, 12.4f])
        {
            var top = Stand(Catering.Counter, North, x).Raised(Catering.CounterHeight);
            // The casts cut 5.6 to 5 and 12.4 to 12, so the four pots get variants 5, 8, 12 and
            // 15.
            Put(Catering.CookingPot, top.Beside(0.45f), (int)x);
            Put(Catering.CookingPot, top.Beside(-0.35f), (int)x + 3, 0.75f);
            Hang(x < 9 ? Posters.Fruit : Posters.Summer, North, x, 2.2f);
        }
    }

    private void DressWalls()
    {
        // The two machines stand either side of z 9, where Canteen.VendingMachine faces this wall.
        Stand(Catering.VendingMachine, East, 8.4f);
        Stand(Catering.VendingMachine, East, 9.7f, 3);
        Hang(Fittings.NoticeBoard, East, 12.1f, 2.1f);
        Hang(Fittings.WallClock, East, 13.9f, 3.1f, scale: 1.2f);
        Hang(Posters.Fruit, East, 15, 2.1f, 0.9f);
        Hang(Posters.Fair, East, 16.4f, 2.3f, 0.9f);
        Hang(Fittings.Banner, East, 18.6f, 3.6f, 2);

        Hang(Signs.OrchardMural, South, 6.3f, 2.55f, 5);
        Stand(Fittings.Bin, South, 7.8f);
        Stand(Fittings.Bin, South, 8.5f, 1);
        Put(Greenery.PotPlant, 3.7f, 6.7f, variant: 3, scale: 1.5f);
        Put(Greenery.PotPlant, 14.2f, 17.9f, scale: 1.5f);
        Put(Greenery.PotPlant, 3.7f, 17.5f, variant: 1, scale: 1.3f);
    }
}
