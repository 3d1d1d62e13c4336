/*
 * Turns button presses into calls on the game controller, the menus, the cameras and the ads, and
 * keeps little state of its own. Both shots end in shootArrow, which sets the display's state and
 * takes one bit of health.
 */
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Core.Stamina;
using Corvane.Game.FrontEnd.Pause;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Core.Hud;

// What the display's buttons do.
public sealed partial class HudHandler
{
    public bool stopSliderBasketBall { get; set; }

    public void pausebutton()
    {
        pauseButton.SetActive(false);
        AdController.instance?.LoadAd(AdController.AdType.STATIC);
        MenuHandler.Current.changeState(MenuHandler.MenuState.PAUSE);
    }

    public void exitGameButton() =>
        GameController.Current.doChangeMode(GameController.GameMode.OFF, For_Check_Points: false, NeedLoadngMenu: true);

    public void skipFreeMode()
    {
        // Raised before the mode change, so that it is already set when the target mode starts.
        PauseMenu.Restart = true;
        SpinningMarker?.SetActive(false);
        freeHud.SetActive(false);
        GameController.Current.doChangeMode(
            GameController.Current.targetMode,
            For_Check_Points: false,
            NeedLoadngMenu: true
        );
    }

    public void changeCamera()
    {
        // The camera handler itself names the next state, so repeated presses follow its order.
        var cameras = GameController.Current.cameraHandler;
        cameras.changeState(cameras.nextCamState);
    }

    public void shootBasketball()
    {
        // A basketball shot differs from an arrow only in these two steps: the clock returns to
        // normal speed and the slider's stop flag is cleared.
        Clock.Scale = GameConstants.NormalTime;
        stopSliderBasketBall = false;
        shootArrow();
    }

    public void shootArrow()
    {
        state = HudState.CONTROLL_OFF;
        UniversalHealthManger.Instance?.SubtractBit();
    }

    public void PowerAd()
    {
        // The reward type is shared static state, so it is set before the request, to be in place
        // by the time an ad can finish.
        PluginCallBackManager.currentRewardType = PluginCallBackManager.RewardTypes.FromPower;
        AdRequests.InterstitialPastLevelGate(PluginCallBackManager.States.OnMainMenu);
    }

    public void PowerAdAppear() => AdButton?.SetActive(true);

    public void PowerAdDisAppear() => AdButton?.SetActive(false);

    // Bindings that have no effect.
    public void UpdateHud() { }

    public void changepos() { }

    public void ResetAllTitorial() { }
}
