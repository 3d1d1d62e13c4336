using Corvane.Desktop.Windowing;
using Corvane.Platform;
using Corvane.Tools.Pictures;

namespace Corvane.Tests.Desktop;

/// <summary>The screen stays awake in the game's window while the game asks for it, and only then.</summary>
public sealed class ScreenSaverTests : HostedTest
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_screen_saver_starts_only_when_the_game_lets_the_screen_sleep(bool maySleep, bool saving)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb");
        using var screen = VirtualScreen.Start();
        using var window = new Window();
        using var probe = new ScreenSaverProbe(seconds: 1);
        var loop = new GameLoop(Host.World, window);
        Outside.Device.MaySleep = maySleep;

        // Three seconds at the window's sixty pictures a second.
        for (var i = 0; i < 180; i++)
            loop.PlayPicture();

        Assert.Equal(saving, probe.IsSaving);
    }
}
