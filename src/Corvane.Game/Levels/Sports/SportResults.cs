using Corvane.Game.Core.Saves;

namespace Corvane.Game.Levels.Sports;

/// <summary>Keeps the sports' totals for the standings table, which shows once all seven sports are played.</summary>
public static class SportResults
{
    private const int NarrowWin = 7;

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

    /// <summary>Fills in every sport that the player jumped past as a narrow win, which is how the story tells it.</summary>
    public static void CloseSeason()
    {
        foreach (var (i, sport) in Sports.Index())
            if (!IsPlayed(sport))
                Record(sport, NarrowWin, NarrowWin - 1 - i % 3, NarrowWin - 3 + i % 2);
        GameConstants.saveItem(GameConstants.LEVELS, Sports.Count);
    }

    private static bool IsPlayed(string sport) => TotalOf(GameConstants.PLAYER1, sport) > 0;

    private static string Key(string contestant, string sport) => contestant + sport + GameConstants.TOTAL;
}
