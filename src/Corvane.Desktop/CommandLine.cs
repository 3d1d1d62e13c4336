using System.CommandLine;
using Corvane.Engine.Storage;

namespace Corvane.Desktop;

/// <summary>Runs a command so that a wrong argument or an unfit machine ends in one clear line.</summary>
internal static class CommandLine
{
    public const int CannotStart = 2;

    public static int Run(Command command, string[] arguments)
    {
        NativeHeap.ShareBetweenThreads();
        var parsed = command.Parse(arguments);
        if (parsed.Errors.Count > 0)
            return Refuse($"{parsed.Errors[^1].Message} Try --help.");
        try
        {
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception reason) when (reason is StartupException or StorageException)
        {
            return Refuse(reason.Message);
        }
    }

    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return CannotStart;
    }
}
