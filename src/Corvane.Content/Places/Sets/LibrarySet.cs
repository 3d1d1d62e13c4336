/*
 * Furnishes the library with shelves round the walls, free-standing stacks, a reading corner and
 * desks. The constructor sets up the room, places the stacks listed in Library, and leaves the
 * rest to three methods, one for each area. Spots taken from Library carry their own position and
 * direction, and things that belong to them are placed relative to them, so they move as a group.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>Books up every wall, stacks to hide behind, and a soft corner to read in.</summary>
internal sealed class LibrarySet : RoomSet
{
    public LibrarySet()
        : base(FloorPlan.Library, new(Patterns.Carpet, 3, Lilac.Lighter(0.25f)) { Curtains = Coral.Lighter(0.25f) })
    {
        Lamps(2, 4, 2);
        OpenDoors(South, 0);
        Garland(North, 3.95f);
        // Even stacks get a plant and odd ones a globe, 1.9 up and half a unit to one side or the
        // other: i % 2 - 0.5 is -0.5 or 0.5.
        foreach (var (i, stack) in Library.Stacks.Index())
        {
            Put(Cabinets.BookStack, stack, i);
            Put(
                i % 2 == 0 ? Greenery.PotPlant : Stationery.Globe,
                stack.Moved(i % 2 - 0.5f, 1.9f, 0),
                i,
                i % 2 == 0 ? 0.6f : 1.1f
            );
        }
        DressWalls();
        DressReadingCorner();
        DressDesks();
    }

    private void DressWalls()
    {
        // The position cut to a whole number doubles as the last argument, giving 9, 11, 16 and 18
        // here, so the bookcases along a wall each get a different one.
        foreach (var z in (float[])[9.4f, 11.45f, 16.2f, 18.25f])
            Stand(Cabinets.Bookcase, West, z, (int)z);
        foreach (var x in (float[])[-13.5f, -11.45f, -6.5f, -4.45f])
            Stand(Cabinets.Bookcase, North, x, (int)-x);
        Hang(Fittings.WorldMap, West, 13.8f, 2.1f);
        Hang(Fittings.WallClock, West, 13.8f, 3.4f);
        Hang(Posters.Quiet, West, 7.3f, 2.1f);
        Hang(Posters.Space, West, 20.3f, 2.1f);
        Hang(Posters.Reading, South, -8.2f, 2.3f, 0.9f);
        Hang(Fittings.NoticeBoard, South, -5.8f, 2.2f);
        Stand(Cabinets.Cubbies, North, -9, 2);
        Stand(Cabinets.BookTrolley, West, 13.8f);
    }

    private void DressReadingCorner()
    {
        Put(Furniture.Rug, Library.Lookout.Ahead(1), variant: 3, scale: 0.9f);
        Put(Furniture.Rug, Library.Door.Ahead(2.2f), scale: 0.9f);
        Put(Furniture.Rug, Library.ReadingCorner, variant: 5, scale: 1.3f);
        Stand(Furniture.Sofa, South, -6.2f, 2);
        Put(Furniture.BeanBag, -4.5f, 8.4f);
        Put(Furniture.BeanBag, -4.4f, 10, variant: 1);
        Put(Stationery.BookPile, -5.2f, 9.3f, 30, 1, 1.2f);
        Put(Stationery.OpenBook, new Spot(-5.9f, 10.2f, 200).Raised(0.015f), 3, 1.2f);
        Put(Greenery.PotPlant, -3.9f, 6.9f, scale: 1.6f);
    }

    private void DressDesks()
    {
        var desk = Library.Desk.Ahead(0.95f);
        Put(Furniture.TeacherDesk, desk);
        // Lamp and books are offset in the desk's own directions and raised by its height, so they
        // stay on top wherever it stands or faces.
        Put(Stationery.DeskLamp, desk.Moved(0.55f, Furniture.TeacherDeskHeight, 0));
        Put(Stationery.BookPile, desk.Moved(-0.45f, Furniture.TeacherDeskHeight, 0), 1);
        foreach (var (i, table) in ((Spot[])[new(-4.4f, 13.4f, 0), new(-4.4f, 17.2f, 0)]).Index())
        {
            var top = table.Raised(Furniture.DeskHeight);
            Put(Furniture.RoundTable, table);
            Put(Stationery.DeskLamp, top);
            foreach (var side in (int[])[0, 1])
            {
                // Turning before stepping back 0.85 puts the chairs on opposite sides, both facing
                // the table. The numbers i * 2 + side run from 0 to 3, one for each chair.
                Put(Furniture.Chair, table.Turned(side * 180).Ahead(-0.85f), i * 2 + side);
                Put(Stationery.OpenBook, top.Turned(side * 180).Ahead(-0.42f), i + side * 3);
            }
        }
    }
}
