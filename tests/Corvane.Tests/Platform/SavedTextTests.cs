/*
 * Pins down the exact text of the settings file, the journal and the device settings, and how
 * edited or remote JSON is read back. The writing tests compare whole strings, so a change in the
 * order of names, in spacing or in escaping fails them. Settings go through a ScratchFolder on the
 * real disk, while the journal goes through the host's own folder in Outside.
 */
using Corvane.Content;
using Corvane.Game.Core.Progress;
using Corvane.Game.Services.DeviceClass;
using Corvane.Platform;
using Corvane.Platform.Analytics;
using Corvane.Platform.Configuration;
using Corvane.Platform.Machine;
using Corvane.Platform.Prompts;

namespace Corvane.Tests.Platform;

/// <summary>Files that earlier versions wrote, or that their owners edited, are read and written as before.</summary>
public sealed class SavedTextTests() : HostedTest(GameContent.Catalogue())
{
    /// <summary>
    /// Compared character by character with the file on disk. The blank line before the closing
    /// quotes is part of the text: it makes the file end in a line break.
    /// </summary>
    private const string DefaultSettings = """
        {
          "ads": "posters",
          "showTestingButtons": true,
          "remoteConfigAddress": "",
          "bundleAddress": "",
          "promotedAppLink": "",
          "otherAppLink": "",
          "testDeviceId": "00000000000000000000000000000000",
          "consentRegion": "formRequired",
          "adUnits": {
            "mediationAppKey": "00000000",
            "mediationBanner": "banner0000000000",
            "mediationInterstitial": "interstitial0000",
            "mediationRewarded": "rewarded00000000",
            "rectangle": "0000000000000000/0000000001",
            "interstitial": "0000000000000000/0000000002",
            "appOpenTier1": "0000000000000000/0000000003",
            "appOpenTier2": "0000000000000000/0000000004",
            "appOpenTier3": "0000000000000000/0000000005"
          },
          "adNetworkFlags": {}
        }

        """;

    private readonly ScratchFolder folder = new();

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_first_settings_file_is_written_as_before_and_an_edited_one_is_understood()
    {
        var disk = new DiskFolder(folder.Path);
        // On an empty folder this call writes the defaults, which the next line then compares.
        SettingsFile.Read(disk);
        Assert.Equal(DefaultSettings, File.ReadAllText(folder[SettingsFile.FileName]));

        disk.Write(
            SettingsFile.FileName,
            """
            {
              // The owner's own notes are allowed, and so are a last comma and names in any case.
              "Ads": "none",
              "consentRegion": "noFormRequired",
              "adUnits": { "rectangle": "mine/1" },
              "adNetworkFlags": { "network": "1" },
            }
            """
        );
        var settings = SettingsFile.Read(disk).Settings!;
        // Only some names are given in the edited file. ShowTestingButtons is not among them and
        // keeps its default, true, so a short file changes just what it mentions.
        Assert.Equal(
            (AdSupply.None, ConsentRegion.NoFormRequired, "mine/1", "1", true),
            (
                settings.Ads,
                settings.ConsentRegion,
                settings.AdUnits.Rectangle,
                settings.AdNetworkFlags["network"],
                settings.ShowTestingButtons
            )
        );
    }

    [Fact]
    public void A_journal_line_and_the_designers_device_settings_are_written_as_before()
    {
        // Has to come before the event, since the journal records nothing without consent.
        Outside.Analytics.SetConsent(ConsentType.AnalyticsStorage, true);
        Outside.Analytics.LogEvent(
            "ad_impression",
            ("value", 0.25),
            ("currency", "USD"),
            ("level", 3),
            ("text", "\"é\"")
        );

        Assert.Equal(
            """{"time":"2026-03-02T09:00:00Z","name":"ad_impression","values":{"value":0.25,"currency":"USD","level":3,"text":"\u0022\u00E9\u0022"}}"""
                + "\n",
            Outside.Folder.Read(Journal.AnalyticsFile)
        );
        // Sections that are not set are written out as null and not left out, and empty lists stay
        // as []. The names keep their uneven spelling, such as "limitadsettings", because files
        // are matched by it.
        Assert.Equal(
            """{"platform":"Android","androidSettings":[],"iosSettings":[],"allDevicesSettings":null,"lowEndDeviceSettings":null,"limitadsettings":null,"lowMemorySettings":null}""",
            DeviceSettingsManager.SaveJson(new DeviceSettings())
        );
    }

    /// <summary>
    /// Unlike in the settings file, case counts here: "episodeSequence" is not recognised, so the
    /// second row gives the built-in order 0 to 6 and no failure. A text where a list belongs is an
    /// error, and Parse answers null.
    /// </summary>
    [Theory]
    [InlineData("""{"EpisodeSequence":[6,5,4,3,2,1,0]}""", "6543210")]
    [InlineData("""{"episodeSequence":[6,5,4,3,2,1,0]}""", "0123456")]
    [InlineData("""{"EpisodeSequence":"6543210"}""", null)]
    public void A_remote_order_of_the_episodes_is_read_as_before(string json, string? order) =>
        Assert.Equal(order, Episode_Sequence.Parse(json) is { } read ? string.Concat(read.EpisodeSequence) : null);
}
