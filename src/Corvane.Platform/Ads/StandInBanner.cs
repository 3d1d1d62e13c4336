using Corvane.Platform.Overlays;
using Corvane.Platform.StandIns;

namespace Corvane.Platform.Ads;

/// <summary>
/// A poster at the edge of the screen, there while it is both loaded and wanted. It opens, as a real banner does, only
/// when the player taps it: then its advertiser's page covers the game for a moment.
/// </summary>
internal sealed class StandInBanner(Service service, BannerRequest request, AdEvents events)
    : StandInAd(service, events),
        IBanner
{
    private bool isWanted = request.ShowsWhenLoaded;
    private SceneObject? shown;

    public override void Show()
    {
        isWanted = true;
        Appear();
    }

    public void Hide()
    {
        isWanted = false;
        shown?.Remove();
    }

    public override void Destroy()
    {
        Hide();
        base.Destroy();
    }

    protected override void OnLoaded() => Appear();

    private void Appear()
    {
        if (!isWanted || !IsReady || shown.Exists())
            return;
        var campaign = AdServer.Current.NextCampaign();
        var showing = new BannerShowing(request, campaign, () => OpenPage(campaign));
        shown = Overlay.Present(showing, BannerShowing.LookPathOf(request.Format));
        Events.Displayed?.Invoke();
        Events.Paid?.Invoke(AdServer.ImpressionOf(request.Format, request.Unit));
    }

    private void OpenPage(int campaign)
    {
        if (AdShowing.IsAnyOpen)
            return;
        Events.Clicked?.Invoke();
        new AdShowing(request.Format, campaign, () => Events.Opened?.Invoke(), _ => Events.Closed?.Invoke()).Open();
    }
}
