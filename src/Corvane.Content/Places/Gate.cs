namespace Corvane.Content.Places;

/// <summary>The school gate, and the pavement and road outside it. The road itself cannot be walked on.</summary>
internal static class Gate
{
    /// <summary>On the pavement, looking in through the gate.</summary>
    public static Spot Outside => new(0, -31, 0);

    public static Spot Centre => new(0, -28, 0);
    public static Spot Inside => new(0, -25.5f, 0);

    /// <summary>At the kerb, facing the door of a bus that stands in its <see cref="BusBay"/>.</summary>
    public static Spot BusStop => new(5.7f, -32.3f, 180);

    /// <summary>Buses come from the east, and have their door towards the pavement.</summary>
    public static Spot BusBay => new(8, -34.7f, 270);

    public static Spot RoadStart => BusBay.Ahead(-34);
    public static Spot RoadEnd => BusBay.Ahead(50);

    public static CameraShot Wide => new(new(-0.8f, 3.2f, -41), new(0, 3.6f, -27), 46);
    public static CameraShot LookingOut => new(new(-1, 1.5f, -21.5f), new(0.5f, 2.3f, -31), 50);
    public static CameraShot AtBusStop => new(new(-0.5f, 1.7f, -31.4f), new(8, 1.4f, -32.4f));
}
