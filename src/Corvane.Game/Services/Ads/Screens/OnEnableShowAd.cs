using Corvane.Game.Core.Saves;

namespace Corvane.Game.Services.Ads.Screens;

/// <summary>Asks for an interstitial in play, but not of a new player or of one who has just watched a video.</summary>
public sealed class OnEnableShowAd : Component
{
    public PluginCallBackManager.States AdTypeToShow { get; init; } = PluginCallBackManager.States.OnPlaying;
    public bool ReallyWannaShowAd { get; private set; } = true;

    public void ManageAd()
    {
        if (!GameConstants.rewardedAdclicked && AdRequests.CanAsk && GameConstants.IsFirstTimeFlowDone)
            AdRequests.Interstitial();
    }

    protected override void OnEnabled() => ReallyWannaShowAd = false;
}
