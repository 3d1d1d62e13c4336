namespace Corvane.Game.Core;

/// <summary>The tags by which components and content recognise objects.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Menu = "MENU";
    public const string Hud = "HUD";

    /// <summary>A stand-in for the player, which goes when the level does.</summary>
    public const string Fake = "FAKE";

    /// <summary>A sport's start line.</summary>
    public const string Start = "START";

    public const string Enemy = "ENEMY";
    public const string MainCamera = "MainCamera";

    /// <summary>Where flying coins go, if not to the header bar.</summary>
    public const string CoinDestination = "Destination";

    /// <summary>A camera that a level brought along, which goes with the next clean-up.</summary>
    public const string TemporaryCamera = "CAM";
}
