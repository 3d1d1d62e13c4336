/*
 * Reads and writes small values of the save through Preferences, one key to each value and with
 * nothing cached, so a reader gets what was last set. The flags are held as 0 or 1, and 0 stands
 * for not done or none chosen. The setters here do not call Flush, as saveItem does after its
 * write.
 */
using Corvane.Engine.Storage;

namespace Corvane.Game.Core.Saves;

// Small saved values that have accessors of their own.
public static partial class GameConstants
{
    /// <summary>
    /// Bounds the chosen index, and the loop that writes each character's first stamina. That loop
    /// is skipped once a save has been through it, so a character added later starts there from the
    /// default units.
    /// </summary>
    public const int CharacterCount = 4;

    /// <summary>
    /// Saves hold these key texts as they are spelt, so changing one loses the value stored under
    /// it.
    /// </summary>
    private const string SelectedPlayerKey = "KR_SelectedPlayer";
    private const string FirstTimeFlowKey = "KR_FirstTime_Flow";
    private const string LanguageKey = "SystemLanguage";
    private const string RemoveAdsKey = "RemoveAdsPriority";
    private const string DailyRewardKey = "DailyRewards";
    private const string SequenceAppliedKey = "SequenceApplied";
    private const string SequenceKey = "EpisodeSequence";
    private const string RatedOnDailyRewardKey = "ViewdRateusOnDailyReward";
    private const string RateOnMainMenuKey = "ShowrateOnMainMenu";
    private const string LastSpotKey = "PlayerLastStoryedInitialPoisition";

    /// <summary>Whether the player is past the first-time flow.</summary>
    public static bool IsFirstTimeFlowDone => IsFTF() == 1;

    /// <summary>The chosen character; the first one if the save names one that does not exist.</summary>
    public static int GetSelectedPlayer() =>
        Preferences.GetInt(SelectedPlayerKey) is >= 0 and < CharacterCount and var index ? index : 0;

    public static void SetSelectedPlayer(int PlayerIndex) => Preferences.SetInt(SelectedPlayerKey, PlayerIndex);

    /// <summary>
    /// Clamped, so a saved 5 reads as 1 and a saved -2 as 0, and IsFirstTimeFlowDone need only
    /// compare with 1.
    /// </summary>
    public static int IsFTF() => Math.Clamp(Preferences.GetInt(FirstTimeFlowKey), 0, 1);

    public static void FTF_Completed() => Preferences.SetInt(FirstTimeFlowKey, 1);

    public static void ResetFTF() => Preferences.SetInt(FirstTimeFlowKey, 0);

    /// <summary>A <see cref="Languages"/> value plus one; 0 while none is chosen.</summary>
    public static int getLanguageIndex() => Preferences.GetInt(LanguageKey);

    public static void SetLanguageIndex(int Index) => Preferences.SetInt(LanguageKey, Index);

    /// <summary>How many grants are keeping advertisements off.</summary>
    public static int GetRemoveAdsPriority() => Preferences.GetInt(RemoveAdsKey);

    /// <summary>
    /// With Override the Value is stored as it is; without, it is added to the count, so -1 on 2
    /// grants leaves 1 and EnableAds keeps advertisements off.
    /// </summary>
    public static void SetRemoveAdsPriority(int Value, bool Override) =>
        Preferences.SetInt(RemoveAdsKey, Override ? Value : GetRemoveAdsPriority() + Value);

    public static int getDailyReward() => Preferences.GetInt(DailyRewardKey);

    public static void updateDailyReward() => Preferences.SetInt(DailyRewardKey, 1);

    public static int IsSequenceApplied() => Preferences.GetInt(SequenceAppliedKey);

    public static void SequenceApplied() => Preferences.SetInt(SequenceAppliedKey, 1);

    public static string Getsequence() => Preferences.GetString(SequenceKey);

    public static void saveSequence(string SequenceString) => Preferences.SetString(SequenceKey, SequenceString);

    /// <summary>False the first time it is asked, true ever after.</summary>
    public static bool ViewedRatedUsOnDailyReward()
    {
        // Read before the write below, or the first call would already return true.
        var viewed = Preferences.GetInt(RatedOnDailyRewardKey) == 1;
        Preferences.SetInt(RatedOnDailyRewardKey, 1);
        return viewed;
    }

    public static int GetShowRateOnMainMenu() => Preferences.GetInt(RateOnMainMenuKey);

    public static void ShowRateOnMainMenu() => Preferences.SetInt(RateOnMainMenuKey, GetShowRateOnMainMenu() + 1);

    public static int GetinitialPoisition() => Preferences.GetInt(LastSpotKey);

    public static void SaveLastPosition(int LastSpot) => Preferences.SetInt(LastSpotKey, LastSpot);
}
