using Corvane.Platform.StandIns;

namespace Corvane.Platform.Ads;

/// <summary>Mediation with one network behind it: the school's noticeboard.</summary>
public sealed class StandInMediation : IAdMediation
{
    private const float RewardedRetrySeconds = 5;

    private readonly Dictionary<string, StandInAd> interstitials = [];
    private IAd? rewardedVideo;
    private bool wasStarted;

    public event Action<Impression>? ImpressionRecorded;

    public string Name => "Noticeboard mediation";
    public bool? Consent { get; set; }
    public bool IsApplicationPaused { get; set; }
    public IDictionary<string, string> Metadata { get; } = new Dictionary<string, string>();

    public void StartQualityChecks(string appKey) => Log.Info("Advertisement quality checks are on.");

    public void Start(string appKey, Action<string?> done) =>
        Outside.Conditions.Answer(
            Service.Mediation,
            error =>
            {
                // It keeps trying for a video even after a bad start.
                wasStarted = true;
                LoadRewardedVideo();
                done(error);
            }
        );

    public IAd CreateRewardedVideo(string unit, AdEvents events)
    {
        // The caller's handlers run first, then these. Opened can load the next video because Show
        // has already cleared IsReady, which would otherwise make Load return early. Failures wait
        // 5 seconds, so a lasting error does not become a tight loop of loads.
        var reloading = Recorded(events) with
        {
            LoadFailed = events.LoadFailed + (_ => RetryRewardedVideo()),
            ShowFailed = events.ShowFailed + (_ => RetryRewardedVideo()),
            Opened = events.Opened + LoadRewardedVideo,
        };
        rewardedVideo = new StandInFullScreenAd(Service.Mediation, AdFormat.Rewarded, unit, reloading);
        LoadRewardedVideo();
        return rewardedVideo;
    }

    public IAd CreateInterstitial(string unit, AdEvents events)
    {
        var interstitial = new StandInFullScreenAd(Service.Mediation, AdFormat.Interstitial, unit, Recorded(events));
        if (interstitials.GetValueOrDefault(unit) is { } earlier)
            interstitial.TakeFillOf(earlier);
        interstitials[unit] = interstitial;
        return interstitial;
    }

    public IBanner CreateBanner(BannerRequest request, AdEvents events) =>
        new StandInBanner(Service.Mediation, request, Recorded(events));

    private AdEvents Recorded(AdEvents events) =>
        events with
        {
            Paid = events.Paid + (impression => ImpressionRecorded?.Invoke(impression)),
        };

    /// <summary>
    /// The field is read when the delay ends, so a video created in the meantime is the one that
    /// loads.
    /// </summary>
    private void RetryRewardedVideo() => World.Current.Scheduler.After(RewardedRetrySeconds, LoadRewardedVideo);

    private void LoadRewardedVideo()
    {
        if (wasStarted)
            rewardedVideo?.Load();
    }
}
