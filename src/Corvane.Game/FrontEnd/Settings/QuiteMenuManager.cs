/*
 * Shows an ad from the dialog's creation until it is disabled; no only removes the dialog, while
 * yes puts up the loading menu, hides the ads and quits one second later.
 */
using Corvane.Game.Core.Menus;
using Corvane.Game.Services.Ads;
using Corvane.Platform;

namespace Corvane.Game.FrontEnd.Settings;

/// <summary>Asks whether the player really wants to leave.</summary>
public sealed class QuiteMenuManager : Component
{
    private const float LeavingSeconds = 1;

    public void yes() => StartRoutine(QuitGame());

    public void no() => Object.Remove();

    protected override void OnCreated() => AdRequests.ShowMrec();

    protected override void OnDisabled() => AdRequests.HideMrec();

    private static IEnumerator<Wait> QuitGame()
    {
        MenuHandler.Current.doLoadingMenu();
        AdRequests.HideBanner();
        AdRequests.HideMrec();
        // Real time passes even if the game clock is stopped.
        yield return Wait.RealSeconds(LeavingSeconds);
        Outside.Application.Quit();
    }
}
