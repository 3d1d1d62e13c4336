/*
 * Listens to the tellers of one mission at a time: StartCurrent sets the mission up and
 * subscribes, and a report runs CheckPoint_Controller_On_Check_Point_Disabled, which lets MoveOn
 * unsubscribe and step ahead, then starts the next mission or calls Finish. The first report may
 * be held back for an advert; the same method then runs again after the pause. Enabling the
 * controller starts the chain anew from the first mission.
 */
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.RemoteConfig;

namespace Corvane.Game.Core.Checkpoints;

/// <summary>Runs a chain of missions, moving on whenever a teller of the current one reports.</summary>
public sealed class CheckPoint_Controller_V2 : Component
{
    private const float AdvertDelay = 1;
    private const float AdvertBreak = 3;

    public required IReadOnlyList<CheckPoint_V2> checkpoints { get; init; }

    /// <summary>Switched on after the last mission.</summary>
    public SceneObject? after_missions { get; init; }

    /// <summary>While true, the next completion may be followed by an interstitial.</summary>
    public bool IsFirstTimelineOfLevel { get; set; } = true;

    public int current_check_point { get; private set; }

    private CheckPoint_V2? Current => current_check_point < checkpoints.Count ? checkpoints[current_check_point] : null;

    public void Enable_Destination()
    {
        if (Current is { Need_Player: true } walk)
            foreach (var teller in walk.CheckPoint_Complete_Tellers)
                teller.Object.SetActive(true);
        GameController.On_Ready_To_Enable_Destination -= Enable_Destination;
    }

    public void CheckPoint_Controller_On_Check_Point_Disabled()
    {
        if (TakeAdvertBreak())
            return;
        // Another teller may report during the advert break and get here first; the call still
        // waiting would then complete the next mission too.
        CancelCalls(CheckPoint_Controller_On_Check_Point_Disabled);
        MoveOn();
        if (Current is null)
        {
            Finish();
            return;
        }
        StartCurrent();
        Enable_Destination();
    }

    public void Show3tierAd()
    {
        Log.Info("calling 3 tier inter ad");
        AdController.instance?.ShowAd(AdController.AdType.INTERSTITIAL);
    }

    protected override void OnEnabled()
    {
        // Puts the missions' objects off, since SetUp_CheckPoint puts on just the one it is called
        // for.
        foreach (var checkpoint in checkpoints)
            checkpoint.Object.SetActive(false);
        current_check_point = 0;
        StartCurrent();
        GameController.On_Ready_To_Enable_Destination += Enable_Destination;
        StartRoutine(Missions.RemoveLoadingScreen());
    }

    protected override void OnDisabled() => GameController.On_Ready_To_Enable_Destination -= Enable_Destination;

    private bool TakeAdvertBreak()
    {
        var isDue = IsFirstTimelineOfLevel && RemoteDataValues.ShouldShow3TierAfterTimeLine;
        // Cleared even when no advert is due, so just the first report counts, and the repeated
        // call after the break gets past this check.
        IsFirstTimelineOfLevel = false;
        if (!isDue)
            return false;
        MenuHandler.Current.GenrateMenu("AdIsLoadingScreen")?.SetActive(true);
        CallAfter(AdvertDelay, Show3tierAd);
        CallAfter(AdvertBreak, CheckPoint_Controller_On_Check_Point_Disabled);
        return true;
    }

    private void StartCurrent()
    {
        if (Current is not { } checkpoint)
            return;
        checkpoint.SetUp_CheckPoint();
        foreach (var teller in checkpoint.CheckPoint_Complete_Tellers)
            teller.On_Check_Point_Completed += CheckPoint_Controller_On_Check_Point_Disabled;
    }

    private void MoveOn()
    {
        // Past the end there is nothing to leave, so the index stays at Count.
        if (Current is not { } finished)
            return;
        foreach (var teller in finished.CheckPoint_Complete_Tellers)
            teller.On_Check_Point_Completed -= CheckPoint_Controller_On_Check_Point_Disabled;
        // Steps at least once, then over tutorials if the first-time flow is done: from 0, with 1
        // and 2 tutorials and 3 not, it lands on 3.
        do current_check_point++;
        while (Current is { IsTutorialCheckPoint: true } && GameConstants.IsFirstTimeFlowDone);
    }

    private void Finish()
    {
        GameController.instance?.playerHandler.NeedHandsLiftPosition = false;
        PrankLevelManager.HideHelpers();
        after_missions?.SetActive(true);
    }
}
