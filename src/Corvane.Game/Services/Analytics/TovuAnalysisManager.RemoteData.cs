/*
 * Fetches the remote configuration, copies its values into the listed entries and tries again
 * after a failure. FetchFireBase starts a fetch and FetchComplete takes its result: success resets
 * the back-off and fills the entries, failure schedules FetchFireBase again, and a pending result
 * returns without telling anyone. Since each retry ends in OnRemoteConfigInitialized as well, its
 * listeners may hear it many times.
 */
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.RemoteConfig;
using Corvane.Platform;
using Corvane.Platform.Configuration;

namespace Corvane.Game.Services.Analytics;

// The advertising side's own fetch of the remote configuration, into entries that designers list.
public sealed partial class TovuAnalysisManager
{
    private readonly FetchBackOff fetchBackOff = new();

    public IReadOnlyList<FirebaseRemoteData> remote_Data { get; init; } = [];
    public FirebaseRemoteData? remote_adsSettings { get; init; }
    public FirebaseRemoteData? remote_LowEndDevices { get; init; }

    /// <summary>Raised when a fetch has succeeded or failed.</summary>
    public EventList OnRemoteConfigInitialized { get; } = [];

    public void FetchFireBase()
    {
        // Drops a retry that is still waiting, so that a direct call is not followed by a second
        // fetch.
        CancelCalls(FetchFireBase);
        Attempt.To(FetchDataAsync);
    }

    public void FetchDataAsync() => Outside.RemoteConfig.Fetch(FetchComplete);

    public void FetchComplete(FetchResult result)
    {
        if (RemoteFetch.Conclude(result))
        {
            fetchBackOff.Succeeded();
            OnRemoteDataFetched();
        }
        else if (result.Status == FetchStatus.Pending)
            return;
        else
        {
            RemoteFetch.LogDefaultsHold();
            // The waits are 10, 20, 40, 80 and 160 s, then 300 s from the sixth failure in a row,
            // or longer if a throttling server asks. SecondsAfter also counts the failure, so it
            // must be called once for each.
            CallAfter(fetchBackOff.SecondsAfter(result), FetchFireBase);
        }
        // Comes after the values are taken, so listeners can read the new ones.
        OnRemoteConfigInitialized.Invoke();
    }

    /// <summary>
    /// A throw is caught here, so FetchComplete still goes on to tell its listeners.
    /// </summary>
    public void OnRemoteDataFetched() => Attempt.To(TakeFetchedValues, $"{RemoteFetch.DefaultsHold} Reason:");

    public void OnFetchAdsSettings(FirebaseRemoteData data) =>
        AdConstants.DebugGreen($"Android Ads Settings Fetched Sucessfully Data: {data.DefaultValue_Json}");

    public void OnFetchLowEndDevicesSettings(FirebaseRemoteData data) =>
        AdConstants.DebugGreen($"Low End Devices Ads Settings Fetched Sucessfully Data: {data.DefaultValue_Json}");

    private void TakeFetchedValues()
    {
        var values = Outside.RemoteConfig.Values;
        // One key can fill several entries, and one entry can match several keys; the last match
        // then stays.
        foreach (var (key, value) in values)
        foreach (var entry in remote_Data.Where(entry => RemoteFetch.Matches(entry.name, key)))
            entry.Take(value);
        AdController.instance?.OnFirebaseCompleteFetching(values);
        AdConstants.DebugGreen("Custom Remote Values Fetched");
    }

    /// <summary>One remote value: the designer's default, until a fetched one of the right type replaces it.</summary>
    public sealed class FirebaseRemoteData
    {
        /// <summary>Which of the entry's four values a fetch writes.</summary>
        public enum DataType
        {
            NUMBER,
            STRING,
            BOOLEAN,
            JSON,
        }

        /// <summary>The entry takes the value of every fetched key that this contains.</summary>
        public required string name { get; init; }

        public DataType type { get; init; }
        public int DefaultValue_Number { get; set; }
        public string DefaultValue_String { get; set; } = "";
        public bool DefaultValue_Boolean { get; set; }
        public string DefaultValue_Json { get; set; } = "";
        public EventList<FirebaseRemoteData> onFetched { get; } = [];

        internal void Take(RemoteValue value)
        {
            // A NUMBER or BOOLEAN entry whose value does not convert fails the later tests too, as
            // its type is neither STRING nor JSON, so it keeps its old value and onFetched is not
            // raised.
            if (type == DataType.NUMBER && value.Whole is { } number)
                DefaultValue_Number = number;
            else if (type == DataType.BOOLEAN && value.Switch is { } on)
                DefaultValue_Boolean = on;
            else if (type == DataType.STRING)
                DefaultValue_String = value.Text;
            else if (type == DataType.JSON)
                DefaultValue_Json = value.Text;
            else
            {
                RemoteFetch.LogWrongType(name);
                return;
            }
            onFetched.Invoke(this);
        }
    }
}
