using Corvane.Platform.StandIns;

namespace Corvane.Platform.Analytics;

/// <summary>Keeps events in the data folder, once it has been told that the player allows it.</summary>
public sealed class StandInAnalytics : IAnalytics
{
    private readonly Dictionary<ConsentType, bool> consents = [];

    public bool CollectsCrashes { get; set; }

    /// <summary>What it has been told.</summary>
    public IReadOnlyDictionary<ConsentType, bool> Consents => consents;

    public void SetConsent(ConsentType type, bool granted) => consents[type] = granted;

    public void CheckDependencies(Action<DependencyStatus> done) =>
        Outside.Conditions.Answer(
            Service.Analytics,
            error => done(error is null ? DependencyStatus.Available : DependencyStatus.UnavailableOther)
        );

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        if (
            consents.GetValueOrDefault(ConsentType.AnalyticsStorage)
            && Outside.Conditions.ErrorOf(Service.Analytics) is null
        )
            Journal.Add(Journal.AnalyticsFile, name, parameters);
    }
}
