namespace Corvane.Content.Places;

/// <summary>The sports field behind the school, and the garden walk to it. The lawn inside the track is left open.</summary>
internal static class Field
{
    /// <summary>All of it that lies within the hedges, in x and z.</summary>
    public static Area Lawn => new(-24, 22, 48, 34);

    public static Spot GardenWalk => new(0, 14, 0);

    /// <summary>Where the garden walk opens on to the field.</summary>
    public static Spot Entrance => new(0, 23.5f, 0);

    public static Spot Centre => new(0, 39, 0);

    /// <summary>The middle of the goal line, facing the pitch: the keeper's place.</summary>
    public static Spot Goal => new(-12.5f, 39, 90);

    public static Spot PenaltySpot => Goal.Opposite(7);

    /// <summary>Facing the pitcher, and the proctor's window beyond.</summary>
    public static Spot HomePlate => new(6, 39, 90);

    public static Spot PitchersMound => HomePlate.Opposite(6);
    public static Spot ArcheryLine => new(-2, 34, 0);

    /// <summary>Free for a level's own target.</summary>
    public static Spot ArcheryTarget => ArcheryLine.Opposite(10);

    public static Spot Podium => new(3, 45, 180);

    /// <summary>The middle of the open window, upstairs in the proctor's lodge. It is 2.4 m wide and 1.9 m high.</summary>
    public static Vector3 ProctorsWindow => new(24, 4.55f, 39);

    /// <summary>Inside the window, looking out.</summary>
    public static Spot ProctorsOffice => new(new(24.8f, 2.9f, 39), 270);

    public static CameraShot Wide => new(new(-13, 5.5f, 25), new(4, 0.8f, 42), 52);
    public static CameraShot AtGoal => new(new(-2, 1.9f, 37.6f), new(-12.5f, 1, 39.2f));
    public static CameraShot BehindPlate => new(new(2.4f, 1.8f, 37.8f), new(24, 2.4f, 39.4f));
    public static CameraShot AtWindow => new(new(16, 3.6f, 37), ProctorsWindow, 40);
    public static CameraShot TowardsSchool => new(new(5, 2.2f, 41), new(0, 2.6f, 22), 50);

    /// <summary>On the near straight of the track, lanes 0 to 2. It runs 18 m to the finish.</summary>
    public static Spot TrackStart(int lane) => new(-9, 30.4f - lane * 1.2f, 90);

    public static Spot TrackFinish(int lane) => TrackStart(lane).Ahead(18);
}
