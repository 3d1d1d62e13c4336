/*
 * Answers the three ways a request for a rewarded video can end: earned, cancelled or not
 * available. The hub subscribes EarnedReward, CancelRewardedAd and NoRewardedVideo to the ads
 * controller while it is enabled, and each goes by the static currentRewardType, which has to be
 * set before the video is asked for. EarnedReward hands the type to Pay, which grants coins itself
 * or calls the menu concerned; the store's offers go on to StoreRewards.
 */
using Corvane.Game.Core.HandMade;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Bonus;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.FrontEnd.LevelComplete;
using Corvane.Game.FrontEnd.Rewards;
using Corvane.Game.FrontEnd.Rewards.Lumbrook;
using Corvane.Game.FrontEnd.SpinWheel;
using Corvane.Game.FrontEnd.Store;
using Corvane.Game.FrontEnd.TryOn;

namespace Corvane.Game.Services.Ads;

// What each outcome of a rewarded video does. A grant whose target is absent does nothing.
public sealed partial class PluginCallBackManager
{
    public const int VideoCoins = 500;

    /// <summary>
    /// Find.Named looks the offer up by this text, so an object with another name would stay open
    /// after the video.
    /// </summary>
    private const string PrankItemOffer = "ClaimPrankItems(Clone)";

    public int reward { get; private set; } = VideoCoins;

    public static void FreeSpin() => SpinningWheelController.freeAvailable = true;

    public void addcoins(int targetcoin) => Wallet.Add(targetcoin);

    public void EarnedReward()
    {
        // A button's handler may change the reward type, and is then paid the new one.
        if (currentRewardType == RewardTypes.On_Button_Click)
            On_Rewarded_Watched?.Invoke();
        // Pay has no case for On_Button_Click, so if the handler leaves the type alone nothing
        // more is paid; if it sets FreeSpin, a free spin follows.
        Pay(currentRewardType);
    }

    /// <summary>
    /// Nothing is paid here. The listed types let their own screen or handler react, and a type
    /// without a case is passed over.
    /// </summary>
    public void CancelRewardedAd()
    {
        switch (currentRewardType)
        {
            case RewardTypes.ConcertSteps:
                StepsToCoinConvertionManager.Instance?.OnCancleRewardedAd();
                break;
            case RewardTypes.PrankItem:
                ClosePrankItemOffer();
                break;
            case RewardTypes.PrankReward:
                PrankLevelComplete.Instance?.Enable_Buttons();
                break;
            case RewardTypes.On_Button_Click:
                On_Rewaded_Cancelled?.Invoke();
                break;
        }
    }

    public void NoRewardedVideo()
    {
        Log.Info(
            "=========================================================== PLUGIN No Rewards==========================================================="
        );
        if (currentRewardType == RewardTypes.On_Button_Click)
            On_Rewaded_NAN?.Invoke();
        AdRequests.ShowNoVideoAlert();
    }

    /// <summary>
    /// Used after payment and after cancelling alike; the clock returns to normal even if the offer
    /// has already gone.
    /// </summary>
    internal static void ClosePrankItemOffer()
    {
        Clock.Scale = GameConstants.NormalTime;
        Find.Named(PrankItemOffer)?.Remove();
    }

    private void Pay(RewardTypes type)
    {
        switch (type)
        {
            case RewardTypes.FromSkills:
                addcoins(reward = VideoCoins);
                break;
            case RewardTypes.UnlockItem:
                PlayerCustomizationMenuManager.Instance?.CheckGivenReward();
                break;
            case RewardTypes.ClaimSelectedItem:
                ClaimUsedItemManager.instance?.SuccessEvenListner();
                break;
            case RewardTypes.AdsDailyReward:
                DailyRewardsInterface.Instance?.CollectReward_OnWatchingAd();
                break;
            case RewardTypes.FreeSpin:
                FreeSpin();
                break;
            // The range rests on the order of RewardTypes: it runs from Stamina (5) through
            // Coins500, Coin1000, Stamina5, Stamina3 and NO_Ads to Coin50 (11). A type inserted
            // between them would be sent to StoreRewards too.
            case >= RewardTypes.Stamina and <= RewardTypes.Coin50:
                StoreRewards.Pay(type);
                break;
            case RewardTypes.Stamina3Bars:
                OutOfStaminaManager.instance?.CallBack();
                break;
            case RewardTypes.ConcertSteps:
                addcoins(VideoCoins);
                // The coins are paid whether or not the pop-up exists; if it does, it runs its own
                // closing routine.
                if (StepsToCoinConvertionManager.Instance is { } popUp)
                    popUp.StartRoutine(popUp.DestroyMe());
                break;
            case RewardTypes.PrankItem:
                ClosePrankItemOffer();
                GameConstants.IsGoldenItem = true;
                GoldenItemManger.Instance?.GoldenItem();
                break;
            case RewardTypes.PrankReward:
                PrankLevelComplete.Instance?.DoubleReward();
                break;
            case RewardTypes.BonousLevelInPranks:
                SportsBonousLevelMenuManager.Instance?.PlayBonousLevel();
                break;
            case RewardTypes.UnlcokEpisode:
                EpisodeMenuManager.Instance?.CurrentEpisode?.EpisodePurchased();
                break;
        }
    }
}
