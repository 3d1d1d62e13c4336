using Corvane.Platform;
using Corvane.Platform.Overlays;

namespace Corvane.Content.Menus.Services;

/// <summary>Of its object's children, shows the one of the advertisement that it is part of, or else the billboards'.</summary>
internal sealed class CampaignPicker : Component
{
    private int? served;

    protected override void OnCreated()
    {
        served = Object.GetInParents<AdShowing>()?.Campaign ?? Object.GetInParents<BannerShowing>()?.Campaign;
        OnFrame();
    }

    protected override void OnFrame()
    {
        var shown = (served ?? Outside.Billboards.Campaign) % Object.Children.Count;
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].SetActive(i == shown);
    }
}
