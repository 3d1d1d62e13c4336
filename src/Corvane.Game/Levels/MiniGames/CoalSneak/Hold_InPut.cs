using Corvane.Engine.Ui;

namespace Corvane.Game.Levels.MiniGames.CoalSneak;

/// <summary>A control that only remembers whether it is being held.</summary>
public sealed class Hold_InPut : Control
{
    public bool Hold_Tap => IsPressed;
}
