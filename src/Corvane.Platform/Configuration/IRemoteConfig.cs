namespace Corvane.Platform.Configuration;

/// <summary>How a fetch of the remote configuration ended.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Throttled,
    Cancelled,
    Pending,
}

/// <summary>The end of a fetch.</summary>
/// <param name="Time">When the values were fetched or, for a throttled fetch, when the next may be made.</param>
public readonly record struct FetchResult(FetchStatus Status, DateTime Time = default);

/// <summary>Values that can be changed without a new build of the game.</summary>
public interface IRemoteConfig
{
    /// <summary>The activated values over the defaults, in the order of their source.</summary>
    IReadOnlyDictionary<string, RemoteValue> Values { get; }

    void SetDefaults(IReadOnlyDictionary<string, RemoteValue> defaults);

    /// <summary>Fetches afresh; nothing is cached.</summary>
    void Fetch(Action<FetchResult> done);

    /// <summary>Makes the values of the last successful fetch the <see cref="Values"/>.</summary>
    void Activate();
}
