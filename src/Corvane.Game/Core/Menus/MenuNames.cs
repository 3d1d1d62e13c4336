/*
 * Gives the template names that MenuHandler's properties start with. GenrateMenu appends them to
 * "Menus/" to find a template, so a value has to change together with the catalogue entry it
 * points to.
 */
namespace Corvane.Game.Core.Menus;

/// <summary>The usual template name of each screen, under "Menus/".</summary>
public static class MenuNames
{
    public const string MainMenu = "MAIN_MENU";
    public const string LoadingMenu = "LOADING_MENU";
    /// <summary>
    /// The spelling is part of the lookup key, so correcting it here alone would leave the screen
    /// without its template.
    /// </summary>
    public const string CustomizationMenu = "CUSTUMOIZATION_MENU";
    public const string SettingsMenu = "SETTINGS_MENU";
    public const string AchievementsMenu = "ACHIEVEMENTS_MENU";
    public const string PauseMenu = "PAUSE_MENU";
    public const string SpinWheel = "SPIN_WHEEL";
    public const string DailyReward = "DAILY_REWARD";
    public const string StoreMenu = "STORE_MENU";
    public const string NoVideoAlert = "NO_VIDEO_ALERT";
    public const string RewardLoading = "REWARD_LOADING";
    public const string RewardInterstitialLoading = "REWARD_INTERSTITIAL_LOADING";
    public const string OutOfStamina = "OUT_OF_STAMINA";
    public const string LanguagePanel = "LANGUAGE_PANEL";
    public const string AchievementUnlocked = "ACHIEVEMENT_UNLOCKED";
    /// <summary>
    /// Mixed case and spaces are part of this key too.
    /// </summary>
    public const string StepsToCoins = "Step to Coin converter";
    public const string LevelComplete = "LEVEL_COMPLETE";
    public const string EpisodeList = "EPISODE_LIST";
    public const string ObjectivePanel = "OBJECTIVE_PANEL";
    public const string LevelList = "LEVEL_LIST";
    /// <summary>
    /// No property of MenuHandler starts with this name, so code that opens the screen has to pass
    /// the name itself.
    /// </summary>
    public const string SpecialOffer = "SPECIAL_OFFER";
    public const string VipPass = "VIP_PASS";
    public const string QuitMenu = "QUIT_MENU";
    public const string RateDialog = "RATE_DIALOG";
    public const string NoAdsDialog = "NO_ADS_DIALOG";
    public const string NotEnoughCoins = "NOT_ENOUGH_COINS";
    public const string Header = "HEADER";
    public const string StaticLoading = "STATIC_LOADING";
}
