using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;

namespace Corvane.Content.Places;

/// <summary>The gym: a court with a hoop on either side wall, and a stage in the north. Some 16 m square lie open.</summary>
internal static class Gym
{
    public const float StageHeight = 0.6f;

    /// <summary>In the doorway, facing in.</summary>
    public static Spot Door => new(-15, 3, 270);

    public static Spot Centre => new(-24, -1, 0);
    public static Spot CentreCircle => new(-24, -3.5f, 90);
    public static Spot Mats => new(-21, 3.6f, 180);
    public static Spot BeforeStage => new(-24, 5.6f, 0);
    public static Spot Stage => new(new(-24, StageHeight, 9.4f), 180);

    /// <summary>Facing the <see cref="Hoop"/>.</summary>
    public static Spot FreeThrow => new(-20.4f, -3.5f, 90);

    /// <summary>The middle of the eastern ring.</summary>
    public static Vector3 Hoop => FloorPlan.Gym.East.At(CentreCircle.Position.Z).ToWorld(SportsGear.HoopRing);

    public static Vector3 FarHoop => FloorPlan.Gym.West.At(CentreCircle.Position.Z).ToWorld(SportsGear.HoopRing);

    public static CameraShot Wide => new(new(-30.5f, 3.6f, -8), new(-21.5f, 1.6f, 5), 52);
    public static CameraShot AtStage => new(new(-24, 1.9f, 0.5f), new(-24, 2.4f, 10), 48);
    public static CameraShot AtHoop => new(new(-24, 1.8f, -5.4f), new(-17, 2, -3.2f), 48);
    public static CameraShot FromStage => new(new(-21.5f, 2.6f, 9), new(-25, 1.2f, -4), 52);

    /// <summary>The floor under a place on the bleachers: tiers 0 to 2, places 0 to 11.</summary>
    public static Spot Seat(int tier, int place) =>
        new(new(place - 29.5f, tier * Furniture.SeatHeight, -10.05f - tier * 0.65f), 0);
}
