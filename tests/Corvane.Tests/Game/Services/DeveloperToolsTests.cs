/*
 * Tests three developer aids: a frame rate counter, an on-screen log console and a demo of cloud
 * saving. The first two are placed on a canvas and need frames to run before their results can be
 * read. The demo is never spawned; its button handlers are called directly and its fields are read
 * back.
 */
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.Services.DeveloperTools;
using Corvane.Game.Services.Glue;
using Corvane.Platform;

namespace Corvane.Tests.Game.Services;

public sealed class DeveloperToolsTests : HostedTest
{
    [Theory]
    [InlineData(1, 20)]
    [InlineData(0.5f, 10)]
    [InlineData(0, 0)]
    public void The_frame_rate_is_that_of_the_pictures_times_the_time_scale(float scale, float rate)
    {
        var counter = new FPSTest();
        Screens.Canvas("Tools", 0, Labels.Body().With(counter)).Spawn();
        // A picture is counted on every third frame, so 60 frames a second give 20 pictures. At
        // half time scale the counter should show 10, and at zero exactly 0, since the allowed
        // range then shrinks to a point.
        Host.Stepped += () => Outside.Application.PicturesDrawn += Clock.Frame % 3 == 0 ? 1 : 0;
        Clock.Scale = scale;
        Host.Wait(2);
        Assert.InRange(counter.fpsRate, rate * 0.95f, rate * 1.1f);
    }

    [Fact]
    public void The_console_keeps_lines_while_it_is_shut()
    {
        var lines = Lists.Column(0);
        var entry = new Template(
            "Line",
            () => Labels.Body().Grab(out Label text).With(new LogEntry { TextComponent = text })
        );
        var console = new LogViewer
        {
            LogEntryPrefab = entry,
            LogEntryContainer = lines,
            LogWindow = lines,
        };
        Screens.Canvas("Console", 0, console, lines).Spawn();
        // The console needs a frame to start before the warning is logged, or it might not be
        // listening yet.
        Host.Step();

        Log.Warning("Mind the gap");
        // The line was written while the console was shut and must appear once it opens, so it has
        // to be kept in the meantime.
        console.EnableLogs(true);
        Host.Step();
        Assert.Contains(UiQuery.Texts(), text => text.Contains("Mind the gap"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cloud_demo_loads_what_it_saved(bool viaJson)
    {
        var demo = new UIBindings
        {
            saveViaJson = viaJson,
            iCloudLoadButton = new(),
            iCloudSaveButton = new(),
            buy500CoinsButton = new(),
            lvl1Button = new(),
            lvl2Button = new(),
            lvl3Button = new(),
            nameField = Inputs.Field("Name", "").Require<TextField>(),
            volumeSlider = new(),
        };
        (demo.nameField.Text, demo.volumeSlider.Value) = ("Randa", 0.25f);
        // Level 3 is pressed before saving. Afterwards the name, the volume and the level are all
        // changed, so none can match at the end unless loading restores it, with or without JSON.
        demo.level3Pressed();
        demo.iCloudSave();
        (demo.nameField.Text, demo.volumeSlider.Value) = ("Liam", 1);
        demo.level1Pressed();

        demo.iCloudLoad();
        Assert.Equal(("Randa", 0.25f, 3), (demo.nameField.Text, demo.volumeSlider.Value, demo.levelPressed));
    }
}
