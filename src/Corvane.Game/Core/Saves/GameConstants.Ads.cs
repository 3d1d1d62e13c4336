using Corvane.Game.Services.Ads;

namespace Corvane.Game.Core.Saves;

// Grants that switch advertisements off stack: advertisements return when the last is withdrawn.
public static partial class GameConstants
{
    public static void DisableAds()
    {
        AdController.instance?.HideBannerAd(AdController.BannerAdTypes.BANNER);
        AdConstants.disableAds();
        SetRemoveAdsPriority(1, Override: false);
        Log.Info($"Disable Ads {GetRemoveAdsPriority()}");
    }

    public static void EnableAds()
    {
        SetRemoveAdsPriority(-1, Override: false);
        if (GetRemoveAdsPriority() <= 0)
            AdConstants.EnableAds();
        Log.Info($"Enable Ads {GetRemoveAdsPriority()}");
    }
}
