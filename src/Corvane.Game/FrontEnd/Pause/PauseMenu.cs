namespace Corvane.Game.FrontEnd.Pause;

/// <summary>The pause menu.</summary>
public sealed class PauseMenu : Component
{
    /// <summary>The coming mode switch is a restart, and need not wait.</summary>
    public static bool Restart { get; set; }
}
