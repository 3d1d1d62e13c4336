using System.Diagnostics;
using System.Runtime.Versioning;

namespace Corvane.Tests.Desktop;

/// <summary>
/// What the start scripts do about packages that the system lacks. The package tools, sudo and the SDK are played by
/// stand-ins, and the scripts find no other program, so that the machine's own cannot answer for them.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class SetUpScriptTests : IDisposable
{
    private const string Root = "0";
    private const string User = "1000";
    /// <summary>
    /// The package names that apt-cache lists. They hold a development package and two versions of
    /// ICU, and the tests expect libicu99 to be picked. The doubled backslashes leave \n for the
    /// shell's printf to turn into line ends.
    /// </summary>
    private const string Lists = "printf 'libicu-dev\\nlibicu99\\nlibicu98\\nlibssl3\\nlibssl3t64\\n'";

    /// <summary>
    /// A script that comes to need another ordinary program will fail here until its name is added.
    /// </summary>
    private static readonly string[] Borrowed =
    [
        "basename",
        "bash",
        "dirname",
        "env",
        "grep",
        "mktemp",
        "rm",
        "sed",
        "sort",
        "tail",
    ];

    private readonly ScratchFolder standIns = new();

    public SetUpScriptTests()
    {
        foreach (var program in Borrowed)
            File.CreateSymbolicLink(standIns[program], Which(program));
        // Whatever is asked for, a font and an older OpenSSL are installed, and ICU was removed.
        StandIn("dpkg-query", "printf 'installed fonts-x\\ninstalled libssl1.1\\nconfig-files libicu67\\n'");
        // With empty package lists the ICU version has to come from the release instead: the tests
        // expect libicu72 for bookworm.
        File.WriteAllText(standIns["os-release"], "ID=debian\nVERSION_CODENAME=bookworm\n");
    }

    [Theory]
    [InlineData(Root, false, false, "Install them as root: apt-get install libicu99 corvane-absent-package")]
    [InlineData(User, true, false, "Install them with: sudo apt-get install libicu99 corvane-absent-package")]
    [InlineData(
        User,
        false,
        true,
        "Install them as root: apt-get update && apt-get install libicu72 corvane-absent-package"
    )]
    [InlineData(
        User,
        true,
        true,
        "Install them with: sudo apt-get update && sudo apt-get install libicu72 corvane-absent-package"
    )]
    public void What_cannot_be_installed_is_named_with_the_command_that_installs_it(
        string user,
        bool hasSudo,
        bool listsAreEmpty,
        string advice
    )
    {
        Machine(user, hasSudo, listsAreEmpty, sdkOffered: false, installing: "exit 1");
        StandIn("dotnet", "exit 0");

        var (_, errors) = Run(
            "source \"$root/scripts/common.sh\"; os_release=$1/os-release; install_missing fonts-x libssl libicu $2",
            standIns.Path,
            "corvane-absent-package"
        );

        // Takes the package names off the end of the advice, such as "libicu99
        // corvane-absent-package". The search minds capitals, so "Install them" is not found.
        var missing = advice[(advice.LastIndexOf("install ") + "install ".Length)..];
        Assert.Equal(
            [$"These packages are missing and could not be installed: {missing}", advice, "Trying without them."],
            errors.Split('\n').TakeLast(3)
        );
    }

    [Theory]
    [InlineData("play", false)]
    [InlineData("test", false)]
    [InlineData("test", true)]
    public void Without_the_SDK_the_rest_is_installed_first_and_the_way_to_the_SDK_is_named(
        string command,
        bool offered
    )
    {
        Machine(Root, hasSudo: false, listsAreEmpty: false, sdkOffered: offered, installing: "echo \"$@\" >>$0.log");

        var (exitCode, errors) = Run("\"$root/$1\"", command);

        var installed = File.ReadAllText(standIns["apt-get"] + ".log");
        Assert.Equal(2, exitCode);
        Assert.Equal(
            "Corvane needs the .NET 10 SDK, which is not installed. Get it from https://dotnet.microsoft.com/download.",
            errors.Split('\n')[^1]
        );
        // The ICU package is found by version here too, while libssl is left out because version
        // 1.1 is already installed.
        Assert.Contains(" ca-certificates libicu99", installed);
        Assert.DoesNotContain("libssl", installed);
        Assert.Equal(offered, installed.Contains("dotnet-sdk-10.0"));
    }

    public void Dispose() => standIns.Dispose();

    /// <summary>Who runs the scripts, and what the system's package tools know and do.</summary>
    private void Machine(string user, bool hasSudo, bool listsAreEmpty, bool sdkOffered, string installing)
    {
        StandIn("id", $"echo {user}");
        // Without this the scripts find no sudo at all, as the machine's own is not on their PATH.
        if (hasSudo)
            StandIn("sudo", "exec \"$@\"");
        StandIn("apt-get", $"[ \"$1\" = update ] || {installing}");
        var policy = listsAreEmpty ? "" : "echo ' 500 file:/srv/mirror stable/main amd64 Packages'";
        // Answers the three questions by their first argument. Asking to show a package succeeds
        // only if the SDK is on offer, and otherwise exits with 100.
        StandIn(
            "apt-cache",
            $"case $1 in pkgnames) {(listsAreEmpty ? "" : Lists)} ;; policy) {policy} ;; show) exit {(sdkOffered ? 0 : 100)} ;; esac"
        );
    }

    private void StandIn(string program, string script)
    {
        File.WriteAllText(standIns[program], $"#!/bin/sh\n{script}\n");
        // A script started by its #! line must be readable as well as executable, because the
        // shell opens the file itself.
        File.SetUnixFileMode(standIns[program], UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// The word "set-up" becomes $0, so the arguments begin at $1. Errors are read to their end
    /// before waiting, since a full pipe would otherwise block bash for ever.
    /// </summary>
    private (int ExitCode, string Errors) Run(string script, params string[] arguments)
    {
        var start = new ProcessStartInfo(
            standIns["bash"],
            ["-c", $"set -euo pipefail; root={Repository()}; {script}", "set-up", .. arguments]
        )
        {
            RedirectStandardError = true,
            Environment = { ["PATH"] = standIns.Path },
        };
        using var bash = Process.Start(start)!;
        var errors = bash.StandardError.ReadToEnd();
        bash.WaitForExit();
        return (bash.ExitCode, errors.TrimEnd());
    }

    private static string Which(string program) =>
        new[] { "/usr/bin", "/bin" }.Select(folder => Path.Combine(folder, program)).First(File.Exists);

    /// <summary>
    /// Climbs from the folder of the built tests until one holds scripts/common.sh, and throws if
    /// it passes the top of the disk.
    /// </summary>
    private static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "scripts", "common.sh")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests run outside the repository.");
        return folder.FullName;
    }
}
