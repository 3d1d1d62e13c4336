/*
 * Checks how the episode and level lists open, lock, scroll and order themselves. Each test first
 * writes the progress it needs into the save, opens the menu through the helpers of RoadTest and
 * then reads the cards or the scrollbar. Where a video is involved, the services are prepared
 * before the menu and the video is seen through before the cards are read. Episodes and levels
 * count from 0 in code, while the level buttons count from 1, so "Level 2" is level 1.
 */
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Selection;
using Corvane.Tools.Hosting;
using static Corvane.Game.Core.Menus.MenuHandler;

namespace Corvane.Tests.Game.FrontEnd.Road;

public sealed class SelectionTests : RoadTest
{
    [Fact]
    public void A_new_player_is_led_through_the_wardrobe_and_both_lists_into_the_first_level()
    {
        OpenMenu(isNewPlayer: true);
        Assert.False(Host.CanTap("Play"));
        Tap("Dress up");
        Tap("Next");
        Tap("Story 0");
        // While she is being led, the way back and the other episodes are out of reach, so only
        // the intended card can be tapped.
        Assert.False(Host.CanTap("Back") || Host.CanTap("Story 1"));
        Tap("Level 1");
        AwaitLevel("0.0");
    }

    [Fact]
    public void A_new_player_sees_a_hand_on_every_open_episode()
    {
        EpisodeMenuManager.UnlockEpisode(0);
        EpisodeMenuManager.UnlockEpisode(2);
        OpenMenu(isNewPlayer: true);
        OpenList(MenuState.EPISODES);
        var cards = World
            .Running<EpisodeObjects>()
            .ToList()
            .FindAll(card => card.Status == EpisodeObjects.ButtonStatus.Episodes);
        // Two of the cards carry ID 0, so opening episodes 0 and 2 gives three hands.
        Assert.Equal([0, 0, 2], cards.Where(card => card.FTF.Active).Select(card => card.ID).Order());
        Assert.All(cards, card => Assert.Equal(card.IsUnlokced, card.FTF.Active));
    }

    /// <summary>
    /// With only level 0 open, the offer stands on level 1. A watched video makes level 1 current,
    /// leaves two cards open and moves the offer to level 2; after any other outcome one card is
    /// open and the offer stays on 1.
    /// </summary>
    [Theory]
    [InlineData(Video.Watched, 1)]
    [InlineData(Video.LeftEarly, 0)]
    [InlineData(Video.Failing, 0)]
    [InlineData(Video.NoServices, 0)]
    public void A_watched_video_opens_the_first_locked_level_and_moves_the_offer_on(Video video, int current)
    {
        Prepare(video);
        OpenMenu();
        OpenList(MenuState.EPISODES);
        Tap("Story 0");
        // Level 3 is locked and does not carry the offer. Tapping it first shows that this does
        // not get in the way of the offer on Level 2.
        Tap("Level 3");
        Tap("Level 2");
        SitThrough(video);

        var cards = Find.OfType<LevelMenuCreatorFromEpisode>()!.LevelCards;
        Assert.Equal((0, current), Saved);
        Assert.Equal(current + 1, cards.Count(card => !card.IsLocked));
        Assert.Equal(current, cards.Single(card => card.CurrentSelectedObject.Active).MyLevelNo);
        Assert.Equal(current + 1, cards.Single(card => card.UnlockByAdObject.Active).MyLevelNo);
        Tap("Back");
        Assert.Equal(MenuState.EPISODES, Menus.currentState);
    }

    [Theory]
    [InlineData(Video.Watched, 2)]
    [InlineData(Video.LeftEarly, 0)]
    [InlineData(Video.NoServices, 0)]
    public void A_watched_video_opens_an_episode_and_makes_it_current(Video video, int current)
    {
        Prepare(video);
        // The episode is locked explicitly so that it takes a video to open it.
        EpisodeMenuManager.LockEpisode(2);
        OpenMenu();
        OpenList(MenuState.EPISODES);
        Tap("Story 2");
        SitThrough(video);

        var cards = World.Running<EpisodeObjects>().ToList();
        Assert.Equal(current, cards.Single(card => card.IsSelected).ID);
        Assert.Equal(video == Video.Watched, cards.Single(card => card.ID == 2).IsUnlokced);
        // The free play card stays locked whatever becomes of the video.
        Assert.False(cards.Single(card => card.Status == EpisodeObjects.ButtonStatus.FreePlay).IsUnlokced);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Both_lists_scroll_to_where_the_player_stands_and_then_leave_the_scrolling_to_her(int episode)
    {
        EpisodeMenuManager.UnlockEpisode(0);
        EpisodeMenuManager.OpenEpisode(episode);
        OpenMenu();
        // Levels is one more than the last index, 3, so this stands for an episode played to its
        // end, and the level list has to scroll all the way to 1.
        EpisodeMenuManager.SetCurrentLevel(episode, Levels);
        OpenList(MenuState.EPISODES);
        Host.Wait(2);
        // The scroller is off once the list has arrived; if it went on running, it would pull
        // against the player's own scrolling.
        Assert.False(EpisodeMenuManager.Instance!.scroller);
        Tap($"Story {episode}");
        Host.Wait(2);

        var bar = Find.OfType<LevelMenuCreatorFromEpisode>()!.scrollbar;
        Assert.Equal(1, bar.Value, 0.01f);
        // Moved after the scroll has finished, the bar stays where it was put.
        bar.Value = 0;
        Host.Wait(1);
        Assert.Equal(0, bar.Value, 0.01f);
    }

    [Fact]
    public void A_drag_during_the_scroll_to_the_current_level_is_kept()
    {
        EpisodeMenuManager.UnlockEpisode(0);
        EpisodeMenuManager.SetCurrentLevel(0, Levels - 1);
        OpenMenu();
        OpenList(MenuState.LEVELSELECTION);
        var bar = Find.OfType<LevelMenuCreatorFromEpisode>()!.scrollbar;
        // OpenList waits only 0.6 seconds, which catches the bar halfway through its scroll.
        Assert.InRange(bar.Value, 0.2f, 0.9f);

        bar.Value = 0;
        Host.Step();
        // One step after the drag the bar is still close to 0, so the scroll goes on from the new
        // place instead of jumping back to the old one. It then still runs to the current level at
        // 1.
        Assert.InRange(bar.Value, 0, 0.1f);
        Host.Wait(1);
        Assert.Equal(1, bar.Value, 0.01f);
    }

    /// <summary>
    /// The first order is a true permutation and puts Story 1 in front. The others repeat an
    /// episode, leave some out, name a 7 where 6 is the highest, are null or break off mid-list,
    /// and each falls back to the order as built.
    /// </summary>
    [Theory]
    [InlineData("[1,0,2,3,4,5,6]", "Story 1")]
    [InlineData("[1,1,2,3,4,5,6]", "Story 0")]
    [InlineData("[1,0]", "Story 0")]
    [InlineData("[1,0,2,3,4,5,7]", "Story 0")]
    [InlineData("null", "Story 0")]
    [InlineData("[1,0,", "Story 0")]
    public void A_stored_episode_order_holds_only_if_it_has_each_episode_once(string order, string first)
    {
        GameConstants.saveSequence($"{{\"EpisodeSequence\":{order}}}");
        OpenMenu();
        Assert.Equal(first, Story.Episodes[0].EpisodeTitle);
        // Numbers follow the place in the list, not the title: with the first order, the episode
        // titled "Story 1" has number 0.
        Assert.Equal(Enumerable.Range(0, Episodes), Story.Episodes.Select(episode => episode.EpisodeNo));
    }
}
