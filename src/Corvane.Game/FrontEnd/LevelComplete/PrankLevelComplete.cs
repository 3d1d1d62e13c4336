namespace Corvane.Game.FrontEnd.LevelComplete;

/// <summary>The screen that ends every level.</summary>
public sealed class PrankLevelComplete : Component
{
    public static PrankLevelComplete? Instance
    {
        get => field.IfExists();
        private set;
    }

    public bool ShowRestartButton { get; set; } = true;
    public bool UnlockNextLevel { get; set; } = true;
    public bool ShowInAppButNotPlayNextLevel { get; set; }
    public bool RestartForDanceLevel { get; set; }

    protected override void OnEnabled() => Instance = this;
}
