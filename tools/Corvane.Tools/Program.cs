/*
 * Hands the program's arguments to one root command that holds seven subcommands, and passes back
 * what CommandLine.Run returns as the exit code of the process.
 */
using System.CommandLine;
using Corvane.Desktop;
using Corvane.Tools.Bench;
using Corvane.Tools.Checking;
using Corvane.Tools.Driving;
using Corvane.Tools.Monkeying;
using Corvane.Tools.Piloting;
using Corvane.Tools.Shots;
using Corvane.Tools.WindowsBuild;

return CommandLine.Run(
    new RootCommand("Corvane's tools")
    {
        new DriveCommand(),
        new PlaythroughCommand(),
        new CheckCommand(),
        new MonkeyCommand(),
        new ShotsCommand(),
        new BenchCommand(),
        new WindowsCommand(),
    },
    args
);
