using Corvane.Engine.Text;

namespace Corvane.Game.FrontEnd.Settings;

/// <summary>A language that the game can be played in.</summary>
/// <param name="Name">Its English name, by which its translations are found.</param>
/// <param name="OwnName">What it calls itself, in its own script.</param>
public sealed record LanguageChoice(string Name, string OwnName)
{
    public void Apply() => Localisation.Language = Name;
}
