using System.Diagnostics;

namespace Corvane.Tools.WindowsBuild;

/// <summary>The program that runs Windows programs here, installed with the system's packages where allowed.</summary>
internal sealed class Wine(string program)
{
    public const string Missing =
        "The Windows build needs Wine, which is not installed and could not be installed here. "
        + "On Debian and its kin: sudo apt-get install wine64";

    private const string Package = "wine64";

    /// <summary>
    /// The Windows installation that Wine makes, outside the repository: it holds a drive that is the whole file
    /// system, which would lead every tool that walks the repository round it.
    /// </summary>
    private static string Prefix { get; } =
        Path.Combine(
            Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache
                ? cache
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
            "corvane-wine"
        );

    /// <summary>None if it is neither installed nor installable.</summary>
    public static Wine? Find() => Installed() ?? (TryInstall() ? Installed() : null);

    /// <summary>Wine shows the whole file system as the drive Z.</summary>
    public static string PathOf(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    /// <summary>The program, in an installation of its own; its standard error goes to this one's.</summary>
    public Process Start(string windowsProgram, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, [windowsProgram, .. arguments])
        {
            WorkingDirectory = Path.GetDirectoryName(windowsProgram),
            Environment =
            {
                ["WINEPREFIX"] = Prefix,
                ["WINEDEBUG"] = "-all",
                // A new installation would otherwise offer to download a browser engine that the game does not
                // need, and a crash would wait in a debugger instead of ending the game.
                ["WINEDLLOVERRIDES"] = "mshtml=;winedbg.exe=d",
            },
        };
        return Process.Start(start)!;
    }

    private static Wine? Installed() =>
        new[] { "wine", "wine64", "/usr/lib/wine/wine64" }
            .Select(name => Path.IsPathRooted(name) ? name : OnPath(name))
            .FirstOrDefault(File.Exists)
            is { } found
            ? new(found)
            : null;

    private static string OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists, "");

    /// <summary>As root, or with sudo where it asks for no password.</summary>
    private static bool TryInstall()
    {
        if (OnPath("apt-get") is not { Length: > 0 })
            return false;
        var asRoot = Environment.UserName == "root" ? [] : new[] { "sudo", "-n" };
        Console.WriteLine($"Installing {Package}");
        return Run([.. asRoot, "apt-get", "update", "-qq"])
            && Run([.. asRoot, "env", "DEBIAN_FRONTEND=noninteractive", "apt-get", "install", "-qq", Package]);
    }

    private static bool Run(string[] command)
    {
        try
        {
            using var process = Process.Start(command[0], command[1..]);
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
