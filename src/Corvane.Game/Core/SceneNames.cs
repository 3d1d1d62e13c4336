namespace Corvane.Game.Core;

/// <summary>The scenes that the game loads by name.</summary>
public static class SceneNames
{
    public const string Menu = "MainMenu";
    public const string Gameplay = "Velmora_School_V2.2";
}
