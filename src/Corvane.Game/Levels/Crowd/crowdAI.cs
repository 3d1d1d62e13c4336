namespace Corvane.Game.Levels.Crowd;

/// <summary>Marks the object that holds a crowd.</summary>
public sealed class crowdAI : Component;
