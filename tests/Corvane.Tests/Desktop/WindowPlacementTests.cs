/*
 * Checks the opening size and position of the game's window. One test opens a real window on
 * virtual screens of several sizes and asks xdotool where it lies, and the other calls the
 * calculation directly for a second monitor.
 */
using System.Globalization;
using Corvane.Desktop.Windowing;
using Corvane.Tools.Pictures;

namespace Corvane.Tests.Desktop;

/// <summary>The game's window opens whole on its screen, in the layout's shape.</summary>
public sealed class WindowPlacementTests
{
    [Theory]
    [InlineData(640, 480, 608)]
    [InlineData(1000, 700, 968)]
    [InlineData(1920, 1080, 1280)]
    [InlineData(3840, 2160, 2538)]
    public void It_opens_as_wide_as_its_screen_allows_and_wholly_on_it(int screenWidth, int screenHeight, int width)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and xdotool");
        using var screen = VirtualScreen.Start(screenWidth, screenHeight);
        using var window = new Window();

        // The shell form prints lines such as WIDTH=608, which become a table of whole numbers.
        var geometry = SystemPrograms
            .Run("xdotool", "search --name Corvane getwindowgeometry --shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));

        // The height is rounded down: a width of 968 gives 544.5 and so 544.
        Assert.Equal((width, width * 9 / 16), (geometry["WIDTH"], geometry["HEIGHT"]));
        Assert.InRange(geometry["X"], 0, screenWidth - width);
        Assert.InRange(geometry["Y"], 0, screenHeight - geometry["HEIGHT"]);
    }

    [Fact]
    public void On_a_second_monitor_it_opens_in_the_middle_of_that_one()
    {
        var (position, size) = OpeningSize.On(corner: new(1920, 0), monitor: new(1000, 700));

        // The spare room is halved on each side: 1920 + (1000 - 968) / 2 = 1936, and (700 - 544) /
        // 2 = 78.
        Assert.Equal((new Vector2(1936, 78), new Vector2(968, 544)), (position, size));
    }
}
