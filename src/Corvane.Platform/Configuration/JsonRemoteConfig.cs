/*
 * Fetches a JSON object of settings and keeps it apart from the values in use until Activate
 * merges it in. Fetch first checks the service's condition, then any throttling still in force,
 * and only then reads the source; Take turns the reply into a result. Callers set defaults, fetch,
 * and activate after a success.
 */
using System.Text.Json;
using Corvane.Platform.Machine;
using Corvane.Platform.StandIns;

namespace Corvane.Platform.Configuration;

/// <summary>Remote configuration as one JSON object, from the address in the settings or else from the data folder.</summary>
public sealed class JsonRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";
    public const int MaxBytes = 64 * 1024;

    private readonly OrderedDictionary<string, RemoteValue> values = [];
    /// <summary>
    /// Replaced whole by a successful fetch and left alone by a failed one, so Activate after a
    /// failure applies the last good values again.
    /// </summary>
    private OrderedDictionary<string, RemoteValue> fetched = [];
    private DateTime throttledUntil;

    /// <summary>Fetches that failed since values last arrived.</summary>
    private int failures;

    public IReadOnlyDictionary<string, RemoteValue> Values => values;

    public void SetDefaults(IReadOnlyDictionary<string, RemoteValue> defaults)
    {
        // TryAdd leaves existing keys as they are, so defaults set late cannot overwrite activated
        // values.
        foreach (var (key, value) in defaults)
            values.TryAdd(key, value);
    }

    public void Fetch(Action<FetchResult> done) =>
        Outside.Conditions.Answer(
            Service.RemoteConfig,
            error =>
            {
                // A throttled fetch never reaches Read. With a wait of 60 seconds taken at
                // 12:00:00, a fetch at 12:00:30 is refused with 12:01:00 as its time, and one at
                // 12:01:00 goes through.
                if (error is not null)
                    done(Fail(error));
                else if (Clock.Now < throttledUntil)
                    done(Throttled($"{Source} is still throttled"));
                else
                    Read(reply => done(Take(reply)));
            }
        );

    public void Activate()
    {
        // This merges and does not replace: a key missing from the fetched object keeps its
        // present value.
        foreach (var (key, value) in fetched)
            values[key] = value;
    }

    /// <summary>Where the values come from, as the log names it.</summary>
    private static string Source =>
        Outside.Settings.RemoteConfigAddress is { Length: > 0 } address ? address : FileName;

    private static void Read(Action<Reply> done)
    {
        if (Outside.Settings.RemoteConfigAddress is { Length: > 0 } address)
            Download.Start(address, MaxBytes, done);
        else if (Outside.Folder.SizeOf(FileName) > MaxBytes)
            done(new(Error: $"is larger than {MaxBytes} bytes"));
        else
            done(new(Outside.Folder.Read(FileName) ?? "{}"));
    }

    private FetchResult Fail(string reason)
    {
        failures++;
        Log.Warning($"The remote configuration was not taken: {reason}");
        return new(FetchStatus.Failure);
    }

    /// <summary>No fetch asks the server again before it allows.</summary>
    private FetchResult Throttled(string reason)
    {
        failures++;
        Log.Warning($"The remote configuration was not taken: {reason} until {throttledUntil:yyyy-MM-dd HH:mm:ss}");
        return new(FetchStatus.Throttled, throttledUntil);
    }

    /// <summary>The warnings of a failing source are its last word unless its recovery is said as well.</summary>
    private FetchResult Arrived()
    {
        if (failures > 0)
            Log.TroubleEnded(
                $"Remote values arrived from {Source} after {failures} failed {(failures == 1 ? "fetch" : "fetches")}."
            );
        failures = 0;
        return new(FetchStatus.Success, Clock.Now);
    }

    private FetchResult Take(Reply reply)
    {
        // The wait is tested before the error, since a reply with both would otherwise end as a
        // plain failure and leave throttledUntil unset.
        if (reply.RetryAfter is { } wait)
        {
            throttledUntil = Clock.Now + wait;
            return Throttled($"{Source} {reply.Error}, and is throttled");
        }
        if (reply.Error is { } error)
            return Fail($"{Source} {error}");
        try
        {
            fetched = Parse(reply.Text);
            return Arrived();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // JsonException comes from malformed text, InvalidOperationException from valid JSON
            // whose root is not an object, such as [1].
            return Fail($"{Source} gave no JSON object: {exception.Message}");
        }
    }

    private static OrderedDictionary<string, RemoteValue> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        OrderedDictionary<string, RemoteValue> parsed = [];
        // Strings lose their quotes, other kinds keep their raw text and nulls are skipped:
        // {"a":"x","b":2.50,"c":null} gives a as x, b as 2.50 and no c. A repeated name takes its
        // last value.
        foreach (var entry in document.RootElement.EnumerateObject())
            if (entry.Value.ValueKind == JsonValueKind.String)
                parsed[entry.Name] = new(entry.Value.GetString()!);
            else if (entry.Value.ValueKind != JsonValueKind.Null)
                parsed[entry.Name] = new(entry.Value.GetRawText());
        return parsed;
    }
}
