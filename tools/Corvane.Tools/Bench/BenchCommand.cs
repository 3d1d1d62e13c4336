using System.CommandLine;

namespace Corvane.Tools.Bench;

/// <summary><c>./tool bench</c>: how fast the game is on this machine, as "name value" lines.</summary>
internal sealed class BenchCommand : Command
{
    private static readonly IMeasure[] Measures =
    [
        new FrameCost(),
        new PictureCost(),
        new LevelBuilds(),
        new StartUp(),
    ];

    public BenchCommand()
        : base("bench", "Measures how fast the game runs") =>
        SetAction(_ =>
        {
            foreach (var (name, value) in Measures.SelectMany(measure => measure.Take()))
                Console.WriteLine($"{name} {value:0.###}");
        });
}
