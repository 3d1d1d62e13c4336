using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.Services.Ads;
using static Corvane.Game.Services.Ads.PluginCallBackManager;

namespace Corvane.Game.FrontEnd.Store;

/// <summary>What the store and the offer pop-up share: the offers that both carry, and the ways of paying.</summary>
public abstract class OfferScreen : Component
{
    /// <summary>The one that shows what a video has earned: the store if it is open, else the pop-up.</summary>
    public static OfferScreen? Open => StoreManager.Instance ?? (OfferScreen?)IAP_POP_UP_manager.Instance;

    public static bool OwnsAllCharacters => PlayerCustomizationMenuManager.IsAllPlayersPurchased() == 1;

    public StoreVfxManager Vfx => Object.Require<StoreVfxManager>();

    /// <summary>For the parts of a layout that show a state of their own.</summary>
    public EventList OnUpdated { get; } = [];

    public virtual void UpdateUI() => OnUpdated.Invoke();

    public void Coin1000Listers() => WatchFor(RewardTypes.Coin1000);

    public void Stmaina5Listers() => WatchFor(RewardTypes.Stamina5);

    public void RemoveAdsListers() => WatchFor(RewardTypes.NO_Ads);

    protected static void WatchFor(RewardTypes reward)
    {
        Feedback.Haptic();
        AdRequests.Reward(reward);
    }

    /// <summary>Unlocks every character for coins, or says that there are too few.</summary>
    protected bool TrySellAllCharacters(int price)
    {
        Feedback.Haptic();
        if (!Wallet.TryPay(price))
        {
            MenuHandler.Current.generateDialog(MenuHandler.Current.unsufficientcoin_dialog);
            return false;
        }
        PlayerCustomizationMenuManager.PurchasePLayer();
        Vfx.OnPaid.Invoke();
        return true;
    }
}
