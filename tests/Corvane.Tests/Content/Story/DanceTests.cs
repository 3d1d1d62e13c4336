/*
 * Plays each of two dances with three aims in turn, idle, losing and winning, and shows the
 * playthrough's report if that fails.
 */
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Content.Story;

public sealed class DanceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_dance_is_lost_by_standing_still_and_by_missing_the_beat_and_won_at_the_retry(int dance)
    {
        var report = new StringWriter();
        var run = new Playthrough(seed: 1, report) { SkipsScenes = true };
        Assert.True(run.Dance(dance, Aim.Idle, Aim.Lose, Aim.Win), report.ToString());
    }
}
