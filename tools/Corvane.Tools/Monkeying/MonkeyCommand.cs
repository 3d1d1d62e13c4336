/*
 * Runs the random player once and turns its fault count into the exit code, 0 for none and 1 for
 * any, so that a script can tell a clean run from a faulty one.
 */
using System.CommandLine;

namespace Corvane.Tools.Monkeying;

/// <summary><c>./tool monkey</c>: random input, failing services and jumping dates.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<int> seed = new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
    private readonly Option<double> minutes = new("--minutes")
    {
        HelpName = "M",
        Description = "Of game time",
        DefaultValueFactory = _ => 30,
    };
    private readonly Option<StartingSave?> save = new("--save")
    {
        Description = "Without it, the seeds take the three in turn",
    };

    public MonkeyCommand()
        : base("monkey", "Plays at random, and reports exceptions, negative coins and screens with no way on")
    {
        Add(seed);
        Add(minutes);
        Add(save);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        // Without --save the seed picks the save by its remainder: with three saves, seeds 1, 2
        // and 3 give values 1, 2 and 0. The cast to uint keeps the remainder of a negative seed
        // from being negative, and the values must run from 0 without gaps.
        var start =
            arguments.GetValue(save)
            ?? (StartingSave)((uint)arguments.GetValue(seed) % Enum.GetValues<StartingSave>().Length);
        var faults = new Monkey(arguments.GetValue(seed), start, Console.Out).Run(arguments.GetValue(minutes));
        Console.WriteLine($"{faults} faults");
        return faults == 0 ? 0 : 1;
    }
}
