/*
 * Runs its whole hand-over as soon as it is enabled: it requests an interstitial, swaps the
 * scene's objects and opens the objective panel.
 */
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Core.HandMade;

/// <summary>Ends a level's opening scene and shows the objective.</summary>
public sealed class LevelStartCutSceneManager : SceneHandler
{
    public List<SceneObject> TurnOfObjects { get; init; } = [];
    public List<SceneObject> TurnOnObjects { get; init; } = [];

    public void CompleteTimeLine()
    {
        AdRequests.InterstitialPastLevelGate(PluginCallBackManager.States.OnHalfSummaryMenu);
        TurnOfObjects.SetActive(false);
        // Switched on last, so an object in both lists ends up active.
        TurnOnObjects.SetActive(true);
        MenuHandler.Current.GenrateMenu(MenuHandler.Current.ObjectivePanel);
    }

    public override void SkipClicked()
    {
        base.SkipClicked();
        // HintManager reads this flag and then forces its balloon open unasked.
        GameConstants.isSkipped = true;
    }

    protected override void OnEnabled() => CompleteTimeLine();
}
