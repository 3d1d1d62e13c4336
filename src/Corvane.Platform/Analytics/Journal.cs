/*
 * Appends each event to a named file as one line of JSON with its UTC time, trimming the file
 * first when the line would take it past MaxBytes.
 */
using System.Text.Json;

namespace Corvane.Platform.Analytics;

/// <summary>Events as JSON lines in the data folder. A full file loses its older half.</summary>
public static class Journal
{
    public const string AnalyticsFile = "analytics.jsonl";
    public const string AttributionFile = "attribution.jsonl";
    public const int MaxBytes = 256 * 1024;

    internal static void Add(string file, string name, (string Name, object Value)[] parameters)
    {
        // Parameter names must differ within one event, as ToDictionary throws on a repeated key.
        var values = parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
        var line = JsonSerializer.Serialize(new(Clock.UtcNow, name, values), PlatformJson.Default.JournalLine) + "\n";
        // The cut falls after the first newline in the last 131072 characters, so the kept part
        // starts with a whole line.
        if (Outside.Folder.SizeOf(file) + line.Length > MaxBytes && Outside.Folder.Read(file) is { } old)
            Outside.Folder.Write(file, old[(old.IndexOf('\n', Math.Max(0, old.Length - MaxBytes / 2)) + 1)..]);
        Outside.Folder.Append(file, line);
    }
}
