using System.Diagnostics;
using Corvane.Content;
using Corvane.Platform;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Reliability;

/// <summary>This test program started again as a game of its own on a real save. Its module initializers play it.</summary>
internal static class SecondGame
{
    /// <summary>The game that the second process plays, on the save in the folder.</summary>
    public static Host Open(string folder) => new(GameContent.Catalogue(), saveFile: new Installation(folder).Save);

    /// <summary>Starts it with the variables that tell an initializer to play; it reports on standard output.</summary>
    public static Process Start(params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(SecondGame).Assembly.Location])
        {
            RedirectStandardOutput = true,
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    public static void Kill(Process game)
    {
        game.Kill();
        game.WaitForExit();
    }
}
