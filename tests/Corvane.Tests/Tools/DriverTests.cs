/*
 * Runs the driver's text commands against a small screen with one button, and checks what they
 * print and what they refuse. The button adds one to a preference at each click, so a script can
 * read back with "pref" how many of its taps arrived.
 */
using Corvane.Engine.Storage;
using Corvane.Engine.Ui;
using Corvane.Tools.Driving;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Tools;

public sealed class DriverTests : HostedTest
{
    /// <summary>
    /// Ends each line with a bar, so that the whole output compares as one short string.
    /// </summary>
    private readonly StringWriter output = new() { NewLine = "|" };
    /// <summary>
    /// Fills the screen and blocks taps, but stays inactive until a test needs Buy to be out of
    /// reach.
    /// </summary>
    private readonly SceneObject cover = new SceneObject("Cover", new UiBox { BlocksTaps = true }.Stretch()).Inactive();

    public DriverTests()
    {
        var button = new Button { OnClick = { () => Preferences.SetInt("Bought", Preferences.GetInt("Bought") + 1) } };
        var label = new SceneObject("Label", UiBox.Stretched(), new Label { Text = "Buy 2 hats" });
        var buy = new SceneObject("Buy", UiBox.At(Anchor.Centre, default, new(300, 80)), button, label);
        new SceneObject("Screen", UiBox.Stretched(), new UiCanvas(), buy, cover).Spawn();
        Host.Step();
    }

    [Fact]
    public void A_script_finds_a_button_by_its_text_or_its_name()
    {
        // The comment and the blank line print nothing. The final 3 is one tap by text, one hold
        // by name, and one tap by part of the text in other case.
        Drive(
            "# shopping",
            "",
            "pref Bought",
            "screen",
            "tap Buy 2 hats",
            "hold Buy 0.5",
            "tap \"2 HATS\"",
            "pref Bought"
        );

        Assert.Equal("(not set)|text Buy 2 hats|tap Buy \"Buy 2 hats\"|3|", output.ToString());
    }

    [Fact]
    public void What_a_player_could_not_reach_cannot_be_tapped()
    {
        cover.SetActive(true);

        Assert.Throws<OutOfReachException>(() => Drive("wait 0.1", "tap Buy"));
    }

    [Theory]
    [InlineData("jump")]
    [InlineData("tap")]
    [InlineData("wait soon")]
    [InlineData("key 7")]
    [InlineData("drag Buy 10")]
    public void A_wrong_line_is_refused(string line) => Assert.Throws<FormatException>(() => Drive(line));

    private void Drive(params string[] lines)
    {
        using var driver = new Driver(Host, output);
        Array.ForEach(lines, driver.Obey);
    }
}
