/*
 * Gives the menu tests a small story to run on, so that they go through the real menus without
 * depending on the content of real levels. A catalogue is built first, with an empty level under
 * each name that the story uses; OpenMenu then spawns a manager holding the same story and opens
 * the menu scene. From there tests move with OpenList, Tap and OpenLevel, and finish a level with
 * Win. Tests with videos call Prepare before the menu opens and SitThrough after asking for the
 * video.
 */
using Corvane.Content;
using Corvane.Game.Core.HandMade;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;
using Corvane.Platform;
using Corvane.Platform.Overlays;
using Corvane.Platform.StandIns;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.FrontEnd.Road;

/// <summary>The real menus and scenes round a story of empty levels: seven episodes of four, each named like "2.1".</summary>
public abstract class RoadTest() : HostedTest(WithEmptyLevels())
{
    protected const int Episodes = 7;
    protected const int Levels = 4;

    /// <summary>
    /// Time given to a menu to finish its entrance before anything on it is tapped or read.
    /// </summary>
    private const float EntranceSeconds = 0.6f;

    private static readonly string[] Dances = ["Disco", "Beach"];

    /// <summary>What becomes of a video that the player asks for.</summary>
    public enum Video
    {
        Watched,
        LeftEarly,
        Failing,
        NoServices,
    }

    protected static PrankLevelManager Story => PrankLevelManager.Current;
    protected static MenuHandler Menus => MenuHandler.Current;
    /// <summary>
    /// Null while no level exists, which is what AwaitLevel waits on; the name alone could still be
    /// that of a level already gone.
    /// </summary>
    protected static string? Running => Story.Selected_Level.Exists() ? Story.Selected_Resourses_Level?.Name : null;
    protected static (int, int) Saved => (EpisodeMenuManager.GetCurrentEpisode(), EpisodeMenuManager.CurrentLevel);

    /// <summary>
    /// A player counts as new until the first-time guide is marked as completed, so that has to
    /// happen before the menu scene opens. The save must be prepared before this call too, if the
    /// menu is to start from it.
    /// </summary>
    protected void OpenMenu(bool isNewPlayer = false)
    {
        if (!isNewPlayer)
            GameConstants.FTF_Completed();
        // The first manager of a run is the one that stays.
        new SceneObject("Story", EmptyStory()).Spawn();
        Host.OpenMenuScene();
        Host.Wait(EntranceSeconds);
    }

    protected void OpenList(MenuHandler.MenuState list)
    {
        Menus.changeState(list);
        Host.Wait(EntranceSeconds);
    }

    protected void OpenLevel(int episode, int level)
    {
        OpenMenu();
        Host.OpenLevel(episode, level);
        AwaitLevel($"{episode}.{level}");
    }

    /// <summary>
    /// Waits for whichever level comes up and only then compares names, so a wrong level fails with
    /// its own name. The extra step lets the new level run once before the test goes on.
    /// </summary>
    protected void AwaitLevel(string name)
    {
        Host.WaitUntil(() => Running is not null);
        Assert.Equal(name, Running);
        Host.Step();
    }

    /// <summary>Ends the running level as its last scene would.</summary>
    protected void Win() => Story.Selected_Level!.FindInTree("End")!.SetActive(true);

    /// <summary>Waits for something to come within reach and to rest, and taps it.</summary>
    protected void Tap(string name)
    {
        // Being within reach is not enough, as the target may still be moving in; hence the pause
        // between the check and the tap.
        Host.WaitUntil(() => Host.CanTap(name), 10);
        Host.Wait(EntranceSeconds);
        Host.Tap(name);
    }

    /// <summary>
    /// Sets up the ad services for the chosen outcome. With NoServices nothing is started at all.
    /// For Failing, both ad conditions must be set before the services start, so that they meet the
    /// failure from the outset.
    /// </summary>
    protected void Prepare(Video video)
    {
        if (video == Video.NoServices)
            return;
        if (video == Video.Failing)
            Outside.Conditions[Service.Mediation] = Outside.Conditions[Service.MobileAds] = Condition.Failing;
        Host.StartServices();
        // No interstitial comes between the steps; videos are still served.
        AdConstants.disableAds();
    }

    /// <summary>Sees through the video that has just been asked for, or closes the alert that there is none.</summary>
    protected void SitThrough(Video video)
    {
        // The video or the alert needs a moment to appear. Without a video, Close is tapped only
        // if the alert is really shown; the last check then makes sure that nothing is left lying
        // over the menu.
        Host.Wait(1);
        if (video == Video.Watched)
            Host.WatchAd();
        else if (video == Video.LeftEarly || Host.Shows("No video"))
            Tap("Close");
        Host.Wait(1);
        Assert.Null(Overlay.Current);
    }

    private static Catalogue WithEmptyLevels()
    {
        var catalogue = GameContent.Catalogue();
        // Adds 28 story levels, "0.0" to "6.3", and the two dances. The names come from EmptyStory
        // itself, so the catalogue cannot drift from the story that is spawned later.
        foreach (
            var name in EmptyStory()
                .Episodes.SelectMany(it => it.Levels)
                .Select(it => it.Prank_Level_Name)
                .Concat(Dances)
        )
            catalogue.Add(PrankLevelManager.Folder + name, () => EmptyLevel(isDance: Dances.Contains(name)));
        return catalogue;
    }

    /// <summary>
    /// Builds a new story on each call, so a test that reorders or changes its episodes leaves the
    /// next one untouched.
    /// </summary>
    private static PrankLevelManager EmptyStory() =>
        new()
        {
            Episodes =
            [
                .. Enumerable
                    .Range(0, Episodes)
                    .Select(episode => new Episode
                    {
                        EpisodeTitle = $"Story {episode}",
                        Levels = [.. Enumerable.Range(0, Levels).Select(level => Record($"{episode}.{level}"))],
                    }),
            ],
            DancingLevels = [.. Dances.Select(Record)],
        };

    /// <summary>
    /// Only level "2.1" carries a dance offer; for the others it is null.
    /// </summary>
    private static Level_Info_ Record(string name) =>
        new(name)
        {
            LevelName = name,
            Objective = $"Win {name}",
            DanceOffer = name == "2.1" ? 1 : null,
        };

    /// <summary>
    /// The end object starts inactive, and Win ends the level by switching it on. A dance needs
    /// another kind of ender than a story level, though both point back to the level they end.
    /// </summary>
    private static SceneObject EmptyLevel(bool isDance)
    {
        var level = new SceneObject("Level", new Curtain());
        LevelEndHandler end = isDance
            ? new DancingLevelEnder { Main_Level = level }
            : new LevelEndCutScene { Main_Level = level };
        return level.With(new SceneObject("End", end).Inactive());
    }

    /// <summary>
    /// Clears the menus away as soon as the level is enabled, since an empty level has nothing else
    /// that would do it.
    /// </summary>
    private sealed class Curtain : Component
    {
        protected override void OnEnabled() => MenuHandler.Current.resetAllMenus();
    }
}
