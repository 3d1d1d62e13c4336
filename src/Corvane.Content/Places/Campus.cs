/*
 * Assembles the school as one scene object and splits its art into zones joined by portals. Build
 * adds the scene object of every set at once, but hands the art over as functions that each zone
 * holds until it is needed. Zones makes one zone per room, two for the outdoors and one for the
 * horizon, then links them through the doors, the windows and the sky. Prepare can be called
 * beforehand to make the art of all the sets early.
 */
using Corvane.Content.Art;
using Corvane.Content.Places.Architecture;
using Corvane.Content.Places.Sets;
using Corvane.Engine.Graphics;
using Corvane.Engine.Graphics.Zones;
using Corvane.Engine.Navigation;
using Corvane.Engine.Physics;
using Corvane.Game.Core;

namespace Corvane.Content.Places;

/// <summary>Velmora School: one connected place that the levels play in. It must stay at the world's origin.</summary>
internal static class Campus
{
    /// <summary>
    /// Has to stay above AboveTheRoofs, which copies it: static fields are set in the order they
    /// are written.
    /// </summary>
    private static readonly Extent Everywhere = new(new(-1000), new(1000));
    private static readonly Extent AboveTheRoofs = Everywhere with
    {
        Min = Everywhere.Min with { Y = FloorPlan.HallHeight },
    };

    /// <summary>
    /// A set must be listed here to be part of the campus. Build takes its scene object from this
    /// list, and ZoneOf takes its scenery.
    /// </summary>
    private static readonly Set[] Sets =
    [
        new GateSet(),
        new YardSet(),
        new FrontageSet(),
        new CountrysideSet(),
        new FieldSet(),
        new LodgeSet(),
        new GardenSet(),
        new LobbySet(),
        new CorridorSet(),
        new MathsRoomSet(),
        new ScienceRoomSet(),
        new GymSet(),
        new CanteenSet(),
        new LibrarySet(),
        new PoolSet(),
    ];

    /// <summary>All that can be walked on lies within this, in x and z.</summary>
    public static Area Grounds => new(new(-34, -34), new(34, 57));

    /// <summary>
    /// Looks down from the south-west, across the yard towards the north-east.
    /// </summary>
    public static CameraShot Aerial => new(new(-22, 24, -54), new(0, 2.5f, -7), 48);

    /// <summary>Open floor in every place, for the crowd to stroll between.</summary>
    public static IReadOnlyList<Spot> WanderSpots { get; } =
    [
        Yard.Centre.Beside(3),
        Yard.Fountain,
        Yard.Bench,
        Yard.Hopscotch,
        new(-9, -14.5f, 90),
        Corridor.TrophyCase,
        Corridor.WaterFountain,
        Corridor.NoticeBoard,
        Corridor.WestEnd,
        Corridor.EastEnd,
        Corridor.Locker(3),
        Corridor.Locker(18),
        Corridor.Locker(25),
        ClassroomA.Centre,
        ClassroomA.Back,
        ClassroomB.Centre,
        ClassroomB.Back,
        Canteen.Centre,
        Canteen.Counter,
        Canteen.VendingMachine,
        Library.ReadingCorner,
        Library.Centre,
        Gym.Centre,
        Gym.FreeThrow,
        Gym.BeforeStage,
        Pool.Centre,
        Pool.ChangingHuts,
        Field.GardenWalk,
        Field.Entrance,
        Field.Centre,
        Field.TrackStart(1),
    ];

    /// <summary>The colliders, the walkable surface and the light. No art is made until a camera sees it.</summary>
    public static SceneObject Build() =>
        new SceneObject(
            "Campus",
            new Lighting
            {
                Zenith = Palette.Sky,
                HazeStart = 65,
                HazeEnd = 400,
            },
            new ZoneMap { Zones = Zones() },
            new WalkableSurface
            {
                Bounds = Grounds.Between(0, 1),
                Ground = Layers.Walkable,
                Obstacles = Layers.Obstacles,
            },
            new SceneObject("Ground", Collider.Box(new(200, 1, 200), new(0, -0.5f, 0))).OnLayer(Layers.Ground)
        ).With(Sets.Select(set => set.Build()));

    /// <summary>Makes all the art ahead of time, on several threads. It leaves the world alone.</summary>
    public static void Prepare() => Prepare(Sets);

    /// <summary>
    /// Reading Scenery is what makes a set's art. The sets are read in parallel, so making one must
    /// not depend on another being finished, and the call returns only when all are done.
    /// </summary>
    private static void Prepare(IEnumerable<Set> sets) => Parallel.ForEach(sets, set => _ = set.Scenery);

    private static Zone[] Zones()
    {
        // These three are kept by name because the portals below need them. The horizon's space is
        // Extent.Nothing, so it is reached through portals and not by position.
        var (front, back, horizon) = (ZoneOf(FloorPlan.InFront), ZoneOf(FloorPlan.Behind), ZoneOf(Extent.Nothing));
        Zone[] zones = [.. FloorPlan.Rooms.Select(room => ZoneOf(room.Space)), front, back, horizon];
        foreach (var side in (Zone[])[front, back])
        {
            // Front and back get no direct link here. The way from one to the other goes through
            // the horizon, and its portal back down starts only at HallHeight, above the lower
            // rooms.
            side.Portals.Add(new(Everywhere, Vector3.Up, horizon));
            horizon.Portals.Add(new(AboveTheRoofs, -Vector3.Up, side));
        }
        foreach (var opening in FloorPlan.Openings)
        {
            // The normal points into the room that the opening belongs to. It is 1 m long and a
            // wall is only 0.15 m thick on either side of its middle, so a step each way from the
            // centre lands clear of the wall.
            var inwards = opening.Wall.Normal;
            var (inside, outside) = (ZoneAt(opening.Centre + inwards), ZoneAt(opening.Centre - inwards));
            inside.Portals.Add(new(opening.Space, -inwards, outside));
            // From outside, a window shows only the sky's reflection.
            if (opening.IsDoor)
                outside.Portals.Add(new(opening.Space, inwards, inside));
        }
        return zones;

        // Rooms come first in the array, so they win over the outdoor zones where spaces overlap.
        // A point in no zone makes First throw, so an opening needs a zone on both of its sides.
        Zone ZoneAt(Vector3 point) => zones.First(zone => zone.Space.Contains(point));
    }

    private static Zone ZoneOf(Extent space) =>
        new(
            space,
            () =>
            {
                // Runs when the zone asks for its content. A set belongs to a zone only if its
                // Zone equals this extent exactly; with any other value its scenery would be
                // missing.
                var sets = Sets.Where(set => set.Zone == space).ToList();
                Prepare(sets);
                return sets.SelectMany(set => set.Scenery);
            }
        );
}
