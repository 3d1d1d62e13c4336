/*
 * Saves two numbers per achievement, one for unlocked and one for collected, of which the list
 * screen counts only 1 as yes.
 */
using Corvane.Engine.Storage;

namespace Corvane.Game.FrontEnd.Achievements;

// Which achievements are unlocked, and which have been paid.
public sealed partial class AchievementsRecordManager
{
    private const string UnlockedKey = "AchievementsUnlocked";
    private const string CollectedKey = "AchievementsCollected";

    /// <summary>The one that the pop-up announces.</summary>
    public static int LastUnlocked { get; private set; }

    /// <summary>
    /// The assignment inside the key sets LastUnlocked as well: unlocking 7 writes
    /// AchievementsUnlocked7 and leaves 7 to be announced.
    /// </summary>
    public static void AchievementUnlock(int n) => Preferences.SetInt(UnlockedKey + (LastUnlocked = n), 1);

    public static int GetAchievementsUnlocked(int n) => Preferences.GetInt(UnlockedKey + n);

    public static void AchievementsCollected(int n) => Preferences.SetInt(CollectedKey + n, 1);

    public static int GetAchievementsCollected(int n) => Preferences.GetInt(CollectedKey + n);
}
