using Corvane.Game.Services.DeviceClass;

namespace Corvane.Content.Scenes;

/// <summary>What each class of device is shown until remote configuration says otherwise.</summary>
internal static class DeviceClasses
{
    private static readonly AdsControl Everything = new()
    {
        AdDelay = 10,
        banner = true,
        adaptiveBanner = true,
        native = true,
        staticAd = true,
        interstitialAd = true,
        RewardedAd = true,
        RewardedInterstitialAd = true,
        ApplovinAppOpenAd = true,
        AdmobAppOpenAd = true,
    };

    /// <summary>A weak device keeps its rewarded videos, since they are what the player asks for.</summary>
    private static readonly AdsControl Sparing = Everything with { AdDelay = 60, native = false };

    private static readonly DeviceSettings Settings = new()
    {
        androidSettings = [new(AndroidOS.Any, new() { onLowMemorySettings = new(lowEndDevice: true, limitAds: true) })],
        allDevicesSettings = Everything,
        lowEndDeviceSettings = Sparing,
        limitadsettings = Sparing,
        lowMemorySettings = Sparing,
    };

    public static DeviceSettingsManager Manager() =>
        new()
        {
            _adsSettingsPrefab = new("Ads settings", () => new("", new AdsSettings { deviceSettings = Settings })),
        };
}
