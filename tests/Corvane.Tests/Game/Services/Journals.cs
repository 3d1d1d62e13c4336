using System.Text.Json.Nodes;
using Corvane.Platform;
using Corvane.Platform.Analytics;

namespace Corvane.Tests.Game.Services;

/// <summary>Reads back what the analytics stand-ins have kept.</summary>
internal static class Journals
{
    /// <summary>The events whose names start alike, each as its name and its parameters.</summary>
    public static List<string> Events(string prefix, string file = Journal.AnalyticsFile) =>
        [
            .. (Outside.Folder.Read(file) ?? "")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!)
                .Select(entry =>
                    string.Join(
                        ' ',
                        [$"{entry["name"]}", .. entry["values"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value}")]
                    )
                )
                .Where(entry => entry.StartsWith(prefix)),
        ];
}
