/*
 * Pins down the CSV text written by the game, down to each quote and line break. Csv.Line is
 * checked directly, then through its two users: the level list, which appends to a file by path,
 * and the dialog dump, which goes to Dialogs.csv in the outside folder.
 */
using Corvane.Game.Core;
using Corvane.Game.Core.Progress;
using Corvane.Game.Levels.Dialog;
using Corvane.Platform;

namespace Corvane.Tests.Game.Core;

public sealed class CsvTests : HostedTest
{
    [Fact]
    public void Only_fields_that_would_break_the_line_are_quoted() =>
        Assert.Equal(
            "plain,\"a,b\",\"say \"\"hi\"\"\",\"two\nlines\"\n",
            Csv.Line("plain", "a,b", "say \"hi\"", "two\nlines")
        );

    [Fact]
    public void The_level_list_gets_one_whole_line_a_level()
    {
        using var folder = new ScratchFolder();

        // Two appends to one file must give two lines. The second level leaves its optional values
        // out, which are written as an empty field, False and 0.
        new Level_Info_("Quiz", "Hard, \"they\" say", true) { PrankLevelEndSceneStartTime = 1.5f }.AppendDataToFile(
            folder["levels"],
            "1"
        );
        new Level_Info_("Bell").AppendDataToFile(folder["levels"], "2");

        Assert.Equal(
            "1,Quiz,\"Hard, \"\"they\"\" say\",True,1.5\n2,Bell,,False,0\n",
            File.ReadAllText(folder["levels"])
        );
    }

    [Fact]
    public void The_dialog_dump_names_the_level_and_the_speaker_and_quotes_the_line()
    {
        var box = new BaloonDialogDisplayer { BaloonDialog = new("Balloon") };
        // The level name comes from the root object and the speaker from the parent of the screen
        // that holds the balloon, hence this nesting. The comma in the root's name forces quotes.
        new SceneObject("Late, again", box, new SceneObject("Liam", new SceneObject("Screen", box.BaloonDialog)))
            .Inactive()
            .Spawn();

        box.WriteTextToCSV("Very \"roomy\"");

        Assert.Equal("\"Late, again\",Liam,\"Very \"\"roomy\"\"\"\n", Outside.Folder.Read("Dialogs.csv"));
    }
}
