/*
 * Downloads level bundles from a server on this machine and checks that good ones lead to a
 * playable level and bad ones change nothing. A test calls Serve first, because that sets the
 * address the downloader will use, and then Download, which opens a level, swaps in empty records
 * and steps the host until play starts or an error is logged. The tests then compare the records,
 * the cache, the menu and the list of requested paths.
 */
using System.Collections.Concurrent;
using Corvane.Content;
using Corvane.Content.Bundles;
using Corvane.Engine.Animation;
using Corvane.Engine.Maths;
using Corvane.Game.Core.Bundles;
using Corvane.Game.Core.Progress;
using Corvane.Platform;
using Corvane.Platform.Machine;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Game.Core.Bundles;

public sealed class BundleTests() : HostedTest(GameContent.Catalogue())
{
    private const string Error = "WWW download had an error:";

    /// <summary>
    /// Paths in the order they were asked for. The queue is a concurrent one, so the server may add
    /// to it from another thread.
    /// </summary>
    private readonly ConcurrentQueue<string> requests = [];

    private static List<Level_Info_> Records => PrankLevelManager.Current.Prank_Levels_Info;
    private static bool IsPlaying => PrankLevelManager.Current.Selected_Level.Exists();
    /// <summary>
    /// Searches the whole log, so one failure counts for the rest of the test.
    /// </summary>
    private bool HasFailed => Host.Logged.Exists(line => line.Text.StartsWith(Error, StringComparison.Ordinal));

    /// <summary>
    /// Pairs of a text in the example bundle and what replaces it, each breaking one thing: the
    /// syntax, a name, a type, a range or a size. For instance, 1e40 is valid JSON but too large
    /// for a float. MANY, DEEP and HUGE are markers that the test swaps for long text.
    /// </summary>
    public static TheoryData<string, string> Spoilers { get; } =
        new()
        {
            { "\"children\": [", "\"children\": [[" },
            { "\"children\": [", "\"children\": [null," },
            { "\"children\": [", "\"file\": \"../save.db\", \"children\": [" },
            { "\"Cake\"", "\"../Cake\"" },
            { "\"Spin\"", "\"TestingUnlcok\"" },
            { "\"type\": \"Spin\",", "" },
            { "\"Start\"", "\"Pupil\"" },
            { "\"Gemma\"", "null" },
            { "\"Gemma\"", "\"Nobody\"" },
            { "\"speed\": 25", "\"speed\": \"fast\"" },
            { "\"speed\": 25", "\"speed\": 1e40" },
            { "\"variant\": 1", "\"variant\": -1" },
            { "[0, 0, 39]", "[0, 39]" },
            { "{ \"prop\": \"Rug\"", "MANY { \"prop\": \"Rug\"" },
            { "{ \"prop\": \"Rug\"", "DEEP, { \"prop\": \"Rug\"" },
            { "{ \"prop\": \"Rug\"", "HUGE { \"prop\": \"Rug\"" },
        };

    [Fact]
    public void The_example_comes_from_a_server_and_the_pilot_wins_it()
    {
        using var server = Serve(_ => LoopbackServer.Response(LevelBundle.Example));

        Download(records: 1);
        // The pilot plays on the same host, so it wins the level that was just downloaded and not
        // a built-in one.
        var attempt = Attempt.Make(new(Host));

        Assert.Equal(("Bundle: Runaway Ducks", Ending.Won), (attempt.Level, attempt.Ending));
        Assert.Equal(["/K_ZEB_URO7/Asset-bundles/level_0"], requests);
    }

    [Fact]
    public void Bundles_come_in_order_with_their_progress_and_from_the_disk_the_next_time()
    {
        using var folder = new ScratchFolder();
        using var server = Serve(_ => LoopbackServer.Response(LevelBundle.Example));
        Outside.Folder = new DiskFolder(folder.Path);
        List<(string, float)> shown = [];
        // Samples the menu after each step, as its texts are gone once the level starts. Distinct
        // later folds the many equal samples into one entry per stage.
        Host.Stepped += () =>
        {
            if (DownloadingMenuManager.instance is { } menu)
                shown.Add((menu.DownlodingText.Text, menu.DownlodingImageFiller.Fill));
        };

        Download(records: 3);
        // The last one stays shown while the level starts.
        Assert.Equal([("Downloading", 0), ("Downloading.", 1 / 3f), ("Downloading..", 2 / 3f)], shown.Distinct());
        Assert.Null(DownloadingMenuManager.instance);

        // Damages one cached file, whichever is listed first. The second run may therefore ask for
        // any of the three, which is why the order is checked on the first three requests and the
        // fourth is just counted.
        File.WriteAllText(Directory.GetFiles(folder.Path)[0], "{");
        Download(records: 3);
        Assert.True(IsPlaying);
        Assert.Equal("012", string.Concat(requests.Take(3).Select(path => path[^1])));
        Assert.Equal(4, requests.Count); // Only the damaged one has been fetched again.
    }

    [Theory]
    [InlineData("404 Not Found", 0)]
    [InlineData("200 OK", 7)]
    public void A_failed_download_stops_the_chain_and_is_not_cached(string status, int missingBytes)
    {
        // The second of three bundles fails, either by its status or by a body that is 7 bytes
        // short despite a status of 200.
        using var server = Serve(path =>
            path.EndsWith('1')
                ? LoopbackServer.Response(LevelBundle.Example, status, missingBytes)
                : LoopbackServer.Response(LevelBundle.Example)
        );

        Download(records: 3);
        // Gives a chain that wrongly went on the time to ask for the third bundle, which the count
        // of 2 would reveal.
        Host.Wait(1);

        Assert.True(HasFailed && !IsPlaying);
        var menu = DownloadingMenuManager.instance!;
        Assert.StartsWith(Error + "\n", menu.DownlodingText.Text);
        // It looks stopped: no bar waits to fill and nothing on it moves (the screen's own entrance aside).
        Assert.False(menu.DownlodingImageFiller.Object.ActiveInScene);
        Assert.DoesNotContain(
            World.Running<AnimationMachine>().ToList(),
            moving => moving.Object != menu.Object && moving.Object.IsWithin(menu.Object)
        );
        Assert.Equal([true, false, false], Records.Select(record => record.LevelObject is not null));
        Assert.Null(BundleCache.Read(AssetBundleManager.AddressOf(1)));
        Assert.Equal(2, requests.Count);
    }

    [Theory]
    [MemberData(nameof(Spoilers))]
    public void A_bad_bundle_is_logged_and_changes_nothing(string sound, string spoilt)
    {
        // A pair whose first text is missing from the example would leave the bundle intact, and
        // the test would fail because the level starts. HUGE adds as many spaces as the cache
        // allows bytes, so the whole is over the limit.
        var bundle = LevelBundle
            .Example.Replace(sound, spoilt)
            .Replace("MANY", Repeated("{},", 400))
            .Replace("DEEP", Repeated("{\"children\":[", 20) + Repeated("]}", 20))
            .Replace("HUGE", Repeated(" ", BundleCache.MaxBytes));
        using var server = Serve(_ => LoopbackServer.Response(bundle));

        Download(records: 1);

        Assert.True(HasFailed && !IsPlaying);
        Assert.Null(Records[0].LevelObject);
        Assert.Null(BundleCache.Read(AssetBundleManager.AddressOf(0)));

        static string Repeated(string text, int times) => string.Concat(Enumerable.Repeat(text, times));
    }

    private LoopbackServer Serve(Func<string, string> answer)
    {
        var server = new LoopbackServer(path =>
        {
            requests.Enqueue(path);
            return answer(path);
        });
        Outside.Settings = new() { BundleAddress = server.Address };
        return server;
    }

    /// <summary>
    /// Needs the address set by Serve. Both outcomes end the wait, so callers have to check which
    /// one came.
    /// </summary>
    private void Download(int records)
    {
        Host.OpenLevel(0, 0);
        PrankLevelManager.Current.AdvanceCleanScene();
        // The number of records decides how many bundles are fetched, one for each.
        PrankLevelManager.Current.Prank_Levels_Info =
        [
            .. Enumerable.Range(0, records).Select(_ => new Level_Info_("")),
        ];
        LevelBundle.Downloader().Spawn();
        Assert.True(LoopbackServer.WaitUntil(Host, () => IsPlaying || HasFailed));
    }
}
