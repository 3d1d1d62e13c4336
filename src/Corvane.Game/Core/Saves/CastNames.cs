using Corvane.Engine.Text;

namespace Corvane.Game.Core.Saves;

/// <summary>
/// The save holds names in English, like its keys, so that a change of language changes every name shown. Only
/// the screens translate them.
/// </summary>
public static class CastNames
{
    public const string Hero = "CHIO";
    public const string FirstRival = "LIAM";
    public const string SecondRival = "RANDA";

    private static readonly string[] Cast = [Hero, FirstRival, SecondRival];

    /// <summary>What a stored name shows in the current language; a name that the player typed shows as typed.</summary>
    public static string Shown(string stored) => Localisation.Translate(Stored(stored));

    /// <summary>
    /// The name to store for one as it may be shown. Earlier saves held the cast's names translated, and read as
    /// the English ones.
    /// </summary>
    public static string Stored(string name) =>
        name.Length == 0 || Cast.Contains(name)
            ? name
            : Cast.FirstOrDefault(term => TranslationsOf(term).Contains(name)) ?? name;

    /// <summary>The name read from the save under a key, as it shows.</summary>
    public static string ShownUnder(string key) => Shown(GameConstants.getStingItem(key));

    private static IEnumerable<string> TranslationsOf(string term) =>
        World.Current.Options.Catalogue.Languages.Values.Select(phrases =>
            phrases.Value.GetValueOrDefault(term) ?? term
        );
}
