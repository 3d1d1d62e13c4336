using System.CommandLine;
using Corvane.Desktop;
using Corvane.Tools.Driving;
using Corvane.Tools.Shots;

return CommandLine.Run(new RootCommand("Corvane's tools") { new DriveCommand(), new ShotsCommand() }, args);
