/*
 * Checks how an installation treats its own folder, with settings, save file and journal, and
 * which links it lets out to a browser. The folder tests work in a ScratchFolder, where
 * SettingsFile reads through a DiskFolder and Installation connects the folder to the running
 * game. The link and journal tests need only the host and use Outside directly.
 */
using Corvane.Content;
using Corvane.Engine.Diagnostics;
using Corvane.Engine.Storage;
using Corvane.Platform;
using Corvane.Platform.Analytics;
using Corvane.Platform.Configuration;
using Corvane.Platform.Machine;
using Corvane.Platform.Overlays;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Platform;

public sealed class InstallationTests() : HostedTest(GameContent.Catalogue())
{
    private readonly ScratchFolder folder = new();

    public override void Dispose()
    {
        // The host ends first, so the game is gone before its folder is.
        base.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Broken syntax, an unknown value, a null section and a null document: each must be refused as
    /// a whole.
    /// </summary>
    [Theory]
    [InlineData("{ \"ads\": \"none\", ")]
    [InlineData("{ \"ads\": \"loud\" }")]
    [InlineData("{ \"ads\": \"none\", \"adUnits\": null }")]
    [InlineData("null")]
    public void Damaged_files_are_kept_and_the_player_is_told_of_each(string settings)
    {
        File.WriteAllText(folder[SettingsFile.FileName], settings);
        File.WriteAllText(folder[SaveFile.FileName], "not a database at all, but a shopping list");
        // The installation reads its settings before the game's world exists, so the reading itself may not log.
        var logged = 0;
        Log.Written += _ => logged++;
        var reading = SettingsFile.Read(new DiskFolder(folder.Path));
        Assert.Equal((null, 0), (reading.Settings, logged));
        Assert.NotNull(reading.Problem);

        using var installation = new Installation(folder.Path);
        installation.Connect(isRealDesktop: false);

        // The notices come one after the other, settings first, and each has to be dismissed
        // before the next is looked for.
        foreach (var notice in new[] { Installation.SettingsNotice, Installation.RestartedNotice })
        {
            Host.Wait(1);
            Assert.True(Host.Shows(notice));
            Host.Tap("OK");
        }
        Assert.Null(Overlay.Current);
        // Three of the damaged texts ask for other supplies than posters, so this shows that no
        // part of them was taken over.
        Assert.Equal(AdSupply.Posters, Outside.Settings.Ads);
        // The owner's text must survive untouched, so that it can still be repaired by hand.
        Assert.Equal(settings, File.ReadAllText(folder[SettingsFile.FileName]));
    }

    [Fact]
    public void The_first_start_writes_a_settings_file_that_can_be_edited()
    {
        var disk = new DiskFolder(folder.Path);
        // Reading an empty folder is what creates the file with its defaults.
        SettingsFile.Read(disk);
        disk.Write(SettingsFile.FileName, disk.Read(SettingsFile.FileName)!.Replace("posters", "none"));

        Assert.Equal(AdSupply.None, SettingsFile.Read(disk).Settings?.Ads);
        // A name that climbs out of the folder is refused with an exception, not written
        // elsewhere.
        Assert.Throws<ArgumentException>(() => disk.Append("../outside.csv", ""));
    }

    [Fact]
    public void It_lets_go_of_its_folder_only_once_a_slow_first_reading_has_written_the_settings()
    {
        var installation = new Installation(
            folder.Path,
            disk =>
            {
                Thread.Sleep(300);
                return SettingsFile.Read(disk);
            }
        );

        // Called while the delayed reading may still be asleep. Dispose has to wait for it, or the
        // file would be missing below or be written after the folder was given up.
        installation.Dispose();

        Assert.True(File.Exists(folder[SettingsFile.FileName]));
    }

    [Theory]
    [InlineData("https://example.org/game", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_links_are_opened(string link, bool opens)
    {
        Uri? opened = null;
        // Catches the address instead of opening a real browser; it stays null if the link is
        // refused.
        Outside.Application.Browser = address => opened = address;
        Outside.Application.OpenLink(link);
        Assert.Equal(opens, opened is not null);
    }

    [Fact]
    public void The_journal_drops_its_oldest_lines_to_stay_small()
    {
        // Without this consent the journal would stay empty.
        Outside.Analytics.SetConsent(ConsentType.AnalyticsStorage, true);
        for (var i = 0; i < 600; i++)
            Outside.Analytics.LogEvent($"event{i}", ("padding", new string('x', 1000)));

        var journal = Outside.Folder.Read(Journal.AnalyticsFile)!;
        Assert.InRange(journal.Length, Journal.MaxBytes / 3, Journal.MaxBytes);
        // A line cut in half would not begin this way, so old entries are dropped whole.
        Assert.StartsWith("{\"time\"", journal);
        Assert.Contains("event599", journal);
    }
}
