/*
 * Runs the two ways of typing dialogue into a label: a typewriter for a single line and a teller
 * that works through a list of timed lines. The tests put both on a scene object beside the shared
 * label, advance the host and read back the label's text.
 */
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Levels.Dialog;

namespace Corvane.Tests.Game.Levels.Dialog;

public sealed class DialogTextTests : HostedTest
{
    private readonly Label label = new() { Text = "Hello" };

    [Theory]
    [InlineData("English", "He", false)]
    [InlineData("Arabic", "Hello", true)]
    public void The_typewriter_types_while_the_game_clock_stands_but_never_Arabic(
        string language,
        string early,
        bool isDoneEarly
    )
    {
        (Localisation.Language, Clock.Scale) = (language, 0);
        // Starts inactive and is handed to the typewriter, which switches it on once the line is
        // complete.
        var next = new SceneObject("Next").Inactive();
        new SceneObject(
            "Line",
            label,
            next,
            new UI2DTextTypeWriter
            {
                Delay = 1,
                delay = 0.2f,
                dialogue = next,
            }
        ).Spawn();

        // Letters come at 1.0, 1.2 and 1.4 seconds, so 1.3 shows two of them; the fifth comes at
        // 1.8, before the second check at 2.3. The clock scale is zero, so this timing cannot
        // depend on scaled time.
        Host.Wait(1.3f);
        Assert.Equal((early, isDoneEarly), (label.Text, next.Active));
        Host.Wait(1);
        Assert.Equal(("Hello", true), (label.Text, next.Active));
    }

    [Fact]
    public void Without_a_delay_the_line_comes_on_with_its_first_letter_and_not_whole()
    {
        new SceneObject("Line", label, new UI2DTextTypeWriter()).Spawn();

        // The host is not stepped first, so the first letter has to be there as soon as the object
        // is spawned.
        Assert.Equal("H", label.Text);
    }

    [Fact]
    public void The_teller_gives_each_line_its_time_and_no_more_and_the_last_one_stays()
    {
        var teller = new Dialog_teller
        {
            texts = [new("", 1), new("Never", 0), new("Cut short", 0.35f, 0.1f), new("Bye", 1)],
        };
        var line = new SceneObject("Line", label, teller).Spawn();
        List<string> shown = [];
        Host.Stepped += () => shown.Add(label.Text);

        Host.Wait(3);
        line.SetActive(false);
        line.SetActive(true);
        Host.Wait(1);

        // Distinct folds the repeated frames together, leaving each text in order of first
        // appearance. The line with zero time is absent, and the 0.35 second line is dropped after
        // three letters.
        Assert.Equal(["", "H", "He", "Hel", "Hell", "Hello", "C", "Cu", "Cut", "B", "By", "Bye"], shown.Distinct());
        Assert.Equal("Bye", label.Text);
    }
}
