using Corvane.Content.Art.Props;

namespace Corvane.Content.Places;

/// <summary>The swimming hall. Its lanes run from the blocks in the south to the north; walkers cannot fall in.</summary>
internal static class Pool
{
    public const int Lanes = 4;
    public const float WaterLevel = -0.2f;
    public const float Depth = 1.3f;

    /// <summary>The water's edge, in x and z.</summary>
    public static Area Basin => new(21, -7, 8, 14);

    /// <summary>In the doorway, facing in.</summary>
    public static Spot Door => new(15, 3, 90);

    /// <summary>The wide side of the deck, facing the water.</summary>
    public static Spot Centre => new(18.6f, 0, 90);

    public static Spot ChangingHuts => new(19.5f, 9.6f, 0);
    public static Spot Coach => new(20, -6, 90);

    public static CameraShot Wide => new(new(16.6f, 3.6f, -10.4f), new(25.5f, 0.4f, 1.5f), 52);
    public static CameraShot AtBlocks => new(new(22.4f, 1.1f, -2.2f), new(25.4f, 0.9f, -7.5f), 48);
    public static CameraShot AlongLanes => new(new(25, 3.2f, -11), new(25, 0, 1), 50);

    /// <summary>On top of a starting block. Lanes are counted from 0, nearest the door first.</summary>
    public static Spot Block(int lane) => new(new(LaneMiddle(lane), Poolside.BlockHeight, Basin.Min.Y - 0.36f), 0);

    public static Spot BehindBlock(int lane) => new(LaneMiddle(lane), Basin.Min.Y - 1.5f, 0);

    public static Vector3 LaneStart(int lane) => new(LaneMiddle(lane), WaterLevel, Basin.Min.Y + 0.8f);

    public static Vector3 LaneEnd(int lane) => new(LaneMiddle(lane), WaterLevel, Basin.Max.Y - 0.8f);

    private static float LaneMiddle(int lane) => Basin.Min.X + (lane + 0.5f) * Basin.Width / Lanes;
}
