/*
 * Wins levels and checks what the complete screen pays, asks and opens next. A typical test sets
 * the saved flags and the video's outcome, opens a level, wins it, taps Claim and then Next or
 * Replay, and compares the wallet, the saved place and the running level. Levels are named by
 * episode and level, both counted from 0, so "3.2" is the third level of the fourth episode. The
 * flags in GameConstants and RemoteDataValues are set before the win, since they decide what the
 * screen offers.
 */
using Corvane.Content.Scenes;
using Corvane.Engine.Storage;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.LevelComplete;
using Corvane.Game.Services.Ads.Screens;
using Corvane.Game.Services.RemoteConfig;
using Corvane.Platform.Overlays;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.FrontEnd.Road;

public sealed class LevelCompleteTests : RoadTest
{
    [Theory]
    [InlineData("Next", 2)]
    [InlineData("Replay", 1)]
    public void The_coins_come_first_and_then_the_next_level_or_the_same_again(string button, int level)
    {
        OpenLevel(3, 1);
        Win();
        Host.Wait(1);
        // Neither way on can be tapped until the coins are claimed.
        Assert.False(Host.CanTap(button));

        Tap("Claim");
        Tap(button);

        AwaitLevel($"3.{level}");
        // Level 3.2 is unlocked in both cases; Replay differs in the saved place alone, which goes
        // back to 3.1.
        Assert.Equal((200, (3, level), 1), (Wallet.Balance, Saved, EpisodeMenuManager.IsLevelunlocked(3, 2)));
        Assert.Null(HeaderMenu.Instance);
    }

    [Theory]
    [InlineData(Video.Watched, 400)]
    [InlineData(Video.LeftEarly, 200)]
    [InlineData(Video.Failing, 200)]
    [InlineData(Video.NoServices, 200)]
    public void Only_a_watched_video_doubles_the_coins_and_they_are_paid_once(Video video, int coins)
    {
        Prepare(video);
        OpenLevel(3, 1);
        Win();
        Tap("Claim x2");
        SitThrough(video);
        // Unless the video is watched to its end, the double offer stays up and nothing has been
        // paid, so the plain Claim still gives its 200.
        if (video != Video.Watched)
        {
            Assert.True(Host.CanTap("Claim x2"));
            Tap("Claim");
        }

        // Called directly once the coins are paid, to show that a late or repeated call adds
        // nothing: the wallet stays at 400 or 200.
        PrankLevelComplete.Instance!.DoubleReward();

        Assert.Equal(coins, Wallet.Balance);
        Tap("Next");
        AwaitLevel("3.2");
    }

    [Fact]
    public void Replay_does_not_step_back_from_a_level_that_unlocked_nothing()
    {
        OpenLevel(3, 2);
        Win();
        // Changed between the win and the claim, so the win counts as one that opened no new
        // level. Replay must then stay on 3.2, where a step back would load 3.1.
        PrankLevelComplete.Instance!.UnlockNextLevel = false;
        Tap("Claim");
        Tap("Replay");
        AwaitLevel("3.2");
        Assert.Equal(0, EpisodeMenuManager.IsLevelunlocked(3, 3));
    }

    /// <summary>
    /// With the list switched on no level starts by itself. With it off, episode 2 leads straight
    /// to 3.0, but the last episode has no successor to start and shows the list all the same.
    /// </summary>
    [Theory]
    [InlineData(true, 2, null)]
    [InlineData(false, 2, "3.0")]
    [InlineData(false, Episodes - 1, null)]
    public void An_episodes_end_opens_the_next_on_the_list_or_straight_away(bool showsList, int episode, string? next)
    {
        RemoteDataValues.ShowEpisodesSelection = showsList;
        OpenLevel(episode, Levels - 1);
        Win();
        Tap("Claim");
        Tap("Next");
        // A fixed wait, because two of the cases expect no level and so have nothing to wait for.
        Host.Wait(5);

        Assert.Equal((next, next is null), (Running, EpisodeMenuManager.Instance is not null));
        // After the last episode the saved episode equals Episodes, one past the last index, and
        // it is marked as unlocked too.
        Assert.Equal((episode + 1, 0), Saved);
        Assert.Equal(
            (1, 1),
            (EpisodeMenuManager.GetEpisodeCompleted(episode), EpisodeMenuManager.IsEpisodeUnlokced(episode + 1))
        );
    }

    /// <summary>
    /// Level 0 asks about notifications and level 1 for a rating. Level 2 asks for the rating if
    /// that has not happened yet and offers the video otherwise, so the same level gives two
    /// results for a count of 0 and of 1. Level 3 asks nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0, true, false)]
    [InlineData(1, 0, false, 1, false, false)]
    [InlineData(2, 0, true, 1, false, false)]
    [InlineData(2, 1, true, 1, false, true)]
    [InlineData(3, 0, false, 0, false, false)]
    public void The_first_episode_asks_its_questions_each_after_its_own_level(
        int level,
        int ratings,
        bool passedVideoUp,
        int ratingsAfter,
        bool asksPermission,
        bool offersVideo
    )
    {
        // The flag is stored the other way round: a player who passed the video up has
        // rewardedAdclicked set to false.
        Prepare(Video.Watched);
        (GameConstants.RateUsCount, GameConstants.rewardedAdclicked) = (ratings, !passedVideoUp);
        OpenLevel(0, level);
        Win();
        Host.Wait(1);
        Assert.Equal(
            (ratingsAfter, asksPermission, offersVideo),
            (
                GameConstants.RateUsCount,
                Host.Shows("Notifications"),
                Find.OfType<InterstitialRewardListiner>() is not null
            )
        );
    }

    [Theory]
    [InlineData("No thanks", 0)]
    [InlineData("the end of the countdown", 400)]
    public void The_rating_waits_until_the_countdown_to_a_video_is_answered(string answer, int coins)
    {
        // With no rating asked so far and the video not yet taken, level 1 has both the countdown
        // and the rating to show, which puts their order to the test.
        Prepare(Video.Watched);
        (GameConstants.RateUsCount, GameConstants.rewardedAdclicked) = (0, false);
        OpenLevel(0, 1);
        Win();
        Host.Wait(1);
        // The countdown is up and there is no overlay, so the review has not come in front of it.
        Assert.Equal((true, null), (Host.Shows("Double your coins!"), Overlay.Current));

        if (answer == "No thanks")
            Tap(answer);
        else
        {
            // Long enough for the countdown to run out and start the video without a tap.
            Host.Wait(7);
            Host.WatchAd();
        }
        Host.Wait(1);

        // Both answers lead to the review sheet. "No thanks" leaves the wallet at 0 because the
        // coins have not been claimed yet.
        Assert.Equal((coins, SheetKind.Review), (Wallet.Balance, (Overlay.Current as Sheet)?.Kind));
    }

    [Fact]
    public void The_countdown_to_a_video_that_doubles_the_coins_is_one_pop_up_over_many_levels()
    {
        Prepare(Video.Watched);
        GameConstants.rewardedAdclicked = false;
        OpenLevel(3, 0);
        for (var level = 0; level < 3; level++)
        {
            AwaitLevel($"3.{level}");
            Win();
            Host.Wait(1);
            Assert.True(Host.Shows("Double your coins!"));
            Host.Wait(7);
            Host.WatchAd();
            // The wallet goes 400, 800, 1200, while the number of pop-up objects stays at 1
            // instead of growing with each level.
            Assert.Equal(
                (400 * (level + 1), 1),
                (Wallet.Balance, Find.Everything().Count(it => it.Get<InterstitialRewardListiner>() is not null))
            );
            Tap("Next");
        }
    }

    [Fact]
    public void In_the_second_episode_the_reward_waits_for_the_walk_towards_Gemma()
    {
        OpenLevel(1, 1);
        Win();
        var bar = Find.OfType<Player_to_GF_Bar_Controller>()!.GF_To_Player_Slider;
        // Read straight after the win, before any time passes, to catch the bar at its starting
        // value.
        Assert.Equal(0.25f, bar.Value);
        Host.Wait(5);
        // At 5 the bar has reached its goal but Claim is still held back; one more and it can be
        // tapped.
        Assert.Equal((0.5f, false), (bar.Value, Host.CanTap("Claim")));
        Host.Wait(1);
        Assert.True(Host.CanTap("Claim"));
    }

    [Fact]
    public void In_free_play_the_reward_does_not_wait_for_the_second_episodes_walk()
    {
        OpenLevel(1, 1);
        // Switched on after the level has opened, so the same level 1.1 is won as in the walk's
        // test and free play is the difference.
        GameConstants.FreeGamePlay = true;
        Win();
        Host.Wait(1);
        Assert.False(PrankLevelComplete.Instance!.GF_to_Player_Bar.Active);
        Tap("Claim");
        // Claiming in free play leaves the saved place on the level just won.
        Assert.Equal((1, 1), Saved);
    }

    [Fact]
    public void A_dance_is_offered_once_the_coins_are_claimed_can_be_repeated_and_moves_the_story_nowhere()
    {
        Prepare(Video.Watched);
        // Keeps the countdown to a video away, so that the video watched here is the one behind
        // Dance.
        RemoteDataValues.RC_ShowRewardedInterstitial = false;
        OpenLevel(2, 1);
        Win();
        Host.Wait(1);
        Assert.False(Host.CanTap("Dance"));
        Tap("Claim");
        Tap("Dance");
        SitThrough(Video.Watched);

        // The first pass asks for the dance again and the second leaves it, so "Beach" is won
        // twice.
        foreach (var button in (string[])["Replay", "Next"])
        {
            AwaitLevel("Beach");
            Win();
            Tap("Claim");
            Tap(button);
        }

        Assert.True(Host.WaitUntil(() => EpisodeMenuManager.Instance is not null));
        // The 600 coins are 200 for level 2.1 and 200 for each of two dances; the video pays
        // nothing. The saved place is 2.2, as the level itself left it.
        Assert.Equal((MenuScene.Name, (2, 2), 600), (Scenes.ActiveName, Saved, Wallet.Balance));
    }

    [Fact]
    public void Free_play_opens_with_the_storys_end_repeats_a_level_on_request_and_leaves_the_progress_alone()
    {
        EpisodeMenuManager.UnlockEpisode(0);
        EpisodeMenuManager.SetEpisodeCompleted(Episodes - 1);
        // Together with the completed last episode this puts the save past the end of the story.
        EpisodeMenuManager.OpenEpisode(Episodes);
        OpenMenu();
        OpenList(MenuHandler.MenuState.EPISODES);
        Host.Wait(2);
        // Taken once the list is up, so that what the menus store on opening is not mistaken for a
        // change made by free play.
        var before = Progress();
        Tap("Free Play");
        Assert.True(Host.WaitUntil(() => Running is not null));
        // The test does not choose the level, so its name is kept to recognise it after each
        // Replay.
        var picked = Running!;

        foreach (var button in (string[])["Replay", "Replay", "Next"])
        {
            AwaitLevel(picked);
            Win();
            Tap("Claim");
            Tap(button);
        }

        Assert.True(Host.WaitUntil(() => Running is not null));
        Assert.Equal(before, Progress());

        // Keeps the entries whose key marks them as episode progress and sorts them as text, so
        // the comparison depends on keys and values and not on their stored order.
        static string[] Progress() =>
            [
                .. Preferences
                    .All.Where(it => it.Key.Contains("EP_") || it.Key.Contains("Epis"))
                    .Select(it => $"{it}")
                    .Order(),
            ];
    }
}
