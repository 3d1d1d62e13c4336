using Corvane.Engine.Ui;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Core.Hud;

/// <summary>The hint button and its balloon, which shows the level's objective for a while or until it is tapped.</summary>
public sealed class HintManager : Component
{
    private const float OpenSeconds = 5;
    private const float SecondsBeforeClockStops = 0.1f;

    private Routine? CurrentHidingCorotine;
    private Routine? clockStopper;

    public required SceneObject BallonHint { get; init; }
    public required Button HintButton { get; init; }
    public required Label ObjectiveText { get; init; }

    /// <summary>The overlay behind a balloon that was forced open.</summary>
    public required SceneObject Bg { get; init; }

    /// <summary>Shows the button, and forces the balloon open if asked to or if the opening scene was skipped.</summary>
    public void ShowWithBG(bool Enforce, bool SetTimeScaleToZero)
    {
        UpdateUI();
        if (!Enforce && !GameConstants.isSkipped)
            return;
        if (SetTimeScaleToZero && clockStopper is not { IsRunning: true })
            clockStopper = StartRoutine(SetTimescaleToZero());
        Bg.SetActive(true);
        clickListener();
    }

    public void clickListener()
    {
        BallonHint.SetActive(true);
        HintButton.Interactable = false;
        UpdateObjective();

        // A countdown left running would take a forced balloon away, and with it the only way out of the overlay.
        CurrentHidingCorotine?.Stop();
        if (!Bg.Active)
            CurrentHidingCorotine = StartRoutine(HideBallon());
    }

    public void OnClickBaloon()
    {
        CurrentHidingCorotine?.Stop();
        if (Bg.Active)
            TapToContinue();
        else
            HideBaloon_();
    }

    public void TapToContinue()
    {
        // After a very quick tap the clock would otherwise stop with nothing left to start it.
        clockStopper?.Stop();
        HideBaloon_();
        Bg.SetActive(false);
        Clock.Scale = GameConstants.NormalTime;
    }

    public void HideBaloon_()
    {
        BallonHint.SetActive(false);
        HintButton.Interactable = true;
    }

    public void UpdateUI()
    {
        HintButton.Object.SetActive(true);
        UpdateObjective();
    }

    protected override void OnDisabled() => TapToContinue();

    private static IEnumerator<Wait> SetTimescaleToZero()
    {
        yield return Wait.Seconds(SecondsBeforeClockStops);
        Clock.Scale = 0;
    }

    private IEnumerator<Wait> HideBallon()
    {
        yield return Wait.RealSeconds(OpenSeconds);
        HideBaloon_();
    }

    private void UpdateObjective()
    {
        if (PrankLevelManager.Instance is not { } manager)
            return;
        var (episode, level) = GameConstants.FreeGamePlay
            ? (manager.episode, manager.Level)
            : (EpisodeMenuManager.GetCurrentEpisode(), EpisodeMenuManager.CurrentLevel);
        if (manager.IsEpisodeUnderRange(episode))
            SetObjectiveText(level, manager.Episodes[episode].Levels);
    }

    private void SetObjectiveText(int CurrentLevel, IReadOnlyList<Level_Info_> ObjectivesArray)
    {
        if (ObjectivesArray.ElementAtOrDefault(CurrentLevel) is { } level)
            ObjectiveText.Term = level.Objective; // written in English, read in the player's language
    }
}
