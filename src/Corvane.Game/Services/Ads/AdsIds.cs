using Corvane.Platform;
using Corvane.Platform.Configuration;

namespace Corvane.Game.Services.Ads;

/// <summary>The app key and the ad units, which come from the settings.</summary>
public static class AdsIds
{
    public static AdUnits Units => Outside.Settings.AdUnits;

    public static string AppOpen(int tier) =>
        tier switch
        {
            2 => Units.AppOpenTier2,
            3 => Units.AppOpenTier3,
            _ => Units.AppOpenTier1,
        };
}
