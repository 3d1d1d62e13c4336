/*
 * Puts the pilot, which plays the game by itself, into awkward spots and checks that it gets out
 * or reports why it could not. Most cases set the scene through Host and then hand over to
 * PlayUntil or Attempt.Make with a time limit.
 */
using Corvane.Content;
using Corvane.Engine.Input;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.Levels.Crowd;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Tools;

public sealed class PilotTests() : HostedTest(GameContent.Catalogue())
{
    [Fact]
    public void It_leaves_a_wardrobe_that_froze_a_chat_and_then_hears_the_chat_out()
    {
        IntoTheWalk();
        GameController.Current.StartConversation();
        Host.Wait(1);
        Host.Tap("Wardrobe");
        Host.Wait(1);
        // The open wardrobe has stopped the clock, so the chat cannot end until the pilot leaves
        // it.
        Assert.Equal((0, true), (Clock.Scale, PlayerCustomizationMenuManager.Instance is not null));

        Assert.True(new Pilot(Host).PlayUntil(() => !CrowdConversationManager.Instance!.Rotate, 40));
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// With no level open the pilot has nothing to do, so no skill is named. In the walk it keeps
    /// at Walking for all of the 5 seconds it is given.
    /// </summary>
    [Theory]
    [InlineData(false, null, 60)]
    [InlineData(true, "Walking", 5)]
    public void A_go_that_gets_stuck_says_what_the_pilot_kept_at_in_its_last_minute(
        bool isInWalk,
        string? skill,
        double seconds
    )
    {
        if (isInWalk)
            IntoTheWalk();

        var attempt = Attempt.Make(new Pilot(Host), seconds: 5);

        Assert.Equal(Ending.Stuck, attempt.Ending);
        Assert.Equal(seconds, attempt.Stall!.Seconds, 0.2);
        // An empty list of skills gives a default entry whose Skill is null, which matches the
        // first row.
        Assert.Equal(
            (skill, skill is null),
            (attempt.Stall.Skills.FirstOrDefault().Skill, attempt.Stall.HadNothingToDo)
        );
    }

    [Fact]
    public void It_scrolls_a_list_that_shows_only_locked_levels_to_the_open_one()
    {
        // A spoilt save puts the current level past the end, so the list opens scrolled to its last, locked cards.
        GameConstants.FTF_Completed();
        EpisodeMenuManager.UnlockEpisode(1);
        Host.Send(InputEvent.Resized(new(800, 450)));
        Host.OpenMenuScene();
        EpisodeMenuManager.SetCurrentEpisode(1);
        EpisodeMenuManager.SetCurrentLevel(1, int.MaxValue);
        MenuHandler.Current.changeState(MenuHandler.MenuState.EPISODES);

        // A level can be selected only once the pilot has scrolled back to its card.
        Assert.True(new Pilot(Host).PlayUntil(() => PrankLevelManager.Current.Selected_Level.Exists(), 30));
    }

    /// <summary>
    /// Opens a level and skips its opening, leaving a second for the walk to begin.
    /// </summary>
    private void IntoTheWalk()
    {
        Host.OpenLevel(1, 1);
        Host.WaitUntil(() => Host.CanTap("Skip"));
        Host.Tap("Skip");
        Host.Wait(1);
    }
}
