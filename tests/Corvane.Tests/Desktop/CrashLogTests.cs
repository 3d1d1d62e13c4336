/*
 * Checks what a crash log keeps in its file and what it passes on to the console. Each test hands
 * the log's Take method to a world, then causes trouble through a failing component or through the
 * static Log.
 */
using Corvane.Desktop;

namespace Corvane.Tests.Desktop;

public sealed class CrashLogTests
{
    [Fact]
    public void A_component_that_fails_every_frame_is_written_down_once_and_a_full_log_begins_afresh()
    {
        using var folder = new ScratchFolder();
        var log = new CrashLog(folder.Path, TextWriter.Null);
        // 2 << 20 is 2,097,152 bytes, enough for the log to count as full, so the old file must be
        // set aside under ".old".
        File.WriteAllBytes(log.Path, new byte[2 << 20]);
        using var world = new World(new() { Dates = TimeProvider.System, Log = log.Take });
        new SceneObject("Wobbly desk", new Wobble()).Spawn();

        for (var frame = 0; frame < 3; frame++)
            world.Step();

        var lines = File.ReadAllLines(log.Path);
        Assert.Single(lines, line => line.Contains("Wobbly desk"));
        Assert.Contains(lines, line => line.Contains("Wobble.OnFrame"));
        Assert.True(File.Exists(log.Path + ".old"));
    }

    [Fact]
    public void The_console_hears_each_warning_once_and_of_the_news_only_that_a_trouble_has_ended()
    {
        using var folder = new ScratchFolder();
        // A visible line end makes the expected text the same on every system and shows where each
        // message stops.
        var console = new StringWriter { NewLine = "|" };
        var log = new CrashLog(folder.Path, console);
        using var world = new World(new() { Dates = TimeProvider.System, Log = log.Take });

        Log.Warning("The server is down.");
        Log.Info("Asking again.");
        Log.Warning("The server is down.");
        Log.TroubleEnded("The server is back.");

        Assert.Equal("The server is down.|The server is back.|", console.ToString());
    }

    private sealed class Wobble : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("This failure is part of a test.");
    }
}
