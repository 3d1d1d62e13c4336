using Corvane.Engine.Storage;

namespace Corvane.Game.FrontEnd.CharacterSelection;

/// <summary>An attribute whose level is saved for each character.</summary>
internal sealed class Trait(string key)
{
    public const int TopLevel = 10;

    /// <summary>Of the first character; each further one starts a level higher.</summary>
    private const int StartingLevel = 4;

    private const int CoinsPerLevel = 20;

    public static Trait Reputation { get; } = new("KR_Player_Reputationa");
    public static Trait Skills { get; } = new("KR_Player_Skills");
    public static Trait Energy { get; } = new("KR_Player_Energy");
    public static Trait Stamina { get; } = new("KR_Player_Stamina");

    public int LevelOf(int character) => Preferences.GetInt(key + character, StartingLevel + character);

    public int BoostPriceFor(int character) => LevelOf(character) * CoinsPerLevel;

    public void Boost(int character)
    {
        if (LevelOf(character) < TopLevel)
            Preferences.SetInt(key + character, LevelOf(character) + 1);
    }
}
