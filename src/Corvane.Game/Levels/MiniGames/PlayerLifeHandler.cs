using Corvane.Engine.Ui;

namespace Corvane.Game.Levels.MiniGames;

/// <summary>Counts a mini-game's lives, which are full again whenever it is enabled.</summary>
public sealed class PlayerLifeHandler : Component
{
    public delegate void Lives_Changed(int Lives);

    public event Lives_Changed? On_Lives_Changed;

    public required int Max_Lives { get; init; }
    public int Current_Lives { get; private set; }

    /// <summary>Shows the share of the lives that is left.</summary>
    public required Slider Hearts { get; init; }

    public void Lose_Life()
    {
        Current_Lives--;
        Hearts.Value = Current_Lives / (float)Max_Lives;
        On_Lives_Changed?.Invoke(Current_Lives);
    }

    protected override void OnEnabled() => (Current_Lives, Hearts.Value) = (Max_Lives, 1);
}
