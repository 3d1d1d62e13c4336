using Corvane.Platform.Overlays;
using Corvane.Platform.StandIns;

namespace Corvane.Platform.Ads;

/// <summary>A poster at the edge of the screen, there while it is both loaded and wanted.</summary>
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
        var showing = new BannerShowing(request, AdServer.Current.NextCampaign());
        shown = Overlay.Present(showing, BannerShowing.LookPathOf(request.Format));
        Events.Opened?.Invoke();
        Events.Paid?.Invoke(AdServer.ImpressionOf(request.Format, request.Unit));
    }
}
