namespace Corvane.Game.Levels.CutScenes;

/// <summary>Marks the scene before a game of basketball.</summary>
public sealed class BasketBallCutscene : Component;
