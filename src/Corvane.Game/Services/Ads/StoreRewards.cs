using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Rewards;
using Corvane.Game.FrontEnd.Store;
using static Corvane.Game.Services.Ads.PluginCallBackManager;

namespace Corvane.Game.Services.Ads;

/// <summary>The hub's payments for the store's offers, most of which take several videos.</summary>
internal static class StoreRewards
{
    public static void Pay(RewardTypes type)
    {
        switch (type)
        {
            case RewardTypes.Coin50:
            case RewardTypes.Coins500 when CountDown(AdOffer.Coins500):
                AddCoins(VideoCoins);
                break;
            case RewardTypes.Coin1000 when CountDown(AdOffer.Coins1000):
                AddCoins(1000);
                break;
            case RewardTypes.Stamina:
                AddStamina(1);
                break;
            case RewardTypes.Stamina5 when CountDown(AdOffer.Stamina5):
                AddStamina(5);
                break;
            case RewardTypes.Stamina3 when CountDown(AdOffer.Stamina3):
                AddStamina(3);
                break;
            case RewardTypes.NO_Ads:
                CountTowardsNoAds();
                break;
        }
        OfferScreen.Open?.UpdateUI();
    }

    /// <summary>Counts one video, and says whether it was the last; the offer then starts afresh.</summary>
    private static bool CountDown(AdOffer offer)
    {
        var isEarned = offer.Remaining <= 1;
        offer.Remaining = isEarned ? offer.Needed : offer.Remaining - 1;
        return isEarned;
    }

    /// <summary>This offer can be earned only once, so its counter stays at 0.</summary>
    private static void CountTowardsNoAds()
    {
        if (AdOffer.RemoveAds.Remaining-- != 1)
            return;
        GameConstants.DisableAds();
        OfferScreen.Open?.Vfx.OnPaid.Invoke();
        (OfferScreen.Open as IAP_POP_UP_manager)?.CloseAfterCelebrating();
    }

    private static void AddCoins(int coins)
    {
        Wallet.Add(coins);
        OfferScreen.Open?.Vfx.FlyCoins();
    }

    private static void AddStamina(int units)
    {
        Grants.Stamina(units);
        OfferScreen.Open?.Vfx.FlyStamina(units);
    }
}
