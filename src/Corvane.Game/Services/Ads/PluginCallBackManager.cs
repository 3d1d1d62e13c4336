using Corvane.Game.Core.Progress;
using Corvane.Game.FrontEnd.Rewards.Lumbrook;
using Corvane.Game.Services.Glue;
using Corvane.Platform;
using static Corvane.Game.Services.Ads.AdController;

namespace Corvane.Game.Services.Ads;

/// <summary>
/// The hub through which the game asks for advertisements and through which every rewarded one pays. Game code asks
/// by way of <see cref="AdRequests"/>.
/// </summary>
public sealed partial class PluginCallBackManager : Component
{
    public const string RateDialogTemplate = "NativeAndroidRateDialogMenu";

    private const int EpisodesOpenForTesting = 6;

    public static PluginCallBackManager? instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>The pending request.</summary>
    public static States currentState { get; set; }

    /// <summary>What the current or the last video pays; it stays until the next request.</summary>
    public static RewardTypes currentRewardType { get; set; }

    /// <summary>Whoever last asked for a free spin.</summary>
    public static object? extraScripts { get; set; }

    public static bool showTestingButtons => Outside.Settings.ShowTestingButtons;

    public GreatNotifactions? NotificationScript { get; init; }
    public DailyReward? DailyrewardScript { get; init; }
    public bool showAdsOnBecomeActive { get; init; }

    /// <summary>Level events are sent only while this is set.</summary>
    public bool enableAdsAnalysis { get; set; } = true;

    public bool EnableAdsAnalysis
    {
        get => enableAdsAnalysis;
        set => enableAdsAnalysis = value;
    }

    /// <summary>How many interstitials have been asked for on pausing.</summary>
    public int staticAdCount { get; private set; }

    /// <summary>Turns <see cref="currentState"/> into one call of the ads controller.</summary>
    public void ChangeState()
    {
        if (AdController.instance is not { } controller || AdFor(currentState) is not { } ad)
            return;
        if (currentState == States.OnPause)
            staticAdCount++;
        controller.ShowAd(ad);
    }

    public void enabldeNotification() => NotificationScript?.Enabled = true;

    public void SetActivityandEpisode()
    {
        if (!showTestingButtons)
            return;
        for (var episode = 0; episode < EpisodesOpenForTesting; episode++)
            EpisodeMenuManager.UnlockEpisode(episode);
    }

    public void LoadScene()
    {
        if (Scenes.Count > 1)
            Scenes.LoadInBackground(Scenes.ActiveIndex + 1);
    }

    public void promptReviewDialog()
    {
        if (!AdConstants.shouldDisplayRateMenu())
            return;
        Catalogue.Load(RateDialogTemplate)?.Instantiate();
        AdRequests.HideBannerUnlessAlwaysShown();
    }

    protected override void OnCreated()
    {
        instance = this;
        Object.SurvivesSceneLoads = true;
    }

    protected override void OnEnabled()
    {
        gaveRewardMethod += EarnedReward;
        noRewardedVideoMethod += NoRewardedVideo;
        cancelRewardedAdMethod += CancelRewardedAd;
        reviewDialogMethod += promptReviewDialog;
        SetActivityandEpisode();
    }

    /// <summary>Without this, a hub that was enabled twice would pay twice.</summary>
    protected override void OnDisabled()
    {
        gaveRewardMethod -= EarnedReward;
        noRewardedVideoMethod -= NoRewardedVideo;
        cancelRewardedAdMethod -= CancelRewardedAd;
        reviewDialogMethod -= promptReviewDialog;
    }

    private AdType? AdFor(States state) =>
        state switch
        {
            States.OnRewarded => AdType.REWARDED,
            States.OnRewardedInterstitial => AdType.REWARDED_INTERSTITIAL_ADMOB,
            States.OnMoreGames or States.Default => null,
            States.OnBecomeActive when !showAdsOnBecomeActive => null,
            _ => AdType.INTERSTITIAL,
        };
}
