using Corvane.Platform;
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

    public void Dispose() => Directory.Delete(data, recursive: true);
}
