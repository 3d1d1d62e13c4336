namespace Corvane.Game.Core.Player;

/// <summary>Marks a component that fits the player for one activity, and that comes off when the player is reset.</summary>
public interface IPlayerRole;
