/*
 * Holds the story's levels in playing order and turns them into what the game runs on. AddTo
 * enters every level in the catalogue under its title, and NewManager makes the records from which
 * the level manager lists episodes, story levels and dances. Both read the same Level objects from
 * Chapters and Dances, and the order of those lists matters, because numbers and dance offers are
 * positions in them.
 */
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Progress;

namespace Corvane.Content.Story;

/// <summary>An episode as it is written.</summary>
internal sealed record Chapter(string Title, Sprite Icon, params IReadOnlyList<Level> Levels);

/// <summary>The whole story: its episodes in order, and the dance levels beside them.</summary>
internal static class Storybook
{
    /// <summary>
    /// Positions count here: DanceOffers names chapters and levels by index from 0, and NewManager
    /// numbers the levels in this order. Inserting a level shifts the numbers of all that follow,
    /// and may move an offer to another level.
    /// </summary>
    public static IReadOnlyList<Chapter> Chapters { get; } =
    [
        // Chio arrives, and is pranked.
        new(
            "First Day",
            Icons.Bell,
            new Episode0.LateBell(),
            new Episode0.LockerSurprise(),
            new Episode0.BucketBrigade(),
            new Episode0.PopQuiz(),
            new Episode0.ChalkDust()
        ),
        // She wins a friend.
        new(
            "Partners in Crime",
            Icons.PaperPlane,
            new Episode1.LunchRumours(),
            new Episode1.Copycat(),
            new Episode1.HallPass(),
            new Episode1.CoalForLunch(),
            new Episode1.PictureDay(),
            new Episode1.Detention()
        ),
        // A day away.
        new(
            "Beach Trip",
            Icons.Sun,
            new Episode2.CatchTheBus(),
            new Episode2.SurfsUp(),
            new Episode2.TugOfShore(),
            new Episode2.BoardwalkArcade()
        ),
        // Dare by dare.
        new(
            "The Dare Games",
            Icons.Cushion,
            new Episode3.PopDuel(),
            new Episode3.Statues(),
            new Episode3.GlassSteps(),
            new Episode3.TheGoldenCushion()
        ),
        // The rivals' home ground.
        new(
            "Sports Week",
            Icons.Basketball,
            new Episode4.Hoops(),
            new Episode4.Penalty(),
            new Episode4.Bullseye(),
            new Episode4.HomeRun()
        ),
        // The final.
        new(
            "The Velmora Cup",
            Icons.Trophy,
            new Episode5.TeamCaptain(),
            new Episode5.TheRelay(),
            new Episode5.Sparring(),
            new Episode5.ThePodium()
        ),
        // She needs both rivals to save the fair.
        new(
            "The Spring Fair",
            Icons.Ticket,
            new Episode6.Truce(),
            new Episode6.FairShares(),
            new Episode6.LightsOn(),
            new Episode6.GrandFinale()
        ),
    ];

    /// <summary>
    /// DanceOffers points into this list by index: 0 is Gym Disco, 1 is Beach Party.
    /// </summary>
    public static IReadOnlyList<Level> Dances { get; } = [new Parties.GymDisco(), new Parties.BeachParty()];

    /// <summary>The levels after which a dance is offered for a video: Beach Party, then Gym Disco.</summary>
    private static (int Episode, int Level, int Dance)[] DanceOffers => [(2, 1, 1), (4, 1, 0)];

    /// <summary>
    /// Walked afresh at each use, but it yields the same Level objects each time, since Chapters is
    /// filled once. The lookups in NewManager depend on that.
    /// </summary>
    private static IEnumerable<Level> StoryLevels => Chapters.SelectMany(chapter => chapter.Levels);

    public static void AddTo(Catalogue catalogue)
    {
        // Build is passed on, not called, so entering a level does not build it. The title is part
        // of the key, so it must differ from level to level.
        foreach (var level in StoryLevels.Concat(Dances))
            catalogue.Add(PrankLevelManager.Folder + level.Title, level.Build);
    }

    public static PrankLevelManager NewManager()
    {
        // Numbers run on through the episodes: First Day has 0 to 4, Partners in Crime starts at
        // 5. Listing one Level object twice would make ToDictionary throw.
        var records = StoryLevels.Index().ToDictionary(it => it.Item, it => it.Item.Record(it.Index));
        // (2, 1, 1) puts Beach Party after Surf's Up, the second level of the third chapter. A
        // level index past the chapter's end is passed over without an offer, but a chapter index
        // past the end throws.
        foreach (var (episode, level, dance) in DanceOffers)
            if (Chapters[episode].Levels.ElementAtOrDefault(level) is { } offering)
                records[offering].DanceOffer = dance;
        // Episodes and Prank_Levels_Info hold the same record objects, so a dance offer set above
        // shows in both. Dances stand outside the story's numbering and all get 0.
        return new()
        {
            Episodes =
            [
                .. Chapters.Select(chapter => new Episode
                {
                    EpisodeTitle = chapter.Title,
                    EpisodeIcon = chapter.Icon,
                    Levels = [.. chapter.Levels.Select(level => records[level])],
                }),
            ],
            Prank_Levels_Info = [.. StoryLevels.Select(level => records[level])],
            DancingLevels = [.. Dances.Select(dance => dance.Record(number: 0))],
        };
    }
}
