using Corvane.Game.Services.Ads;
using Corvane.Game.Services.Analytics;
using Corvane.Platform;

namespace Corvane.Game.Services.Glue;

/// <summary>A widget that leads to another game's store page, and reports being seen and being clicked.</summary>
public sealed class crossPromtionWedgit : Component
{
    public void OnClickListener()
    {
        Report();
        Outside.Application.OpenLink(Outside.Settings.PromotedAppLink);
        Object.SetActive(false);
    }

    protected override void OnCreated() => Report();

    private static void Report() =>
        TovuAnalysisManager.Instance?.AdAnalysis(AdController.AdType.REWARDED_INTERSTITIAL_ADMOB);
}
