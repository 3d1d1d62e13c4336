using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Core.Objectives;

/// <summary>The objective screen. It stays until its start button is pressed or play begins, unless the scene was skipped.</summary>
public sealed class ObjectiveLevelManager : Component
{
    private const float ClosingSeconds = 1;

    public required Label CurrentObjective { get; init; }
    public required Picture ObjectiveRenderer { get; init; }
    public required AnimationMachine ObjectiveAnimator { get; init; }

    public void UpdateUI()
    {
        if (PrankLevelManager.Instance?.Playing is not { } level)
            return;
        // The objectives are written in English; the players read them in ten languages.
        CurrentObjective.Term = level.Objective;
        ObjectiveRenderer.Sprite = level.ObjectiveRenderer;
    }

    public void LetsStartClickListener(bool WaitForanimaton)
    {
        if (WaitForanimaton)
            ObjectiveAnimator.Close(ClosingSeconds, DestoryMe);
        else
            DestoryMe();
    }

    public void DestoryMe()
    {
        Clock.Scale = GameConstants.NormalTime;
        AdRequests.HideBannerUnlessAlwaysShown();
        Object.Remove();
    }

    protected override void OnCreated()
    {
        Clock.Scale = GameConstants.NormalTime;
        UpdateUI();
        if (GameConstants.isSkipped)
            DestoryMe();
    }
}
