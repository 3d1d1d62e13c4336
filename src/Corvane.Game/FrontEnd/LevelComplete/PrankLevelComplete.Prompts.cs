using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.Ads.Screens;
using Corvane.Game.Services.RemoteConfig;
using Corvane.Platform;

namespace Corvane.Game.FrontEnd.LevelComplete;

// What the player is asked between levels: for notifications, for a rating, or to watch a video.
public sealed partial class PrankLevelComplete
{
    private const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";

    /// <summary>Opens the countdown to a video that doubles the coins.</summary>
    public void ShowAd() => StartRoutine(OpenVideoOffer());

    /// <summary>Makes that offer to a player who passed the video up last time, and says whether it made it.</summary>
    internal bool OfferVideoIfDue()
    {
        if (!RemoteDataValues.RC_ShowRewardedInterstitial || GameConstants.rewardedAdclicked || !AdRequests.CanAsk)
            return false;
        ShowAd();
        return true;
    }

    private static IEnumerator<Wait> OpenVideoOffer()
    {
        yield return Wait.NextFrame;
        // The pop-up hides itself once it has asked for the video; bringing it back keeps hidden copies from piling up.
        if (Find.OfType<InterstitialRewardListiner>(includeInactive: true) is { } countdown)
            countdown.Restart();
        else
            MenuHandler.Current.GenrateMenu(MenuHandler.Current.RewardInterstialLoadingMenu);
    }

    private static void LoadVideo()
    {
        if (RemoteDataValues.RC_ShowRewardedInterstitial)
            AdController.instance?.LoadAd(AdController.AdType.REWARDED);
    }

    private static void AskForRating(string note)
    {
        Log.Info(note);
        GameConstants.RateUsCount++;
        AdController.instance?.PromptRateMenu(false);
    }

    /// <summary>
    /// Asks for a rating once the countdown, if one was offered, is answered: nothing may cover a countdown that ends
    /// in a video, or it runs out unseen.
    /// </summary>
    private IEnumerator<Wait> AskForRatingAfter(bool isOffered, string note)
    {
        if (isOffered)
        {
            yield return Wait.Until(() => Find.OfType<InterstitialRewardListiner>() is not null);
            yield return Wait.Until(() => Find.OfType<InterstitialRewardListiner>() is null);
        }
        AskForRating(note);
    }

    private static void AskForNotifications()
    {
        Log.Info("Asking Permision");
        Log.Info("KTV: Asking for Notification Permissions");
        var notifications = Outside.Notifications;
        // The first level can be played again, and must not add its listeners again.
        notifications.TokenReceived -= OnTokenReceived;
        notifications.TokenReceived += OnTokenReceived;
        notifications.MessageReceived -= OnMessageReceived;
        notifications.MessageReceived += OnMessageReceived;
        if (!notifications.HasPermission(NotificationPermission))
            notifications.RequestPermission(NotificationPermission);
    }

    private static void OnTokenReceived(string _) => Log.Info("Received a registration token");

    private static void OnMessageReceived(string sender) => Log.Info($"Received a new message from: {sender}");

    private void Prompt()
    {
        var played = (EpisodeMenuManager.GetCurrentEpisode(), EpisodeMenuManager.CurrentLevel);
        var isOffered = false;
        if (played == (0, 2) && GameConstants.RateUsCount <= 0)
            AskForRating("Old Rate UsKTV: Calling rate Us");
        else
            isOffered = OfferVideoIfDue();
        if (played == (0, 0))
            AskForNotifications();
        if (played == (0, 1))
            StartRoutine(AskForRatingAfter(isOffered, "Showing Rate Us"));
    }
}
