/*
 * Sells in two ways. Coins are taken at once by TrySellAllCharacters, whereas a pack goes to
 * Checkout, which calls Deliver only when the purchase sheet reports it as bought. That answer can
 * come after the store has gone, so Deliver grants everything first and touches the screen last.
 */
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.FrontEnd.Rewards;
using Corvane.Game.FrontEnd.Rewards.Vip;

namespace Corvane.Game.FrontEnd.Store;

// What the store sells for coins and through the purchase sheet.
public sealed partial class StoreManager
{
    /// <summary>
    /// Dearer than the pop-up's 60,000 because it also removes ads and lifts the stamina limit.
    /// </summary>
    public const int EverythingPrice = 200_000;

    public void BuyAllPlayers()
    {
        if (!TrySellAllCharacters(EverythingPrice))
            return;
        GameConstants.DisableAds();
        Grants.UnlimitedStamina();
        UpdateUI();
    }

    public void Buy(Pack pack)
    {
        Feedback.Haptic();
        Checkout.Buy(pack.Name, pack.Price, () => Deliver(pack));
    }

    /// <summary>Opens the VIP pass screen over the store.</summary>
    public void OpenPass()
    {
        Feedback.Haptic();
        var pass = MenuHandler.Current.GenrateMenu(MenuHandler.Current.InAppSubscription)?.Get<InAppSubscription>();
        pass?.OnGranted.Listen(Vfx.OnPaid.Invoke);
        pass?.OnClosed.Listen(UpdateUI);
        // It may have closed again already.
        UpdateUI();
    }

    private void Deliver(Pack pack)
    {
        if (pack.RemovesAds)
            GameConstants.DisableAds();
        if (pack.UnlimitsStamina)
            Grants.UnlimitedStamina();
        if (pack.UnlocksCharacters)
            PlayerCustomizationMenuManager.PurchasePLayer();
        // The loop includes the last number, as Pack.Items defines it.
        foreach (var (category, last) in pack.Items)
            for (var number = 0; number <= last; number++)
                PlayerCustomizationMenuManager.PurchaseItem(category, number);
        Wallet.Add(pack.Coins);
        // The goods are already granted here; only effects and labels need a living store.
        if (IsRemoved)
            return;
        // FlyCoins invokes OnPaid itself, so calling both would celebrate twice.
        if (pack.Coins > 0)
            Vfx.FlyCoins();
        else
            Vfx.OnPaid.Invoke();
        UpdateUI();
    }
}
