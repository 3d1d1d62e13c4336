using System.Diagnostics;
using System.Runtime.Versioning;

namespace Corvane.Tests.Desktop;

/// <summary>What the start scripts do about packages that the system lacks, with the package tools played by stand-ins.</summary>
[SupportedOSPlatform("linux")]
public sealed class SetUpScriptTests : IDisposable
{
    private const string IcuFailure = "Couldn't find a valid ICU package installed on the system.";

    private readonly ScratchFolder standIns = new();

    [Theory]
    [InlineData("", "corvane-absent-package", "sudo apt-get install corvane-absent-package")]
    [InlineData(IcuFailure, "", "sudo apt-get install libicu99")]
    [InlineData(IcuFailure, "corvane-absent-package", "sudo apt-get install corvane-absent-package libicu99")]
    public void What_cannot_be_installed_is_named_with_the_command_that_installs_it(
        string dotnetSays,
        string package,
        string advice
    )
    {
        Assert.SkipUnless(File.Exists("/usr/bin/dpkg-query"), "Needs Debian's package database");
        // Installing fails, as it does for a user who may not.
        StandIn("apt-get", "exit 1");
        StandIn("sudo", "exec \"$@\"");
        StandIn("apt-cache", "printf 'libicu-dev\\nlibicu99\\nlibicu98\\n'");
        StandIn("dotnet", $"echo \"{dotnetSays}\"");

        var errors = SetUp(package);

        Assert.Contains(advice, errors);
        Assert.Contains("Trying without them.", errors);
    }

    public void Dispose() => standIns.Dispose();

    private void StandIn(string program, string script)
    {
        File.WriteAllText(standIns[program], $"#!/bin/sh\n{script}\n");
        File.SetUnixFileMode(standIns[program], UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    private string SetUp(string package)
    {
        var root = Repository();
        var start = new ProcessStartInfo(
            "/bin/bash",
            ["-c", "root=$1; source \"$root/scripts/common.sh\"; install_missing $2", "set-up", root, package]
        )
        {
            RedirectStandardError = true,
            Environment = { ["PATH"] = $"{standIns.Path}:/usr/bin:/bin" },
        };
        using var bash = Process.Start(start)!;
        var errors = bash.StandardError.ReadToEnd();
        bash.WaitForExit();
        return errors;
    }

    private static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "scripts", "common.sh")))
            folder = folder.Parent ?? throw new InvalidOperationException("The tests run outside the repository.");
        return folder.FullName;
    }
}
