/*
 * Starts the virtual screen for the Windows build and asks xdotool for its size, by default and
 * with the option given.
 */
using Corvane.Tools.Pictures;
using Corvane.Tools.WindowsBuild;

namespace Corvane.Tests.Tools;

public sealed class WindowsCommandTests
{
    [Theory]
    [InlineData("", "1920 1080")]
    [InlineData("--screen 1280x800", "1280 800")]
    public void The_windows_build_is_started_on_a_screen_of_the_size_asked_for(string arguments, string size)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and xdotool");
        var command = new WindowsCommand();
        var parsed = command.Parse(arguments);
        Assert.Empty(parsed.Errors);

        // Has to stay open while xdotool asks, so it is disposed only after the check.
        using var screen = command.StartScreen(parsed);

        Assert.Equal(size, SystemPrograms.Run("xdotool", "getdisplaygeometry").Trim());
    }
}
