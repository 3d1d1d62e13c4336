/*
 * Tests a race in which two sides roll one die and flip pops along a shared row of eight, the
 * player from one end and the opponent from the other. Side builds a player whose roll is fixed by
 * its range, which makes whole races predictable. Other tests run the row's timed walk and
 * colouring without a race, or let the bouncing die set a side's range. Marks turns the row into a
 * string of '#' and '.' for comparison.
 */
using Corvane.Content.Art.Kit;
using Corvane.Content.Story.MiniGames.DiceRace;
using Corvane.Engine.Ui;
using Corvane.Game.Levels.MiniGames.DiceRace;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Levels.MiniGames;

public sealed class DiceRaceTests : HostedTest
{
    private const int Pops = 8;

    private readonly Platform_Controller_POP row = new()
    {
        Popes = [.. Enumerable.Range(0, Pops).Select(_ => PopProps.Pop.Build())],
    };
    private readonly DiceController die = new()
    {
        Dice = new SceneObject("Die").Transform,
        Roll_time = 0.1f,
        Selected_No_Text = new(),
    };

    /// <summary>
    /// Scores add up the numbers rolled, not the pops flipped: with 5 and 1, the second 5 finds two
    /// pops left yet makes 10, and the opponent never gets a second roll. With 2 and 4 the row is
    /// full at 4 to 4 after the player's second roll; that is no lead, so the opponent rolls once
    /// more and wins 8 to 4. With 2 and 2 the opponent's roll fills the row, and the tie goes to
    /// the player.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "06", "02", true)]
    [InlineData(2, 2, "04", "04", true)]
    [InlineData(1, 4, "02", "08", false)]
    [InlineData(2, 4, "04", "08", false)]
    [InlineData(5, 1, "10", "01", true)]
    public void A_full_row_ends_the_race_at_once_only_for_a_player_who_leads(
        int mine,
        int hers,
        string myScore,
        string herScore,
        bool wins
    )
    {
        var race = new POP_GamePlay_Controller
        {
            _Player = Side(mine, isOpponent: false),
            _Opponent = Side(hers, isOpponent: true),
            Win_Text = new("Won"),
            Loose_Text = new("Lost"),
            CheckPoint_Completed = new SceneObject("On").Inactive(),
            Total_Popes = Pops,
        };
        new SceneObject("Race", row, new SceneObject("Dice", die), race._Player, race._Opponent, race).Spawn();
        for (var turn = 0; turn < 2; turn++)
        {
            Assert.True(race._Player.Roll_Dice_Button!.Active);
            race._Player.Roll_Dice();
            // Long enough for the player's roll and walk and for the opponent's automatic turn;
            // the button has to be back before the next round.
            Host.Wait(9);
        }

        Assert.Equal(
            (myScore, herScore),
            (race._Player.Score_Displayer_Text.Text, race._Opponent.Score_Displayer_Text.Text)
        );
        Assert.Equal(
            (wins, !wins, wins),
            (race.Win_Text.Active, race.Loose_Text.Active, race.CheckPoint_Completed.Active)
        );
        Assert.False(race._Player.Roll_Dice_Button!.Active);
        Assert.Equal("########", Marks(row.Is_Pop_Change));
    }

    [Fact]
    public void A_walk_spends_no_time_on_flipped_pops_and_stops_at_the_end_of_the_row()
    {
        var ends = 0;
        new SceneObject("Row", row).Spawn();
        row.On_POP_Colors_Changed += () => ends++;
        foreach (var pop in (int[])[1, 2, 3, 4])
            row.Change_Specific_POP_Prefab(null, pop);
        // With Rev, start 2 counts from the far end, which is index 5. The walk pauses 0.2 seconds
        // before each flip, passes the flipped 4 to 1 without pausing and flips 0 at 0.4 seconds.
        // The requested length of 11 runs past the row, so the walk stops there and raises its
        // event once.
        row.StartRoutine(row.Change_Pop_Prefab_Timebased(null, 2, 11, Rev: true, Enforce: false, 0.2f));

        Host.Wait(0.3f);
        Assert.Equal((".#####..", 0), (Marks(row.Is_Pop_Change), ends));
        Host.Wait(0.2f);
        Assert.Equal(("######..", 1), (Marks(row.Is_Pop_Change), ends));
    }

    /// <summary>
    /// The range climbs from 1–2 through 2–5 to 4–6 and is back at 1–2 by 1.45 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1, 2)]
    [InlineData(0.4f, 2, 5)]
    [InlineData(0.7f, 4, 6)]
    [InlineData(1.45f, 1, 2)]
    public void The_dial_sets_the_numbers_that_a_roll_can_show_by_how_high_the_die_bounces(
        float seconds,
        int least,
        int most
    )
    {
        var side = Side(alwaysRolls: 1, isOpponent: false);
        var bounce = new DieBounce(side, new SceneObject("Holder").Transform, new Picture(), new Label());
        new SceneObject("Race", row, new SceneObject("Dice", die), side, bounce).Spawn();
        Host.Wait(seconds);

        // The upper bound is exclusive, so a highest roll of 6 is stored as 7.
        Assert.Equal((least, most + 1), (side.Min_Range, side.Max_Range));
    }

    [Fact]
    public void Colouring_leaves_coloured_pops_alone_unless_enforced()
    {
        var (red, blue) = (new Colour(1, 0, 0), new Colour(0, 0, 1));
        new SceneObject("Row", row).Spawn();
        // Red takes the last three pops, and unforced blue then fills just the five still
        // uncoloured. Enforced red takes the first one back, which leaves blue on 1 to 4.
        row.Set_Popes_Color(red, 3, Rev: true, Enforce: false);
        row.StartRoutine(row.Set_Pop_Color_Timebased(blue, 0, Rev: false, Enforce: false, 0.1f));
        Host.Wait(1);
        row.Set_Popes_Color(red, 1, Rev: false, Enforce: true);

        Assert.Equal(".####...", Marks(pop => row.Get_Specific_POP_Color(pop) == blue));
    }

    private static string Marks(Func<int, bool> isMarked) =>
        string.Concat(Enumerable.Range(0, Pops).Select(pop => isMarked(pop) ? '#' : '.'));

    private POP_Player_Controller Side(int alwaysRolls, bool isOpponent) =>
        new()
        {
            platform_Controller_POP = row,
            diceController = die,
            Min_Range = alwaysRolls,
            Max_Range = alwaysRolls + 1,
            Reverse = isOpponent,
            AI_Controlled = isOpponent,
            Roll_Dice_Button = isOpponent ? null : new("Roll"),
            Score_Displayer_Text = new(),
        };
}
