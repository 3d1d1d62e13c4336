using Corvane.Engine.Storage;
using Corvane.Engine.Text;
using Corvane.Game.Core.Menus;
using Corvane.Game.FrontEnd.Rewards.Lumbrook;

namespace Corvane.Game.Core.Saves;

/// <summary>The game's saved state, and the run-time flags that components of different scenes share.</summary>
public static partial class GameConstants
{
    private const string WholeNumberPrefix = "C";

    public static float getItem(string item) => Preferences.GetFloat(item);

    public static void saveItem(string item, float target)
    {
        Preferences.SetFloat(item, target);
        Preferences.Flush();
        if (item == COIN)
            HeaderMenu.Instance?.updateCoin();
    }

    public static string getStingItem(string item) => Preferences.GetString(item);

    public static void saveItem(string item, string target)
    {
        Preferences.SetString(item, target);
        Preferences.Flush();
    }

    public static int getCurrentItem(string item) => Preferences.GetInt(WholeNumberPrefix + item, 1);

    public static void saveCurrentItem(string item, int target)
    {
        Preferences.SetInt(WholeNumberPrefix + item, target);
        Preferences.Flush();
    }

    public static void SetInfiniteStamina()
    {
        if (getItem(InfiniteStamina) == 0)
            saveItem(InfiniteStamina, 1);
    }

    /// <summary>Withdraws unlimited stamina, unless the daily reward gave it.</summary>
    public static void RemoveInfiniteStamaina()
    {
        if (DailyReward.GetEnabledInfiniteStamina() != 1)
            saveItem(InfiniteStamina, 0);
    }

    /// <summary>A translation that never comes back empty: a term without one shows as it is.</summary>
    /// <param name="TextObject">Has no effect.</param>
    public static string GenerateTranslationWhatever(string Term, object? TextObject = null) =>
        Localisation.Translate(Term);

    /// <summary>Has no effect: no tutorial needs setting up.</summary>
    public static void doSetTutrials() { }

    /// <summary>Has no effect: this log channel is closed.</summary>
    public static void LogMyWay(string error) { }
}
