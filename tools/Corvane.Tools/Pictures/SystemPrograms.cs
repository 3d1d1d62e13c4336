using System.ComponentModel;
using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Tools.Pictures;

/// <summary>Starts the system's programs that virtual screens and their tests lean on, and names any that is missing.</summary>
internal static class SystemPrograms
{
    /// <summary>The Debian package that brings each program.</summary>
    private static readonly Dictionary<string, string> Packages = new() { ["Xvfb"] = "xvfb", ["xdotool"] = "xdotool" };

    public static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            var package = Packages.GetValueOrDefault(start.FileName, start.FileName);
            throw new StartupException($"This needs {start.FileName}, which is not installed. {HowToInstall(package)}");
        }
    }

    /// <summary>The advice the set-up scripts give: with sudo where there is one, otherwise as root.</summary>
    private static string HowToInstall(string package) =>
        !Environment.IsPrivilegedProcess && IsOnPath("sudo")
            ? $"Install it with: sudo apt-get install {package}"
            : $"Install it as root: apt-get install {package}";

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    /// <summary>Runs a program to its end, and answers what it wrote.</summary>
    public static string Run(string program, string arguments)
    {
        using var process = Start(new(program, arguments) { RedirectStandardOutput = true });
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}
