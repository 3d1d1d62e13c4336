/*
 * Furnishes the entrance hall from its constructor alone. The base class supplies the floor,
 * walls, ceiling and their colliders, and the calls here only note props by wall and position, to
 * be modelled when the scenery is first asked for.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>The entrance hall, where the school shows off.</summary>
internal sealed class LobbySet : RoomSet
{
    public LobbySet()
        : base(FloorPlan.Lobby, new(Patterns.CorridorTiles, 3, Locker))
    {
        Lamps(1, 3, 1);
        Put(Furniture.Rug, Corridor.Lobby, variant: 1, scale: 1.15f);
        Stand(Cabinets.TrophyCase, East, -5);
        Hang(Fittings.Crest, East, -5, 3.1f, scale: 1.7f);
        Stand(Furniture.Sofa, West, -5);
        Hang(Fittings.NoticeBoard, West, -5, 2);
        Hang(Fittings.WallClock, West, -5, 3.3f);
        Hang(Fittings.Crest, South, 0, 3.85f);
        // side is 0 in the west and 1 in the east, so the banners' variants are 0 and 1, then 3
        // and 4.
        foreach (var (wall, side) in ((WallFace, int)[])[(West, 0), (East, 1)])
        {
            Hang(Fittings.Banner, wall, -7.6f, 3.7f, side * 3);
            Hang(Fittings.Banner, wall, -2.4f, 3.7f, side * 3 + 1);
            Put(Greenery.PotPlant, wall.At(-9.1f).Ahead(0.55f), side, 1.6f);
            Put(Greenery.PotPlant, wall.At(-1.4f).Ahead(0.4f), side + 3, 1.2f);
        }
    }
}
