/*
 * Ties each screen to the name of the template that draws it. The properties start with the names
 * in MenuNames and can be replaced only while the handler is being made. changeState asks
 * TemplateOf for the name that belongs to a state, and GenrateMenu puts "Menus/" before it and
 * loads it. Screens without a state, such as dialogs and loading screens, are opened by passing
 * their property to GenrateMenu directly.
 */
namespace Corvane.Game.Core.Menus;

// Which template is which screen.
public sealed partial class MenuHandler
{
    public string Main { get; init; } = MenuNames.MainMenu;
    /// <summary>
    /// Not reached through TemplateOf: doLoadingMenu makes it and keeps the object, so that it can
    /// be removed on its own.
    /// </summary>
    public string Loading { get; init; } = MenuNames.LoadingMenu;
    public string PlayerCustomization { get; init; } = MenuNames.CustomizationMenu;
    public string Setting { get; init; } = MenuNames.SettingsMenu;
    public string Achievements { get; init; } = MenuNames.AchievementsMenu;
    public string Pause { get; init; } = MenuNames.PauseMenu;
    public string SpinnerWheel { get; init; } = MenuNames.SpinWheel;
    public string DailyReward { get; init; } = MenuNames.DailyReward;
    public string Store { get; init; } = MenuNames.StoreMenu;
    public string NoVideoAlert { get; init; } = MenuNames.NoVideoAlert;
    public string RewardLoadingMenu { get; init; } = MenuNames.RewardLoading;
    public string RewardInterstialLoadingMenu { get; init; } = MenuNames.RewardInterstitialLoading;
    public string OutofStaminaPopUp { get; init; } = MenuNames.OutOfStamina;
    public string ChangeLanguagePanel { get; init; } = MenuNames.LanguagePanel;
    public string AchievementUnlocked { get; init; } = MenuNames.AchievementUnlocked;
    public string ConvertStepsIntoCoins { get; init; } = MenuNames.StepsToCoins;
    public string PrankLevelComplete { get; init; } = MenuNames.LevelComplete;
    public string Episode_MenuManager { get; init; } = MenuNames.EpisodeList;
    public string ObjectivePanel { get; init; } = MenuNames.ObjectivePanel;
    public string LevelSelectionMenuByEpisodes { get; init; } = MenuNames.LevelList;
    public string InAppSubscription { get; init; } = MenuNames.VipPass;
    public string QuiteMenu { get; init; } = MenuNames.QuitMenu;
    public string rateus_dialog { get; init; } = MenuNames.RateDialog;
    public string noads_dialog { get; init; } = MenuNames.NoAdsDialog;
    /// <summary>
    /// SayNotEnoughCoins also searches the scene for this name with "(Clone)" added, so the name
    /// has to match that of the object made from it.
    /// </summary>
    public string unsufficientcoin_dialog { get; init; } = MenuNames.NotEnoughCoins;
    public string Header_Preb { get; init; } = MenuNames.Header;
    public string StaticLoadingMenu { get; init; } = MenuNames.StaticLoading;

    /// <summary>
    /// STORE, for instance, gives "STORE_MENU", loaded as "Menus/STORE_MENU". Null means that the
    /// state opens no screen: HUD takes that path, so changing to it only clears the menus and sets
    /// the header. A new state needs an arm here, or it will open nothing without any error.
    /// </summary>
    private string? TemplateOf(MenuState state) =>
        state switch
        {
            MenuState.MAIN => Main,
            MenuState.PLAYERCUSTOMIZATION => PlayerCustomization,
            MenuState.SETTING => Setting,
            MenuState.ACHIEVEMENTS => Achievements,
            MenuState.DAILYREWARD => DailyReward,
            MenuState.STORE => Store,
            MenuState.PAUSE => Pause,
            MenuState.EPISODES => Episode_MenuManager,
            MenuState.LEVELSELECTION => LevelSelectionMenuByEpisodes,
            MenuState.IAPSUBSCRIPTION => InAppSubscription,
            _ => null,
        };
}
