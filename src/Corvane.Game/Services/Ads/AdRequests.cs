using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using static Corvane.Game.Services.Ads.AdController;
using static Corvane.Game.Services.Ads.PluginCallBackManager;

namespace Corvane.Game.Services.Ads;

/// <summary>How game code asks for advertisements. Every call is safe where no services are running.</summary>
public static class AdRequests
{
    /// <summary>Whether there is a hub and a controller to ask.</summary>
    public static bool CanAsk => PluginCallBackManager.instance is not null && AdController.instance is not null;

    /// <summary>
    /// Asks for a video on behalf of a button. Exactly one of the three calls is made; the last may come before this
    /// returns.
    /// </summary>
    public static void Video(Action watched, Action? cancelled = null, Action? unavailable = null)
    {
        if (!CanAsk)
        {
            unavailable?.Invoke();
            return;
        }
        On_Rewarded_Watched += Watched;
        On_Rewaded_Cancelled += Cancelled;
        On_Rewaded_NAN += Unavailable;
        Reward(RewardTypes.On_Button_Click);

        void Watched() => End(watched);
        void Cancelled() => End(cancelled);
        void Unavailable() => End(unavailable);

        void End(Action? outcome)
        {
            On_Rewarded_Watched -= Watched;
            On_Rewaded_Cancelled -= Cancelled;
            On_Rewaded_NAN -= Unavailable;
            outcome?.Invoke();
        }
    }

    /// <summary>Asks for a video whose reward the hub pays.</summary>
    public static void Reward(RewardTypes type)
    {
        currentRewardType = type;
        if (CanAsk)
            Ask(States.OnRewarded);
        else
            ShowNoVideoAlert();
    }

    /// <summary>Offers a moment for an interstitial; the controller decides whether one is shown.</summary>
    public static void Interstitial(States moment = States.OnPlaying) => Ask(moment);

    /// <summary>As <see cref="Interstitial"/>, but not before the level from which interstitials are shown.</summary>
    public static void InterstitialPastLevelGate(States moment)
    {
        if (EpisodeMenuManager.GetCurrentLevel(0) >= GameConstants.ShowAdsAfterLevels)
            Interstitial(moment);
    }

    /// <summary>Shows the rectangle at the bottom left, a place that the screen has to keep free.</summary>
    public static void ShowMrec() => AdController.instance?.ShowBannerAd(BannerAdTypes.MREC_ADMOB);

    public static void HideMrec() => AdController.instance?.HideBannerAd(BannerAdTypes.MREC_ADMOB);

    public static void HideBanner() => AdController.instance?.HideBannerAd(BannerAdTypes.BANNER);

    /// <summary>Hides the standard banner if the banner policy lets components do so.</summary>
    public static void HideBannerUnlessAlwaysShown()
    {
        if (!GameConstants.AlwaysShowBannerAd)
            HideBanner();
    }

    internal static void ShowNoVideoAlert()
    {
        if (MenuHandler.Instance is { } menus)
            menus.GenrateMenu(menus.NoVideoAlert);
    }

    private static void Ask(States state)
    {
        currentState = state;
        PluginCallBackManager.instance?.ChangeState();
    }
}
