/*
 * Sends each banner request either to the mobile ads or to the mediation's own banner, which this
 * part of the controller creates, loads, shows and hides. A request first goes through
 * MobileBannerFor; only when that gives nothing does the mediation handle it. Showing with no
 * banner yet starts a load, and the load callbacks then update the flags, report the banner or
 * arrange a retry.
 */
using Corvane.Platform;
using Corvane.Platform.Ads;

namespace Corvane.Game.Services.Ads;

// The mediation's banner, and the routing of every banner request.
public sealed partial class AdController
{
    private IBanner? bannerAd;
    /// <summary>
    /// Set by a successful load and cleared by hiding or by a failed load; ToggleBannerVisibility
    /// acts only while it is true.
    /// </summary>
    private bool isBannerAdShowing;
    /// <summary>
    /// Guards against a second load while one is running; both load callbacks clear it.
    /// </summary>
    private bool isBannerAdisbeingLoaded;
    private int bannerRetryAttempt;

    public bool isAdaptiveBanner { get; init; }
    public bool shouldBannerIgnoreNotchArea { get; init; }
    public bool showBannerOnIntialization { get; set; }
    public bool showBannerOnLoadSuccess { get; init; }
    public BannerPosition bannerPosition { get; init; }

    /// <summary>A failed load is retried only while this is set; the first banner that loads clears it.</summary>
    public bool canDestoryBanner { get; set; } = true;

    public void ShowBannerAd(BannerAdTypes type)
    {
        if (!AdsAreOn)
            return;
        // With callOnlyAdmob set, BANNER becomes BANNER_ADMOB here and never reaches the
        // mediation's branches below.
        if (MobileBannerFor(type) is { } mobileType)
            MobileAds?.ShowBannerAd(mobileType);
        else if (type is BannerAdTypes.BANNER or BannerAdTypes.ADAPTIVE)
            ShowBanner();
        else if (type is BannerAdTypes.Mrec)
            ShowMrecBanner();
    }

    /// <summary>
    /// Unlike showing, hiding does not ask whether ads are on: AdConstants.disableAds comes here
    /// after it has already switched the preference off.
    /// </summary>
    public void HideBannerAd(BannerAdTypes type)
    {
        if (MobileBannerFor(type) is { } mobileType)
            MobileAds?.HideBannerAd(mobileType);
        else if (type is BannerAdTypes.BANNER or BannerAdTypes.ADAPTIVE)
            HideBanner();
    }

    /// <summary>The same as hiding: the mediation keeps its banner, and the mobile ads drop theirs either way.</summary>
    public void DestroyBannerAd(BannerAdTypes type) => HideBannerAd(type);

    public bool IsBannerAdReadyToLoad() => AdsAreOn && AdConstants.showBannerAd;

    /// <summary>
    /// True whenever banners are allowed and no load is running, whether or not one has been
    /// loaded.
    /// </summary>
    public bool IsBannerAdAvailable() => IsBannerAdReadyToLoad() && !isBannerAdisbeingLoaded;

    public void ToggleBannerVisibility(bool visible)
    {
        if (isBannerAdShowing && visible)
            ShowBanner();
        else if (isBannerAdShowing)
            HideBanner();
    }

    public void ShowBanner()
    {
        Log.Info("-------- IS Banner show called--------");
        // A first request only starts the load; whether the banner then appears by itself depends
        // on the two flags that LoadBanner reads. Later requests show the existing banner.
        if (!AdsAreOn)
            Log.Info("-------- Ads Disabled--------");
        else if (bannerAd is null)
            LoadBanner();
        else
        {
            Log.Info("-------- Showing banner ad --------");
            bannerAd.Show();
        }
    }

    public void HideBanner()
    {
        isBannerAdShowing = false;
        Log.Info("-------- Hiding Banner ad --------");
        bannerAd?.Hide();
    }

    public void LoadBanner()
    {
        if (isBannerAdisbeingLoaded)
        {
            Log.Info("-------- loading Banner ad --------");
            return;
        }
        // The old banner is destroyed before its field is overwritten, since afterwards nothing
        // here would hold a reference to it.
        bannerAd?.Destroy();
        // ShowsWhenLoaded is fixed at creation, so changing showBannerOnIntialization during a
        // load affects only the check in OnBannerLoaded.
        bannerAd = Outside.Mediation.CreateBanner(
            new(AdFormat.Banner, AdsIds.Units.MediationBanner, bannerPosition)
            {
                IsAsWideAsScreen = isAdaptiveBanner,
                ShowsWhenLoaded = showBannerOnIntialization || showBannerOnLoadSuccess,
                IgnoresSafeArea = shouldBannerIgnoreNotchArea,
            },
            new()
            {
                Loaded = OnBannerLoaded,
                LoadFailed = OnBannerLoadFailed,
                Displayed = () => Log.Info("-------- Banner ad displayed --------"),
                ShowFailed = error => Log.Info($"-------- Banner ad failed to display: {error} --------"),
            }
        );
        // Set before Load, so that a callback arriving during the call clears the flag last and
        // does not leave it stuck on.
        isBannerAdisbeingLoaded = true;
        bannerAd.Load();
    }

    // The mediation has no rectangle: the one that players see comes from the mobile ads.
    public void ShowMrecBanner()
    {
        Log.Info("-------- Mrec Banner show called--------");
        if (!AdsAreOn)
            Log.Info("-------- Mrec Ads Disabled--------");
    }

    public bool IsMrecBannerAdAvailable() => false;

    public bool IsMrecBannerAdReadyToLoad() => false;

    public void LoadMrecBanner() { }

    public void ToggleMrecBannerVisibility(bool _) { }

    public void HideMrecBanner() { }

    /// <summary>The banner of the mobile ads that serves a request; none if the request is not theirs.</summary>
    private BannerAdTypes? MobileBannerFor(BannerAdTypes type) =>
        type switch
        {
            BannerAdTypes.BANNER or BannerAdTypes.ADAPTIVE when callOnlyAdmob => BannerAdTypes.BANNER_ADMOB,
            BannerAdTypes.BANNER_ADMOB or BannerAdTypes.ADAPTIVE_ADMOB => BannerAdTypes.BANNER_ADMOB,
            BannerAdTypes.Mrec when callOnlyAdmob => BannerAdTypes.MREC_ADMOB,
            BannerAdTypes.MREC_ADMOB => type,
            _ => null,
        };

    private void OnBannerLoaded()
    {
        Log.Info("-------- Banner ad Loaded ");
        // The flag has to be read before it is cleared below. It serves one load only; later ones
        // appear by themselves only through showBannerOnLoadSuccess.
        if (showBannerOnIntialization)
            bannerAd?.Show();
        Analysis?.AdAnalysis(isAdaptiveBanner ? BannerAdTypes.ADAPTIVE : BannerAdTypes.BANNER);
        showBannerOnIntialization = canDestoryBanner = isBannerAdisbeingLoaded = false;
        (isBannerAdShowing, bannerRetryAttempt) = (true, 0);
    }

    private void OnBannerLoadFailed(string error)
    {
        Log.Info($"-------- Banner ad failed to load with error code: {error} --------");
        showBannerOnIntialization = isBannerAdShowing = isBannerAdisbeingLoaded = false;
        bannerRetryAttempt++;
        // Retries go on until the first success clears canDestoryBanner. After that a failed load
        // waits for another request, unless the property is set again.
        if (canDestoryBanner)
            this.Retry(LoadBanner, bannerRetryAttempt);
    }
}
