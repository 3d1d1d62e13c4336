using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.FrontEnd.Customization;

/// <summary>Takes a shop's price and shows the new balance, or tells the player that it is too much.</summary>
internal static class Till
{
    public static bool Charge(int price)
    {
        if (!Wallet.TryPay(price))
        {
            MenuHandler.Instance?.SayNotEnoughCoins();
            return false;
        }
        HeaderMenu.Instance?.updateCoin();
        return true;
    }

    /// <summary>The same, but a fraction of a coin goes with the price.</summary>
    public static bool ChargeWholeCoins(int price)
    {
        if (Wallet.Balance >= price)
            Wallet.Add(-(Wallet.Balance % 1));
        return Charge(price);
    }
}
