namespace Corvane.Game.Levels.MiniGames.Surfing;

/// <summary>Marks where a ride on the surfboard begins.</summary>
public sealed class SurfStarter : Component;
