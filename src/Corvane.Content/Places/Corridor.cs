using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;

namespace Corvane.Content.Places;

/// <summary>The locker corridor, from the gym in the west to the pool in the east, and the lobby that leads into it.</summary>
internal static class Corridor
{
    public const int LockerCount = 30;

    /// <summary>Where the lobby meets the corridor.</summary>
    public static Spot Centre => new(0, 3, 0);

    public static Spot Lobby => new(0, -5, 0);
    public static Spot TrophyCase => new(1.3f, -5, 90);
    public static Spot WestEnd => new(-12.5f, 3, 270);
    public static Spot EastEnd => new(12.5f, 3, 90);
    public static Spot NoticeBoard => new(6, 1.6f, 180);

    /// <summary>Facing it.</summary>
    public static Spot WaterFountain => new(-3.4f, 4.7f, 0);

    public static CameraShot Wide => new(new(-4.5f, 2.3f, 1.2f), new(5, 1.2f, 4.6f), 50);
    public static CameraShot TowardsGym => new(new(3, 2, 2), new(-12, 1.3f, 3.6f), 48);
    public static CameraShot Lockers => new(new(7.6f, 1.5f, 1.8f), new(4.6f, 1.1f, 5.2f));
    public static CameraShot Entrance => new(new(-1.8f, 1.9f, -0.6f), new(0.8f, 1.4f, -8), 52);

    /// <summary>In front of a locker, facing it. They are numbered from 1.</summary>
    public static Spot Locker(int number) => LockerPlace(number).Opposite(1);

    /// <summary>Where <c>Cabinets.LockerInside</c> and <c>Cabinets.LockerDoor</c> go to make a locker one that opens.</summary>
    public static Spot LockerHinge(int number) =>
        LockerPlace(number).Moved(0.26f, 0, Cabinets.LockerDepth / 2 + 0.056f);

    /// <summary>Where the locker itself stands.</summary>
    public static Spot LockerPlace(int number)
    {
        var (wall, along) = number switch
        {
            <= 8 => (FloorPlan.Corridor.North, -9.3f + (number - 1) * Cabinets.LockerWidth),
            <= 20 => (FloorPlan.Corridor.North, 3 + (number - 9) * Cabinets.LockerWidth),
            _ => (FloorPlan.Corridor.South, -8.6f - (number - 21) * Cabinets.LockerWidth),
        };
        return wall.At(along).Ahead(Cabinets.LockerDepth / 2);
    }
}
