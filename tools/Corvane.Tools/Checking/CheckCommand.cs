/*
 * Runs the whole content check, prints its problems in order and their count, and gives exit code
 * 1 if there are any, so that a script can stop on it.
 */
using System.CommandLine;

namespace Corvane.Tools.Checking;

/// <summary><c>./tool check</c>: the lint over all content.</summary>
internal sealed class CheckCommand : Command
{
    private readonly Option<string> terms = new("--terms")
    {
        HelpName = "FILE",
        Description = "Also lists every term and where it shows, for translators",
    };

    public CheckCommand()
        : base("check", "Builds all content and reports what is unwired, unreachable, untranslated or unused")
    {
        Add(terms);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var findings = new ContentCheck().Run();
        // Without the option no file is written. Line breaks inside a term become a written \n, so
        // that each term keeps to one line, with a tab before its place.
        if (arguments.GetValue(terms) is { } path)
            File.WriteAllLines(
                path,
                findings
                    .Terms.Where(term => Translations.IsForPlayers(term.Key))
                    .Select(term => $"{term.Key.ReplaceLineEndings("\\n")}\t{term.Value}")
            );
        foreach (var problem in findings.Problems)
            Console.WriteLine(problem);
        Console.WriteLine($"{findings.Problems.Count} problems");
        return findings.Problems.Count == 0 ? 0 : 1;
    }
}
