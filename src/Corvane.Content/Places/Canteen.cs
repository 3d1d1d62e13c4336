using Corvane.Content.Art.Props;

namespace Corvane.Content.Places;

/// <summary>The canteen: tables down both sides of a wide aisle that leads north to the counter.</summary>
internal static class Canteen
{
    /// <summary>Where the tables stand: three by the windows, then two along the far wall.</summary>
    public static IReadOnlyList<Spot> Tables { get; } =
    [new(5.4f, 8.7f, 0), new(5.4f, 12.1f, 0), new(5.4f, 15.5f, 0), new(12.7f, 12.1f, 0), new(12.7f, 15.5f, 0)];

    /// <summary>In the doorway, facing in.</summary>
    public static Spot Door => new(12, 6, 0);

    public static Spot Centre => new(9, 13, 0);
    public static Spot Counter => new(9, 18.2f, 0);
    public static Spot Cook => new(9, 20.3f, 180);
    public static Spot VendingMachine => new(13.3f, 9, 90);

    public static CameraShot Wide => new(new(7.6f, 2.9f, 6.8f), new(10, 1.1f, 17), 52);
    public static CameraShot AtCounter => new(new(7.2f, 1.6f, 14), new(9.6f, 1.4f, 20));
    public static CameraShot Diners => new(new(11, 1.9f, 17.4f), new(5.4f, 0.9f, 11.5f), 48);

    /// <summary>The floor under a bench. Places 0 to 2 face north, 3 to 5 south.</summary>
    public static Spot Seat(int table, int place) =>
        Tables[table].Turned(place / 3 * 180).Moved((place % 3 - 1) * 0.8f, 0, -0.7f);

    /// <summary>In the middle aisle, facing the end of a table.</summary>
    public static Spot Aisle(int table) => Tables[table].Beside(table < 3 ? 1.9f : -1.9f).Facing(Tables[table]);

    /// <summary>On the table, in front of a seat. Places 1 and 4 are left bare for levels.</summary>
    public static Spot TableTop(int table, int place) => Seat(table, place).Moved(0, Furniture.DeskHeight, 0.48f);
}
