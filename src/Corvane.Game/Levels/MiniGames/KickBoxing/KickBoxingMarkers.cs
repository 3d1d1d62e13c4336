namespace Corvane.Game.Levels.MiniGames.KickBoxing;

/// <summary>Marks the display of a bout.</summary>
public sealed class KIckBoxingHudManager : Component;

/// <summary>Marks the kick-boxing level.</summary>
public sealed class Level9 : Component;
