using System.Diagnostics;
using Corvane.Tools.Driving;

namespace Corvane.Tests.Tools;

/// <summary>The drive command in a process of its own: a process reads the system's zone only once.</summary>
public sealed class DriveCommandTests
{
    private const string ClaimTodaysGift = "wait 1\ntap Allow\nwait 8\ntap Skip\nwait 5\ntap Claim\nwait 1\n";

    [Theory]
    [InlineData("2026-03-02T23:30:00Z")]
    [InlineData("2026-03-03T08:30:00")]
    public void Its_calendar_is_in_the_zone_that_TZ_names(string date)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DriveCommand).Assembly.Location, "drive", "--date", date])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["TZ"] = "Asia/Tokyo" },
        };
        using var drive = Process.Start(start)!;

        drive.StandardInput.Write(ClaimTodaysGift + "pref LastRewardTime\n");
        drive.StandardInput.Close();
        var (output, errors) = (drive.StandardOutput.ReadToEnd(), drive.StandardError.ReadToEnd());
        drive.WaitForExit();

        // The gift was claimed on the 3rd of March in Tokyo, which began at 15:00 on the 2nd in Greenwich.
        Assert.Equal((0, "2026-03-03T00:00:00.0000000+09:00", ""), (drive.ExitCode, output.Trim(), errors));
    }
}
