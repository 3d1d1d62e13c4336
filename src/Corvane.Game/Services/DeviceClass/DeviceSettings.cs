namespace Corvane.Game.Services.DeviceClass;

/// <summary>The sets of advertising switches, one for each class of device. A set that is absent is never applied.</summary>
public abstract record AdsControlSets
{
    public AdsControl? allDevicesSettings { get; init; }
    public AdsControl? lowEndDeviceSettings { get; init; }
    public AdsControl? limitadsettings { get; init; }
    public AdsControl? lowMemorySettings { get; init; }
}

/// <summary>How devices are classed, and what each class may be shown.</summary>
public sealed record DeviceSettings : AdsControlSets
{
    public DeviceSettings() { }

    internal DeviceSettings(AdsControlSets sets)
        : base(sets) { }

    public DeviceType platform { get; init; }
    public AndroidDevice[] androidSettings { get; init; } = [];
    public IOSDevice[] iosSettings { get; init; } = [];
}

/// <summary>The thresholds for one version of Android.</summary>
public sealed record AndroidDevice(AndroidOS os, DeviceHardwareSettings deviceHardware);

/// <summary>The thresholds for one version of iOS.</summary>
public sealed record IOSDevice(IOSOS os, DeviceHardwareSettings deviceHardware);

/// <summary>Megabytes and percent at or below which a device counts as weak, and what follows from each.</summary>
/// <remarks>Not init-only: read from JSON, an init-only property that a text leaves out loses its value.</remarks>
public sealed record DeviceHardwareSettings
{
    public int threshold_SystemMemory { get; set; } = 2048;
    public DeviceLowMemorySettings onLowMemorySettings { get; set; } = new();
    public int threshold_GraphicsMemory { get; set; } = 512;
    public DeviceLowMemorySettings onlowGraphicsMemorySettings { get; set; } = new();
    public int threshold_BatteryLevel { get; set; }
    public DeviceLowMemorySettings onLowBatterySettings { get; set; } = new();
}

/// <summary>The classes into which a weakness puts a device.</summary>
public sealed record DeviceLowMemorySettings(bool lowEndDevice = false, bool limitAds = false);

/// <summary>Models that count as low-end whatever their hardware.</summary>
/// <remarks>Not init-only: read from JSON, an init-only property that a text leaves out loses its value.</remarks>
public record LowEndDevices
{
    public string[] Devices { get; set; } = ["Vivo 2007", "OPPO CPH1853"];
}

/// <summary>The list of models as a designer's template holds it.</summary>
public sealed record LowEndDevicesRoot : LowEndDevices;
