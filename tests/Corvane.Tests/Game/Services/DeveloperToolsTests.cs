using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.Services.DeveloperTools;
using Corvane.Game.Services.Glue;
using Corvane.Platform;

namespace Corvane.Tests.Game.Services;

public sealed class DeveloperToolsTests : HostedTest
{
    [Fact]
    public void The_frame_rate_is_that_of_the_pictures_not_of_the_frames()
    {
        var counter = new FPSTest();
        Screens.Canvas("Tools", 0, Labels.Body().With(counter)).Spawn();
        Host.Stepped += () => Outside.Application.PicturesDrawn += Clock.Frame % 3 == 0 ? 1 : 0;
        Host.Wait(2);
        Assert.InRange(counter.fpsRate, 19, 22);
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
        Host.Step();

        Log.Warning("Mind the gap");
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
        demo.level3Pressed();
        demo.iCloudSave();
        (demo.nameField.Text, demo.volumeSlider.Value) = ("Liam", 1);
        demo.level1Pressed();

        demo.iCloudLoad();
        Assert.Equal(("Randa", 0.25f, 3), (demo.nameField.Text, demo.volumeSlider.Value, demo.levelPressed));
    }
}
