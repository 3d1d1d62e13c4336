using Corvane.Platform.Ads;

namespace Corvane.Platform.Overlays;

/// <summary>A banner or a rectangle on the screen, beside the running game. Its look is its child.</summary>
public sealed class BannerShowing(BannerRequest request, int campaign, Action tapped) : Component
{
    public BannerRequest Request => request;

    /// <inheritdoc cref="AdShowing.Campaign"/>
    public int Campaign => campaign;

    /// <summary>The player's tap on it, which opens the advertiser's page.</summary>
    public void Tap() => tapped();

    public static string LookPathOf(AdFormat format) => $"Services/{format}";
}
