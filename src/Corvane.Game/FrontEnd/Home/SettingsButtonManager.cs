using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.FrontEnd.Home;

/// <summary>A short cut to the settings, which shows on the main menu once the first-time flow is done.</summary>
public sealed class SettingsButtonManager : Component
{
    private const float CheckDelay = 0.5f;

    public required SceneObject settingsButton { get; init; }

    public void gotoSettings()
    {
        Feedback.Tap();
        MenuHandler.Current.changeState(MenuHandler.MenuState.SETTING);
        Object.Remove();
    }

    protected override void OnEnabled()
    {
        settingsButton.SetActive(false);
        CancelCalls();
        CallAfterRealTime(CheckDelay, Check);
    }

    private void Check() =>
        settingsButton.SetActive(
            MenuHandler.Instance?.currentState == MenuHandler.MenuState.MAIN && GameConstants.IsFirstTimeFlowDone
        );
}
