using System.CommandLine;
using Corvane.Tools.Shots;

var tools = new RootCommand("Corvane's tools") { new ShotsCommand() };
return tools.Parse(args).Invoke();
