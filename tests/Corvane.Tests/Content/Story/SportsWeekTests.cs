/*
 * Plays the sports chapter for its scoring. One test stops the timing bar just either side of its
 * colour edges and checks the total, another follows the coin round into the wallet, and the last
 * records results directly to see that a repeated sport is not counted twice.
 */
using Corvane.Content;
using Corvane.Content.Story.MiniGames.Sports;
using Corvane.Engine.Input;
using Corvane.Game.Core.Outcomes;
using Corvane.Game.Core.Saves;
using Corvane.Game.Levels.MiniGames.Timing;
using Corvane.Game.Levels.Sports;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Content.Story;

/// <summary>The flights are real, so these make sure that they end as the bar's colours promise.</summary>
public sealed class SportsWeekTests() : HostedTest(GameContent.Catalogue())
{
    private const int Episode = 4;

    [Theory]
    [InlineData(0, "BASKETBALL", 0.3f)]
    [InlineData(1, "SOCCER", 0.3f)]
    [InlineData(2, "ARCHERY", 0.3f)]
    [InlineData(3, "BASEBALL", 5 / 14f)]
    public void The_edge_of_yellow_scores_and_the_edge_of_red_does_not(int level, string sport, float edge)
    {
        // How far from an edge each stop is aimed. The press is allowed half of this as error, so
        // a stop aimed at 0.28 lands between 0.27 and 0.29, still short of an edge at 0.3.
        const float Hair = 0.02f;
        Host.OpenLevel(Episode, level);
        Assert.True(new Pilot(Host) { SkipsScenes = true }.PlayUntil(() => Pilot.Sees<Sport>() is not null, 60));

        // With an edge at 0.3 the stops are 0.28 (red), 0.32 (yellow), 0.72 (red), 0.68 (yellow)
        // and 0.5, the middle.
        foreach (var stop in (float[])[edge - Hair, edge + Hair, 1 - edge + Hair, 1 - edge - Hair, 0.5f])
        {
            Assert.True(
                Host.WaitUntil(() =>
                    Pilot.Sees<slider_controller>() is { hit_sucess: false } bar
                    && MathF.Abs(bar.current_time - stop) < Hair / 2
                )
            );
            Host.Press(Key.Space);
        }
        Assert.True(Host.WaitUntil(() => Pilot.Sees<WinLoseBadgeMaker>() is not null));

        // Two yellows at 2 points and the middle at 3 make 7; the two reds add nothing.
        Assert.Equal(2 + 2 + 3, GameConstants.getItem($"PLAYER1{sport}TOTAL"));
        Assert.True(
            GameConstants.getItem($"PLAYER2{sport}TOTAL") > 0 && GameConstants.getItem($"PLAYER3{sport}TOTAL") > 0
        );
    }

    [Fact]
    public void The_coin_round_pays_what_it_counts_and_then_ends_the_bonus()
    {
        var pilot = new Pilot(Host) { SkipsScenes = true };
        Host.OpenLevel(Episode, 0);
        Assert.True(pilot.PlayUntil(() => GameConstants.ISBONUS, 60));
        // Read once the bonus has begun, so that the difference below holds only what the coin
        // round paid.
        var before = Wallet.Balance;

        Assert.True(pilot.PlayUntil(() => !GameConstants.ISBONUS, 30));

        Assert.InRange(GameConstants.BonusCollectedPerLevel, 20, 100);
        Assert.Equal(GameConstants.BonusCollectedPerLevel, Wallet.Balance - before);
    }

    /// <summary>
    /// Soccer is recorded twice, yet the count of levels is 7, and its total is the later 6,
    /// neither the earlier 9 nor the sum of 15.
    /// </summary>
    [Fact]
    public void A_sport_counts_once_however_often_it_is_played()
    {
        SportResults.Record(GameConstants.SOCCER, 9, 1, 2);
        foreach (var sport in SportResults.Sports)
            SportResults.Record(sport, 6, 5, 4);

        Assert.Equal(7, GameConstants.getItem("LEVELS"));
        Assert.Equal(6, GameConstants.getItem("PLAYER1SOCCERTOTAL"));
    }
}
