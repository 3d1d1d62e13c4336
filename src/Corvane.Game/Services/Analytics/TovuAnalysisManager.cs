using Corvane.Engine.Input;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.Consent;
using Corvane.Platform;
using Corvane.Platform.Analytics;

namespace Corvane.Game.Services.Analytics;

/// <summary>The advertising side's door to analytics. Until the service is usable, what comes to it is dropped.</summary>
public sealed partial class TovuAnalysisManager : Component, IPauseListener
{
    private const float RetrySeconds = 10;

    public static TovuAnalysisManager? Instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>As <see cref="Instance"/>, for callers to whom its absence is an error.</summary>
    public static TovuAnalysisManager? instance => Instance.OrLogAbsence();

    /// <summary>The gate: it opens when the service is usable, and stays open.</summary>
    public bool sendAnalytics { get; private set; }

    /// <summary>Raised after every try at starting the service, whatever came of it.</summary>
    public EventList OnFirebaseInitialized { get; } = [];

    public void firebaseAnalysis()
    {
        Privacy.TellAnalytics();
        Log.Info("Checking Dependencies");
        if (!Attempt.To(() => Outside.Analytics.CheckDependencies(OnDependenciesChecked)))
            OnFirebaseInitialized.Invoke();
    }

    public void AdAnalysis(AdController.BannerAdTypes type) => AdAnalysis(AdEventNames.Of(type));

    public void AdAnalysis(AdController.AdType type) => AdAnalysis(AdEventNames.Of(type));

    public void AdAnalysis(string? adType)
    {
        if (sendAnalytics && adType is not null)
            Attempt.To(() => Outside.Analytics.LogEvent(adType));
    }

    public void OnApplicationPaused(bool paused) => Outside.Mediation.IsApplicationPaused = paused;

    protected override void OnCreated()
    {
        if (Instance.Exists())
            Object.Remove();
        else
            Instance = this;
    }

    protected override void OnFirstRun() => firebaseAnalysis();

    private void OnDependenciesChecked(DependencyStatus status)
    {
        Outside.Analytics.CollectsCrashes = Outside.Consent.IsGiven;
        if (status == DependencyStatus.Available)
        {
            sendAnalytics = true;
            AdConstants.DebugGreen("=================> Analytics Initialized Successfully =================>");
        }
        else
        {
            Log.Info("=================> Analytics Initialization Failed =================>");
            CallAfter(RetrySeconds, firebaseAnalysis);
        }
        OnFirebaseInitialized.Invoke();
    }
}
