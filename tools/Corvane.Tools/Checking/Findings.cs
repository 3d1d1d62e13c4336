namespace Corvane.Tools.Checking;

/// <summary>What the content check has come across so far.</summary>
internal sealed class Findings
{
    public SortedSet<string> Problems { get; } = new(StringComparer.Ordinal);

    /// <summary>The kinds of component that some template, scene or run has held.</summary>
    public HashSet<Type> Components { get; } = [];

    /// <summary>Every term that a player can be shown, with the place where it was first met.</summary>
    public OrderedDictionary<string, string> Terms { get; } = [];

    public void Meet(string? term, string where)
    {
        if (!string.IsNullOrWhiteSpace(term) && term.Any(char.IsLetter))
            Terms.TryAdd(term, where);
    }

    /// <summary>Runs a part of the check; if the content makes it throw, that is a problem like any other.</summary>
    public void Attempt(string what, Action part)
    {
        try
        {
            part();
        }
        catch (Exception exception)
        {
            Problems.Add($"{what} fails: {exception.Message}");
        }
    }
}
