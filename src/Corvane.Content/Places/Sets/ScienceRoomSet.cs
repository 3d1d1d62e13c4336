/*
 * Dresses a second kind of classroom on top of ClassroomSet, with DressDesk laying out single
 * desks and HangPlanets modelling a row of balls under the ceiling. The planets are only modelled,
 * without colliders.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>Flasks, microscopes, and the planets on strings.</summary>
internal sealed class ScienceRoomSet : ClassroomSet
{
    public ScienceRoomSet()
        : base(
            ClassroomB.Layout,
            new(Patterns.Planks, 2.4f, Lilac.Lighter(0.3f)) { Curtains = Dado.Lighter(0.3f) },
            subject: 1
        )
    {
        Put(Stationery.Microscope, OnTeacherDesk(-0.58f, 0), scale: 1.2f);
        Put(Stationery.Flask, OnTeacherDesk(0.2f, 0), 2, 1.3f);
        Hang(Posters.Science, East, -8.1f, 2.2f);
        Hang(Posters.Space, East, -2, 1.85f);
        Hang(Posters.Nature, East, -0.95f, 2.3f);
        Hang(Fittings.NoticeBoard, North, FromMiddle(-1.3f), 2.1f);
        Hang(Posters.Summer, North, FromMiddle(-3.4f), 2.3f);
        Hang(Posters.Fruit, North, FromMiddle(-4.6f), 2.1f);
        Hang(Fittings.WorldMap, West, -5, 2.2f);
        Put(Stationery.PaintersEasel, Layout.At(-5.1f, -3.3f, 70));
        var shelf = Stand(Cabinets.Cubbies, West, -2, 5).Raised(Cabinets.CubbyHeight);
        // Sets the flasks at -0.6, -0.2, 0.2 and 0.6 along the shelf, with scales alternating
        // between 1 and 1.4.
        for (var i = 0; i < 4; i++)
            Put(Stationery.Flask, shelf.Beside(i * 0.4f - 0.6f), i, 1 + i % 2 * 0.4f);
        var bench = Stand(Cabinets.Cubbies, East, -1.6f, 6).Raised(Cabinets.CubbyHeight);
        Put(Stationery.Globe, bench.Beside(-0.55f));
        Put(Stationery.Flask, bench.Beside(0.65f), 4, 1.5f);
        ModelShadowless(HangPlanets);
    }

    protected override void DressDesk(Spot top, int variant)
    {
        // This choice repeats every 3 variants and the paper's every 2, so neighbouring numbers
        // differ. Variant 4 gets a flask and an open book, not turned.
        Put(variant % 3 == 0 ? Stationery.Microscope : Stationery.Flask, top.Moved(0.3f, 0, 0.12f), variant);
        Put(
            variant % 2 == 0 ? Stationery.OpenBook : Stationery.TestPaper,
            top.Beside(-0.1f).Turned(variant % 3 * 8 - 8),
            variant
        );
    }

    private void HangPlanets(MeshBuilder mesh)
    {
        for (var i = 0; i < 7; i++)
        {
            // The planets run from 1 to -4.1 along the room, weaving up to 1.2 to either side at
            // heights of 3.5, 3.65 and 3.8.
            var centre = Layout.At(1 - i * 0.85f, MathF.Sin(i * 2.2f) * 1.2f, 0).Raised(3.5f + i % 3 * 0.15f).Position;
            // The first is the largest; the others go from 0.13 to 0.25, which the ringed one, i =
            // 3, reaches.
            var radius = i == 0 ? 0.36f : 0.13f + i % 4 * 0.04f;
            // The string ends at the ceiling, whatever the planet's height.
            mesh.Rod(centre, centre with { Y = Room.Height }, 0.006f, Cream, 3);
            mesh.Ball(centre, radius, Accent(i + 1));
            if (i == 3)
                using (mesh.At(centre, Rotations.Euler(20, 0, 15)))
                    mesh.Torus(default, radius * 1.5f, 0.025f, Butter, 14, 3);
        }
    }
}
