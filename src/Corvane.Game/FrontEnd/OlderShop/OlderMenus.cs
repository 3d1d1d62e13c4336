namespace Corvane.Game.FrontEnd.OlderShop;

/// <summary>Marks the older menu of a match's state.</summary>
public sealed class MatchStatusMenu : Component;

/// <summary>Marks the older menu of game modes.</summary>
public sealed class ModeSelection : Component;

/// <summary>Marks the older training menu.</summary>
public sealed class PlayerTrainingMenu : Component;

/// <summary>Marks the older menu of positions.</summary>
public sealed class PositionStatusMenu : Component;

/// <summary>An entry of an older menu.</summary>
public sealed record MenuData(SceneObject Icon, string Name, string Price);
