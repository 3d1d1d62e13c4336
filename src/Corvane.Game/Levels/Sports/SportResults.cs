using Corvane.Game.Core.Saves;

namespace Corvane.Game.Levels.Sports;

/// <summary>Keeps the sports' totals for the standings table, which shows once all seven sports are played.</summary>
public static class SportResults
{
    private static readonly (string Sport, int Player, int FirstRival, int SecondRival)[] AsTheStoryGoes =
    [
        (GameConstants.BASKETBALL, 7, 5, 4),
        (GameConstants.SHOOTING, 6, 5, 4),
        (GameConstants.ARCHERY, 7, 2, 5),
        (GameConstants.SWIMMING, 9, 3, 8),
        (GameConstants.SOCCER, 6, 4, 5),
        (GameConstants.BASEBALL, 8, 5, 3),
        (GameConstants.KICKBOXING, 9, 7, 4),
        (GameConstants.OBSTACLERUNNING, 9, 4, 0),
    ];

    /// <summary>The keys of the sports that count towards the cup.</summary>
    public static IReadOnlyList<string> Sports { get; } =
    [
        GameConstants.BASKETBALL,
        GameConstants.SHOOTING,
        GameConstants.ARCHERY,
        GameConstants.SWIMMING,
        GameConstants.SOCCER,
        GameConstants.BASEBALL,
        GameConstants.KICKBOXING,
    ];

    public static float TotalOf(string contestant, string sport) => GameConstants.getItem(Key(contestant, sport));

    /// <summary>Writes a sport's three totals over any earlier ones, and counts it as played.</summary>
    public static void Record(string sport, int player, int firstRival, int secondRival)
    {
        GameConstants.saveItem(Key(GameConstants.PLAYER1, sport), player);
        GameConstants.saveItem(Key(GameConstants.ENEMY1, sport), firstRival);
        GameConstants.saveItem(Key(GameConstants.ENEMY2, sport), secondRival);
        GameConstants.saveItem(GameConstants.LEVELS, Sports.Count(IsPlayed));
    }

    /// <summary>Fills in every event that the player jumped past with the win that the story tells of.</summary>
    public static void CloseSeason()
    {
        foreach (var (sport, player, firstRival, secondRival) in AsTheStoryGoes)
            if (!IsPlayed(sport))
                Record(sport, player, firstRival, secondRival);
        GameConstants.saveItem(GameConstants.LEVELS, Sports.Count);
    }

    private static bool IsPlayed(string sport) => TotalOf(GameConstants.PLAYER1, sport) > 0;

    private static string Key(string contestant, string sport) => contestant + sport + GameConstants.TOTAL;
}
