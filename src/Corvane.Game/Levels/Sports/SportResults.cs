using Corvane.Game.Core.Saves;

namespace Corvane.Game.Levels.Sports;

/// <summary>Keeps the sports' totals for the standings table, which shows once all seven sports are played.</summary>
public static class SportResults
{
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
        GameConstants.saveItem(GameConstants.LEVELS, Sports.Count(each => TotalOf(GameConstants.PLAYER1, each) > 0));
    }

    /// <summary>Counts every sport as played, so that the table also shows for a player who skipped an episode.</summary>
    public static void CloseSeason() => GameConstants.saveItem(GameConstants.LEVELS, Sports.Count);

    private static string Key(string contestant, string sport) => contestant + sport + GameConstants.TOTAL;
}
