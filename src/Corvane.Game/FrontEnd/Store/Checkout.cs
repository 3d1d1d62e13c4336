using Corvane.Platform;
using Corvane.Platform.Prompts;

namespace Corvane.Game.FrontEnd.Store;

/// <summary>Sells through the platform's purchase sheet.</summary>
public static class Checkout
{
    /// <param name="product">A term.</param>
    /// <param name="grant">Called only if the player goes through with it.</param>
    public static void Buy(string product, string price, Action grant) =>
        Outside.Purchases.Buy(
            product,
            price,
            result =>
            {
                if (result == PurchaseResult.Bought)
                    grant();
            }
        );
}
