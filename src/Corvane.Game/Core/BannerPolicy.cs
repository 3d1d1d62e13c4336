using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Core;

/// <summary>The rule by which play gets the standard banner out of its way.</summary>
public static class BannerPolicy
{
    public static void HideIfAllowed()
    {
        if (!GameConstants.AlwaysShowBannerAd)
            AdController.instance?.HideBannerAd(AdController.BannerAdTypes.BANNER);
    }
}
