namespace Corvane.Game.Core;

/// <summary>Writes the lines of the designers' exports.</summary>
public static class Csv
{
    public static string Line(params IEnumerable<string> fields) => string.Join(',', fields.Select(Field)) + "\n";

    /// <summary>The text as it stands, unless it holds something that would break the line apart.</summary>
    public static string Field(string text) => text.AsSpan().ContainsAny(",\"\r\n") ? Quoted(text) : text;

    public static string Quoted(string text) => $"\"{text.Replace("\"", "\"\"")}\"";
}
