/*
 * Plays the whole story twice in one host and compares what is left alive after each time.
 * PlayAndCount wins every level, goes on to the episode list and counts kinds of object in a
 * Census, so both counts are taken at the same place in the game. The first time sets the limit,
 * since it also fills whatever is loaded only once.
 */
using Corvane.Content;
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Reliability;

public sealed class LeakTests() : HostedTest(GameContent.Catalogue())
{
    private const int FramesBetweenPictures = 30;

    /// <summary>Chance decides which question or advertisement came last. A level left behind would be hundreds.</summary>
    private const int SpareThings = 8;

    /// <summary>The runtime keeps some things of its own as it goes.</summary>
    private const long SpareBytes = 1 << 20;

    [Fact]
    public void The_story_played_twice_leaves_no_more_behind_than_played_once()
    {
        var picture = new DrawList();
        Host.Stepped += () =>
        {
            // A log that grew with every step would count as leaked bytes.
            Host.Logged.Clear();
            if (Clock.Frame % FramesBetweenPictures == 0)
                picture.Collect(Camera.Main);
        };
        Scenes.Load(0);

        var once = PlayAndCount();
        var onceBytes = GC.GetTotalMemory(forceFullCollection: true);
        // Opens all episodes and goes back to the first, so that the second playthrough starts
        // from the list.
        EpisodeMenuManager.UnlockEpisodes(PrankLevelManager.Current.Episodes.Count);
        EpisodeMenuManager.SetCurrentEpisode(0);
        MenuHandler.Current.changeState(MenuHandler.MenuState.EPISODES);
        var twice = PlayAndCount();
        var twiceBytes = GC.GetTotalMemory(forceFullCollection: true);

        // If 500 were alive after the first time, up to 508 pass. The lower bound of 1 catches a
        // census that finds nothing.
        Assert.All(twice, count => Assert.InRange(count.Value, 1, once[count.Key] + SpareThings));
        Assert.InRange(twiceBytes, 0, onceBytes + SpareBytes);
    }

    /// <summary>
    /// Delegates are counted by their invocation lists, so handlers that pile up on one event show.
    /// </summary>
    private Dictionary<string, int> PlayAndCount()
    {
        var pilot = new Pilot(Host) { SkipsScenes = true };
        Assert.Equal(Playthrough.AllLevels.Count(), new Playthrough(seed: 1, TextWriter.Null).WinEveryLevel(pilot));
        Assert.True(Epilogue.ReachEpisodeList(pilot));
        var alive = Census.Take();
        return new()
        {
            ["objects"] = alive.OfType<SceneObject>().Count(),
            ["subscribers"] = alive.OfType<Delegate>().Sum(call => call.GetInvocationList().Length),
            ["textures"] = alive.Count(thing => thing is Texture or Sprite),
            ["meshes"] = alive.OfType<Mesh>().Count(),
        };
    }
}
