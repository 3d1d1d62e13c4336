/*
 * Publishes the desktop project for Windows, then runs the result under Wine. Run goes through the
 * steps in order and stops at the first that fails: publishing, finding Wine, starting the screen,
 * starting the game. Outcome then waits for the game and turns its end into the command's exit
 * code.
 */
using System.CommandLine;
using System.Diagnostics;
using Corvane.Desktop;
using Corvane.Tools.Pictures;

namespace Corvane.Tools.WindowsBuild;

/// <summary><c>./tool windows</c>: publishes the Windows build and starts it under Wine on a virtual screen.</summary>
internal sealed class WindowsCommand : Command
{
    private readonly Option<int?> seconds = new("--seconds") { Description = "Stops the game after so many seconds" };
    private readonly Option<string> data = new("--data") { Description = "Where the game keeps its data" };
    private readonly Option<Vector2?> screenSize = WindowSize.Option(
        "--screen",
        "The virtual screen's size, such as 1280x800; 1920x1080 without it"
    );

    public WindowsCommand()
        : base("windows", "Publishes the Windows build and starts it under Wine on a virtual screen")
    {
        Add(seconds);
        Add(data);
        Add(screenSize);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        // Publish writes the game into the "game" folder below this one, and the start further
        // down expects it there, so the two paths must change together.
        var build = Path.Combine(Repository.Root, "artifacts", "windows");
        if (!Publish(build))
            return 1;
        var wine = Wine.Find() ?? throw new StartupException(Wine.Missing);
        // Declared before the game, so it is disposed after it and the screen outlasts the process
        // handle.
        using var screen = StartScreen(arguments);
        using var game = wine.Start(
            Path.Combine(build, "game", "Corvane.Desktop.exe"),
            arguments.GetValue(data) is { } folder ? ["--data", Wine.PathOf(folder)] : []
        );
        // The variable is read only after StartScreen has run, so the message names the display in
        // use by then.
        Console.WriteLine(
            $"The Windows build runs under Wine on display {Environment.GetEnvironmentVariable("DISPLAY")}, "
                + "where xdotool can work it."
        );
        return Outcome(game, arguments.GetValue(seconds));
    }

    /// <summary>The virtual screen that the game is started on.</summary>
    internal VirtualScreen? StartScreen(ParseResult arguments) =>
        arguments.GetValue(screenSize) is { } size
            ? VirtualScreen.Start((int)size.X, (int)size.Y)
            : VirtualScreen.Start();

    /// <summary>Apart from the ordinary build, whose restored packages are those of this system.</summary>
    private static bool Publish(string build)
    {
        Console.WriteLine("Publishing the Windows build");
        // The build is self-contained, so Wine needs no .NET runtime of its own. Node reuse is off
        // so that no build processes linger after the publish.
        using var publish = Process.Start(
            "dotnet",
            [
                "publish",
                Path.Combine(Repository.Root, "src", "Corvane.Desktop"),
                "--self-contained",
                "-r",
                "win-x64",
                "-o",
                Path.Combine(build, "game"),
                "--artifacts-path",
                build,
                "-v",
                "q",
                "-clp:NoSummary",
                "-nodeReuse:false",
            ]
        );
        publish.WaitForExit();
        return publish.ExitCode == 0;
    }

    /// <summary>
    /// Without a limit this waits for as long as the game runs. With a limit of 10, a game that
    /// ends after 4 s with code 3 returns 3, while one still running at 10 s is stopped and returns
    /// 0, since lasting that long counts as success.
    /// </summary>
    private static int Outcome(Process game, int? seconds)
    {
        if (seconds is { } limit && !game.WaitForExit(TimeSpan.FromSeconds(limit)))
        {
            Console.WriteLine($"It was still running after {limit} s.");
            // Takes the child processes too, so that nothing the game started under Wine keeps
            // running.
            game.Kill(entireProcessTree: true);
            return 0;
        }
        game.WaitForExit();
        Console.WriteLine($"It ended with exit code {game.ExitCode}.");
        return game.ExitCode;
    }
}
