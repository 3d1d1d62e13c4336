using System.Text.Json;

namespace Corvane.Game.Services.DeviceClass;

/// <summary>
/// One system's entry in the JSON form. Its own battery threshold holds over that of its hardware, and an entry without
/// its hardware has the default thresholds.
/// </summary>
public sealed record DeviceJson(
    string os,
    DeviceHardwareSettings? deviceHardware = null,
    int threshold_BatteryLevel = 20
)
{
    internal DeviceHardwareSettings Hardware =>
        (deviceHardware ?? new()) with
        {
            threshold_BatteryLevel = threshold_BatteryLevel,
        };

    internal static DeviceJson Of(Enum os, DeviceHardwareSettings hardware) =>
        new(os.ToString(), hardware, hardware.threshold_BatteryLevel);
}

/// <summary>The JSON form of <see cref="DeviceSettings"/>, in which systems go by name.</summary>
/// <remarks>Not init-only: read from JSON, an init-only property that a text leaves out loses its value.</remarks>
public sealed record DeviceSettingsJson : AdsControlSets
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = GameJson.Default,
    };

    public DeviceSettingsJson() { }

    private DeviceSettingsJson(AdsControlSets sets)
        : base(sets) { }

    public string platform { get; set; } = "";
    public DeviceJson[] androidSettings { get; set; } = [];
    public DeviceJson[] iosSettings { get; set; } = [];

    internal static string Write(DeviceSettings settings) =>
        JsonSerializer.Serialize(
            new DeviceSettingsJson(settings)
            {
                platform = settings.platform.ToString(),
                androidSettings =
                [
                    .. settings.androidSettings.Select(entry => DeviceJson.Of(entry.os, entry.deviceHardware)),
                ],
                iosSettings = [.. settings.iosSettings.Select(entry => DeviceJson.Of(entry.os, entry.deviceHardware))],
            },
            GameJson.Default.DeviceSettingsJson
        );

    /// <summary>None, and the reason in the log, if any part of the text is wrong.</summary>
    internal static DeviceSettings? ReadSettings(string json) =>
        Read<DeviceSettingsJson, DeviceSettings>(json, form => form.ToSettings());

    /// <inheritdoc cref="ReadSettings"/>
    internal static LowEndDevices? ReadModels(string json) =>
        Read<LowEndDevices, LowEndDevices>(json, models => models);

    private static T? Read<TForm, T>(string json, Func<TForm, T> convert)
        where T : class
    {
        try
        {
            return convert(JsonSerializer.Deserialize<TForm>(json, Strict) ?? throw new JsonException("It is null."));
        }
        catch (JsonException exception)
        {
            Log.Warning($"The device settings were not understood: {exception.Message}");
            return null;
        }
    }

    private static T Named<T>(string? name)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name)
            ? Enum.Parse<T>(name!)
            : throw new JsonException($"\"{name}\" is no {typeof(T).Name}.");

    private DeviceSettings ToSettings() =>
        new(this)
        {
            platform = Named<DeviceType>(platform),
            androidSettings =
            [
                .. androidSettings.Select(entry => new AndroidDevice(Named<AndroidOS>(entry?.os), entry!.Hardware)),
            ],
            iosSettings = [.. iosSettings.Select(entry => new IOSDevice(Named<IOSOS>(entry?.os), entry!.Hardware))],
        };
}
