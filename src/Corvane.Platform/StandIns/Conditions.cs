namespace Corvane.Platform.StandIns;

/// <summary>The outside services whose stand-ins can be told to misbehave.</summary>
public enum Service
{
    Mediation,
    MobileAds,
    Billboards,
    Consent,
    Review,
    Notifications,
    Purchases,
    Analytics,
    RemoteConfig,
}

/// <summary>How a stand-in answers.</summary>
public enum Condition
{
    /// <summary>Succeeds after a moment.</summary>
    Working,

    /// <summary>Succeeds after several seconds.</summary>
    Slow,

    /// <summary>Fails after a moment.</summary>
    Failing,

    /// <summary>Fails inside the call that asked, as a service that is not installed would.</summary>
    Absent,
}

/// <summary>The condition of each stand-in; it can be changed at any moment.</summary>
public sealed class Conditions
{
    public const float UsualSeconds = 0.1f;
    public const float SlowSeconds = 6;

    private readonly Dictionary<Service, Condition> conditions = [];

    public Condition this[Service service]
    {
        get => conditions.GetValueOrDefault(service);
        set => conditions[service] = value;
    }

    /// <summary>What is wrong with a service at this moment, if anything.</summary>
    internal string? ErrorOf(Service service) =>
        this[service] switch
        {
            Condition.Failing => $"{service} is failing.",
            Condition.Absent => $"{service} is absent.",
            _ => null,
        };

    /// <summary>Answers a request once, on the main thread, with an error or with none.</summary>
    internal void Answer(Service service, Action<string?> answer)
    {
        if (this[service] == Condition.Absent)
        {
            answer(ErrorOf(service));
            return;
        }
        var seconds = this[service] == Condition.Slow ? SlowSeconds : UsualSeconds;
        World.Current.Scheduler.After(seconds, () => answer(ErrorOf(service)));
    }
}
