using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Corvane.Content;
using Corvane.Engine.Text;
using Corvane.Game.Core.Saves;
using Corvane.Platform;

namespace Corvane.Tools.Checking;

/// <summary>Holds the language files against the terms that the game uses, and against each other.</summary>
internal static partial class Translations
{
    private static readonly byte[][] GameCode =
    [
        .. new[] { typeof(GameContent), typeof(GameConstants), typeof(Outside) }.Select(type => Bytes(type.Assembly)),
    ];
    private static readonly byte[] ToolCode = Bytes(typeof(Translations).Assembly);

    /// <summary>Leaves out the sample texts that only the tools' own sheets show.</summary>
    public static bool IsForPlayers(string term) => IsInGame(term) || !Holds(ToolCode, term);

    public static void Inspect(Catalogue catalogue, Findings findings)
    {
        var wanted = Enum.GetValues<Languages>().Length - 1;
        if (catalogue.Languages.Count != wanted)
            findings.Problems.Add($"there are {catalogue.Languages.Count} language files, not {wanted}");
        // A text that shows too rarely for the check to meet it still counts once any language has it.
        var listed = catalogue.Languages.Values.SelectMany(file => file.Value.Keys).Distinct().ToList();
        var stale = listed.Where(term => !findings.Terms.ContainsKey(term) && !IsInGame(term)).ToList();
        findings.Problems.UnionWith(stale.Select(term => $"\"{term}\" is translated but no longer used"));
        var terms = findings.Terms.Keys.Where(IsForPlayers).Union(listed.Except(stale)).ToList();
        foreach (var (language, file) in catalogue.Languages)
            findings.Problems.UnionWith(
                terms
                    .Select(term => FaultOf(term, file.Value.GetValueOrDefault(term)))
                    .OfType<string>()
                    .Select(fault => $"{language}: {fault}")
            );
    }

    private static string? FaultOf(string term, string? translation) =>
        string.IsNullOrWhiteSpace(translation) ? $"\"{term}\" is not translated"
        : !Places(term).SetEquals(Places(translation))
            ? $"\"{translation}\" has other places for values than \"{term}\""
        : new TextBlock(translation, new(20, Colour.White), new(4000, 400)).LacksGlyph
            ? $"no font has all of \"{translation}\""
        : null;

    private static HashSet<string> Places(string text) => [.. Place().Matches(text).Select(match => match.Value)];

    private static bool IsInGame(string term) => GameCode.Any(code => Holds(code, term));

    /// <summary>String literals lie in an assembly as UTF-16.</summary>
    private static bool Holds(byte[] code, string text) => code.AsSpan().IndexOf(Encoding.Unicode.GetBytes(text)) >= 0;

    private static byte[] Bytes(Assembly assembly) => File.ReadAllBytes(assembly.Location);

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Place();
}
