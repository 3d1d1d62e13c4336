using Corvane.Desktop;
using Corvane.Engine.Storage;
using Corvane.Platform;
using Corvane.Platform.Configuration;
using Corvane.Tools.Pictures;

namespace Corvane.Tests.Desktop;

/// <summary>The real game, started as a process.</summary>
public sealed class PlayCommandTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("corvane-").FullName;

    [Fact]
    public void It_shows_pictures_and_quits_cleanly()
    {
        using var screen = VirtualScreen.Start();
        using var game = new GameProcess("--data", data, "--seed", "1", "--pictures", "30");

        game.AwaitFirstPicture();

        Assert.Equal((0, ""), game.Finish());
        Assert.False(File.Exists(Path.Combine(data, "crash.log")));
    }

    /// <summary>
    /// Code made at run time, by reflection that reads JSON or attributes, is collected again later, and some systems'
    /// runtimes crash when they collect it. The stubs that the runtime makes for native calls are kept for good.
    /// </summary>
    [Fact]
    public void It_makes_no_code_at_run_time()
    {
        using var screen = VirtualScreen.Start();
        var compiled = Path.Combine(data, "compiled.txt");
        using var game = new GameProcess("--data", data, "--seed", "1", "--pictures", "60");
        game.Environment["DOTNET_JitStdOutFile"] = compiled;
        game.Environment["DOTNET_JitDisasmSummary"] = "1";

        game.AwaitFirstPicture();

        Assert.Equal((0, ""), game.Finish());
        Assert.Contains("Corvane.Desktop.PlayCommand:Play", File.ReadAllText(compiled));
        var made = File.ReadLines(compiled)
            .Where(line => line.Contains("(dynamicClass):") && !line.Contains("(dynamicClass):IL_STUB"))
            .ToList();
        Assert.Empty(made);
    }

    /// <summary>A window that another program destroys, or whose connection it cuts, is closed for the game.</summary>
    [Theory]
    [InlineData("windowclose")]
    [InlineData("windowkill")]
    public void A_window_taken_away_from_outside_ends_the_game_as_a_close_does(string taking)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and xdotool");
        using var screen = VirtualScreen.Start();
        using var game = new GameProcess("--data", data, "--seed", "1", "--pictures", "3600");
        game.AwaitFirstPicture();

        SystemPrograms.Run("xdotool", $"search --name Corvane {taking}");

        Assert.Equal((0, PlayCommand.WindowLost), game.Finish(within: TimeSpan.FromSeconds(30)));
        // The save was closed, as after a close, and not left to be recovered from its journal.
        Assert.True(File.Exists(Path.Combine(data, SaveFile.FileName)));
        Assert.False(File.Exists(Path.Combine(data, SaveFile.FileName + "-wal")));
    }

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--seed many", "many")]
    [InlineData("--data /dev/null/save", "cannot be written")]
    [InlineData("--data {0}/taken", "already running")]
    [InlineData("--data {0}", "needs a display")]
    public void What_keeps_it_from_starting_is_said_in_one_line(string arguments, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here can the display be taken away");
        using var otherGame = new Installation(Path.Combine(data, "taken"));
        using var game = new GameProcess([.. arguments.Split(' ').Select(word => string.Format(word, data))]);
        game.Environment.Remove("DISPLAY");

        var (exitCode, errors) = game.Finish();

        Assert.Equal(2, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    /// <summary>Ending the process at once must not cut short the first start's writing of the settings.</summary>
    [Fact]
    public void A_first_start_without_a_display_still_writes_the_settings()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here can the display be taken away");
        using var game = new GameProcess("--data", data);
        game.Environment.Remove("DISPLAY");

        Assert.Equal(2, game.Finish().ExitCode);
        Assert.True(File.Exists(Path.Combine(data, SettingsFile.FileName)));
    }

    public void Dispose() => Directory.Delete(data, recursive: true);
}
