using System.Globalization;

namespace Corvane.Engine.Text;

/// <summary>Translates terms. A term is the English text itself, and shows as it is where a translation is missing.</summary>
public sealed class Localisation
{
    public const string English = "English";

    private readonly HashSet<string> asked = [];
    private string language = English;
    private IReadOnlyDictionary<string, string>? phrases;

    /// <summary>The English name of the current language. Labels with a term follow it at once.</summary>
    public static string Language
    {
        get => Current.language;
        set =>
            (Current.language, Current.phrases) = (
                value,
                World.Current.Options.Catalogue.Languages.GetValueOrDefault(value)?.Value
            );
    }

    /// <summary>Every term that this run has asked for, from which the content check learns what needs translating.</summary>
    public static IReadOnlyCollection<string> TermsAskedFor => Current.asked;

    private static Localisation Current => World.Shared<Localisation>();

    public static string Translate(string term)
    {
        if (term.Length > 0)
            Current.asked.Add(term);
        return Current.phrases?.GetValueOrDefault(term) ?? term;
    }

    /// <summary>Translates, then puts the values in the places of {0}, {1} and so on.</summary>
    public static string Translate(string term, params object[] values) =>
        values.Length == 0 ? Translate(term) : string.Format(CultureInfo.InvariantCulture, Translate(term), values);
}
