/*
 * Checks against a real X server that the game holds off the screen saver only when asked to. One
 * test runs the whole loop with and without the advertising controller, and the other works the
 * X11 block directly. ScreenSaverProbe sets the server's timeout and reads its state back.
 */
using Corvane.Desktop.Windowing;
using Corvane.Game.Services.Ads;
using Corvane.Tools.Pictures;

namespace Corvane.Tests.Desktop;

/// <summary>The screen stays awake in the game's window once the advertising controller has asked for it, and not before.</summary>
public sealed class ScreenSaverTests : HostedTest
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_screen_saver_starts_only_until_the_ad_controller_is_created(bool withController, bool saving)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb");
        using var screen = VirtualScreen.Start();
        using var window = new Window();
        using var probe = new ScreenSaverProbe(seconds: 1);
        var loop = new GameLoop(Host.World, window);
        if (withController)
            new SceneObject("Services", new AdController()).Spawn();

        // Three seconds at the window's sixty pictures a second.
        for (var i = 0; i < 180; i++)
            loop.PlayPicture();

        Assert.Equal(saving, probe.IsSaving);
    }

    [Fact]
    public void While_held_the_servers_idle_time_restarts_every_half_minute()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb");
        using var screen = VirtualScreen.Start();
        // A timeout of ten minutes keeps the saver itself out of this test, which looks only at
        // the idle time.
        using var probe = new ScreenSaverProbe(seconds: 600);
        var time = new ManualTime();
        using var block = X11ScreenSaverBlock.TryOpen(time)!;

        block.Keep(awake: true);
        // Two clocks are at work. The server measures idle time in real time, so a real second
        // must pass, while the block's half minute runs on the manual clock.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        time.Advance(TimeSpan.FromSeconds(29));
        block.Keep(awake: true);
        // At 29 seconds the block must not yet have reset the server. One second more brings it to
        // 30, and the idle time drops.
        var idleBefore = probe.Idle;
        time.Advance(TimeSpan.FromSeconds(1));
        block.Keep(awake: true);

        Assert.InRange(idleBefore, TimeSpan.FromSeconds(1), TimeSpan.MaxValue);
        Assert.InRange(probe.Idle, TimeSpan.Zero, TimeSpan.FromSeconds(0.5));
    }
}
