namespace Corvane.Platform.Machine;

/// <summary>The machine that the game runs on. The defaults are those of an ordinary desktop.</summary>
public sealed record Device
{
    public string OperatingSystem { get; init; } = "Desktop";
    public string Model { get; init; } = "Desktop";

    /// <summary>From 0 to 1, or -1 where it cannot be told.</summary>
    public float BatteryLevel { get; init; } = 1;

    public int SystemMemoryMb { get; init; } = 8192;
    public int GraphicsMemoryMb { get; init; } = 8192;

    /// <summary>The two-letter code of the user's language, without a region: every Chinese locale is "zh".</summary>
    public string Language { get; init; } = "en";

    public bool IsOnline { get; init; }
    public bool MaySleep { get; set; } = true;
}
