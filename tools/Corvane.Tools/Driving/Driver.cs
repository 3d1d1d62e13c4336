/*
 * Turns lines of text into calls on the host. Obey splits a line as a command line is split, so
 * quotes can group words, and chooses the action by the number and form of the words. A line of
 * the wrong shape, a bad number or an unknown key ends in a FormatException, which the caller
 * reports.
 */
using System.CommandLine.Parsing;
using System.Globalization;
using Corvane.Engine.Input;
using Corvane.Engine.Storage;
using Corvane.Engine.Ui;
using Corvane.Tools.Hosting;
using Corvane.Tools.Pictures;

namespace Corvane.Tools.Driving;

/// <summary>Plays a game from lines of text. It needs a screen only from the first picture on.</summary>
internal sealed class Driver(Host host, TextWriter output) : IDisposable
{
    public const string Verbs =
        "wait S, tap TEXT-OR-NAME, hold TEXT-OR-NAME S, drag TEXT-OR-NAME DX DY [S], key KEY [S], shot FILE, screen, pref KEY";

    private Photographer? photographer;

    /// <exception cref="FormatException">The line is not one of the <see cref="Verbs"/>.</exception>
    public void Obey(string line)
    {
        switch (CommandLineParser.SplitCommandLine(line).ToArray())
        {
            // An empty line does nothing, nor does one whose first word begins with #.
            case [] or [['#', ..], ..]:
                break;
            case ["wait", var seconds]:
                host.Wait(Number(seconds));
                break;
            case ["tap", .. [_, ..] words]:
                host.Tap(Joined(words));
                break;
            // The last word is the time and those between are joined by single spaces: "hold Play
            // now 2" holds "Play now" for 2 seconds.
            case ["hold", .. [_, ..] words, var seconds]:
                host.Hold(Joined(words), Number(seconds));
                break;
            // The guard separates the two forms: in "drag Big Door 10 20" x would be "Door", so
            // the next case takes it. A name that ends in a number needs the seconds written out:
            // "drag Level 3 10 20" drags "Level" by (3, 10) and rests 20 seconds, while "drag
            // Level 3 10 20 0" drags "Level 3".
            case ["drag", .. [_, ..] words, var x, var y, var seconds] when IsNumber(x):
                host.Drag(Joined(words), new(Number(x), Number(y)), holdSeconds: Number(seconds));
                break;
            case ["drag", .. [_, ..] words, var x, var y]:
                host.Drag(Joined(words), new(Number(x), Number(y)));
                break;
            // The slice holds no word or one, so the sum is 0 or that number; with 0 the host
            // still holds the key for a frame.
            case ["key", var key, .. { Length: <= 1 } seconds]:
                host.Press(KeyNamed(key), seconds.Sum(Number));
                break;
            case ["shot", .. [_, ..] words]:
                (photographer ??= new()).Save(Joined(words));
                break;
            case ["screen"]:
                DescribeScreen();
                break;
            case ["pref", .. [_, ..] words]:
                output.WriteLine(Preferences.All.GetValueOrDefault(Joined(words)) ?? "(not set)");
                break;
            default:
                throw new FormatException($"A line is one of: {Verbs}.");
        }
    }

    public void Dispose() => photographer?.Dispose();

    private static string Joined(string[] words) => string.Join(' ', words);

    /// <summary>
    /// Parsing alone would let NaN and infinity through, and these make no usable time or distance.
    /// </summary>
    private static bool IsNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number);

    private static float Number(string word) =>
        IsNumber(word)
            ? float.Parse(word, CultureInfo.InvariantCulture)
            : throw new FormatException($"\"{word}\" is not a number.");

    /// <summary>
    /// Enum.TryParse also accepts numbers such as "5", which the letter check refuses. An empty
    /// name fails to parse, so name[0] is not reached.
    /// </summary>
    private static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(name, ignoreCase: true, out var key) && key != Key.None && char.IsLetter(name[0])
            ? key
            : throw new FormatException($"The keys are {string.Join(", ", Enum.GetNames<Key>()[1..])}.");

    /// <summary>
    /// Line breaks inside a text become spaces, so that each entry stays on one line of output.
    /// </summary>
    private void DescribeScreen()
    {
        foreach (var text in host.VisibleTexts())
            output.WriteLine($"text {text.ReplaceLineEndings(" ")}");
        foreach (var tappable in UiQuery.Tappables())
            output.WriteLine($"tap {Touches.Describe(tappable).ReplaceLineEndings(" ")}");
    }
}
