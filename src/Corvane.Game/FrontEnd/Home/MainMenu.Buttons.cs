using Corvane.Engine.Storage;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.Services.Ads;
using static Corvane.Game.Core.Menus.MenuHandler;

namespace Corvane.Game.FrontEnd.Home;

// Where the main menu's buttons lead.
public sealed partial class MainMenu
{
    private const float WardrobeLoadingSeconds = 1;
    private const float WardrobeRetrySeconds = 3;

    /// <summary>The quit dialog that this menu opened last.</summary>
    public SceneObject? QuitMenu { get; private set; }

    /// <summary>Goes on with the story, also after free play.</summary>
    public void PlayButtonCliked()
    {
        GameConstants.shouldShowAOA = true;
        GameConstants.FreeGamePlay = false;
        // Chosen now, so that the loading screen can show its objective.
        if (PrankLevelManager.Current.TheLevelInfo is null)
            PrankLevelManager.Current.ChooseSavedLevel();
        LaodingMenu.SetActive(true);
        Scenes.LoadInBackground(Scenes.ActiveIndex + 1);
    }

    public void gotoCustomPlayer()
    {
        Tapped();
        PlayerCustomizationMenuManager.OpenByUtillity = false;
        CallAfter(WardrobeRetrySeconds, GotoPlayerCustomizationAfterWait);
        GotoPlayerCustomizationAfterWait();
        CallAfter(WardrobeLoadingSeconds, Show3tierAd);
    }

    public void GotoPlayerCustomizationAfterWait()
    {
        Current.doLoadingMenu();
        CallAfter(WardrobeLoadingSeconds, GotoPlayerCustomization);
    }

    public void GotoPlayerCustomization()
    {
        CancelCalls(GotoPlayerCustomizationAfterWait);
        StartRoutine(
            Goto_Menu(MenuState.PLAYERCUSTOMIZATION, destory_Current: true, Change_State_F_C: true, Exceptions: false)
        );
    }

    public void Show3tierAd() => AdController.instance?.ShowAd(AdController.AdType.INTERSTITIAL);

    public void StoreMenu() => Open(MenuState.STORE);

    public void gotoSettings() => Open(MenuState.SETTING);

    public void gotoAchievementsMenu() => Open(MenuState.ACHIEVEMENTS);

    public void spinningWheel()
    {
        Tapped();
        StartRoutine(Goto_Menu(MenuState.SPINWHEEL, destory_Current: true, Change_State_F_C: false, Exceptions: true));
    }

    public void DailyRewardClickListener()
    {
        Touched();
        Current.changeState(MenuState.DAILYREWARD);
    }

    public void gotoHyper()
    {
        Tapped();
        Current.LeaveForGameplay();
    }

    public void moreGames() => Touched();

    public void rateUs() => AdController.instance?.PromptRateMenu(false);

    public void ResetGame() => clearAllPrefs();

    public void ResetGame5() => clearAllPrefs();

    /// <summary>Has no effect: the pass is not offered from here.</summary>
    public void ShowIAP_SubciriptionDialoge() { }

    /// <summary>The back key presses the button that this is wired to, unless a pop-up lies over it.</summary>
    public void QuiteApplication()
    {
        if (!QuitMenu.Exists())
            QuitMenu = Current.GenrateMenu(Current.QuiteMenu);
    }

    /// <param name="Change_State_F_C">Changes the menu state in the usual way.</param>
    /// <param name="Exceptions">Otherwise opens the daily reward or the wheel, and leaves every other screen as it is.</param>
    public IEnumerator<Wait> Goto_Menu(
        MenuState menuState,
        bool destory_Current,
        bool Change_State_F_C,
        bool Exceptions
    )
    {
        if (!MainMenu_Animator.TryClose())
            yield break;
        yield return Wait.NextFrame;
        if (Change_State_F_C)
        {
            Current.changeState(menuState);
        }
        else if (Exceptions && menuState is MenuState.DAILYREWARD or MenuState.SPINWHEEL)
        {
            Current.currentState = menuState;
            Current.GenrateMenu(menuState == MenuState.SPINWHEEL ? Current.SpinnerWheel : Current.DailyReward);
        }
        if (destory_Current)
            Object.Remove();
    }

    private static void Touched()
    {
        GameConstants.shouldShowAOA = true;
        Feedback.Haptic();
    }

    private static void Tapped()
    {
        Touched();
        Feedback.Click();
    }

    private static void clearAllPrefs()
    {
        Preferences.DeleteAll();
        GameController.setupPlayerPref();
        Current.updateHeader();
    }

    private void Open(MenuState state)
    {
        Tapped();
        StartRoutine(Goto_Menu(state, destory_Current: false, Change_State_F_C: true, Exceptions: false));
    }
}
