namespace Corvane.Engine.Text;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese and Japanese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．！？：；）」』】》〉・ー〜～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々”’!?:;,.)%» ";
    private const string NeverLast = "（「『【《〈“‘(«";
    private const string ClauseEnds = "、。，！？：；";

    /// <summary>The pieces that stay whole, each with the spaces that follow it.</summary>
    public static IEnumerable<string> Words(string paragraph) => Split(paragraph, CanBreakBetween);

    /// <summary>The pieces between Chinese and Japanese stops and commas. Text in other scripts is one piece.</summary>
    public static IEnumerable<string> Clauses(string paragraph) =>
        Split(paragraph, static (before, after) => ClauseEnds.Contains(before) && CanBreakBetween(before, after));

    private static IEnumerable<string> Split(string paragraph, Func<char, char, bool> breaksBetween)
    {
        var start = 0;
        for (var i = 1; i < paragraph.Length; i++)
        {
            if (!breaksBetween(paragraph[i - 1], paragraph[i]))
                continue;
            yield return paragraph[start..i];
            start = i;
        }
        yield return paragraph[start..];
    }

    private static bool CanBreakBetween(char before, char after) =>
        !NeverFirst.Contains(after)
        && !NeverLast.Contains(before)
        && (before == ' ' || (before == '-' && char.IsLetter(after)) || IsUnspaced(before) || IsUnspaced(after));

    // Korean is left out: it is written with spaces.
    private static bool IsUnspaced(char letter) =>
        letter is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');
}
