/*
 * Dresses one classroom on top of ClassroomSet, which is given the layout, the interior and a
 * subject number. The constructor notes what goes on the walls and the teacher's desk, and
 * DressDesk lays out a single desk from its spot and variant.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>Ms. Okafor's room.</summary>
internal sealed class MathsRoomSet : ClassroomSet
{
    public MathsRoomSet()
        : base(ClassroomA.Layout, new(Patterns.Planks, 2.4f, Dado) { Curtains = Butter }, subject: 0)
    {
        Put(Stationery.Globe, OnTeacherDesk(-0.58f, 0));
        Put(Catering.Apple, OnTeacherDesk(0.15f, 0.2f));
        Hang(Posters.Space, East, -8.1f, 2.2f);
        Hang(Posters.Reading, East, -2, 2);
        Hang(Posters.Maths, East, -0.95f, 2.3f);
        Hang(Fittings.WorldMap, North, FromMiddle(-1.4f), 2.5f);
        Put(Fittings.CoatHooks, North.At(FromMiddle(-1.4f), 1.4f));
        Hang(Fittings.NoticeBoard, North, FromMiddle(-4.2f), 2.1f);
        // Stand returns the spot on the floor where the cubbies went, so it is raised by their
        // height to set the tank on top.
        Put(Stationery.FishTank, Stand(Cabinets.Cubbies, East, -1.6f, 4).Raised(Cabinets.CubbyHeight).Beside(0.3f));
        Hang(Posters.Choir, West, -6.2f, 2.2f);
        Hang(Posters.Nature, West, -5, 2.4f);
        Hang(Posters.Fair, West, -3.8f, 2.2f);
        Stand(Cabinets.Bookcase, West, -8.2f, 1, 0.85f);
        Stand(Cabinets.Bookcase, West, -1.9f, 2, 0.85f);
    }

    protected override void DressDesk(Spot top, int variant)
    {
        // Variant 5, for example, is odd and gets a pile moved by -0.2 and turned by 6.
        Put(
            variant % 2 == 0 ? Stationery.OpenBook : Stationery.BookPile,
            top.Beside(variant % 2 * -0.2f).Turned(variant % 3 * 6 - 6),
            variant
        );
        Put(Stationery.PencilCase, top.Moved(0.31f, 0, 0.15f).Turned(variant * 7 % 30), variant + 4);
        Put(Stationery.Pencil, top.Moved(0.3f, 0, -0.1f).Turned(variant * 50), variant);
    }
}
