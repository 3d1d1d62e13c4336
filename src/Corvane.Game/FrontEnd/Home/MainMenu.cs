namespace Corvane.Game.FrontEnd.Home;

/// <summary>The main menu.</summary>
public sealed partial class MainMenu : Component
{
    /// <summary>The player has been, or is about to be, asked for a rating.</summary>
    public static bool IsRateDisplaying { get; set; }
}
