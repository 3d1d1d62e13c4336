/*
 * Settings come from deviceSettingsJson or, if that is empty, from the template, and pass through
 * TryTake into the manager's own AdsSettings instance. CheckDevice then picks the entries for this
 * system, and TestHardware compares memory, graphics memory and battery with their thresholds.
 * Each weakness goes to SetAdsControl, which records the class in AdConstants and applies its set
 * of switches. ApplyDeviceModelSettings reaches the same method by the model's name. It reads the
 * class sets from Settings, so the device settings should be taken first.
 */
using Corvane.Game.Services.Ads;
using Corvane.Platform;

namespace Corvane.Game.Services.DeviceClass;

/// <summary>Classes the device by its system and hardware, and sets the advertising switches of that class.</summary>
public sealed partial class DeviceSettingsManager : Component
{
    private AdsSettings? _adsSettings;

    /// <summary>A template that carries <see cref="AdsSettings"/>.</summary>
    public required Template _adsSettingsPrefab { get; init; }

    /// <summary>Replaces the template's settings, unless it is empty.</summary>
    public string deviceSettingsJson { get; set; } = "";

    public AndroidDevice? currentAndroidDevice { get; private set; }
    public LowEndDevices? lowendDevices { get; private set; }

    /// <summary>
    /// Instantiated on first use and then kept, so later changes go to this instance and not to the
    /// template.
    /// </summary>
    private AdsSettings Copy => _adsSettings ??= _adsSettingsPrefab.Instantiate(Object).Require<AdsSettings>();
    private DeviceSettings Settings => Copy.deviceSettings;

    public static string SaveJson(DeviceSettings settings) => AdsSettings.SaveJson(settings);

    /// <summary>
    /// Android_8_1 becomes "Android OS 8.1", the form that CheckDevice looks for in the system's
    /// name.
    /// </summary>
    public static string GetAndroidOSName(AndroidOS os) =>
        os == AndroidOS.Any ? "" : $"Android OS {os.ToString()["Android_".Length..].Replace('_', '.')}";

    public static string GetIOSOSName(IOSOS os)
    {
        var (system, tablet) = (Outside.Device.OperatingSystem.ToLowerInvariant(), "iPadOS");
        if (os == IOSOS.IOS_15)
            Log.Info($"Device Checking : {system} with {tablet.ToLowerInvariant()}");
        // IOS_15 gives "iPadOS 15" if the system's name mentions iPadOS, and otherwise "IOS 15".
        return os == IOSOS.Any ? "" : $"{(Mentions(system, tablet) ? tablet : "IOS")} {os.ToString()["IOS_".Length..]}";
    }

    public void ApplyDeviceSettings()
    {
        // The template's settings are written out and read back, so both sources take the same
        // path. The text is kept, so a later call reads it and not the template.
        if (deviceSettingsJson == "")
            deviceSettingsJson = DeviceSettingsJson.Write(Settings);
        if (TryTake(deviceSettingsJson))
            CheckDevice();
    }

    public void ApplyDeviceSettings(string json)
    {
        deviceSettingsJson = json;
        ApplyDeviceSettings();
    }

    /// <summary>
    /// Takes the settings over but does not test the device or set any switch.
    /// </summary>
    public void GetJsonText(string json)
    {
        if (TryTake(json))
            Log.Info(
                $"Device settings are: {Settings.platform}, {Settings.androidSettings.Length + Settings.iosSettings.Length} entries"
            );
    }

    /// <summary>Tests the entries for this very system or, if there are none, those for any.</summary>
    public void CheckDevice()
    {
        Copy.deviceSettings = Settings with { platform = DeviceType.Android };
        // Entries for any system are set apart first: their name is empty, and every text contains
        // the empty string.
        var anySystem = Settings.androidSettings.Where(entry => entry.os == AndroidOS.Any).ToList();
        var matches = Settings
            .androidSettings.Except(anySystem)
            .Where(entry => Outside.Device.OperatingSystem.Contains(GetAndroidOSName(entry.os)))
            .ToList();
        foreach (var entry in matches)
        {
            Announce($"{GetAndroidOSName(entry.os)} Detected");
            // If several entries match, all are tested and the last one stays here.
            currentAndroidDevice = entry;
            TestHardware(GetAndroidOSName(entry.os), entry.deviceHardware);
        }
        if (matches.Count == 0)
            anySystem.ForEach(entry => TestHardware("Any", entry.deviceHardware));
        if (!(AdConstants.isLowEndDevice && AdConstants.limitAds))
            ApplyAllAdsSettings();
        ShowReadOnlyProperties();
    }

    public void ApplyDeviceModelSettings(string json)
    {
        if (DeviceSettingsJson.ReadModels(json) is not { } models)
            return;
        // Kept even if the device turns out not to be on the list.
        lowendDevices = models;
        var (system, model) = (Outside.Device.OperatingSystem, Outside.Device.Model);
        // Android is judged by its model and Apple's systems by the system text; on any other
        // system there is nothing to compare.
        var probe =
            Mentions(system, "Android") ? model
            : Mentions(system, "iOS") || Mentions(system, "iPadOS") ? system
            : null;
        if (probe is null)
            return;
        Announce($"Current Device: {probe}");
        // An empty name would match every device, so it is skipped. Case is ignored: "Vivo 2007"
        // matches "vivo 2007".
        if (!models.Devices.Any(name => !string.IsNullOrEmpty(name) && Mentions(probe, name)))
            return;
        Announce($"{model} Falls in low End Devices");
        SetAdsControl(new(lowEndDevice: true));
    }

    /// <summary>A device never leaves a class again.</summary>
    public void SetAdsControl(DeviceLowMemorySettings lowmemorySettings)
    {
        // The classes are only ever added to, so one weak result outlasts later good ones.
        AdConstants.isLowEndDevice |= lowmemorySettings.lowEndDevice;
        AdConstants.limitAds |= lowmemorySettings.limitAds;
        if (AdConstants.isLowEndDevice)
            Apply("Low End", Settings.lowEndDeviceSettings);
        // Comes second, so for a device in both classes the limited set overrides the low-end one.
        if (AdConstants.limitAds)
            Apply("limit Ads", Settings.limitadsettings);
    }

    public void ApplyLowMemorySettings()
    {
        LowMemoryAdsSettings |= Settings.lowMemorySettings is not null;
        Apply("Low Memory Ads", Settings.lowMemorySettings);
    }

    public void ApplyAllAdsSettings()
    {
        Log.Info("applying all settings");
        Settings.allDevicesSettings?.Apply();
        Log.Info("applied all settings");
    }

    private static bool Mentions(string text, string name) => text.Contains(name, StringComparison.OrdinalIgnoreCase);

    private static void Announce(string news) => Log.Info($"========== {news} =============");

    private bool TryTake(string json)
    {
        // Text that cannot be read leaves the former settings in place, and the caller stops.
        if (DeviceSettingsJson.ReadSettings(json) is not { } settings)
            return false;
        Copy.deviceSettings = settings;
        return true;
    }

    private void TestHardware(string system, DeviceHardwareSettings limits)
    {
        var device = Outside.Device;
        Test("Ram", device.SystemMemoryMb <= limits.threshold_SystemMemory, limits.onLowMemorySettings);
        Test(
            "Graphics",
            device.GraphicsMemoryMb <= limits.threshold_GraphicsMemory,
            limits.onlowGraphicsMemorySettings
        );
        // The threshold is in percent and the level a fraction, so 20 is compared as 0.2. A level
        // equal to the threshold counts as low.
        Test("Battery", device.BatteryLevel <= limits.threshold_BatteryLevel / 100f, limits.onLowBatterySettings);

        void Test(string part, bool isLow, DeviceLowMemorySettings consequence)
        {
            if (!isLow)
                return;
            Announce($"{system} Has low {part} than threshold");
            SetAdsControl(consequence);
        }
    }

    private void Apply(string name, AdsControl? control)
    {
        if (control is null)
            return;
        Announce($"Applying {name} Settings");
        control.Apply();
        AdConstants.showAdaptiveBannerAd = control.adaptiveBanner;
        AdConstants.showAdmobAppOpen = Settings.limitadsettings?.AdmobAppOpenAd ?? AdConstants.showAdmobAppOpen;
    }
}
