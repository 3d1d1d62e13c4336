/*
 * Checks how a TextBlock orders, breaks, aligns and shrinks text, and how a Label follows the
 * language. The layout tests build a block from text, style and box size and read its lines, runs
 * or origin. The label test changes the hosted world's catalogue instead.
 */
using Corvane.Engine.Text;
using Corvane.Engine.Ui;

namespace Corvane.Tests.Engine.Text;

public sealed class TextTests : HostedTest
{
    /// <summary>
    /// Shrinking to 1 means not at all, so text stays at size 20 and the widths below decide the
    /// breaks.
    /// </summary>
    private static readonly TextStyle Rigid = new(20, Colour.White) { ShrinksTo = 1 };

    /// <summary>
    /// Expected runs are listed from the left. The first row reads from the right, so its first
    /// word comes last, while 1,250 keeps its digits in order.
    /// </summary>
    [Theory]
    [InlineData("لديك 1,250 عملة", "عملة|1,250|لديك")]
    [InlineData("مرحبا Gemma Fox!", "!|Gemma Fox|مرحبا")]
    [InlineData("Say مستوى 12 now", "Say|12|مستوى|now")]
    public void MixedDirectionsStandInTheirOrder(string text, string fromLeft)
    {
        var runs = new TextBlock(text, Rigid, new(999, 99)).Lines.Single().RunsFromLeft;

        // Spaces can form runs or cling to them, and are left out of the comparison.
        Assert.Equal(fromLeft.Split('|'), runs.Select(run => run.Trim()).Where(run => run != ""));
    }

    /// <summary>
    /// A bar marks a break. In the second row four full-width characters of 20 would fit into 85,
    /// but the full stop would then begin the next line, so the fourth moves down with it.
    /// </summary>
    [Theory]
    [InlineData("one two\nsix", 50, "one|two|six")]
    [InlineData("你好世界。再见", 85, "你好世|界。再见")]
    [InlineData("你好！穿什么呢？", 125, "你好！|穿什么呢？")]
    [InlineData("好，穿什么呢，走吧", 105, "好，穿什么|呢，走吧")]
    [InlineData("これは「ロッカー」", 85, "これは|「ロッ|カー」")]
    [InlineData("코인이 있어요", 90, "코인이|있어요")]
    public void LinesBreakWhereTheScriptAllows(string text, float width, string lines) =>
        Assert.Equal(lines.Split('|'), new TextBlock(text, Rigid, new(width, 999)).Lines.Select(line => line.Text));

    /// <summary>
    /// Leading digits do not settle the direction: the second row still starts on the right. End is
    /// the left side for right-to-left text.
    /// </summary>
    [Theory]
    [InlineData("Hello", TextAlign.Start, true)]
    [InlineData("12 مرحبا", TextAlign.Start, false)]
    [InlineData("مرحبا", TextAlign.End, true)]
    [InlineData("مرحبا", TextAlign.Left, true)]
    public void TextStartsOnTheSideOfItsScriptUnlessHeldLeft(string text, TextAlign align, bool atLeft)
    {
        var block = new TextBlock(text, Rigid with { Align = align }, new(400, 99));

        Assert.Equal(atLeft ? 0 : 400 - block.Width, block.Origin(0).X, tolerance: 0.01f);
    }

    [Fact]
    public void TextShrinksToFitAndOwnsUpWhenItCannot()
    {
        var style = Rigid with { ShrinksTo = 0.5f };
        var shrunk = new TextBlock("Achievements", style, new(100, 30));

        // Half of 20 is the floor, and anything up to 19 proves that it shrank.
        Assert.InRange(shrunk.Size, 10, 19);
        Assert.False(shrunk.Overflows || shrunk.LacksGlyph);
        Assert.True(new TextBlock("Achievements", style, new(40, 30)).Overflows);
        // A private-use character, for which the font has no glyph.
        Assert.True(new TextBlock("a\U0010FFF0", style, new(100, 30)).LacksGlyph);
    }

    [Fact]
    public void ATermFollowsTheLanguageAndATextDoesNot()
    {
        Host.World.Options.Catalogue.Languages["Dutch"] = new(
            new Dictionary<string, string> { ["Day {0}"] = "Dag {0}", ["Play"] = "Spelen" }
        );
        var (formatted, overwritten, missing) = (new Label(), new Label { Term = "Play" }, new Label { Term = "Quit" });
        // Keeps the term and the 3, so the label can be formed again in the new language.
        formatted.Format("Day {0}", 3);
        // Cuts the label loose from its term: it stays "Play" though Dutch has a word for it, and
        // the term is never looked up.
        overwritten.Text = "Play";
        Assert.Equal("Day 3", formatted.Text);

        Localisation.Language = "Dutch";

        Assert.Equal(["Dag 3", "Play", "Quit"], [formatted.Text, overwritten.Text, missing.Text]);
        // A term without a translation shows itself and is still noted as asked for.
        Assert.Equal(["Day {0}", "Quit"], Localisation.TermsAskedFor.Order());
    }
}
