/*
 * Picks a graphics level from the battery, the system's name and the memory, then has the settings
 * menu apply it.
 */
using Corvane.Game.FrontEnd.Settings;
using Corvane.Platform.Machine;
using static Corvane.Game.FrontEnd.Settings.SettingMenu.GraphicsSettings;

namespace Corvane.Game.Services.Analytics;

/// <summary>Chooses Low or High for a device; Medium is only ever the player's own choice.</summary>
internal static class QualityPick
{
    private const float LowBattery = 0.2f;
    private const int LowGraphicsMemoryMb = 512;
    private const int LowSystemMemoryMb = 2048;

    /// <summary>
    /// Looked for inside the system's name, so "Android OS 8.1" also matches a longer name such as
    /// "Android OS 8.1.0".
    /// </summary>
    private static readonly string[] OldSystems =
    [
        "Android OS 5.0",
        "Android OS 5.1",
        "Android OS 6.0",
        "Android OS 7.0",
        "Android OS 8.0",
        "Android OS 8.1",
    ];

    public static void Apply(Device device)
    {
        // The first arm that matches wins, so a battery at 0.1 gives Low whatever the memory. The
        // battery limit itself does not count as low, but exactly 512 MB or 2048 MB does.
        var (quality, banner) = device switch
        {
            { BatteryLevel: < LowBattery } => (Low, "////////// Battry Low //////////// "),
            _ when OldSystems.Any(device.OperatingSystem.Contains) => (Low, "////////// Android 8 //////////// "),
            { GraphicsMemoryMb: <= LowGraphicsMemoryMb } or { SystemMemoryMb: <= LowSystemMemoryMb } => (
                Low,
                "////////// Low End Device //////////// "
            ),
            _ => (High, "////////// High End Device //////////// "),
        };
        SettingMenu.currentGraphics = quality;
        SettingMenu.setQuality();
        Log.Info($"{banner}{device.BatteryLevel} : Quality level : {quality}");
    }
}
