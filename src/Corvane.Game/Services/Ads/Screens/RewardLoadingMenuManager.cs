namespace Corvane.Game.Services.Ads.Screens;

/// <summary>Asks for a rewarded video to be loaded ahead.</summary>
public sealed class RewardLoadingMenuManager : Component
{
    protected override void OnFirstRun() => AdController.instance?.LoadAd(AdController.AdType.REWARDED);
}
