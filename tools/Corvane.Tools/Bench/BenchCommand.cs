using System.CommandLine;
using System.Diagnostics;

namespace Corvane.Tools.Bench;

/// <summary><c>./tool bench</c>: how fast the game is on this machine, as "name value" lines.</summary>
internal sealed class BenchCommand : Command
{
    private static readonly OrderedDictionary<string, IMeasure> Measures = new()
    {
        ["frames"] = new FrameCost(),
        ["pictures"] = new PictureCost(),
        ["levels"] = new LevelBuilds(),
        ["start"] = new StartUp(),
        ["memory"] = new Footprint(),
        ["story"] = new StorySpeed(),
    };

    private readonly Option<string> only = new("--only") { Description = "Only this experiment" };

    public BenchCommand()
        : base("bench", "Measures how fast the game runs")
    {
        Add(only.AcceptOnlyFromAmong([.. Measures.Keys]));
        SetAction(arguments => arguments.GetValue(only) is { } name ? Take(name) : Measures.Keys.Max(TakeApart));
    }

    private static int Take(string measure)
    {
        foreach (var (name, value) in Measures[measure].Take())
            Console.WriteLine($"{name} {value:0.###}");
        return 0;
    }

    /// <summary>In a process of its own, so that none finds its art made or its memory used by another.</summary>
    private int TakeApart(string measure)
    {
        using var process = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, Name, only.Name, measure]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
