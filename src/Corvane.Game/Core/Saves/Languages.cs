namespace Corvane.Game.Core.Saves;

/// <summary>The game's languages. The save holds the value plus one.</summary>
public enum Languages
{
    Chinese,
    English,
    Arabic,
    Japnese,
    Korean,
    Spanish,
    Portugese,
    french,
    Dutch,
    Indonacian,
}
