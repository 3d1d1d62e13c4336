namespace Corvane.Platform.Analytics;

/// <summary>One event as a line of the journal. The names are those of the file.</summary>
internal sealed record JournalLine(DateTime time, string name, Dictionary<string, object> values);
