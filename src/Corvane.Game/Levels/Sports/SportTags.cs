namespace Corvane.Game.Levels.Sports;

/// <summary>The tags by which the sports' props know one another.</summary>
public static class SportTags
{
    public const string Basketball = "BASKETBALL";
    public const string Baseball = "BASEBALL";
    public const string Football = "FOOTBALL";
    public const string Arrow = "ARROW";
    public const string Dart = "Bullet";

    /// <summary>What a football has to hit.</summary>
    public const string Goal = "GOAL";

    /// <summary>A trigger in which a football has missed.</summary>
    public const string SoccerWall = "SOCCERWALL";

    /// <summary>The parent of a figure on the other side.</summary>
    public const string Opponent = "Enemy";
}
