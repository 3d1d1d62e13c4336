/*
 * Paints the map picture straight from the floor plan, so rooms and doors follow any change there,
 * while paving, road and the yard's edge are typed in as numbers. Paint first sets up a transform
 * from metres to pixels, then works from the bottom layer to the top: grounds, rooms, emblems,
 * doors. Each layer covers what lies beneath it, so the order matters.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Graphics;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places;

/// <summary>The campus from above, north up, for the mini-map.</summary>
internal static class CampusPlan
{
    private const int Pixels = 1024;
    private const int Trees = 150;
    private const float WallWidth = 0.6f;

    /// <summary>The size of a room's emblem: metres to a unit of its drawing.</summary>
    private const float EmblemScale = 0.04f;

    /// <summary>The square of the world, in x and z, that the picture shows.</summary>
    public static Area WorldArea => new(-56, -46, 112, 112);

    public static Texture Picture { get; } = new PaintedTexture(Pixels, Pixels, canvas => Paint(new(canvas)));

    /// <summary>
    /// Worked out on each call, so it does not depend on the order in which static members are set.
    /// A null emblem leaves the floor plain.
    /// </summary>
    private static (Room Room, Colour Floor, Action<Easel>? Emblem)[] Rooms =>
        [
            (FloorPlan.Lobby, Cream, null),
            (FloorPlan.Corridor, Cream, null),
            (FloorPlan.ClassroomA, Coral.Lighter(0.3f), Motifs.Sums),
            (FloorPlan.ClassroomB, Mint.Lighter(0.2f), Motifs.Flask),
            (FloorPlan.Library, Lilac.Lighter(0.3f), Motifs.Book),
            (FloorPlan.Canteen, Butter, Motifs.Apple),
            (FloorPlan.Gym, Pine.Lighter(0.3f), Motifs.Basketball),
            (FloorPlan.Pool, Sky, Motifs.Waves),
        ];

    private static void Paint(Easel easel)
    {
        // From here on the strokes are in the world's metres.
        easel.Canvas.Scale(Pixels / WorldArea.Width, -Pixels / WorldArea.Height);
        // Moves the north-west corner to the canvas's origin, and the negative scale turns north
        // up. With 1024 pixels for 112 m, (-56, 66) lands on (0, 0) and (0, 10) on (512, 512).
        easel.Canvas.Translate(-WorldArea.Min.X, -WorldArea.Max.Y);
        PaintGrounds(easel);
        foreach (var (room, floor, emblem) in Rooms)
        {
            // A floor is measured to the middle of its walls, so ink 0.3 m beyond it and colour
            // 0.3 m within it leave a wall 0.6 m wide.
            Fill(easel, room.Floor.Grown(WallWidth / 2), Ink);
            Fill(easel, room.Floor.Grown(-WallWidth / 2), floor);
            if (emblem is not null)
                Stamp(easel, room.Middle, emblem);
        }
        // Comes after all the rooms, as a neighbour's ink would close the gap again. A wall is 0.3
        // m thick and grows by 0.2 m on each side, and the resulting 0.7 m cuts right through the
        // 0.6 m line.
        foreach (var door in FloorPlan.Openings.Where(opening => opening.IsDoor))
            Fill(easel, door.Space.Footprint().Grown(WallWidth / 3), Cream);
    }

    private static void PaintGrounds(Easel easel)
    {
        easel.Wash(Colour.Lerp(Grass, Leaf, 0.55f));
        for (var i = 0; i < Trees; i++)
        {
            // Golden turns keep the trees from lining up in spokes, while the distance grows from
            // 22 to about 77. The 10 added to z centres them on the picture, and those under lawn,
            // paving or rooms are painted over.
            var tree = Curves.Around(i * Curves.GoldenTurn) * (22 + i * 55f / Trees);
            easel.Circle(tree.X, tree.Z + 10, 2 + i % 3 * 0.4f, i % 7 == 0 ? Blossom : Leaf);
        }
        Fill(easel, Field.Lawn, Grass);
        Fill(easel, new(-15, -28, 30, 18), Stone);
        Fill(easel, new(-3, 6, 6, 22), Stone);
        Fill(easel, new(WorldArea.Min.X, -42.5f, WorldArea.Width, 14), Stone);
        // Lies on the stone strip, leaving 2.5 m of it bare to the south and 4.5 m to the north.
        Fill(easel, new(WorldArea.Min.X, -40, WorldArea.Width, 7), Tarmac);
        var (pitch, fountain) = (Field.Centre.Position, Yard.Fountain.Ahead(2.9f).Position);
        // The yard's edge has a gap from x = -3 to 3. The two rounded cards leave a track 3.6 m
        // wide all round the pitch: 20.6 - 17 and 11.6 - 8.
        easel
            .Line("M-15 -28.2H-3M3 -28.2H15", Terracotta, WallWidth)
            .Card(pitch.X - 20.6f, pitch.Z - 11.6f, 41.2f, 23.2f, Terracotta, 11.6f)
            .Card(pitch.X - 17, pitch.Z - 8, 34, 16, YoungLeaf, 8)
            .Circle(pitch.X, pitch.Z, 2.5f, Paper, 0.3f)
            .Card(24, 36, 5, 6, Blazer, 0.5f)
            .Circle(fountain.X, fountain.Z, 1.8f, Water);
        Stamp(easel, Yard.Centre, Motifs.Crest);
    }

    private static void Fill(Easel easel, Area area, Colour colour) =>
        easel.Card(area.Min.X, area.Min.Y, area.Width, area.Height, colour);

    private static void Stamp(Easel easel, Vector3 place, Action<Easel> emblem) =>
        easel.At(
            place.X,
            place.Z,
            upright =>
            {
                // Undoes the map's north-up flip, without which the emblem would stand on its
                // head.
                upright.Canvas.Scale(1, -1);
                emblem(upright);
            },
            EmblemScale
        );
}
