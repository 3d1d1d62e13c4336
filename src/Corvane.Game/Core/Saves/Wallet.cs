namespace Corvane.Game.Core.Saves;

/// <summary>The coin balance: every grant and every payment goes through here.</summary>
public static class Wallet
{
    public static float Balance => MathF.Max(0, GameConstants.getItem(GameConstants.COIN));

    public static void Add(float coins) => GameConstants.saveItem(GameConstants.COIN, Balance + coins);

    /// <summary>Takes the price if the balance covers it, and says whether it did.</summary>
    public static bool TryPay(float price)
    {
        if (Balance < price)
            return false;
        Add(-price);
        return true;
    }
}
