namespace Corvane.Content.Places;

/// <summary>The library: a reading corner by the door, then staggered stacks all the way to the desk in the north.</summary>
internal static class Library
{
    /// <summary>Where the free-standing shelves are, from the door to the desk.</summary>
    public static IReadOnlyList<Spot> Stacks { get; } =
    [new(-11.8f, 10.8f, 0), new(-7.6f, 12.8f, 0), new(-11.8f, 14.8f, 0), new(-7.6f, 16.8f, 0)];

    /// <summary>In the doorway, facing in.</summary>
    public static Spot Door => new(-12, 6, 0);

    public static Spot Centre => new(-9.7f, 13.8f, 0);
    public static Spot ReadingCorner => new(-6.6f, 9.2f, 270);

    /// <summary>Beside the desk, looking down the room.</summary>
    public static Spot Lookout => new(-9.7f, 19.6f, 180);

    public static Spot Desk => new(-6.6f, 20.7f, 180);
    public static Spot FarEnd => new(-13, 20.2f, 0);

    public static CameraShot Wide => new(new(-4.2f, 3.2f, 6.9f), new(-10, 0.9f, 15), 52);
    public static CameraShot DownTheAisle => new(new(-9.4f, 2.9f, 7), new(-9.7f, 0.9f, 17), 48);
    public static CameraShot FromDesk => new(new(-11, 2.3f, 20.8f), new(-8.6f, 1, 11), 50);

    /// <summary>Behind a stack, out of sight of the <see cref="Lookout"/>.</summary>
    public static Spot HidingPlace(int stack) => Stacks[stack].Ahead(-0.95f);
}
