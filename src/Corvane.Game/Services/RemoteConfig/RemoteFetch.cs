using Corvane.Game.Services.Ads;
using Corvane.Platform;
using Corvane.Platform.Configuration;

namespace Corvane.Game.Services.RemoteConfig;

/// <summary>What the readers of the remote configuration do alike.</summary>
internal static class RemoteFetch
{
    public const string DefaultsHold = "Local Json Activated";

    /// <summary>Logs how a fetch ended, activates what it brought, and says whether it succeeded.</summary>
    public static bool Conclude(FetchResult result)
    {
        var (outcome, detail) = result.Status switch
        {
            FetchStatus.Success => (null, $"Remote data loaded and ready (last fetch time {result.Time})."),
            FetchStatus.Pending => (null, "Latest Fetch call still pending."),
            FetchStatus.Throttled => ("Fetch encountered an error.", $"Fetch throttled until {result.Time}"),
            FetchStatus.Cancelled => ("Fetch canceled.", "Fetch failed for unknown reason"),
            _ => ("Fetch encountered an error.", "Fetch failed for unknown reason"),
        };
        Log.Info(outcome ?? "Fetch completed successfully!");
        Log.Info(detail);
        if (result.Status != FetchStatus.Success)
            return false;
        Outside.RemoteConfig.Activate();
        return true;
    }

    /// <summary>A designer's name matches the fetched keys that it contains. Every text contains the empty key.</summary>
    public static bool Matches(string name, string key) =>
        key.Length > 0 && name.Contains(key, StringComparison.Ordinal);

    public static void LogDefaultsHold() => Log.Info(AdConstants.Colorize(DefaultsHold, "red"));

    public static void LogWrongType(string name) =>
        Log.Warning($"The remote value for {name} is of the wrong kind, and was ignored.");
}
