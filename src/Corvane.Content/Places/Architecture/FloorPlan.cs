/*
 * Describes the school as data: rooms as floor rectangles with a height, and openings as places on
 * the rooms' walls. Neighbouring rooms share an edge exactly, and an opening between two of them
 * is listed once, from one side. The helpers at the end give doors and windows their standard
 * sizes, and RoomAt finds a room by its floor alone, ignoring height.
 */
namespace Corvane.Content.Places.Architecture;

/// <summary>The school's rooms and the openings between them. Walls, colliders, portals and the map all follow from it.</summary>
internal static class FloorPlan
{
    public const float RoomHeight = 4.6f;
    public const float HallHeight = 6.6f;
    public const float DoorHeight = 3;

    public static Room Lobby { get; } = new(new(-3, -10, 6, 10), RoomHeight);
    /// <summary>
    /// The hub of the plan, from -15 to 15 in x and 0 to 6 in z. The lobby and classrooms meet it
    /// at z = 0, the library and canteen at z = 6, the gym and pool at its two ends. Moving it
    /// means moving them all.
    /// </summary>
    public static Room Corridor { get; } = new(new(-15, 0, 30, 6), RoomHeight);
    public static Room ClassroomA { get; } = new(new(-15, -10, 12, 10), RoomHeight);
    public static Room ClassroomB { get; } = new(new(3, -10, 12, 10), RoomHeight);
    public static Room Library { get; } = new(new(-15, 6, 12, 16), RoomHeight);
    public static Room Canteen { get; } = new(new(3, 6, 12, 16), RoomHeight);
    public static Room Gym { get; } = new(new(-33, -12, 18, 24), HallHeight);
    public static Room Pool { get; } = new(new(15, -12, 18, 24), HallHeight);

    /// <summary>Out of doors and below the roofs, the school hides what is behind it from what is in front.</summary>
    public static Extent InFront => new(new(-100, -2, -100), new(100, HallHeight, Corridor.Floor.Max.Y));

    /// <summary>
    /// Starts at the corridor's north edge, z = 6, just where InFront ends, so the two leave no gap
    /// between them.
    /// </summary>
    public static Extent Behind => new(new(-100, -2, Corridor.Floor.Max.Y), new(100, HallHeight, 100));

    /// <summary>
    /// Static initialisers run from top to bottom, so this list and Openings must stay below the
    /// rooms they name. RoomAt takes the first match in this order.
    /// </summary>
    public static IReadOnlyList<Room> Rooms { get; } =
    [Lobby, Corridor, ClassroomA, ClassroomB, Library, Canteen, Gym, Pool];

    /// <summary>
    /// Each entry gives the wall, the place along it, the width, the bottom and the top. The place
    /// is a coordinate of the plan and not a distance from the wall's corner: -6 for ClassroomA
    /// lies within its x range of -15 to -3.
    /// </summary>
    public static IReadOnlyList<Opening> Openings { get; } =
    [
        new(Lobby.South, 0, 3.2f, 0, 3.3f),
        new(Lobby.North, 0, 4.6f, 0, 3.7f),
        new(Corridor.North, 0, 3.2f, 0, 3.3f),
        Door(ClassroomA.North, -6),
        Door(ClassroomB.North, 12),
        Door(Library.South, -12),
        Door(Canteen.South, 12),
        Door(Gym.East, 3),
        Door(Pool.West, 3),
        .. Windows(ClassroomA.South, -13.2f, -10.4f, -7.6f, -4.8f),
        .. Windows(ClassroomB.South, 4.8f, 7.6f, 10.4f, 13.2f),
        .. Windows(Library.East, 9, 12.4f, 15.8f, 19.2f),
        .. Windows(Library.North, -9),
        .. Windows(Canteen.West, 9, 12.4f, 15.8f, 19.2f),
        .. HallWindows(Gym.South, -29, -24, -19),
        .. HallWindows(Gym.West, -8.5f, 1.5f, 5.5f),
        .. HallWindows(Pool.South, 19, 24, 29),
        .. HallWindows(Pool.East, -8, -2.7f, 2.7f, 8),
    ];

    /// <summary>The room that a point is in or above.</summary>
    public static Room? RoomAt(Vector3 point) =>
        Rooms.FirstOrDefault(room => room.Floor.Contains(new(point.X, point.Z)));

    private static Opening Door(WallFace wall, float along) => new(wall, along, 2.5f, 0, DoorHeight);

    /// <summary>
    /// Two wide, from 1.1 to 3.3 above the floor, which fits below RoomHeight.
    /// </summary>
    private static IEnumerable<Opening> Windows(WallFace wall, params float[] places) =>
        places.Select(along => new Opening(wall, along, 2, 1.1f, 3.3f));

    /// <summary>
    /// For the halls only: the top at 5.2 is above RoomHeight, 4.6, but below HallHeight, 6.6.
    /// </summary>
    private static IEnumerable<Opening> HallWindows(WallFace wall, params float[] places) =>
        places.Select(along => new Opening(wall, along, 2.8f, 1.7f, 5.2f));
}
