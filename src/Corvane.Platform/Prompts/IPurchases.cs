using Corvane.Platform.Overlays;
using Corvane.Platform.StandIns;

namespace Corvane.Platform.Prompts;

/// <summary>How a purchase ended.</summary>
public enum PurchaseResult
{
    Bought,
    Cancelled,
    Failed,
}

/// <summary>The store's checkout.</summary>
public interface IPurchases
{
    /// <summary>Answers exactly once. The product's name and its price are shown to the player as they are given.</summary>
    void Buy(string product, string price, Action<PurchaseResult> done);
}

/// <summary>A checkout that takes no money, and says so.</summary>
public sealed class StandInPurchases : IPurchases
{
    private bool isBusy;

    public void Buy(string product, string price, Action<PurchaseResult> done)
    {
        // A double click must not put two sheets in the queue.
        if (isBusy)
        {
            done(PurchaseResult.Cancelled);
            return;
        }
        isBusy = true;
        Outside.Conditions.Answer(Service.Purchases, Offer);

        void Offer(string? error)
        {
            if (error is null)
                new Sheet(
                    SheetKind.Purchase,
                    yes => End(yes ? PurchaseResult.Bought : PurchaseResult.Cancelled),
                    product,
                    price
                ).Open();
            else
                new Sheet(
                    SheetKind.Notice,
                    _ => End(PurchaseResult.Failed),
                    "The shop is shut just now. Nothing was bought."
                ).Open();
        }

        void End(PurchaseResult result)
        {
            isBusy = false;
            done(result);
        }
    }
}
