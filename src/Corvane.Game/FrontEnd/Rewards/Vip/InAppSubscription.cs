using Corvane.Engine.Storage;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Store;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.RemoteConfig;
using static Corvane.Game.Core.Menus.MenuHandler;

namespace Corvane.Game.FrontEnd.Rewards.Vip;

/// <summary>The VIP pass screen: it offers the pass, and hands the gifts of the day to whoever holds it.</summary>
public sealed partial class InAppSubscription : Component
{
    public const string Price = "$9.99";

    private const int EpisodesIncluded = 7;
    private const string HeldKey = "Subscribed_VIP";
    private const string DeveloperToolsTag = "Cheating";

    // What comes with the pass, besides its gifts.
    public static bool UnlockAllEpisodes { get; set; } = true;
    public static bool DisableAds { get; set; } = true;
    public static bool InfiniteStamina { get; set; } = true;

    public static bool IsOwned => GetSubscriptionStatus() == 1;

    public required SceneObject InfoDialog { get; init; }
    public required SceneObject RewardsDialog { get; init; }
    public required SceneObject CloseButton { get; init; }

    /// <summary>Whether closing removes the screen; otherwise it is only hidden.</summary>
    public bool DestoryOnNoReward { get; init; } = true;

    public EventList OnGranted { get; } = [];
    public EventList OnClosed { get; } = [];

    public static int GetSubscriptionStatus() => Preferences.GetInt(HeldKey);

    public static void SetSubscriptionStatus(int value)
    {
        Preferences.SetInt(HeldKey, value);
        Log.Info($"Subscription Status Changed to {value}");
    }

    public void Buy() => Checkout.Buy("VIP Pass", Price, SuccessfulBoughtSubsCription);

    public void SuccessfulBoughtSubsCription()
    {
        Log.Info("SuccessfulBoughtSubsCription");
        GameConstants.saveItem(GameConstants.SubscribedVIP, 1);
        SetSubscriptionStatus(1);
        InitializeTime();
        if (UnlockAllEpisodes)
            EpisodeMenuManager.UnlockEpisodes(EpisodesIncluded);
        if (DisableAds)
        {
            AdRequests.HideBanner();
            AdConstants.disableAds();
        }
        if (InfiniteStamina)
            Grants.UnlimitedStamina();
        OnGranted.Invoke();
        Refresh();
    }

    public void Close() => DestoryMyWay();

    protected override void OnEnabled()
    {
        if (RemoteDataValues.ShowSubscription)
            Refresh();
        else
            Close();
    }

    private void Refresh()
    {
        InfoDialog.SetActive(!IsOwned);
        RewardsDialog.SetActive(IsOwned);
        if (!IsOwned)
            return;
        Log.Info("Subscription is bought");
        CloseButton.SetActive(false);
        CheckDay();
    }

    private void DestoryMyWay()
    {
        var isUnderTools = Find.Tagged(DeveloperToolsTag) is not null;
        if (isUnderTools || DestoryOnNoReward)
        {
            Clock.Scale = GameConstants.NormalTime;
            Object.Remove();
        }
        else
            Object.SetActive(false);
        if (!isUnderTools)
            LeaveMenuState();
        OnClosed.Invoke();
    }

    /// <summary>
    /// After play the state goes back to play, wherever the pass was shown. Over the store it is only a pop-up, so only
    /// as a menu state of its own does it bring back the screen that it replaced.
    /// </summary>
    private static void LeaveMenuState()
    {
        if (MenuHandler.Instance is not { } menus)
            return;
        if (menus.lastState == MenuState.HUD)
            menus.currentState = MenuState.HUD;
        else if (menus.currentState == MenuState.IAPSUBSCRIPTION)
            menus.changeState(menus.lastState);
    }
}
