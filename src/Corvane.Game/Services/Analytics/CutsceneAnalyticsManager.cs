namespace Corvane.Game.Services.Analytics;

/// <summary>Has the analytics note the episode and level in which its cut-scene was created.</summary>
public sealed class CutsceneAnalyticsManager : Component
{
    public FBAnalyticsManager.CutsceneState CutsceneState { get; init; }

    protected override void OnCreated() => FBAnalyticsManager.Instance?.SendCutsceneAnalytics((int)CutsceneState);
}
