/*
 * Wins the last level of the last chapter, follows the pilot to the episode menu, and wins once
 * more from the free play card found there.
 */
using Corvane.Content;
using Corvane.Content.Story;
using Corvane.Game.Core.Progress;
using Corvane.Game.FrontEnd.Selection;
using Corvane.Tools.Driving;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Content.Story;

public sealed class EndingTests
{
    [Fact]
    public void The_finale_leads_to_the_episode_list_with_free_play_open()
    {
        var last = Storybook.Chapters.Count - 1;
        using var host = new Host(GameContent.Catalogue(), seed: 1);
        host.OpenLevel(last, Storybook.Chapters[last].Levels.Count - 1);
        var pilot = new Pilot(host) { SkipsScenes = true };

        Assert.Equal(Ending.Won, Attempt.Make(pilot).Ending);
        Assert.True(pilot.PlayUntil(() => EpisodeMenuManager.Instance is not null, realSeconds: 60));
        pilot.Wait(4);

        Assert.Equal(1, EpisodeMenuManager.GetEpisodeCompleted(last));
        var cards = World.Running<EpisodeObjects>().ToList();
        // `Single` throws unless exactly one card offers free play.
        var freePlay = cards.Single(card => card.Status == EpisodeObjects.ButtonStatus.FreePlay);
        // The tap is tried only on an unlocked card, and must itself succeed.
        Assert.True(freePlay.IsUnlokced && pilot.Tap(freePlay.Object));
        // The same pilot and host carry on, so this attempt plays what the card opened.
        Assert.Equal(Ending.Won, Attempt.Make(pilot).Ending);
    }
}
