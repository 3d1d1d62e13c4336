/*
 * Holds the texts under which the save keeps its values, and the parts from which longer keys are
 * joined. getItem and saveItem use a key as given, while getCurrentItem and saveCurrentItem put a
 * C before it, so one name can lead to two separate values. Changing a text cuts existing saves
 * off from what they hold under it.
 */
namespace Corvane.Game.Core.Saves;

// Key names. Composite keys are these joined without a separator.
public static partial class GameConstants
{
    /// <summary>
    /// saveItem compares its key with this one to refresh the coin header.
    /// </summary>
    public const string COIN = "COIN";
    public const string NAME = "NAME";
    public const string PLAYER1 = "PLAYER1";
    /// <summary>
    /// The stored number is one above that in the name, since PLAYER1 comes first.
    /// </summary>
    public const string ENEMY1 = "PLAYER2";
    public const string ENEMY2 = "PLAYER3";
    /// <summary>
    /// Ends a sport's key: PLAYER1, SOCCER and TOTAL give PLAYER1SOCCERTOTAL.
    /// </summary>
    public const string TOTAL = "TOTAL";
    public const string POWER = "POWER";
    public const string RATE = "RATE";
    public const string TITORIAL = "TITORIAL";
    public const string FREE = "FREE";
    public const string TYPE = "TYPE";
    public const string PAST = "PAST";
    public const string SOUND = "SOUND";
    public const string MUSIC = "MUSIC";
    public const string DAYS = "DAYS";
    public const string LEVELS = "LEVELS";
    public const string PRANK_LEVELS = "Prank_LEVELS";
    public const string CUTSCENE = "CUTSCENE";
    public const string LOCK = "LOCK";
    public const string InfiniteStamina = "InfiniteStamina";
    public const string SubscribedVIP = "SubscribedVIP";

    // The older shop: a key and an item number.
    public const string SKIN = "SKIN";
    public const string SHORT = "SHORT";
    public const string SHOE = "SHOE";
    public const string SHIRT = "SHIRT";
    public const string GLASS = "GLASS";
    public const string HAIRS = "HAIR";
    public const string INAPPP = "INAPPP";

    // Sports: between a contestant and TOTAL, or before TITORIAL.
    public const string BASKETBALL = "BASKETBALL";
    public const string SHOOTING = "SHOOTING";
    public const string ARCHERY = "ARCHERY";
    public const string KICKFIGHTING = "KICK_FIGHTING";
    public const string SWIMMING = "SWIMMING";
    public const string SOCCER = "SOCCER";
    public const string BASEBALL = "BASEBALL";
    public const string KICKBOXING = "BOXING";
    public const string WORDJUMBLE = "WORD_JUMBLE";
    public const string OBSTACLERUNNING = "OBSTACLERUNNING";
}
