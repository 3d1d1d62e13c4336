using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Core.Stamina;

namespace Corvane.Game.FrontEnd.Rewards;

/// <summary>The prizes that several screens hand out. None of them needs a header bar to be there.</summary>
public static class Grants
{
    /// <summary>Adds to the whole part of the balance.</summary>
    public static void WholeCoins(int coins)
    {
        GameConstants.saveItem(GameConstants.COIN, MathF.Floor(Wallet.Balance) + coins);
        MenuHandler.Instance?.updateHeader();
    }

    public static void Stamina(int units)
    {
        for (var unit = 0; unit < units; unit++)
            UniversalHealthManger.IncreaseHealthCount();
        UniversalHealthManger.Instance?.UpDateHealth();
    }

    public static void UnlimitedStamina()
    {
        GameConstants.SetInfiniteStamina();
        UniversalHealthManger.Instance?.UnlimitedHealthPurchased();
    }

    public static void NextEpisode() => EpisodeMenuManager.UnlockEpisode(EpisodeMenuManager.GetCurrentEpisode() + 1);
}
