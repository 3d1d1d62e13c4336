/*
 * Lets a template carry the settings as a component; DeviceSettingsManager works on its own
 * instance and replaces deviceSettings there when it reads JSON.
 */
namespace Corvane.Game.Services.DeviceClass;

/// <summary>The designers' own device settings, kept on a template.</summary>
public sealed class AdsSettings : Component
{
    public DeviceSettings deviceSettings { get; set; } = new();
    public LowEndDevicesRoot lowEndDevices { get; init; } = new();

    public static string SaveJson(DeviceSettings settings)
    {
        var json = DeviceSettingsJson.Write(settings);
        Log.Info($"Json String: {json}\n ============= Json Ends here ==============");
        return json;
    }
}
