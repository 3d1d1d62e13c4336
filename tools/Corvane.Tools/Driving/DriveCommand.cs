/*
 * Builds a world from the command's options, brings it to a first scene and feeds it standard
 * input line by line. Run sets the calendar before it opens a level or loads the opening, plays
 * one frame, and hands the host to Drive. The exit code is 0 when the input ends or the game
 * quits, and 1 at the first line that fails.
 */
using System.CommandLine;
using Corvane.Content;
using Corvane.Desktop;
using Corvane.Platform;
using Corvane.Tools.Hosting;

namespace Corvane.Tools.Driving;

/// <summary><c>./tool drive</c>: the game, played from lines on standard input.</summary>
internal sealed class DriveCommand : Command
{
    private readonly Option<string> data = new("--data")
    {
        HelpName = "DIR",
        Description = "The save's folder; without it nothing is kept",
    };
    private readonly Option<int> seed = new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
    private readonly Option<DateTime?> date = new("--date")
    {
        HelpName = "ISO",
        Description = "The date and time at the start; without a zone, in the system's",
    };
    private readonly Option<LevelNumber> level = LevelNumber.Option("Starts in this level instead of at the beginning");

    public DriveCommand()
        : base("drive", $"Plays lines from standard input: {Driver.Verbs}")
    {
        Add(data);
        Add(seed);
        Add(date);
        Add(level);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        // Declared before the host and so disposed after it: the save's owner outlives the world
        // that uses the save.
        using var installation = arguments.GetValue(data) is { } folder ? new Installation(folder) : null;
        using var host = new Host(GameContent.Catalogue(), arguments.GetValue(seed), installation?.Save);
        // The calendar is in the zone that the system names, as the game's is, and a date without a zone is read in it.
        host.Dates.Zone = TimeZoneInfo.Local;
        // ToUniversalTime takes a time of unspecified kind as local, so 09:00 in a zone two hours
        // ahead of UTC becomes 07:00 at offset zero.
        if (arguments.GetValue(date) is { } start)
            host.Dates.Now = new(start.ToUniversalTime(), TimeSpan.Zero);
        installation?.Connect(isRealDesktop: false);
        if (arguments.GetValue(level) is { } number)
            host.OpenLevel(number.Episode, number.Level);
        else
            Opening.Load();
        host.Step();
        return Drive(host);
    }

    private static int Drive(Host host)
    {
        using var driver = new Driver(host, Console.Out);
        // Quitting is checked before reading, so a game that has ended does not wait for another
        // line. Blank lines and remarks are counted too, which keeps the number true to the
        // script.
        for (var number = 1; !Outside.Application.IsQuitting && Console.ReadLine() is { } line; number++)
        {
            try
            {
                driver.Obey(line);
            }
            catch (Exception exception) when (exception is not StartupException)
            {
                // A script's mistake needs only its message; anything else is printed whole, with
                // its stack trace.
                var isScriptsFault = exception is FormatException or OutOfReachException or IOException;
                Console.Error.WriteLine($"line {number}, {line}: {(isScriptsFault ? exception.Message : exception)}");
                return 1;
            }
        }
        return 0;
    }
}
