using System.CommandLine;
using System.CommandLine.Parsing;

namespace Corvane.Tools.Pictures;

/// <summary>The option by which a tool is told how large the window is, or the screen.</summary>
internal static class WindowSize
{
    public static Option<Vector2?> Option(string name = "--size", string description = "Such as 1280x720") =>
        new(name) { Description = description, CustomParser = Parse };

    private static Vector2? Parse(ArgumentResult result)
    {
        var sides = result.Tokens[0].Value.Split('x');
        if (
            sides is [var w, var h]
            && ushort.TryParse(w, out var width)
            && ushort.TryParse(h, out var height)
            && width > 0
            && height > 0
        )
            return new(width, height);
        result.AddError("A size is written like 1280x720.");
        return null;
    }
}
