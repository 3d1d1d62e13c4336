using Corvane.Game.Core.Player;

namespace Corvane.Game.Levels.Sports;

/// <summary>Marks an arrow.</summary>
public sealed class Arrow : Component;

/// <summary>Marks a baseball.</summary>
public sealed class BaseBall : Component;

/// <summary>Marks a basketball.</summary>
public sealed class BasketBall : Component;

/// <summary>Marks the ring of a hoop.</summary>
public sealed class BasketBallRing : Component;

/// <summary>Marks a baseball bat.</summary>
public sealed class Bat : Component;

/// <summary>Marks the batter.</summary>
public sealed class BaseballPlayer : Component, IPlayerRole;

/// <summary>Marks the swimmer.</summary>
public sealed class SwimPlayer : Component, IPlayerRole;
