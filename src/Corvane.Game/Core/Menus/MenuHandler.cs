using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Core.Menus;

/// <summary>Shows the game's screens, each a template under "Menus/". One lives for the whole process.</summary>
public sealed partial class MenuHandler : Component
{
    public const string Folder = "Menus/";

    public enum MenuState
    {
        OFF,
        HUD,
        MAIN,
        LOADING,
        PLAYERCUSTOMIZATION,
        SETTING,
        ACHIEVEMENTS,
        SPINWHEEL,
        DAILYREWARD,
        STORE,
        PAUSE,
        EPISODES,
        LEVELSELECTION,
        IAPSUBSCRIPTION,
    }

    public static MenuHandler? Instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>The handler, for code that cannot run before the menu scene has made it.</summary>
    public static MenuHandler Current =>
        Instance ?? throw new InvalidOperationException("There is no menu handler yet.");

    public MenuState lastState { get; set; }
    public MenuState currentState { get; set; }

    /// <summary>Where the current screen's "next" or "back" leads.</summary>
    public MenuState nextState { get; set; }

    public MenuState tempState { get; set; }

    /// <summary>The screen that it shows when it is created.</summary>
    public MenuState Opening { get; init; } = MenuState.MAIN;

    /// <summary>The states that come with the header bar.</summary>
    public IReadOnlyList<MenuState> headerMenus { get; init; } = [];

    public SceneObject? Header { get; set; }
    public SceneObject? CurrentLoadingMenu { get; private set; }
    public SceneObject? currentdialog { get; set; }

    /// <summary>What the alert dialog says.</summary>
    public string alertDiscription { get; set; } = "";

    public int rateratio { get; private set; } = RateEvery;
    public int noadsratio { get; private set; } = NoAdsEvery;
    public bool IsloadingMenu => CurrentLoadingMenu.Exists();

    private const int RateEvery = 3;
    private const int NoAdsEvery = 2;

    /// <summary>What a fresh install has to hold before any menu is shown.</summary>
    public static void WriteFirstRunValues()
    {
        if (GameConstants.getItem(GameConstants.FREE + GameConstants.TITORIAL) != 0)
            return;
        GameConstants.saveCurrentItem(GameConstants.TYPE, 2);
        GameConstants.saveItem(GameConstants.FREE + GameConstants.TITORIAL, 1);
    }

    public SceneObject? GenrateMenu(string Name) => Catalogue.Load(Folder + Name)?.Instantiate();

    public void generateDialog(string dialog)
    {
        currentdialog?.Remove();
        GenrateMenu(dialog);
    }

    public void changeState(MenuState target, bool NeedHeader = true)
    {
        resetAllMenus();
        if (NeedHeader && target != MenuState.PAUSE)
            HandleHeader(target);
        if (target is MenuState.OFF or MenuState.LOADING or MenuState.SPINWHEEL)
            return;
        nextState = StateAfter(target);
        lastState = target == MenuState.HUD ? MenuState.OFF : currentState;
        (currentState, tempState) = (target, MenuState.OFF);
        if (TemplateOf(target) is { } template)
            GenrateMenu(template);
    }

    public void resetAllMenus() => Find.RemoveAllTagged(Tags.Menu);

    /// <summary>Opens the dialog that says so, unless it is open already.</summary>
    public void SayNotEnoughCoins()
    {
        if (Find.Named(unsufficientcoin_dialog + "(Clone)") is null)
            GenrateMenu(unsufficientcoin_dialog);
    }

    public void updateHeader() => Header.IfExists()?.Get<HeaderMenu>()?.Refresh();

    /// <summary>Makes a new header bar, for a pop-up that needs one, in place of any that is there.</summary>
    public HeaderMenu? ReplaceHeader()
    {
        HeaderMenu.Instance?.Object.Remove();
        Header = GenrateMenu(Header_Preb);
        return HeaderMenu.Instance;
    }

    /// <summary>Removes a pop-up's header bar. A walk that the pop-up interrupted gets its own back.</summary>
    public void RemovePopUpHeader() => HandleHeader(currentState == MenuState.HUD ? MenuState.HUD : MenuState.OFF);

    public void HandleHeader(MenuState target)
    {
        Header?.Remove();
        // A panel may have made a bar of its own, and two must never show at once.
        HeaderMenu.Instance?.Object.Remove();
        Header = headerMenus.Contains(target) ? GenrateMenu(Header_Preb) : null;
    }

    public void doLoadingMenu()
    {
        DestoryLoadingMenu();
        CurrentLoadingMenu = GenrateMenu(Loading);
    }

    public void DestoryLoadingMenu() => CurrentLoadingMenu?.Remove();

    /// <summary>True on every third asking, until the player has rated the game.</summary>
    public bool shouldshowratedialog()
    {
        if (--rateratio > 0)
            return false;
        rateratio = RateEvery;
        return GameConstants.getItem(GameConstants.RATE) == 0;
    }

    /// <summary>True on every second asking.</summary>
    public bool shouldshownoadsdialog()
    {
        if (--noadsratio > 0)
            return false;
        noadsratio = NoAdsEvery;
        return true;
    }

    protected override void OnCreated()
    {
        WriteFirstRunValues();
        if (Instance is { } survivor)
        {
            // Whoever left the gameplay scene has chosen the screen to come back to.
            survivor.changeState(survivor.currentState);
            Object.Remove();
            return;
        }
        Object.SurvivesSceneLoads = true;
        Instance = this;
        // The first menu of a run: what the last run lent the player and could not take back goes now.
        PlayerCustomizationMenuManager.TakeOffWhatIsNotOwned();
        changeState(Opening);
    }

    private MenuState StateAfter(MenuState target) =>
        target switch
        {
            MenuState.MAIN => MenuState.PLAYERCUSTOMIZATION,
            MenuState.PLAYERCUSTOMIZATION or MenuState.SETTING or MenuState.ACHIEVEMENTS or MenuState.DAILYREWARD =>
                MenuState.MAIN,
            MenuState.IAPSUBSCRIPTION
                when PluginCallBackManager.instance?.DailyrewardScript is not null
                    && GameConstants.getDailyReward() == 0 => MenuState.DAILYREWARD,
            MenuState.IAPSUBSCRIPTION => currentState,
            _ => MenuState.OFF,
        };
}
