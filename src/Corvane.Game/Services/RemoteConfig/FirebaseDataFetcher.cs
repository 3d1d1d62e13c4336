/*
 * Checks the analytics dependencies on the first run, then sets defaults and starts a fetch; any
 * status but Available ends the chain with an error in the log. RemoteFetch.Conclude logs the
 * outcome and activates the values on success.
 */
using Corvane.Platform;
using Corvane.Platform.Analytics;
using Corvane.Platform.Configuration;

namespace Corvane.Game.Services.RemoteConfig;

/// <summary>The smallest reader of the remote configuration, as a sample: it sets defaults, fetches and logs.</summary>
public sealed class FirebaseDataFetcher : Component
{
    public DependencyStatus dependencyStatus { get; private set; }

    /// <summary>
    /// Conclude's answer is dropped, since nothing here copies the values onward.
    /// </summary>
    public void FetchFireBase() => Outside.RemoteConfig.Fetch(result => RemoteFetch.Conclude(result));

    /// <summary>The sample reports nothing.</summary>
    public void sendAnalytics(string eventName) { }

    protected override void OnFirstRun() => Outside.Analytics.CheckDependencies(OnDependenciesChecked);

    private void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all analytics dependencies: {status}");
            return;
        }
        // The defaults go in before the fetch starts, so the keys have values even if it fails.
        Outside.RemoteConfig.SetDefaults(
            new Dictionary<string, RemoteValue>
            {
                ["config_test_string"] = new("default local string"),
                ["config_test_int"] = new("1"),
                ["config_test_float"] = new("1.0"),
                ["config_test_bool"] = new("false"),
            }
        );
        FetchFireBase();
    }
}
