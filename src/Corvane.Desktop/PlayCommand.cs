/*
 * Sets up the game's command line and plays one game through to an exit code. Run opens the
 * installation and the crash log, then hands over to Play, which makes the window and the world,
 * loads the opening scene and draws pictures until the loop is over or a requested count is
 * reached. The using declarations unwind in reverse, so the world goes before the window and the
 * installation last. An unexpected exception ends in the log and exit code 1, while a
 * StartupException passes on to whoever called Run.
 */
using System.CommandLine;
using Corvane.Content;
using Corvane.Content.Menus.Kit;
using Corvane.Desktop.Windowing;
using Corvane.Platform;

namespace Corvane.Desktop;

/// <summary><c>./play</c>: the game in a window.</summary>
internal sealed class PlayCommand : RootCommand
{
    public const string FirstPictureShown = "first picture shown";
    public const string WindowLost = "The window was taken away from outside, and the game has ended as after a close.";
    private const int Crashed = 1;

    private readonly Option<string> data = new("--data")
    {
        HelpName = "DIR",
        Description = "The folder for the save and the settings",
    };
    private readonly Option<int?> seed = new("--seed")
    {
        HelpName = "N",
        Description = "Decides all chance, so that a game can be repeated",
    };
    private readonly Option<bool> workshop = new("--workshop") { Description = "Opens the developer's scene" };

    /// <summary>For tests and the benchmark: reports the first picture, and quits after so many.</summary>
    private readonly Option<int?> pictures = new("--pictures") { Hidden = true };

    public PlayCommand()
        : base("Corvane, a school comedy")
    {
        Add(data);
        Add(seed);
        Add(workshop);
        Add(pictures);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        using var installation = new Installation(arguments.GetValue(data));
        var crashLog = new CrashLog(installation.Folder, Console.Error);
        // The catch below sees only what is thrown on this thread, so failures on background
        // threads are written to the log from here.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            crashLog.Write("A background thread failed.", (Exception)crash.ExceptionObject);
        try
        {
            Play(installation, crashLog, arguments);
            return 0;
        }
        catch (Exception exception) when (exception is not StartupException)
        {
            crashLog.Write("The game stopped.", exception);
            Console.Error.WriteLine(
                $"Corvane met an unexpected error and has stopped. The details are in {crashLog.Path}"
            );
            return Crashed;
        }
    }

    private void Play(Installation installation, CrashLog crashLog, ParseResult arguments)
    {
        // The catalogue is built on another thread while the window opens on this one; reading
        // Result below waits until it is ready.
        var catalogue = Task.Run(GameContent.Catalogue);
        using var window = new Window();
        using var world = new World(
            new()
            {
                Dates = TimeProvider.System,
                Seed = arguments.GetValue(seed) ?? Random.Shared.Next(),
                Catalogue = catalogue.Result,
                SaveFile = installation.Save,
                PreparesArt = true,
                Log = crashLog.Take,
            }
        );
        window.WhenCutOff = () => EndLost(world, installation);
        installation.Connect();
        using var speakers = Speakers.TryOpen();
        Opening.Load(arguments.GetValue(workshop));

        var loop = new GameLoop(world, window);
        var lastPicture = arguments.GetValue(pictures);
        loop.PlayPicture();
        // Printed only under --pictures, once the first PlayPicture has returned, so the line
        // marks the end of start-up.
        if (lastPicture is not null)
            Console.WriteLine(FirstPictureShown);
        WarmUp.Begin();
        window.SetIcon(Icons.Mortarboard);
        // Without --pictures, lastPicture is null and the inequality always holds, so only the
        // loop itself can end the game. With 3, drawing also stops when the counter reads 3.
        while (!loop.IsOver && Outside.Application.PicturesDrawn != lastPicture)
            loop.PlayPicture();
        if (window.IsLost)
            Log.Warning(WindowLost);
    }

    /// <summary>What the end of <see cref="Run"/> does after a close, for a game that cannot return there.</summary>
    private static void EndLost(World world, Installation installation)
    {
        // Keeps the order in which the using declarations would unwind: the world first, then the
        // installation that supplied its save file.
        Log.Warning(WindowLost);
        world.Dispose();
        installation.Dispose();
    }
}
