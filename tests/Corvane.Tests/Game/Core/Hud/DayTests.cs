/*
 * Checks which number the HUD shows as the day. In the story it follows the first index given to
 * OpenLevel, and in free play it follows the saved count. The saved LEVELS value must come through
 * unchanged in both.
 */
using Corvane.Content;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Core.Hud;

public sealed class DayTests() : HostedTest(GameContent.Catalogue())
{
    [Theory]
    [InlineData(false, "DAY 3")]
    [InlineData(true, "DAY 7")]
    public void Only_the_story_sets_the_day_and_the_count_of_sports_stays(bool isFreePlay, string day)
    {
        // The saved 6 reads DAY 7 in free play, while the story's index 2 reads DAY 3, as both
        // count from zero.
        GameConstants.saveItem(GameConstants.DAYS, 6);
        GameConstants.saveItem(GameConstants.LEVELS, 4);
        GameConstants.FreeGamePlay = isFreePlay;
        Host.OpenLevel(2, 0);
        Assert.True(Host.WaitUntil(() => PrankLevelManager.Current.Selected_Level.Exists()));

        HudHandler.Instance!.changeHudMode(HudHandler.HudMode.FREE);

        Assert.Equal((day, 4), (HudHandler.Instance.level.Text, GameConstants.getItem(GameConstants.LEVELS)));
    }
}
