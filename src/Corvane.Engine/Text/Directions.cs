using System.Globalization;

namespace Corvane.Engine.Text;

/// <summary>
/// Which way each character of a line runs. An odd level runs right to left; numbers and Latin words inside
/// right-to-left text lie one level deeper, and so keep their own order.
/// </summary>
internal static class Directions
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        NumberInRight,
    }

    /// <summary>The first letter decides.</summary>
    public static bool IsRightToLeft(string text) => IsRightToLeft(text.FirstOrDefault(char.IsLetter));

    public static int[] Levels(string line, bool rightToLeft)
    {
        var kinds = Classify(line, rightToLeft);
        var levels = new int[line.Length];
        for (var i = 0; i < line.Length; i++)
            levels[i] = (kinds[i] == Kind.Neutral ? Resolve(kinds, i, rightToLeft) : kinds[i]) switch
            {
                Kind.Right => 1,
                Kind.NumberInRight => 2,
                _ => rightToLeft ? 2 : 0,
            };
        return levels;
    }

    /// <summary>Turns runs from the order of reading into the order from left to right.</summary>
    public static void Reorder<T>(List<T> runs, Func<T, int> levelOf)
    {
        for (var level = 2; level > 0; level--)
        for (var start = 0; start < runs.Count; start++)
        {
            var end = start;
            while (end < runs.Count && levelOf(runs[end]) >= level)
                end++;
            runs.Reverse(start, end - start);
            start = end;
        }
    }

    private static bool IsRightToLeft(char letter) =>
        letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    private static Kind[] Classify(string line, bool rightToLeft)
    {
        var kinds = new Kind[line.Length];
        var inRight = rightToLeft;
        for (var i = 0; i < line.Length; i++)
        {
            if (char.IsLetter(line[i]))
                kinds[i] = (inRight = IsRightToLeft(line[i])) ? Kind.Right : Kind.Left;
            else if (IsPartOfNumber(line, i))
                kinds[i] = inRight ? Kind.NumberInRight : Kind.Left;
            else if (i > 0 && char.GetUnicodeCategory(line[i]) == UnicodeCategory.NonSpacingMark)
                kinds[i] = kinds[i - 1];
        }
        return kinds;
    }

    private static bool IsPartOfNumber(string line, int i)
    {
        var afterDigit = i > 0 && char.IsDigit(line[i - 1]);
        var beforeDigit = i + 1 < line.Length && char.IsDigit(line[i + 1]);
        return line[i] switch
        {
            '.' or ',' or ':' or '/' or '-' => afterDigit && beforeDigit,
            '%' or '$' or '+' => afterDigit || beforeDigit,
            _ => char.IsDigit(line[i]),
        };
    }

    /// <summary>A space or mark follows its neighbours when they agree, and else the paragraph.</summary>
    private static Kind Resolve(Kind[] kinds, int index, bool rightToLeft)
    {
        var before = RunsRightToLeft(Array.FindLastIndex(kinds, index, kind => kind != Kind.Neutral));
        var after = RunsRightToLeft(Array.FindIndex(kinds, index, kind => kind != Kind.Neutral));
        return (before == after ? before : rightToLeft) ? Kind.Right : Kind.Left;

        bool RunsRightToLeft(int at) => at < 0 ? rightToLeft : kinds[at] != Kind.Left;
    }
}
