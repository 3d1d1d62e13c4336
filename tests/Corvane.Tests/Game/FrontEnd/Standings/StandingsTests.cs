/*
 * Checks the summary table that follows the sports and the podium scene that can come before it.
 * Each test records scores, then calls Open, which stores the number of sports played and spawns
 * the table; the table decides from that number and the scores whether to show itself and whether
 * to build a podium first. Scores have to be recorded before Open.
 */
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Standings;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Game.FrontEnd.Standings;
using Corvane.Game.Levels.Sports;

namespace Corvane.Tests.Game.FrontEnd.Standings;

public sealed class StandingsTests : HostedTest
{
    /// <summary>
    /// In the second case ENEMY 1 has 2 points in soccer and 50 in the word game. The word game
    /// shows in its own column but not in the total, so ENEMY 1 still comes third with 2.
    /// </summary>
    [Theory]
    [InlineData(10, 9, 2, "PLAYER, ENEMY 1, ENEMY 2")]
    [InlineData(10, 2, 9, "PLAYER, ENEMY 2, ENEMY 1")]
    [InlineData(9, 10, 2, "ENEMY 1, PLAYER, ENEMY 2")]
    [InlineData(1, 2, 3, "ENEMY 2, ENEMY 1, PLAYER")]
    public void The_podium_goes_by_the_seven_sports_and_gives_way_to_the_table(
        int player,
        int liam,
        int randa,
        string places
    )
    {
        SportResults.Record(GameConstants.SOCCER, player, liam, randa);
        SportResults.Record(GameConstants.WORDJUMBLE, 0, 50, 0);
        var table = Open(played: 14);
        var podium = table.PodumManager!;
        Assert.Equal(places, $"{podium.First.Name}, {podium.Second.Name}, {podium.Third.Name}");
        Assert.Equal(
            ($"{liam}", "50", $"{liam}"),
            (table.player2soccer.Text, table.player2WJ.Text, table.player2total.Text)
        );
        // The champion's achievement goes to the player only for first place, which she has in the
        // cases where she scores 10.
        Assert.Equal(
            player == 10 ? 1 : 0,
            AchievementsRecordManager.GetAchievementsUnlocked(SummaryTableMenu.ChampionAchievement)
        );

        // The table comes up between 16.4 and 16.6 seconds. The podium is still there at that
        // moment, so the two overlap, and it is gone a second later.
        Host.Wait(16.4f);
        Assert.False(table.MenuBg.Active);
        Host.Wait(0.2f);
        Assert.True(table.MenuBg.Active && podium.Exists());
        Host.Wait(1);
        Assert.False(podium.Exists());
    }

    /// <summary>
    /// The player and the second rival tie at 5, so there is no podium to wait for and the table
    /// shows at once. A count of 0 shows nothing, although it divides by seven.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void A_tie_shows_the_table_without_a_podium_and_only_after_every_seventh_sport(int played, bool shows)
    {
        SportResults.Record(GameConstants.SOCCER, 5, 1, 5);
        var table = Open(played);
        Assert.Equal((shows, null), (table.MenuBg.Active, table.PodumManager));
    }

    [Fact]
    public void A_player_who_jumped_past_most_sports_keeps_her_scores_and_is_still_the_champion()
    {
        SportResults.Record(GameConstants.SWIMMING, 9, 3, 8);
        // Closing the season gives the rivals scores in the sports that were jumped, but keeps the
        // player's 9 in swimming.
        SportResults.CloseSeason();
        var table = Open(GameConstants.getItem(GameConstants.LEVELS));
        var podium = table.PodumManager!;
        Assert.Equal((PodiumCutSceneManager.Player, "9"), (podium.First.Name, table.player1swim.Text));
        Assert.All(SportResults.Sports, sport => Assert.True(SportResults.TotalOf(GameConstants.ENEMY1, sport) > 0));

        // The podium must not outlive a table that is switched off before the scene has ended.
        table.Object.SetActive(false);
        Assert.False(podium.Exists());
    }

    private static SummaryTableMenu Open(float played)
    {
        GameConstants.saveItem(GameConstants.LEVELS, played);
        return StandingsTable.Build(Field.Podium, () => { }).Spawn().Require<SummaryTableMenu>();
    }
}
