/*
 * Checks how remote values travel from a JSON file or an HTTP server into RemoteDataValues,
 * GameConstants, AdConstants and the RemoteConfigManager component. The file tests go through the
 * Fetch helper, which writes the file and starts the services, and then compare the values the
 * game holds. The server tests put a LoopbackServer's address into Outside.Settings before
 * anything is fetched, then step the host until the reply has come. WatchedFetches stands between
 * the game and its configuration to record when the game asks.
 */
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.RemoteConfig;
using Corvane.Platform;
using Corvane.Platform.Configuration;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Services;

public sealed class RemoteConfigTests : HostedTest
{
    private const string Good = """{"ShowEpisodesSelection":false}""";

    [Fact]
    public void A_key_sets_the_first_name_that_contains_it_and_the_empty_key_sets_none()
    {
        // "Show" is part of several names, but only ShowRateUs takes the value: 2.9 is cut to 2,
        // not rounded to 3, and ShowAdOnApplicationFocus stays 0. A key that matches nothing
        // passes without a warning.
        Fetch("""{"":"7", "Show":2.9, "Subscription":"false", "Unheard of":1}""");

        Assert.Equal(
            (2, 0, false),
            (RemoteDataValues.ShowRateUs, RemoteDataValues.ShowAdOnApplicationFocus, RemoteDataValues.ShowSubscription)
        );
        // Any string contains the empty one, so without an exception the key "" would match
        // whichever name is tried first and leave its "7" there.
        Assert.Equal("", Find.OfType<RemoteConfigManager>()!.jsonDefaultValue);
        Assert.DoesNotContain(Host.Logged, line => line.Severity != Severity.Info);
    }

    /// <summary>
    /// The first match is final even if it fails: "true" is no number for ShowRateUs, and it is not
    /// handed on to another name containing "Show". The delay takes 0.5 as 0 without complaint,
    /// while -1 and "soon" leave it at 30 with a warning. The last row shows that a bad value does
    /// not stop the next key, since "Rate" still sets 3.
    /// </summary>
    [Theory]
    [InlineData("""{"Show":"true"}""", 0, 30, true)]
    [InlineData("""{"AdDelaySeconds":0.5}""", 0, 0, false)]
    [InlineData("""{"AdDelaySeconds":-1}""", 0, 30, true)]
    [InlineData("""{"AdDelaySeconds":"soon", "Rate":3}""", 3, 30, true)]
    public void A_value_that_its_first_name_cannot_read_goes_to_no_other(
        string json,
        int rateUs,
        int adDelay,
        bool isWarned
    )
    {
        Fetch(json);

        var manager = Find.OfType<RemoteConfigManager>()!;
        Assert.Equal(
            (rateUs, adDelay, false, true),
            (
                RemoteDataValues.ShowRateUs,
                manager.showAdDelay,
                manager.showBannerBackground,
                RemoteDataValues.ShowSubscription
            )
        );
        Assert.Equal(isWarned, Host.Logged.Exists(line => line.Severity == Severity.Warning));
    }

    [Theory]
    [InlineData("""{"ShowEpisodesSelection":false""")]
    [InlineData("""[{"ShowEpisodesSelection":false}]""")]
    [InlineData("""{"ShowEpisodesSelection":false,"padding":"HUGE"}""")]
    [InlineData("""{"ShowEpisodesSelection":"perhaps"}""")]
    [InlineData("""{"ShowRateUs":1e40}""")]
    [InlineData("""{"ShowRateUs":"NaN"}""")]
    [InlineData("""{"SequenceJson":{"EpisodeSequence":[0,0,1,2,3,4,5]}}""")]
    [InlineData("""{"SequenceJson":{"EpisodeSequence":null}}""")]
    [InlineData("""{"SequenceJson":"backwards"}""")]
    [InlineData("""{"AdsSettingsJson":{"platform":"Toaster","allDevicesSettings":{}}}""")]
    [InlineData("""{"AdsSettingsJson":{"platform":"Android","androidSettings":[null],"allDevicesSettings":{}}}""")]
    [InlineData("""{"AdsSettingsJson":{"platform":"Android","androidSettings":[{}],"allDevicesSettings":{}}}""")]
    [InlineData("""{"LowEndDevicesJson":{"Devices":3}}""")]
    public void A_bad_file_or_value_is_logged_and_changes_nothing(string json)
    {
        // Taken before the services start, so that a value changed and not put back shows up as a
        // difference.
        var before = State();
        // MaxBytes letters of padding, with the JSON around them, push the file just over the
        // limit. Its valid first key must then be ignored as well.
        Fetch(json.Replace("HUGE", new string('x', JsonRemoteConfig.MaxBytes)));

        Assert.Equal(before, State());
        Assert.Contains(Host.Logged, line => line.Severity == Severity.Warning);
        Assert.DoesNotContain(Host.Logged, line => line.Severity == Severity.Error);

        // The tuple is boxed, yet Assert.Equal still compares it element by element, because value
        // tuples define equality by their contents.
        static object State() =>
            (
                RemoteDataValues.ShowEpisodesSelection,
                RemoteDataValues.ShowRateUs,
                GameConstants.EpisodeSequence,
                GameConstants.Getsequence(),
                AdConstants.showRewardedAd,
                AdConstants.adDelay
            );
    }

    /// <summary>
    /// The second row announces nine bytes more than it sends before the connection closes, and the
    /// third sends the good text plus MaxBytes spaces, which is too long though still valid JSON.
    /// Both must fail despite their 200 status.
    /// </summary>
    [Theory]
    [InlineData("200 OK", 0, 0, FetchStatus.Success)]
    [InlineData("200 OK", 9, 0, FetchStatus.Failure)]
    [InlineData("200 OK", 0, JsonRemoteConfig.MaxBytes, FetchStatus.Failure)]
    [InlineData("500 Broken", 0, 0, FetchStatus.Failure)]
    [InlineData("429 Too Many Requests", 0, 0, FetchStatus.Throttled)]
    public void Only_a_whole_reply_from_the_server_counts(
        string status,
        int missingBytes,
        int padding,
        FetchStatus expected
    )
    {
        using var server = new LoopbackServer(_ =>
            LoopbackServer.Response(Good + new string(' ', padding), status, missingBytes)
        );
        Outside.Settings = new() { RemoteConfigAddress = server.Address };
        var manager = new SceneObject("Remote").Spawn().Add(new RemoteConfigManager());
        FetchResult? result = null;

        Outside.RemoteConfig.Fetch(fetched => result = fetched);
        Assert.True(LoopbackServer.WaitUntil(Host, () => result.HasValue));
        // The result is handed over by hand because this fetch was made directly and not by the
        // manager. ShowEpisodesSelection starts as true and the good reply makes it false, so it
        // stays true exactly when the fetch did not succeed.
        manager.FetchComplete(result!.Value);

        Assert.Equal(expected, result.Value.Status);
        Assert.Equal(expected != FetchStatus.Success, RemoteDataValues.ShowEpisodesSelection);
    }

    /// <summary>
    /// The numbers are the seconds after the start at which the game should ask, within a window of
    /// 600. In the third row the two headers lie 120 seconds apart, which gives the steady spacing.
    /// In the last row the pauses double, 10, 20, 40, 80, 160, and the next, 320, would end at 630,
    /// outside the window.
    /// </summary>
    [Theory]
    [InlineData("429 Too Many Requests", "Retry-After: 3600\r\n", new double[] { 0, 0 })]
    [InlineData("429 Too Many Requests", "Retry-After: Mon, 02 Mar 2026 10:00:00 GMT\r\n", new double[] { 0, 0 })]
    [InlineData(
        "503 Service Unavailable",
        "Date: Mon, 02 Mar 2026 12:00:00 GMT\r\nRetry-After: Mon, 02 Mar 2026 12:02:00 GMT\r\n",
        new double[] { 0, 0, 120, 240, 360, 480 }
    )]
    [InlineData("500 Internal Server Error", "", new double[] { 0, 0, 10, 30, 70, 150, 310 })]
    public void A_failing_server_is_asked_ever_less_often_and_never_before_it_allows(
        string status,
        string headers,
        double[] expected
    )
    {
        var asked = 0;
        using var server = new LoopbackServer(_ =>
        {
            // The server answers on a thread of its own, not on the one that runs the test, hence
            // the interlocked count.
            Interlocked.Increment(ref asked);
            return LoopbackServer.Response("{}", status, headers: headers);
        });
        Outside.Settings = new() { RemoteConfigAddress = server.Address };
        // The wrapper has to be in place before StartServices, or the first asks would go past it
        // unrecorded.
        var fetches = new WatchedFetches(Outside.RemoteConfig);
        Outside.RemoteConfig = fetches;

        var start = Clock.Time;
        Host.StartServices();
        while (Clock.Time - start < 600)
        {
            // The game may not run ahead of the network while a fetch is under way.
            Assert.True(LoopbackServer.WaitUntil(Host, () => fetches.Answered == fetches.Asked.Count));
            Host.Step(15);
        }

        // Counted at the server and again in the game below: equal numbers mean that each ask
        // really went over the network and none was answered locally.
        Assert.Equal(expected.Length, asked);
        var times = fetches.Asked.Select(time => time - start).ToList();
        Assert.Equal(expected.Length, times.Count);
        // Gaps are compared instead of absolute times, so small delays do not add up over a long
        // row. An ask may come up to a second late, but hardly early.
        Assert.All(Gaps(expected).Zip(Gaps(times)), gap => Assert.InRange(gap.Second, gap.First - 0.1, gap.First + 1));
        var warning = Host.Logged.First(line => line.Severity == Severity.Warning).Text;
        Assert.Contains(server.Address, warning);
        Assert.Contains(headers == "" ? "answered 500" : "throttled until", warning);

        // Pairs each time with its successor: 0, 0, 10, 30 gives 0, 10, 20.
        static IEnumerable<double> Gaps(IReadOnlyList<double> times) => times.Zip(times.Skip(1), (a, b) => b - a);
    }

    [Fact]
    public void A_server_that_is_not_there_is_named_in_the_warning()
    {
        // Port 0 lets the system choose a free port. The address has to be read while the listener
        // runs, and stopping it then leaves a port where connections are refused.
        using var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        var address = $"http://{listener.LocalEndpoint}";
        listener.Stop();
        Outside.Settings = new() { RemoteConfigAddress = address };

        Host.StartServices();
        Assert.True(
            LoopbackServer.WaitUntil(Host, () => Host.Logged.Exists(line => line.Severity == Severity.Warning))
        );
        var warning = Host.Logged.First(line => line.Severity == Severity.Warning).Text;
        Assert.Contains(address, warning);
        Assert.Contains("refused", warning);
    }

    [Fact]
    public void Values_that_arrive_after_failed_fetches_say_so_once()
    {
        // The text breaks off after the colon, so the fetches made at the start fail; they are the
        // two that the message counts. The good file is written only afterwards.
        Fetch("""{"ShowEpisodesSelection":""");
        Outside.Folder.Write(JsonRemoteConfig.FileName, Good);
        Host.Wait(15);
        Find.OfType<RemoteConfigManager>()!.FetchFireBase();
        Host.Wait(1);

        // Assert.Single also rules out a repeat of the news by a later fetch that succeeds.
        var news = Assert.Single(Host.Logged, line => line.EndsTrouble);
        Assert.Equal(
            (Severity.Info, "Remote values arrived from remote-config.json after 2 failed fetches."),
            (news.Severity, news.Text)
        );
        Assert.False(RemoteDataValues.ShowEpisodesSelection);
    }

    /// <summary>
    /// The three AdDelay numbers reveal which block was applied. Version 11 has an entry of its own
    /// without a threshold, where 0.2 counts as low and 0.21 does not, so the default is 20
    /// percent, inclusive. Version 10 falls back to "Any" with its threshold of 5: 0.2 is fine
    /// there and 0.05 is low. A low battery sets both flags, and the limited block, 3, wins over
    /// the low-end one, 2.
    /// </summary>
    [Theory]
    [InlineData("Android OS 11", 0.2f, 3)]
    [InlineData("Android OS 11", 0.21f, 1)]
    [InlineData("Android OS 10", 0.2f, 1)]
    [InlineData("Android OS 10", 0.05f, 3)]
    public void Remote_device_settings_class_the_device_by_its_own_system_or_else_by_any(
        string system,
        float battery,
        int delay
    )
    {
        const string hardware = """{"onLowBatterySettings":{"lowEndDevice":true,"limitAds":true}}""";
        Outside.Device = new() { OperatingSystem = system, BatteryLevel = battery };
        Fetch(
            $$"""
            { "AdsSettingsJson": {
                "platform": "Android",
                "androidSettings": [
                  { "os": "Android_11", "deviceHardware": {{hardware}} },
                  { "os": "Any", "deviceHardware": {{hardware}}, "threshold_BatteryLevel": 5 }
                ],
                "allDevicesSettings": { "AdDelay": 1 },
                "lowEndDeviceSettings": { "AdDelay": 2 },
                "limitadsettings": { "AdDelay": 3 }
            } }
            """
        );
        Assert.Equal(delay, AdConstants.adDelay);
    }

    [Fact]
    public void A_remote_device_entry_without_its_hardware_is_taken_with_the_default_thresholds()
    {
        // 0.15 is under the default 20 percent, so the low battery is noticed and logged. With no
        // hardware section to say what follows from it, the settings for all devices apply. An
        // entry without even an "os" is refused in the bad-value test above.
        Outside.Device = new() { BatteryLevel = 0.15f };
        Fetch(
            """
            { "AdsSettingsJson": {
                "platform": "Android",
                "androidSettings": [ { "os": "Any" } ],
                "allDevicesSettings": { "AdDelay": 7 }
            } }
            """
        );
        Assert.Equal(7, AdConstants.adDelay);
        Assert.Single(Host.Logged, line => line.Text.Contains("Any Has low Battery than threshold"));
    }

    private void Fetch(string json)
    {
        // The file must exist before the services start, because starting them sets off the first
        // fetch.
        Outside.Folder.Write(JsonRemoteConfig.FileName, json);
        Host.StartServices();
    }

    /// <summary>Notes when the game asks for the remote configuration, and how many of its asks have been answered.</summary>
    private sealed class WatchedFetches(IRemoteConfig inner) : IRemoteConfig
    {
        public List<double> Asked { get; } = [];
        public int Answered { get; private set; }

        public IReadOnlyDictionary<string, RemoteValue> Values => inner.Values;

        public void SetDefaults(IReadOnlyDictionary<string, RemoteValue> defaults) => inner.SetDefaults(defaults);

        public void Fetch(Action<FetchResult> done)
        {
            Asked.Add(Clock.Time);
            inner.Fetch(result =>
            {
                // Answered equals the length of Asked only while no fetch is under way. Counting
                // before done runs keeps that true when done itself asks again.
                Answered++;
                done(result);
            });
        }

        public void Activate() => inner.Activate();
    }
}
