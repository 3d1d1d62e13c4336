namespace Corvane.Engine.Text;

/// <summary>What a text element says: a text as it stands, or a term in whatever the language is now.</summary>
internal struct Wording
{
    private string? text;
    private string? language;
    private object[]? values;

    public string? Term { get; private set; }

    public string Text
    {
        get
        {
            if (Term is not null && language != Localisation.Language)
                (text, language) = (Localisation.Translate(Term, values ?? []), Localisation.Language);
            return text ?? "";
        }
        set => this = new() { text = value };
    }

    public void SetTerm(string? term, object[]? termValues = null) => this = new() { Term = term, values = termValues };
}
