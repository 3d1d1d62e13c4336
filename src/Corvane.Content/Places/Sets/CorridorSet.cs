/*
 * Furnishes the locker corridor during construction: lamps, lockers, garlands and floor first,
 * then the signs and the two long walls. Lockers, water fountain and notice board take their
 * positions from Corridor, whose spots also say where someone stands to face them, so prop and
 * spot move together. Signs, posters and most small pieces are placed by numbers given here.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>Lockers, notices, and a sign over every door.</summary>
internal sealed class CorridorSet : RoomSet
{
    public CorridorSet()
        : base(FloorPlan.Corridor, new(Patterns.CorridorTiles, 3, Dado))
    {
        Lamps(8, 1, 1);
        // Lockers are numbered from 1, as LockerPlace expects: 1 to 20 go on the north wall, the
        // rest on the south.
        for (var number = 1; number <= Corridor.LockerCount; number++)
            PutLocker(number);
        foreach (var x in (float[])[-9, -3.2f, 3.2f, 9])
            Garland(South.At(x, 4), North.At(x, 4));
        ModelShadowless(PaintFloorStripes);
        HangSigns();
        DressNorthWall();
        DressSouthWall();
    }

    private static void PaintFloorStripes(MeshBuilder mesh)
    {
        // The stripes lie 1.5 either side of the corridor's middle line at z 3, and just above the
        // floor so that the two surfaces do not flicker through each other. The rug joins the same
        // mesh, and so casts no shadow either.
        foreach (var z in (float[])[1.5f, 4.5f])
            mesh.Patch(new(0, 0.008f, z), 29.7f, 0.14f, Dado);
        Furniture.Rug.AddTo(mesh, Corridor.Centre, variant: 1, scale: 0.85f);
    }

    private void PutLocker(int number)
    {
        var place = Corridor.LockerPlace(number);
        Put(Cabinets.SchoolLocker, place, number);
        Model(mesh =>
        {
            // The place is the middle of the locker, so half its depth reaches the front, and the
            // extra 0.03 keeps the number clear of the door.
            using (mesh.At(place, place.Yaw))
                Signs.ShowNumber(mesh, number, new(0, 1.4f, Cabinets.LockerDepth / 2 + 0.03f), 0.19f);
        });
        var top = place.Raised(Cabinets.LockerHeight);
        // Ten of the thirty tops carry something: plants on 2, 11, 20 and 29, balls on 6, 15 and
        // 24, books on 9, 18 and 27.
        if (number % 9 == 2)
            Put(Greenery.PotPlant, top, number, 0.7f);
        else if (number % 9 == 6)
            Put(SportsGear.PlayBall, top.Raised(0.17f), number / 3);
        else if (number % 9 == 0)
            Put(Stationery.BookPile, top, number, 1.3f);
    }

    private void HangSigns()
    {
        // The signs share one height above the doors, and their positions along the walls must
        // match the doorways: the library's x of -12, for one, is that of Library.Door.
        const float Height = FloorPlan.DoorHeight + 0.6f;
        Hang(Signs.Gym, West, 3, Height, 1.5f);
        Hang(Signs.Pool, East, 3, Height, 1.5f);
        Hang(Signs.Library, North, -12, Height, 1.5f);
        Hang(Signs.Canteen, North, 12, Height, 1.5f);
        Hang(Signs.Maths, South, -6, Height, 1.5f);
        Hang(Signs.Science, South, 12, Height, 1.5f);
        // Beside the lobby door rather than over it: there the wide shots of the lockers put it next to the pause
        // button, where a round white face reads as one more button.
        Hang(Fittings.WallClock, North, 2.2f, 3.95f, scale: 1.2f);
        // The posters at both ends hang 2.1 to either side of the door's middle at 3.
        Hang(Posters.Hoops, West, 0.9f, 2);
        Hang(Posters.Cup, West, 5.1f, 2);
        Hang(Posters.Swimming, East, 0.9f, 2);
        Hang(Posters.Summer, East, 5.1f, 2);
    }

    private void DressNorthWall()
    {
        // Only the fountain follows Corridor; the poster above it repeats -3.4 and has to be moved
        // with it.
        Stand(Fittings.WaterFountain, North, Corridor.WaterFountain.Position.X);
        Hang(Posters.Fair, North, -3.4f, 2.05f, 0.9f);
        Hang(Fittings.SchoolBell, North, -2.4f, 3.1f);
        Hang(Posters.Reading, North, -8.4f, 3);
        Hang(Posters.Choir, North, -6.2f, 3);
        Hang(Posters.Space, North, 4.4f, 3);
        Hang(Posters.School, North, 6.3f, 3);
        Hang(Posters.Fruit, North, 8.2f, 3);
        Stand(Fittings.Bin, North, -10.15f);
        Put(Greenery.PotPlant, -14.2f, 5.3f, scale: 1.4f);
        Put(Greenery.PotPlant, 14.2f, 5.3f, variant: 3, scale: 1.4f);
    }

    private void DressSouthWall()
    {
        // The bench below repeats the board's x of 6, so a change in Corridor moves the board
        // alone.
        Hang(Fittings.NoticeBoard, South, Corridor.NoticeBoard.Position.X, 1.95f, scale: 1.15f);
        Stand(Furniture.Bench, South, 6);
        Put(Fittings.CoatHooks, South.At(9, 1.5f));
        Hang(Posters.Science, South, 9, 2.5f);
        Hang(Posters.Nature, South, 3.7f, 2.1f);
        Hang(Posters.Maths, South, -3.6f, 2.1f);
        Hang(Posters.Cup, South, -10, 3);
        Hang(Posters.Summer, South, -12.6f, 3);
        Stand(Fittings.Bin, South, 3.7f, 1);
        Put(Stationery.Backpack, South.At(7.3f).Ahead(0.3f).Turned(20), 4);
    }
}
