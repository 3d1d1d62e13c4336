namespace Corvane.Game.FrontEnd.Standings;

/// <summary>Marks the screen of the standings.</summary>
public sealed class SummaryMenu : Component;
