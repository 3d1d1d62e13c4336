using Corvane.Game.Services.Ads;
using Corvane.Platform;
using Corvane.Platform.Configuration;

namespace Corvane.Game.Services.RemoteConfig;

/// <summary>Fetches the remote configuration and copies it into the game's switches. The game never waits for it.</summary>
public sealed partial class RemoteConfigManager : Component
{
    public delegate void FirebaseRemoteConfig(IReadOnlyDictionary<string, RemoteValue> fetchValue);

    public static event FirebaseRemoteConfig? onFirebaseRemoteConfigSuccess;

    public string jsonDefaultValue { get; private set; } = "";
    public string lowEndDevicesDefaultJson { get; private set; } = "";
    public int showAdDelay { get; private set; } = 30;
    public bool showBannerBackground { get; private set; }
    public bool enableAdsAnalysis { get; private set; } = true;
    public bool EnableAdsAnalysis => enableAdsAnalysis;
    public IReadOnlyDictionary<string, RemoteValue>? fetchValue { get; private set; }

    public void FetchFireBase() => Attempt.To(FetchDataAsync);

    public void FetchDataAsync() => Outside.RemoteConfig.Fetch(FetchComplete);

    public void FetchComplete(FetchResult result)
    {
        if (RemoteFetch.Conclude(result))
            FetchKeysFromFirebase();
        else if (result.Status != FetchStatus.Pending)
            RemoteFetch.LogDefaultsHold();
    }

    public void FetchKeysFromFirebase()
    {
        var values = fetchValue = Outside.RemoteConfig.Values;
        Attempt.To(() =>
        {
            FirebaseRemoteConfigSuccess(values);
            foreach (var (key, value) in values)
                Apply(key, value);
        });
        AdConstants.DebugGreen("Online Json Activated");
    }

    public void FirebaseRemoteConfigSuccess(IReadOnlyDictionary<string, RemoteValue> values) =>
        onFirebaseRemoteConfigSuccess?.Invoke(values);

    /// <summary>
    /// The first rule whose name contains the key has the value, and one that cannot read it changes nothing. Only the
    /// advertising side's two texts and its delay let a value that they refuse go on to the rules after them.
    /// </summary>
    private void Apply(string key, RemoteValue value)
    {
        var refused = false;
        foreach (var rule in Rules().Where(rule => RemoteFetch.Matches(rule.Name, key)))
        {
            if (rule.TryTake(value))
                return;
            refused = true;
            if (!rule.PassesOn)
                break;
        }
        if (refused)
            RemoteFetch.LogWrongType(key);
    }
}
