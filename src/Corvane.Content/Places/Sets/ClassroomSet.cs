/*
 * Furnishes a classroom from its ClassroomLayout, all within the constructor, while a derived set
 * adds what lies on each desk through DressDesk. The layout is stored first because the helpers
 * that place things on desks read it. The subject number is added to most variants, so two rooms
 * with the same furniture differ in look.
 */
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;

namespace Corvane.Content.Places.Sets;

/// <summary>What both classrooms have: desks, a board, and shelves under the windows.</summary>
internal abstract class ClassroomSet : RoomSet
{
    /// <param name="subject">Picks the board's lesson and shifts the colours.</param>
    protected ClassroomSet(ClassroomLayout layout, Interior interior, int subject)
        : base(layout.Room, interior)
    {
        Layout = layout;
        Lamps(3, 2, 1 + subject);
        OpenDoors(North, 3 + subject);
        Garland(East, 3.85f);
        Garland(West, 3.85f);
        Hang(Fittings.Chalkboard, East, -5, 1.95f, subject);
        Hang(Fittings.WallClock, East, -2, 3.05f);
        Put(Furniture.Rug, layout.Centre.Ahead(-0.3f), subject * 4, 1.15f);
        Put(Furniture.TeacherDesk, layout.Lectern);
        Put(Stationery.BookPile, OnTeacherDesk(-0.15f, -0.1f), 3);
        Put(Greenery.PotPlant, layout.At(5.2f, -4.1f, 0), subject, 1.6f);
        Stand(Fittings.Bin, East, -7.9f, subject, 0.8f);
        foreach (var (i, window) in South.Openings.SkipLast(1).Index())
            DressWindow(window.Along, i + subject);
        // One count covers the whole grid: with four columns, 6 is row 1, column 2.
        for (var i = 0; i < ClassroomLayout.Rows * ClassroomLayout.Columns; i++)
            PutDesk(i / ClassroomLayout.Columns, i % ClassroomLayout.Columns, i + subject);
    }

    protected ClassroomLayout Layout { get; }

    protected Spot OnTeacherDesk(float right, float ahead) =>
        Layout.Lectern.Moved(right, Furniture.TeacherDeskHeight, ahead);

    /// <summary>A place on the north or south wall, counted from the middle of the room.</summary>
    protected float FromMiddle(float x) => Room.Middle.X + x;

    /// <summary>
    /// Called from this class's constructor, once for each desk, so an override runs before the
    /// body of its own constructor and must not rely on anything set there.
    /// </summary>
    protected abstract void DressDesk(Spot top, int variant);

    private void DressWindow(float along, int variant)
    {
        var top = Stand(Cabinets.Cubbies, South, along, variant).Raised(Cabinets.CubbyHeight);
        // An even variant puts the plant at -0.5 and the books at 0.5, and an odd one swaps them,
        // so they never share an end. This needs a variant of zero or more.
        Put(Greenery.PotPlant, top.Beside(variant % 2 - 0.5f), variant, 0.6f);
        Put(Stationery.BookPile, top.Beside(0.5f - variant % 2), variant);
    }

    private void PutDesk(int row, int column, int variant)
    {
        var desk = Layout.Desk(row, column);
        Put(Furniture.Desk, desk);
        // Works from left to right in whole numbers: remainders 0, 1 and 2 give variants 0, 1 and
        // 3.
        Put(Furniture.Chair, Layout.Seat(row, column), (row + column) % 3 * 3 / 2);
        DressDesk(desk.Raised(Furniture.DeskHeight), variant);
        if (variant % 3 == 1)
            Put(Stationery.Backpack, desk.Beside(0.55f).Turned(90), variant / 2);
    }
}
