using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.FrontEnd.LevelComplete;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.FrontEnd.Pause;

/// <summary>Stops the game clock, shows the objective, and offers to resume, restart or go home.</summary>
public sealed class PauseMenu : Component
{
    private const float ClosingSeconds = 1;
    private const float LeavingSeconds = 3;
    private const float MenuMusicVolume = 0.5f;

    /// <summary>The coming mode switch follows a skip of the free walk, and need not wait.</summary>
    public static bool Restart { get; set; }

    public required Label CurrentObjective { get; init; }
    public required AnimationMachine Pausemenu_Animator { get; init; }
    public required Button ResumeButton { get; init; }
    public required Button RestartButton { get; init; }
    public required Button HomeButton { get; init; }
    public SceneObject? HomeContainer { get; init; }
    public SceneObject? pauseTutHand { get; init; }
    public bool Home { get; private set; }

    // Each way out takes the rectangle away at once: it sits over the dialogue box, and the menu fades for a second.
    public void onClose()
    {
        HudHandler.Instance?.pauseButton.SetActive(true);
        AdRequests.HideMrec();
        // She is back in the level while the menu fades: a tap from now on is meant for it, the pause button's too, and
        // a screen that such a tap opens leads back to the level rather than to this menu.
        Object.GetOrAdd<UiGroup>().BlocksTaps = false;
        MenuHandler.Current.currentState = MenuHandler.Current.lastState;
        Pausemenu_Animator.Close(ClosingSeconds, Resume);
    }

    public void btnrestart()
    {
        AdRequests.HideMrec();
        Pausemenu_Animator.Close(ClosingSeconds, StartOver);
    }

    public void btnhome()
    {
        if (!Pausemenu_Animator.TryClose())
            return;
        AdRequests.HideMrec();
        Home = true;
        PlayerCustomizationMenuManager.EndTryOn();
        AudioHandler.PlayMusic(AudioHandler.Instance?.menuclip, MenuMusicVolume);
        AudioHandler.Instance?.StopAllClips();
        GameConstants.ISBONUS = false;
        Clock.Scale = GameConstants.NormalTime;
        // The clock runs again, and a level must not be won or lost behind the loading screen.
        GameController.instance?.EndWalk();
        PrankLevelManager.Current.CleanScene();
        MenuHandler.Current.ReturnToMenus(MenuHandler.MenuState.MAIN, LeavingSeconds);
    }

    public void AlternativeAdDisplayer() => AdRequests.ShowMrec();

    protected override void OnEnabled()
    {
        AlternativeAdDisplayer();
        SetEffectsHeard(false);
        Find.Named("SCORE(Clone)")?.Remove();
        if (PrankLevelManager.Instance?.Playing is { } level)
            CurrentObjective.Term = level.Objective;
        GameConstants.FTF_Completed();
    }

    protected override void OnFirstRun()
    {
        GameConstants.isPauseMenu = true;
        AdController.instance?.ShowAd(AdController.AdType.INTERSTITIAL);
        Clock.Scale = 0;
    }

    protected override void OnDisabled()
    {
        // A pause taken while this one was closing has its own banner and muted sounds.
        if (Find.OfType<PauseMenu>() is not null)
            return;
        SetEffectsHeard(true);
        AdRequests.HideMrec();
        GameConstants.isPauseMenu = false;
    }

    private static void SetEffectsHeard(bool heard)
    {
        if (AudioHandler.Instance.IfExists() is { } audio)
            audio.effect_1.Enabled = audio.effect_2.Enabled = audio.effect_3.Enabled = heard;
    }

    // The state that the pause came from, which the tap that closed it put back: a level's start makes that the head-up
    // display, also when it was picked from a list.
    private void Resume()
    {
        Clock.Scale = GameConstants.NormalTime;
        // Play went on while the menu faded. A level that ended meanwhile has its complete screen up, which must stay:
        // only the menu goes.
        if (PrankLevelComplete.Instance is not null)
            Object.Remove();
        else
            MenuHandler.Current.changeState(
                MenuHandler.Current.currentState,
                NeedHeader: MenuHandler.Current.Header.Exists()
            );
    }

    private void StartOver()
    {
        Clock.Scale = GameConstants.NormalTime;
        GameController.instance?.EndWalk();
        PrankLevelManager.Current.PlayAgain();
        Object.Remove();
    }
}
