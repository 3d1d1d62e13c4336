namespace Corvane.Platform.Analytics;

/// <summary>The uses of data that the player can allow.</summary>
public enum ConsentType
{
    AdUserData,
    AnalyticsStorage,
    AdPersonalisation,
    AdStorage,
}

/// <summary>Whether the analytics service can be used.</summary>
public enum DependencyStatus
{
    UnavailableOther,
    Available,
}

/// <summary>The service that counts what players do.</summary>
public interface IAnalytics
{
    bool CollectsCrashes { get; set; }

    void SetConsent(ConsentType type, bool granted);

    void CheckDependencies(Action<DependencyStatus> done);

    /// <summary>A parameter's value is a text or a number.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}

/// <summary>What one or more impressions earned.</summary>
public sealed record AdRevenue(
    string Network,
    string Mediator,
    string Currency,
    double Revenue,
    string Unit,
    string Type
);

/// <summary>The service that ties play and revenue to where a player came from.</summary>
public interface IAttribution
{
    void LogEvent(string name, params (string Name, object Value)[] pairs);

    void LogAdRevenue(AdRevenue revenue);
}
